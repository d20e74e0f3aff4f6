using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Enemies.House;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>
/// The real house with Grandpa in it, loaded headless and ticked at 0.02 s frames, run through the
/// first morning until both enemies are switched on.
/// </summary>
internal sealed class GranpaHouse
{
    public const float Frame = VekkaHouse.Frame;

    public GranpaHouse(Action<PrefsStore>? settings = null, int seed = 1)
    {
        World = new World(new WorldOptions { Seed = seed });
        settings?.Invoke(World.Prefs);
        VekkaHouse.Register(World);
        World.LoadSceneNow(SceneNames.House);
        Granpa = World.Find(HouseNames.Granpa)!;
        Ai = Granpa.GetComponent<EnemyAIGrandpa>()!;
        Vekka = World.Find(HouseNames.Vekka)!.GetComponent<EnemyAIVekka>()!;
        Player = World.Objects.First(o => o.Name == HouseNames.Player);
    }

    public World World { get; }
    public GameObject Granpa { get; }
    public EnemyAIGrandpa Ai { get; }
    public EnemyAIVekka Vekka { get; }
    public GameObject Player { get; }

    public GranpaHouse Morning()
    {
        Assert.True(RunUntil(() => Player.ActiveInHierarchy && Ai.Enabled, 30f), "The first morning never woke the player.");
        Tick();
        return this;
    }

    /// <summary>Keeps Vekka out of the way: she stands switched off where she is.</summary>
    public GranpaHouse WithoutVekka()
    {
        Vekka.Enabled = false;
        return this;
    }

    /// <summary>Sends him on to a waypoint at once, from wherever he is.</summary>
    public void SendTo(int waypoint)
    {
        Ai.number = 2 * waypoint;
        Ai.newNav();
        Ai.waypointStop = false;
        Ai.timer = 0f;
    }

    /// <summary>Stands the player (feet) on a floor point, facing a yaw.</summary>
    public void Put(Vector3 feet, float yaw = 0f) =>
        Player.Transform.SetPositionAndRotation(feet + new Vector3(0f, PlayerRig.StandingHeight / 2f + 0.05f, 0f), Rotation3.Euler(0f, yaw, 0f));

    public Vector3 Waypoint(int number) => World.Find(EnemyAIGrandpa.WaypointName(number))!.Transform.Position;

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
