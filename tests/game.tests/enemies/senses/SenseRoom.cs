using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Senses;

/// <summary>
/// A floor, the player, and a stand-in Vekka (her behaviour switched off, so only the senses under
/// test write her fields) with an eye at head height looking along +Z. Ticked at 0.02 s frames.
/// </summary>
internal sealed class SenseRoom
{
    public const float Frame = 0.02f;
    public static readonly Vector3 EyeAt = new(0f, 1.6f, 0f);

    public SenseRoom(int difficulty = SettingsKeys.Difficulty.Normal)
    {
        World = new World();
        World.Prefs.SetInt(SettingsKeys.DiffData, difficulty);
        World.Build(() =>
        {
            var floor = World.CreateObject("Floor");
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
            Player = PlayerRig.Build(World, new Vector3(0f, PlayerRig.StandingHeight / 2f, 40f), 180f);
            Vekka = World.CreateObject(HouseNames.Vekka);
            Vekka.Tag = VekkaRig.VekkaTag;
            Ai = Vekka.AddComponent<EnemyAIVekka>();
            Ai.Enabled = false;
            var eye = World.CreateObject(HouseNames.VekkaEyes);
            eye.Transform.Position = EyeAt;
            eye.AddComponent<Camera>().FieldOfView = VekkaRig.EyeFieldOfView;
            Crouch = World.CreateObject("Crouch").AddComponent<CrouchStub>();
            Eye = eye.AddComponent<EnemyEye>();
            Eye.myTransform = eye.Transform;
            Eye.target = Player.Transform;
            Eye.vekka = Vekka;
            Eye.playerCrouch = Crouch.GameObject;
        });
    }

    public World World { get; }
    public GameObject Player { get; private set; } = null!;
    public GameObject Vekka { get; private set; } = null!;
    public EnemyAIVekka Ai { get; private set; } = null!;
    public EnemyEye Eye { get; private set; } = null!;
    public CrouchStub Crouch { get; private set; } = null!;

    /// <summary>Puts the player's capsule centre straight ahead of the eye, at that distance.</summary>
    public void PlayerAhead(float distance, float sideways = 0f) =>
        Player.Transform.Position = new Vector3(sideways, PlayerRig.StandingHeight / 2f, distance);

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public static GameObject Wall(World world, Vector3 at, Vector3 size)
    {
        var wall = world.CreateObject("Wall");
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }
}
