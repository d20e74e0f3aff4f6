using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// What a knock-out leaves and what brings the enemy back: Vekka's and Grandpa's two ragdolls each
/// (one for an arrow or the spikes, one for a shot or a blast), made of the same figure as the live
/// enemy and falling from the place, pose and speed the enemy had (Grandpa knocked out asleep falls
/// from his sofa), and their restart controllers on the game controller with the four start
/// positions. Call it after the enemies' rigs and the day cycle's rig, and before the weapons' rig,
/// which hands Grandpa's ragdolls to the shots and arrows that find him asleep.
/// </summary>
public static class RagdollRig
{
    public const string VekkaRagdollName = "VekkaRagdoll";
    public const string VekkaShotRagdollName = "VekkaRagdollShoot";
    public const string GranpaRagdollName = "GranpaRagdoll";
    public const string GranpaShotRagdollName = "GranpaRagdollShoot";

    /// <summary>Designer value: seconds a ragdoll lies before it fades (Extreme always takes 15).</summary>
    public const float FadeStartTime = 10f;

    /// <summary>How fast a shot throws the body back, away from the player, in metres a second.</summary>
    public const float ShotSpeed = 4f;
    public const float ShotLift = 1.5f;

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        var thud = sounds.Get("landThud");
        var gameController = s.Named(HouseNames.GameController);
        if (s.Named(HouseNames.Vekka) is { } vekka && vekka.GetComponent<EnemyAIVekka>() is { } vekkaAI)
        {
            var live = new Figures(vekka, vekkaAI.vekkaDisaper, null);
            vekkaAI.vekkaRagdoll = Vekka<RagdollFade>(VekkaRagdollName, live, thud, shot: false);
            vekkaAI.vekkaForceRagdoll = Vekka<RagdollShotFade>(VekkaShotRagdollName, live, thud, shot: true);
            if (gameController is not null)
            {
                var restart = SceneObjects.Ensure<vekkaRestart>(gameController);
                restart.Vekka = vekka;
                restart.VekkaEyeLock = vekkaAI.vekkaLock;
                Equip(restart, s, vekkaAI.vekkaDisaper);
            }
        }
        if (s.Named(HouseNames.Granpa) is { } granpa && granpa.GetComponent<EnemyAIGrandpa>() is { } granpaAI)
        {
            var asleep = s.Named(GranpaRig.SleepingSetName)?.Transform.Find(GranpaRig.SleepingAnimName + "/" + GranpaRig.SleepingBodyName)?.GameObject;
            var live = new Figures(granpa, granpaAI.vekkaDisaper, asleep);
            granpaAI.vekkaRagdoll = Granpa<GranpaRagdollFade>(GranpaRagdollName, live, thud, shot: false);
            granpaAI.vekkaForceRagdoll = Granpa<GranpaRagdollShotFade>(GranpaShotRagdollName, live, thud, shot: true);
            if (gameController is not null)
            {
                var restart = SceneObjects.Ensure<granpaRestart>(gameController);
                restart.Granpa = granpa;
                restart.GranpaEyes = s.Named(HouseNames.GranpaEyes);
                Equip(restart, s, granpaAI.vekkaDisaper);
            }
        }
    }

    private static void Equip(EnemyRestart restart, SceneObjects s, GameObject? body)
    {
        restart.VekkaBody = body;
        restart.VekkaStartPos1 = s.Point("VekkaStartPos1");
        restart.VekkaStartPos2 = s.Point("VekkaStartPos2");
        restart.VekkaStartPos3 = s.Point("VekkaStartPos3");
        restart.VekkaStartPos4 = s.Point("VekkaStartPos4");
    }

    /// <summary>An enemy's root, its body as it walks, and (Grandpa's) its body asleep on the sofa.</summary>
    private sealed record Figures(GameObject Root, GameObject? Walking, GameObject? Asleep)
    {
        // The figure the ragdoll takes its place and pose from: the one on show as it is knocked
        // out (it is hidden right after), else none and the ragdoll stands at rest where it is made.
        public Transform? Shown =>
            Walking is { ActiveInHierarchy: true } ? Walking.Transform
            : Asleep is { ActiveInHierarchy: true } ? Asleep.Transform
            : null;

        public Vector3 Velocity => Walking is { ActiveInHierarchy: true } ? Root.GetComponent<NavMeshAgent>()?.Velocity ?? Vector3.Zero : Vector3.Zero;
    }

    private static Template Vekka<TFade>(string name, Figures live, AudioClip thud, bool shot) where TFade : VekkaRagdollFade, new() =>
        new(name, root =>
        {
            var body = VekkaFigure.Build(root);
            body.Transform.LocalScale = new Vector3(VekkaRig.HouseScale);
            var fade = Fall<TFade>(root, body, FigureRagdolls.Vekka, live, thud, shot);
            fade.Eyes = root.Transform.Find("Head/" + VekkaFigure.EyesName)?.GameObject;
            fade.Hair = root.Transform.Find("Head/Hair")?.GameObject;
            // Her shoes are what does not fade with her stockings; they go when the fade starts.
            fade.leg1Texture = root.Transform.Find("Left Shin/Shoe")?.GameObject;
            fade.leg2Texture = root.Transform.Find("Right Shin/Shoe")?.GameObject;
        });

    private static Template Granpa<TFade>(string name, Figures live, AudioClip thud, bool shot) where TFade : GranpaRagdollFadeBase, new() =>
        new(name, root =>
        {
            var body = GranpaFigure.Build(root, GranpaFigure.BodyName);
            body.Transform.LocalScale = new Vector3(GranpaRig.HouseScale);
            var fade = Fall<TFade>(root, body, FigureRagdolls.Granpa, live, thud, shot);
            fade.Bat = root.Transform.Find("Right Forearm/" + GranpaFigure.StickName)?.GameObject;
            // His key hangs from the belt as it does on him, and goes with the torso.
            if (root.Transform.Find("Body/" + GranpaFigure.BeltName) is { } belt)
            {
                var key = root.World.CreateObject(GranpaRig.SecurityKeyName, belt.GameObject);
                KeyModel.Build(key);
                fade.SecurityKey = key;
            }
        });

    // The figure becomes joined bodies in the live enemy's pose, moving as the enemy moved (and
    // thrown back by a shot); the torso and head thud on floors; the fade waits to start.
    private static TFade Fall<TFade>(GameObject root, GameObject body, IReadOnlyList<RagdollPart> parts, Figures live, AudioClip thud, bool shot)
        where TFade : RagdollFadeBase, new()
    {
        var bodies = RagdollFigure.Build(root, body, parts, live.Shown);
        var velocity = live.Velocity;
        if (shot && root.World.Find(HouseNames.Player) is { } player)
        {
            var away = root.Transform.Position - player.Transform.Position;
            away.Y = 0f;
            if (away.LengthSquared() > 1e-6f) velocity += Vector3.Normalize(away) * ShotSpeed + Vector3.UnitY * ShotLift;
        }
        foreach (var piece in bodies) piece.Velocity = velocity;
        foreach (var piece in bodies.Take(2)) Thud(piece.GameObject, thud);
        var fade = root.AddComponent<TFade>();
        fade.ragdollFade = false;
        fade.fadeStartTime = FadeStartTime;
        fade.rend = root;
        fade.ragdollTexture = root;
        return fade;
    }

    private static void Thud(GameObject piece, AudioClip clip)
    {
        var feel = piece.AddComponent<SphereCollider>();
        feel.IsTrigger = true;
        feel.Radius = 0.2f;
        SoundSources.Placed(piece, null, loop: false);
        piece.AddComponent<ragdollFallSound>().ObjectLjud = clip;
    }
}
