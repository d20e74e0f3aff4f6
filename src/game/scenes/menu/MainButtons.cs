/*
 * Builds the main screen's controls and connects each to the component that acts on its click,
 * handing over the objects that component needs from MenuBuild. Build makes the column of main
 * buttons first, because the help screen and the focus list need the finished buttons, then calls
 * Links, GraphicsAndMusic and BearTrap for the rest. Column and link buttons pass through
 * Hovering, which gives them their enlarged size. Most click components share one sound holder
 * from the menu's audio.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;
using FiveDays.Game.Options;
using FiveDays.Game.Scenes.Splash;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The main screen: the logo, Play, Options, Help, Watch a game and Quit down the left, the links along the bottom, the
/// graphics list and the music toggle at the top right and the bear trap at the bottom right.
/// Its buttons grow a little under the mouse.
/// </summary>
public static class MainButtons
{
    private static readonly Vector2 MainSize = new(300f, 56f);
    private static readonly Vector2 LinkSize = new(180f, 40f);
    /// <summary>
    /// Scales both sides of a button under the mouse: a main button goes from 300 by 56 to 318 by
    /// about 59.4.
    /// </summary>
    private const float Grow = 1.06f;

    public static void Build(MenuBuild menu)
    {
        var screen = menu.AllButtons;
        var logo = UiFactory.Image(screen, "Logo", Color.White, UiAnchor.TopLeft, new Vector2(60f, 40f),
            new Vector2(LogoPicture.Width, LogoPicture.Height) * 0.7f);
        logo.Sprite = LogoPicture.Normal();
        logo.RaycastTarget = false;

        // Buttons are 76 apart, 56 for the button and 20 for the gap. The fifth starts at 4 x 76 =
        // 304 and ends at 360, inside the column's 392; a sixth would end at 436 and run past it.
        var column = UiFactory.Element(screen, "MainColumn", UiAnchor.TopLeft, new Vector2(60f, 220f), new Vector2(448f, 392f)).GameObject;
        var play = Hovering(UiFactory.Button(column, "PlayButton", "Play", UiAnchor.TopCenter, Vector2.Zero, MainSize), MainSize);
        var options = Hovering(UiFactory.Button(column, "OptionsButton", "Options", UiAnchor.TopCenter, new Vector2(0f, 76f), MainSize), MainSize);
        var help = Hovering(UiFactory.Button(column, "HelpButton", "Help", UiAnchor.TopCenter, new Vector2(0f, 152f), MainSize), MainSize);
        var watch = Hovering(UiFactory.Button(column, "WatchButton", "Watch a game", UiAnchor.TopCenter, new Vector2(0f, 228f), MainSize), MainSize);
        var quit = Hovering(UiFactory.Button(column, "QuitButton", "Quit", UiAnchor.TopCenter, new Vector2(0f, 304f), MainSize), MainSize);

        var playClick = play.GameObject.AddComponent<ClickPlayButton>();
        playClick.btn1 = play;
        playClick.allButtons = screen;
        playClick.OptionButtons = menu.OptionButtons;
        playClick.CC = menu.World.Rendering;
        playClick.ljudHolder = menu.Audio.LjudHolder;

        // The options screen is built first because the button's click handler is a method of the
        // object it returns.
        var optionsScreen = OptionsScreenBuilder.Build(menu.OptionsMenu, screen);
        options.OnClick.Add(optionsScreen.Open);

        var helpClick = help.GameObject.AddComponent<pressHelpButton>();
        helpClick.btn1 = help;
        helpClick.HelpMenu = menu.HelpMenu;
        helpClick.playButton = play.GameObject;
        helpClick.quitButton = quit.GameObject;
        helpClick.helpButton = help.GameObject;
        helpClick.ljudHolder = menu.Audio.LjudHolder;
        // Gets the same three buttons as the help click component above, so that opening and going
        // back work on the same objects; keep the two lists alike.
        HelpScreen.Build(menu, play.GameObject, quit.GameObject, help.GameObject);

        // The order given here is the column's order from top to bottom. A button added to the
        // column needs its place in this list as well.
        MenuFocusBuilder.Attach(screen, null, play, options, help, watch, quit);

        var watchClick = watch.GameObject.AddComponent<ClickWatchButton>();
        watchClick.btn1 = watch;
        watchClick.loadingScreen = menu.LoadingScreen;
        watchClick.ljudHolder = menu.Audio.LjudHolder;
        // Only a recipe is stored: an AutoplayWatch is made when the component calls this with the
        // inner object to wrap, so building the menu starts no autoplay.
        watchClick.startWatch = inner => new AutoplayWatch(AutoplayRoute.Any, inner, handsBackOnAKey: true);

        var quitClick = quit.GameObject.AddComponent<clickQuitButton>();
        quitClick.btn1 = quit;
        quitClick.ljudHolder = menu.Audio.LjudHolder;

        Links(menu, screen);
        GraphicsAndMusic(menu, screen);
        BearTrap(menu, screen);
    }

    /// <summary>
    /// Each link's click component is added to the button's own object, which is why the button can
    /// be read back with GetComponent. The privacy link also needs the screen it leaves and the
    /// menu it opens, whose contents are built here.
    /// </summary>
    private static void Links(MenuBuild menu, GameObject screen)
    {
        var video = Link(screen, "VideoButton", "Video", 0).GameObject.AddComponent<ClickRadioButton>();
        video.btn1 = video.GetComponent<Button>();
        video.ljudHolder = menu.Audio.LjudHolder;

        var games = Link(screen, "MoreGamesButton", "More games", 1).GameObject.AddComponent<ClickMoregamesButton>();
        games.btn1 = games.GetComponent<Button>();
        games.ljudHolder = menu.Audio.LjudHolder;

        var info = Link(screen, "MoreInfoButton", "More info", 2).GameObject.AddComponent<clickMoreInfo>();
        info.btn1 = info.GetComponent<Button>();

        var privacy = Link(screen, "PrivacyButton", "Privacy", 3).GameObject.AddComponent<clickPrivacyOption>();
        privacy.btn1 = privacy.GetComponent<Button>();
        privacy.GDPRmenu = menu.GDPRmenu;
        privacy.menuButtons = screen;
        PrivacyScreen.Build(menu);
    }

    /// <summary>
    /// The index sets the place in the row, each step being 180 + 16 = 196 units, so the four links
    /// start at x 40, 236, 432 and 628. Two links with the same index would overlap. Offsets count
    /// y downward, so -30 lifts the row off the bottom edge.
    /// </summary>
    private static Button Link(GameObject screen, string name, string label, int index) =>
        Hovering(UiFactory.Button(screen, name, label, UiAnchor.BottomLeft, new Vector2(40f + index * (LinkSize.X + 16f), -30f), LinkSize), LinkSize);

    private static void GraphicsAndMusic(MenuBuild menu, GameObject screen)
    {
        UiFactory.Text(screen, "GraphicsCaption", "Graphics", 22f, TextAnchor.MiddleLeft, UiAnchor.TopRight,
            new Vector2(-40f, 30f), new Vector2(220f, 30f));
        var list = UiFactory.Dropdown(screen, "GraphicsList", graphicsSettings.Labels, UiAnchor.TopRight, new Vector2(-40f, 62f), new Vector2(220f, 40f));
        // The labels and the component that handles the choice come from the same class, so the
        // list's entries are changed there, not here.
        list.GameObject.AddComponent<graphicsSettings>().qualityList = list;

        var music = UiFactory.Toggle(screen, "MusicToggle", "Music", UiAnchor.TopRight, new Vector2(-40f, 124f), new Vector2(220f, 36f));
        var toggle = music.GameObject.AddComponent<ClickOnOffMusic>();
        toggle.toggle = music;
        toggle.music = menu.Audio.Music;
    }

    private static void BearTrap(MenuBuild menu, GameObject screen)
    {
        var size = new Vector2(BearTrapPicture.Width, BearTrapPicture.Height);
        var frame = UiFactory.Image(screen, "BearTrap", new Color(0.05f, 0.05f, 0.05f), UiAnchor.BottomRight, new Vector2(-40f, -30f), size);
        // The trap is a picture rather than a standard button, so the Button is added by hand and
        // told which image is its graphic.
        var button = frame.GameObject.AddComponent<Button>();
        button.TargetGraphic = frame;
        var open = UiFactory.Image(frame.GameObject, "beartrapOpen", Color.White, UiAnchor.Center, Vector2.Zero, size);
        open.Sprite = BearTrapPicture.Open();
        var closed = UiFactory.Image(frame.GameObject, "beartrapClose", Color.White, UiAnchor.Center, Vector2.Zero, size);
        closed.Sprite = BearTrapPicture.Closed();
        // Both pictures have the same size and centre, so hiding one and showing the other snaps
        // the trap in place. It starts open.
        closed.GameObject.SetActive(false);

        var trap = frame.GameObject.AddComponent<clickBeartrapMenu>();
        trap.btn1 = button;
        trap.beartrapOpen = open.GameObject;
        trap.beartrapClose = closed.GameObject;
        trap.SoundHolder = menu.Audio.LjudHolder;
    }

    /// <summary>
    /// Stores the resting and enlarged sizes, then returns the same button so the call can wrap its
    /// creation. The size must be the one the button was created with, or the stored resting size
    /// would not match it.
    /// </summary>
    private static Button Hovering(Button button, Vector2 size)
    {
        var hover = button.GameObject.AddComponent<OnMouseOver>();
        hover.width = size.X;
        hover.height = size.Y;
        hover.Bwidth = size.X * Grow;
        hover.Bheight = size.Y * Grow;
        return button;
    }
}
