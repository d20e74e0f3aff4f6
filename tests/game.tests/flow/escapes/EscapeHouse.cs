using FiveDays.Engine;
using FiveDays.Game.Scenes.EndScene;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Escapes;

/// <summary>
/// The real house, "Scene", with the ending scene and a menu to go to, on a difficulty and mode,
/// ticked until the player has woken up.
/// </summary>
internal static class EscapeHouse
{
    public static World Awake(int difficulty = SettingsKeys.Difficulty.Normal, int mode = SettingsKeys.GameMode.Both)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        var world = new World(new WorldOptions { Prefs = prefs });
        HouseScene.Register(world);
        EndSceneBuilder.Register(world);
        PlaceholderMenuScene.RegisterIfMissing(world);
        world.LoadSceneNow(SceneNames.House);
        world.WakeUp();
        return world;
    }

    public static CheckExitDoor Exit(this World world) => world.Get<CheckExitDoor>(HouseNames.GameController);

    public static checkTheCar Car(this World world) => world.Get<checkTheCar>(HouseNames.GameController);

    /// <summary>A key press: down for one frame, up the next.</summary>
    public static void Press(this World world, Key key)
    {
        world.Input.Press(key);
        world.Tick(DayCycleScene.FrameTime);
        world.Input.Release(key);
        world.Tick(DayCycleScene.FrameTime);
    }
}
