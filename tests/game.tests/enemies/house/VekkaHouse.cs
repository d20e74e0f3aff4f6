using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.House;

/// <summary>
/// The real house with Vekka in it, loaded headless and ticked at 0.02 s frames. The day cycle's
/// first morning is left to run, but the player is up and Vekka switched on at once, as the
/// wake-up does, so a test need not wait for it.
/// </summary>
internal sealed class VekkaHouse
{
    public const float Frame = 0.02f;
    public const string MenuName = SceneNames.Menu;

    public VekkaHouse(Action<PrefsStore>? settings = null, int seed = 1)
    {
        World = new World(new WorldOptions { Seed = seed });
        settings?.Invoke(World.Prefs);
        Register(World);
        World.LoadSceneNow(SceneNames.House);
        Vekka = World.Find(HouseNames.Vekka)!;
        Ai = Vekka.GetComponent<EnemyAIVekka>()!;
        Player = World.Objects.First(o => o.Name == HouseNames.Player);
    }

    public World World { get; }
    public GameObject Vekka { get; }
    public EnemyAIVekka Ai { get; }
    public GameObject Player { get; }

    /// <summary>The house as "Scene", and an empty "Menu" for a game over to go back to.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(SceneNames.House, HouseScene.Build);
        if (!world.Scenes.Contains(MenuName)) world.Scenes.Register(MenuName, _ => { });
    }

    /// <summary>Runs the first morning until the player is up and Vekka has set off.</summary>
    public VekkaHouse Morning()
    {
        Assert.True(RunUntil(() => Player.ActiveInHierarchy && Ai.Enabled, 30f), "The first morning never woke the player.");
        Tick();
        return this;
    }

    /// <summary>The player passes the sensor by his bedroom door, which wakes her sight.</summary>
    public void PassBedroomSensor()
    {
        var sensor = World.Find(VekkaHouseSenses.CloseSensorName)!;
        Put(sensor.Transform.Position);
        Tick(2);
    }

    /// <summary>Stands the player (feet) on a floor point, facing a yaw.</summary>
    public void Put(Vector3 feet, float yaw = 0f)
    {
        Player.Transform.SetPositionAndRotation(feet + new Vector3(0f, PlayerRig.StandingHeight / 2f + 0.05f, 0f), Rotation3.Euler(0f, yaw, 0f));
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public bool RunUntil(Func<bool> condition, float limit)
    {
        for (var t = 0f; t < limit; t += Frame)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }
}
