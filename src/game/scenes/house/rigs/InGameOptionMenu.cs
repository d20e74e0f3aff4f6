using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Builds the house's option menu over the play controls: a panel with the mouse and touch look
/// sensitivities, the volume, the music toggle, the way to the full options screen, and the
/// buttons to resume, close and leave for the main menu (after a yes/no question). The option button of the HUD, the pause key and the loss of the
/// window's focus open it; the pause key or Escape backs out of it again.
/// The touch look slider is drawn from code at a fixed place of the screen; the panel leaves room
/// for it in its third row.
/// </summary>
public sealed class InGameOptionMenu
{
    public const string CanvasName = "OptionMenuCanvas";
    public const int SortOrder = 10;

    /// <summary>Range of the mouse sensitivity slider, in degrees per unit of mouse axis.</summary>
    public const float MouseSensMin = Settings.MouseSensMin;
    public const float MouseSensMax = Settings.MouseSensMax;

    /// <summary>Range of the volume slider, in decibels of the mixer's attenuation.</summary>
    public const float VolumeMin = Settings.VolumeMin;
    public const float VolumeMax = Settings.VolumeMax;

    private static readonly Vector2 PanelSize = new(760f, 420f);
    private static readonly Vector2 ButtonSize = clickResumeButton.RestingSize;

    // The left edge of the code-drawn slider, in the panel's units (0.69 of half the screen, less
    // the panel's left edge), so the other rows line up with it.
    private const float ControlColumn = 181.6f;
    private const float ControlWidth = 388.7f;

    private InGameOptionMenu(GameObject canvas, GameObject optionMenu, GameObject areYouSureText)
    {
        Canvas = canvas;
        OptionMenu = optionMenu;
        AreYouSureText = areYouSureText;
    }

    public GameObject Canvas { get; }

    /// <summary>The menu panel ("optionMenu"), hidden while playing.</summary>
    public GameObject OptionMenu { get; }

    /// <summary>The leave question ("AreYouSureText"), hidden until asked.</summary>
    public GameObject AreYouSureText { get; }

    /// <summary>
    /// Builds the menu for <paramref name="player"/> over <paramref name="hud"/>. Its buttons click
    /// through the background fader on <paramref name="soundHolder"/>; its music toggle switches
    /// <paramref name="musicHolder"/>.
    /// </summary>
    public static InGameOptionMenu Build(World world, HudLayer hud, GameObject player, GameObject? soundHolder = null,
        GameObject? musicHolder = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(hud);
        ArgumentNullException.ThrowIfNull(player);
        InGameOptionMenu? menu = null;
        world.Build(() => menu = Create(world, hud, player, soundHolder, musicHolder));
        return menu!;
    }

    private static InGameOptionMenu Create(World world, HudLayer hud, GameObject player, GameObject? soundHolder, GameObject? musicHolder)
    {
        var canvas = UiFactory.Canvas(world, CanvasName, SortOrder).GameObject;
        var savedValue = SensitivityHolder.GetOrCreate(world);
        var panel = UiFactory.Image(canvas, HouseNames.OptionMenu, UiColors.Panel, UiAnchor.Center, Vector2.Zero, PanelSize).GameObject;
        var question = UiFactory.Image(canvas, "AreYouSureText", UiColors.Panel, UiAnchor.Center, Vector2.Zero, new Vector2(560f, 200f)).GameObject;
        var menu = new InGameOptionMenu(canvas, panel, question);

        UiFactory.Text(panel, "Title", "Paused", 32f, TextAnchor.MiddleCenter, UiAnchor.TopLeft, new Vector2(0f, 16f), new Vector2(PanelSize.X, 44f));

        RowLabel(panel, "Mouse look", 80f);
        var mouse = RowSlider(panel, "MouseSensitivitySlider", MouseSensMin, MouseSensMax, 80f).GameObject.AddComponent<mouseSensitivity>();
        mouse.slider = mouse.GetComponent<Slider>();
        mouse.player = player;

        RowLabel(panel, "Volume", 140f);
        var volume = canvas.AddComponent<InGameVolume>();
        volume.slider = RowSlider(panel, "VolumeSlider", VolumeMin, VolumeMax, 140f);

        var touchLook = RowLabel(panel, "Touch look", 210f).AddComponent<SensitivitySlider>();
        touchLook.savedValue = savedValue;

        var musicToggle = UiFactory.Toggle(panel, "MusicToggle", "Music", UiAnchor.TopLeft, new Vector2(ControlColumn, 274f), new Vector2(220f, 30f));
        musicToggle.IsOn = true;
        var music = musicToggle.GameObject.AddComponent<musicOnOffInGame>();
        music.toggle = musicToggle;
        music.musicHolder = musicHolder;

        var options = OptionsScreenBuilder.Build(canvas, panel);
        var optionsButton = MenuButton(panel, "OptionsButton", "Options", 200f, 274f).GetComponent<Button>()!;
        optionsButton.OnClick.Add(options.Open);

        var controller = player.GetComponent<FirstPersonController_Egen>();
        if (controller is not null) controller.inGameOptionMenu = panel;

        var open = hud.OptionButton.AddComponent<clickOptionButtonIG>();
        open.btn1 = hud.OptionButton.GetComponent<Button>();
        open.optionMenu = panel;
        open.optionButton = hud.OptionButton;
        open.joystick = hud.Joystick.GameObject;
        open.crouchButton = hud.CrouchButtonParent;
        open.bedButtons = hud.BedButtons;
        open.carControls = hud.CarControls;
        open.soundHolder = soundHolder;
        open.player = player;

        var resume = MenuButton(panel, "ResumeButton", "Resume", -200f, 350f).AddComponent<clickResumeButton>();
        resume.btn1 = resume.GetComponent<Button>();
        resume.optionMenu = panel;
        resume.player = player;
        resume.optionButton = hud.OptionButton;
        resume.joystick = hud.Joystick.GameObject;
        resume.crouchButton = hud.CrouchButtonParent;
        resume.bedButtons = hud.BedButtons;
        resume.carControls = hud.CarControls;
        resume.savedValue = savedValue;

        var close = MenuButton(panel, "CloseButton", "Close", 0f, 350f).AddComponent<closeOptionMenuIG>();
        close.btn1 = close.GetComponent<Button>();
        close.optionMenu = panel;
        close.optionButton = hud.OptionButton;
        close.joystick = hud.Joystick.GameObject;
        close.crouchButton = hud.CrouchButtonParent;
        close.bedButtons = hud.BedButtons;
        close.carControls = hud.CarControls;
        close.soundHolder = soundHolder;
        close.savedValue = savedValue;
        close.player = player;

        var leave = MenuButton(panel, "MainMenuButton", "Main menu", 200f, 350f).AddComponent<BackToMenu>();
        leave.btn1 = leave.GetComponent<Button>();
        leave.AreYouSureText = question;
        leave.OptionMenu = panel;
        leave.soundHolder = soundHolder;

        UiFactory.Text(question, "Question", "Leave for the main menu?\nThe house forgets this game.", 22f, TextAnchor.MiddleCenter,
            UiAnchor.TopLeft, new Vector2(0f, 24f), new Vector2(560f, 80f));
        var yes = MenuButton(question, "YesButton", "Yes", -100f, 130f).AddComponent<AreYouSureYes>();
        yes.btn1 = yes.GetComponent<Button>();
        yes.savedValue = savedValue;
        yes.soundHolder = soundHolder;
        yes.AreYouSureText = question;
        var no = MenuButton(question, "NoButton", "No", 100f, 130f).AddComponent<AreYouSureNo>();
        no.btn1 = no.GetComponent<Button>();
        no.OptionMenu = panel;
        no.AreYouSureText = question;
        no.soundHolder = soundHolder;

        // Keys that walk and back out of the menu, and the pause when the window loses the focus.
        MenuFocusBuilder.Attach(panel, null, mouse.slider!, volume.slider!, musicToggle, optionsButton, resume.btn1!, close.btn1!, leave.btn1!);
        MenuFocusBuilder.Attach(question, null, yes.btn1!, no.btn1!);
        var keys = canvas.AddComponent<PauseMenuKeys>();
        keys.optionMenu = panel;
        keys.areYouSureText = question;
        keys.resume = resume;
        keys.no = no;
        canvas.AddComponent<PauseOnFocusLoss>().controller = controller;

        panel.SetActive(false);
        question.SetActive(false);
        return menu;
    }

    private static GameObject RowLabel(GameObject panel, string label, float top) =>
        UiFactory.Text(panel, label, label, 18f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(24f, top),
            new Vector2(ControlColumn - 32f, 37f)).GameObject;

    private static Slider RowSlider(GameObject panel, string name, float min, float max, float top) =>
        UiFactory.Slider(panel, name, min, max, UiAnchor.TopLeft, new Vector2(ControlColumn, top + 10f), new Vector2(ControlWidth, 16f));

    // Buttons hang from the top centre, so the hover growth spreads evenly to both sides.
    private static GameObject MenuButton(GameObject parent, string name, string label, float x, float top)
    {
        var button = UiFactory.Button(parent, name, label, UiAnchor.TopCenter, new Vector2(x, top), ButtonSize).GameObject;
        button.AddComponent<OnMouseOver>();
        return button;
    }
}
