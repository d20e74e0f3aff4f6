using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Player;

namespace FiveDays.Game.Tests.AudioUi;

/// <summary>
/// The player on a floor with the HUD, the option menu, a click sound and a music holder, ticked
/// at 0.02 s frames. The store can be filled before anything is built.
/// </summary>
internal sealed class MenuWorld
{
    public const float Frame = PlayerWorld.Frame;

    public MenuWorld(Action<PrefsStore>? stored = null)
    {
        World = new World();
        stored?.Invoke(World.Prefs);
        PlaceholderMenuScene.RegisterIfMissing(World);
        PlayerWorld.Surface(World, "Floor", SurfaceTags.Floor, new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        Hud = HudLayer.Build(World);
        Player = PlayerRig.Build(World, new Vector3(0f, PlayerWorld.StandingHeight + 0.05f, 0f), hud: Hud);
        SoundHolder = World.CreateObject("SoundHolder");
        SoundHolder.AddComponent<AudioSource>().PlayOnAwake = false;
        SoundHolder.AddComponent<backgroundSound>().knappLjud = new AudioClip("Click", new float[200], 1, 8000);
        MusicHolder = World.CreateObject("musicHolder");
        Menu = InGameOptionMenu.Build(World, Hud, Player, SoundHolder, MusicHolder);
        Controller = Player.GetComponent<FirstPersonController_Egen>()!;
        Tick(25);
    }

    public World World { get; }
    public HudLayer Hud { get; }
    public GameObject Player { get; }
    public FirstPersonController_Egen Controller { get; }
    public GameObject SoundHolder { get; }
    public GameObject MusicHolder { get; }
    public InGameOptionMenu Menu { get; }

    public saveSensitivityData Sensitivity => World.Find(SensitivityHolder.ObjectName)!.GetComponent<saveSensitivityData>()!;

    public int Clicks => SoundHolder.GetComponent<AudioSource>()!.Voices.Count;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>An element of the menu panel or the question by name, shown or not.</summary>
    public GameObject Element(string name) =>
        (Menu.OptionMenu.Transform.Find(name) ?? Menu.AreYouSureText.Transform.Find(name))?.GameObject
        ?? throw new InvalidOperationException($"The menu has no \"{name}\".");

    /// <summary>Clicks a shown button as the player would, a frame after it appeared.</summary>
    public void Click(GameObject button)
    {
        Tick();
        button.GetComponent<Button>()!.Click();
        Tick();
    }

    public void Open() => Click(Hud.OptionButton);

    /// <summary>A finger taps the middle of an interface element.</summary>
    public void Tap(GameObject element)
    {
        World.Input.SetTouch(3, World.UI.ScreenRectOf(element).Center);
        Tick();
        World.Input.ReleaseTouch(3);
        Tick();
    }
}
