using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player.Doors;

/// <summary>
/// A floor with the player (and his HUD) facing +Z at the origin, "door1" three metres ahead with
/// its two lock points, the security door off to the side and the game controller with a stand-in
/// inventory; the door rig wires it all. Ticked at 0.02 s frames.
/// </summary>
internal sealed class DoorRoom
{
    public const string SceneName = "DoorRoom";
    public const float Frame = 0.02f;
    public static readonly Vector3 SecurityDoorHinge = new(9f, 0f, 3f);

    public DoorRoom(Action<PrefsStore>? settings = null, Action<World>? furnish = null)
    {
        World = new World();
        settings?.Invoke(World.Prefs);
        World.Scenes.Register(SceneName, w => Build(w, furnish));
        World.LoadSceneNow(SceneName);
        Player = World.Find(HouseNames.Player)!;
        Ray = World.Find(HouseNames.MainCamera)!.GetComponent<openDoors>()!;
        Door = World.Find("door1")!;
        Keys = World.Find(HouseNames.GameController)!.GetComponent<KeyHolderStub>()!;
        Tick();
    }

    public World World { get; }
    public GameObject Player { get; }
    public openDoors Ray { get; }
    public GameObject Door { get; }
    public KeyHolderStub Keys { get; }

    public Animation Clips(GameObject door) => door.GetComponent<Animation>()!;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>A press of E, one frame down and one up.</summary>
    public void PressOpen()
    {
        World.Input.Press(Key.E);
        Tick();
        World.Input.Release(Key.E);
        Tick();
    }

    /// <summary>Turns the player's body so his view points at a spot on the floor plan.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Player.Transform.Position) with { Y = 0f };
        Player.Transform.Rotation = Rotation3.LookRotation(direction);
        Tick();
    }

    /// <summary>A house door as the areas hang them, with both obstacles and the locked rattle.</summary>
    public static GameObject HangDoor(World world, string name, string tag, Vector3 hinge)
    {
        var door = Openables.Hinged(world.CreateObject(name + "Frame"), name, tag, hinge, 0f, new Vector3(2f, 2.78f, 0.08f),
            new Material(Shader.Standard), DoorClips.Open, DoorClips.Close, 95f);
        var leaf = new Vector3(1f, 1.39f, 0f);
        var obs = door.AddComponent<NavMeshObstacle>();
        obs.Center = leaf;
        obs.Size = new Vector3(2f, 2.78f, 0.08f);
        var carve = world.CreateObject("Innerdoor", door).AddComponent<NavMeshObstacle>();
        carve.Center = leaf;
        carve.Size = new Vector3(2f, 2.78f, 0.08f);
        door.GetComponent<Animation>()!.AddClip(new AnimationClip(DoorClips.Locked, 0.6f)
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 2f, 0f)), (0.6f, Vector3.Zero)));
        return door;
    }

    private static void Build(World world, Action<World>? furnish)
    {
        var floor = world.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        floor.AddComponent<NavSurface>();
        var hud = HudLayer.Build(world);
        PlayerRig.Build(world, new Vector3(0f, PlayerRig.StandingHeight / 2f, 0f), 0f, hud);
        world.CreateObject(HouseNames.GameController).AddComponent<KeyHolderStub>();
        HangDoor(world, "door1", DoorTags.Closed, new Vector3(-1f, 0f, 3f));
        foreach (var x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
        {
            var point = world.CreateObject("door1LockPoint");
            point.Tag = DoorTags.LockPoint;
            point.Transform.Position = new Vector3(x, 1.3f, 2.9f);
        }
        HangDoor(world, DoorRig.SecurityDoorName, DoorTags.Locked, SecurityDoorHinge);
        world.CreateObject("NeedsecurityKeyText").SetActive(false);
        furnish?.Invoke(world);
        DoorRig.Build(world, new GameSounds());
    }
}
