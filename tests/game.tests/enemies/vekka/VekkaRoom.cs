using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

/// <summary>
/// A bare walkable floor with Vekka's sixteen waypoints round its edge, the player standing in a
/// far corner facing away, the game controller and Vekka as her rig builds her. Nothing runs until
/// a test ticks it; her behaviour starts switched off, as in the house.
/// </summary>
internal sealed class VekkaRoom
{
    public const string SceneName = "VekkaRoom";
    public const float Frame = 0.02f;

    public static readonly Vector3 VekkaStart = new(0f, 0f, 0f);
    public static readonly Vector3 FarCorner = new(-25f, PlayerRig.StandingHeight / 2f, -25f);

    public VekkaRoom(Action<PrefsStore>? settings = null, int seed = 1, Action<World>? furnish = null)
    {
        World = new World(new WorldOptions { Seed = seed });
        settings?.Invoke(World.Prefs);
        World.Scenes.Register(SceneName, w => Build(w, furnish));
        World.LoadSceneNow(SceneName);
        Vekka = World.Find(HouseNames.Vekka)!;
        Ai = Vekka.GetComponent<EnemyAIVekka>()!;
        Agent = Vekka.GetComponent<NavMeshAgent>()!;
        Player = World.Find(HouseNames.Player)!;
    }

    public World World { get; }
    public GameObject Vekka { get; }
    public EnemyAIVekka Ai { get; }
    public NavMeshAgent Agent { get; }
    public GameObject Player { get; }

    public Transform Nav(int k) => World.Find(EnemyAIVekka.WaypointName(k))!.Transform;

    /// <summary>Where waypoint k stands: round a square 40 m across.</summary>
    public static Vector3 WaypointAt(int k)
    {
        var side = (k - 1) / 4;
        var along = -15f + 10f * ((k - 1) % 4);
        return side switch
        {
            0 => new Vector3(along, 0f, 20f),
            1 => new Vector3(20f, 0f, -along),
            2 => new Vector3(-along, 0f, -20f),
            _ => new Vector3(-20f, 0f, along),
        };
    }

    /// <summary>Switches her on (as the first wake-up does) and runs one frame of one physics step.</summary>
    public VekkaRoom Started()
    {
        Ai.Enabled = true;
        Ai.timer = startNewDay.EnemyStartTimer;
        Tick();
        return this;
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    public bool RunUntil(Func<bool> condition, float limit)
    {
        for (var t = 0f; t < limit; t += Frame)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }

    /// <summary>Her sight and body volume, as the sensor by the bedroom door switches them on.</summary>
    public void Awaken()
    {
        Vekka.GetComponent<Collider>()!.Enabled = true;
        World.Find(HouseNames.VekkaEyes)!.GetComponent<EnemyEye>()!.Enabled = true;
    }

    /// <summary>Puts the player somewhere (his capsule's centre) and lets the physics see him there.</summary>
    public void PlacePlayer(Vector3 position, float yaw = 0f)
    {
        Player.Transform.SetPositionAndRotation(position, Rotation3.Euler(0f, yaw, 0f));
    }

    private static void Build(World world, Action<World>? furnish)
    {
        var floor = world.CreateObject("Floor");
        floor.Tag = "golv";
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        floor.AddComponent<NavSurface>();
        for (var k = 1; k <= EnemyAIVekka.WaypointCount; k++)
        {
            world.CreateObject(EnemyAIVekka.WaypointName(k)).Transform.Position = WaypointAt(k);
        }
        world.CreateObject(HouseNames.VekkaStartPos).Transform.Position = VekkaStart;
        var controller = world.CreateObject(HouseNames.GameController);
        controller.AddComponent<playerDead>();
        controller.AddComponent<playerInBeartrap>();
        controller.AddComponent<furnitureControlls>();
        controller.AddComponent<playerCaughtUnderBed>();
        var player = PlayerRig.Build(world, FarCorner, 180f);
        player.AddComponent<playerCaught>();
        furnish?.Invoke(world);
        VekkaRig.Build(world, new GameSounds());
    }
}
