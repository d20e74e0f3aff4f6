using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.Intro;
using FiveDays.Game.Scenes.Menu;
using FiveDays.Game.Scenes.Splash;

namespace FiveDays.Game.Tests.Flow.Menu;

/// <summary>
/// A world with the title screens and the intro registered and the house as an empty stand-in, so
/// a test sees which scene a button loads. Frames are 0.02 s; the mouse clicks where a control is.
/// The player has been through the first start's brightness screen unless a test says otherwise.
/// </summary>
internal sealed class MenuWorld
{
    public const float Frame = 0.02f;

    public MenuWorld(Action<PrefsStore>? stored = null, bool firstStart = false)
    {
        if (!firstStart) OwnSettings.BrightnessChecked.Write(World.Prefs, true);
        stored?.Invoke(World.Prefs);
        SplashScene.Register(World);
        MenuScene.Register(World);
        IntroScene.Register(World);
        World.Scenes.Register(SceneNames.House, _ => World.CreateObject("HouseStandIn"));
    }

    public World World { get; } = new();

    public PrefsStore Prefs => World.Prefs;

    public HeadlessPlatform Platform => (HeadlessPlatform)World.Platform;

    /// <summary>Loads a scene and runs its first frame.</summary>
    public MenuWorld Load(string scene)
    {
        World.LoadSceneNow(scene);
        Tick();
        return this;
    }

    /// <summary>The menu with its play panel open.</summary>
    public static MenuWorld PlayPanel(Action<PrefsStore>? stored = null)
    {
        var menu = new MenuWorld(stored).Load(SceneNames.Menu);
        menu.Control<Button>("PlayButton").Click();
        menu.Tick();
        return menu;
    }

    /// <summary>An object by name, shown or hidden (the oldest of that name).</summary>
    public GameObject Object(string name) => World.Objects.First(o => o.Name == name && !o.IsDestroyed);

    public T Control<T>(string name) where T : class => Object(name).GetComponent<T>()!;

    public Dropdown Difficulty => Control<Dropdown>("DifficultyList");

    public Dropdown Enemies => Control<Dropdown>("EnemyList");

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>A key down for one frame and up in the next.</summary>
    public void Press(Key key)
    {
        World.Input.Press(key);
        Tick();
        World.Input.Release(key);
        Tick();
    }

    /// <summary>A pad button down for one frame and up in the next.</summary>
    public void Pad(GamepadButtons button)
    {
        World.Input.SetGamepad(new GamepadState(default, default, button));
        Tick();
        World.Input.SetGamepad(default);
        Tick();
    }

    /// <summary>Presses the left mouse button over the middle of an element and lets go a frame later.</summary>
    public void ClickOn(string name)
    {
        var rect = World.UI.ScreenRectOf(Object(name));
        World.Input.SetPointer(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        World.Input.Press(MouseButton.Left);
        Tick();
        World.Input.Release(MouseButton.Left);
        Tick();
    }

    /// <summary>One-shot sounds playing on the menu's click holder.</summary>
    public int ClicksPlaying => Control<AudioSource>("ljudHolder").Voices.Count;
}
