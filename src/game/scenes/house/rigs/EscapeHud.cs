using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The on-screen parts of the three escapes: the boat's start button (F), the fuel button (hold F)
/// with its meter, the car's buttons inside the car-controls group (F in and out, E start, W
/// forward, S reverse), the refusals near the bottom of the screen, and the end screens above
/// everything. Buttons and texts start hidden; the escape components show them. A refusal the
/// house already has (made with the pick-up's texts) is used as it is.
/// </summary>
public sealed class EscapeHud
{
    public const string ScreensCanvasName = "EscapeScreens";
    public const int ScreensSortOrder = DayScreens.SortOrder + 1;
    public const string TheEnd = "THE END";

    private const float ButtonDiameter = 100f;
    private static readonly Vector2 CarButtonSize = new(170f, 64f);

    private EscapeHud() { }

    public GameObject StartBoatButton { get; private set; } = null!;
    public GameObject FillFuelButton { get; private set; } = null!;
    public GameObject FillFuelMeter { get; private set; } = null!;
    public Image FillFuealBar { get; private set; } = null!;

    public Button InOutCarButton { get; private set; } = null!;
    public Button StartCarButton { get; private set; } = null!;
    public Button ForwardCarButton { get; private set; } = null!;
    public Button ReverseCarButton { get; private set; } = null!;
    public Texture GetInTexture { get; private set; } = null!;
    public Texture GetOutTexture { get; private set; } = null!;

    public GameObject CantopenDoorYetText { get; private set; } = null!;
    public GameObject CantStartTheBoatYetText { get; private set; } = null!;
    public GameObject NeedBoatKeyText { get; private set; } = null!;
    public GameObject NeedOpenGateFirts { get; private set; } = null!;
    public GameObject CanNotStartCarText { get; private set; } = null!;
    public GameObject NeedCarKeyText { get; private set; } = null!;
    public GameObject ShouldOpenDoorFirstText { get; private set; } = null!;

    /// <summary>The boat ending's black and its end text; the car ending's end text over its view.</summary>
    public GameObject BoatBlackScreen { get; private set; } = null!;
    public GameObject BoatTheEndText { get; private set; } = null!;
    public GameObject CarTheEndText { get; private set; } = null!;

    public static EscapeHud Build(SceneObjects s, GameObject hud, GameObject carControls)
    {
        var ui = new EscapeHud();
        ui.StartBoatButton = Hidden(KeyButton(hud, "startBoatButton", "Start", ActionKeyHint.KeyMark, pressStartBoatButton.StartAction, UiAnchor.BottomRight, new Vector2(-400f, -180f)));
        ui.FillFuelButton = Hidden(KeyButton(hud, "fillFuelButton", "Fill", "hold " + ActionKeyHint.KeyMark, pressFueltankButton.FillAction, UiAnchor.BottomRight, new Vector2(-520f, -180f)));
        (ui.FillFuelMeter, ui.FillFuealBar) = Meter(hud);

        ui.GetInTexture = Texture.Generated("carGetIn", 32, 32, () => Arrow(pointsIn: true));
        ui.GetOutTexture = Texture.Generated("carGetOut", 32, 32, () => Arrow(pointsIn: false));
        // Above the look stick on the right: getting in and out, and beside it what drives the car.
        ui.InOutCarButton = CarButton(carControls, "outOffCarButton", "In / out  ", InputAction.Climb, new Vector2(300f, 40f));
        var face = ui.InOutCarButton.GetComponent<Image>()!;
        face.Sprite = ui.GetInTexture;
        face.Color = Color.White;
        ui.StartCarButton = CarButton(carControls, "startCarButton", "Start  ", InputAction.Use, new Vector2(490f, 40f));
        ui.ForwardCarButton = CarButton(carControls, "forwardCarButton", "Forward  ", InputAction.MoveForward, new Vector2(490f, -40f));
        ui.ReverseCarButton = CarButton(carControls, "reverseCarButton", "Reverse  ", InputAction.MoveBack, new Vector2(490f, 40f));

        ui.CantopenDoorYetText = Refusal(s, hud, "CantopenDoorYetText", "The door won't open yet");
        ui.CantStartTheBoatYetText = Refusal(s, hud, "CantStartTheBoatYetText", "The boat won't start yet");
        ui.NeedBoatKeyText = Refusal(s, hud, "needBoatKeyText", "You need the boat key");
        ui.NeedOpenGateFirts = Refusal(s, hud, "needOpenGateFirts", "Open the sewer gate first");
        ui.CanNotStartCarText = Refusal(s, hud, "canNotStartCarText", "The car won't start yet");
        ui.NeedCarKeyText = Refusal(s, hud, "needCarKeyText", "You need the car key");
        ui.ShouldOpenDoorFirstText = Refusal(s, hud, "shouldOpenDoorFirstText", "Open the garage door first");

        var screens = UiFactory.Canvas(s.World, ScreensCanvasName, ScreensSortOrder).GameObject;
        var black = UiFactory.Image(screens, "blackscreen", Color.Black, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        black.GameObject.GetComponent<RectTransform>()!.Stretch();
        black.RaycastTarget = false;
        ui.BoatBlackScreen = Hidden(black.GameObject);
        ui.BoatTheEndText = Hidden(EndText(screens, "theEndText"));
        ui.CarTheEndText = Hidden(EndText(screens, "carTheEndText"));
        return ui;
    }

    private static GameObject KeyButton(GameObject parent, string name, string label, string keyHint, InputAction action, Vector2 anchor, Vector2 position)
    {
        var button = UiFactory.ScreenButton(parent, name, label, action, anchor, position, ButtonDiameter);
        if (button.GameObject.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.FontSize = 20f;
            text.RaycastTarget = false;
        }
        HudLayer.KeyHint(button.GameObject, action, keyHint);
        return button.GameObject;
    }

    // A button of the car: a click runs its handler, and so does its action's key while it shows.
    // It stays on screen without the touch controls: its label tells the desktop player the key.
    private static Button CarButton(GameObject group, string name, string label, InputAction action, Vector2 position)
    {
        var button = UiFactory.Button(group, name, label, UiAnchor.Center, position, CarButtonSize);
        if (button.GameObject.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.FontSize = 22f;
            var hint = text.GameObject.AddComponent<ActionKeyHint>();
            hint.text = text;
            hint.action = action;
            hint.format = label + ActionKeyHint.KeyMark;
        }
        var shortcut = button.GameObject.AddComponent<ButtonKey>();
        shortcut.action = action;
        shortcut.button = button;
        button.GameObject.SetActive(false);
        return button;
    }

    private static (GameObject Meter, Image Bar) Meter(GameObject hud)
    {
        var frame = UiFactory.Image(hud, "fillFuelMeter", UiColors.Track, UiAnchor.BottomCenter, new Vector2(0f, -190f), new Vector2(320f, 22f));
        frame.RaycastTarget = false;
        var bar = UiFactory.Image(frame.GameObject, "fillFuealBar", UiColors.Mark, UiAnchor.Center, Vector2.Zero, new Vector2(312f, 14f));
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        return (frame.GameObject, bar);
    }

    private static GameObject Refusal(SceneObjects s, GameObject hud, string name, string content)
    {
        if (s.Named(name) is { } made) return made;
        var text = UiFactory.Text(hud, name, content, 34f, TextAnchor.MiddleCenter, UiAnchor.BottomCenter, new Vector2(0f, -130f), new Vector2(900f, 60f));
        text.RaycastTarget = false;
        return Hidden(text.GameObject);
    }

    private static GameObject EndText(GameObject canvas, string name)
    {
        var text = UiFactory.Text(canvas, name, TheEnd, 84f, TextAnchor.MiddleCenter, UiAnchor.Center, Vector2.Zero, new Vector2(900f, 200f));
        text.Color = DayScreens.TitleColor with { A = 1f };
        text.RaycastTarget = false;
        return text.GameObject;
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    // The button's face with a faint arrow across it: into the car while outside, out of it while inside.
    private static byte[] Arrow(bool pointsIn)
    {
        const int size = 32;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var along = pointsIn ? x : size - 1 - x;
                var half = Math.Abs(y - size / 2);
                var shaft = along < 20 && half < 3;
                var head = along >= 20 && half < size - along;
                var i = (y * size + x) * 4;
                var shade = (byte)(shaft || head ? 90 : 41);
                pixels[i] = pixels[i + 1] = pixels[i + 2] = shade;
                pixels[i + 3] = 242;
            }
        }
        return pixels;
    }
}
