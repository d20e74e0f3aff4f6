using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts Grandpa into the house: "GranpaParent" at "GranpaStartPos" with his agent, his body volume,
/// his figure and clips, the security key on his belt, his eye, voice, footsteps and the close
/// volume that always sees; his sleeping body on the sofa with its snoring and its "Z"s; and the
/// clock, radio and camera switch he works. Call it after Vekka's rig (he shares her hunt music
/// and writes her catch flags, and she his) and before the day cycle's rig, which looks him up by
/// name. He starts switched off; the first wake-up switches him on.
/// </summary>
public static class GranpaRig
{
    public const string GranpaTag = closeSecDoor.GranpaTag;
    public const string EyeName = HouseNames.GranpaEyes;
    public const string BoneName = "GranpaBone";
    public const string VoiceName = "GranpaVoice";
    public const string SleepingSetName = "GranpaOnBed";
    public const string SleepingAnimName = "VekkaSleepingAnim";
    public const string SleepingBodyName = "SleepingGranpaBody";
    public const string SleepZName = "Sleep_Z";
    public const string SleepingElectricClip = "sleepingElectric";
    public const string SecurityKeyName = "SecurityKey";

    // Designer values: how he walks, turns, reaches and sleeps.
    public const float WalkSpeed = 1.8f;
    public const float WalkAnimSpeed = 1f;
    public const float TurnSpeed = 4f;
    public const float CatchRange = 3.5f;
    public const float StartNumber = 10f;
    public const float SleepSeconds = 60f;
    public const float AgentAcceleration = 8f;
    public const float AgentAngularSpeed = 360f;

    public const float BodyVolumeRadius = 1.8f;
    public const float NearVolumeRadius = 1.4f;
    public const float NearVolumeHeight = 1.2f;

    /// <summary>The house is built for a player 2.4 m tall; Grandpa stands about as tall as he does.</summary>
    public const float HouseScale = 1.3f;

    public const float EyeFieldOfView = 80f;
    public const float EyeFarClip = 30f;

    public static GameObject Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        GameObject? granpa = null;
        world.Build(() => granpa = Create(new SceneObjects(world), sounds));
        return granpa!;
    }

    private static GameObject Create(SceneObjects s, GameSounds sounds)
    {
        var world = s.World;
        var granpa = world.CreateObject(HouseNames.Granpa);
        granpa.Tag = GranpaTag;
        granpa.Layer = VekkaRig.BodyLayer;
        if (s.Point(HouseNames.GranpaStartPos) is { } home) granpa.Transform.SetPositionAndRotation(home.Position, home.Rotation);

        var agent = granpa.AddComponent<NavMeshAgent>();
        agent.Speed = WalkSpeed;
        agent.Acceleration = AgentAcceleration;
        agent.AngularSpeed = AgentAngularSpeed;
        agent.StoppingDistance = EnemyAIGrandpa.WalkStoppingDistance;
        var volume = granpa.AddComponent<CapsuleCollider>();
        volume.IsTrigger = true;
        volume.Radius = BodyVolumeRadius;
        volume.Height = 2f * BodyVolumeRadius + 0.4f;
        volume.Center = new Vector3(0f, 1.2f, 0f);

        var body = GranpaFigure.Build(granpa, GranpaFigure.BodyName);
        body.Transform.LocalScale = new Vector3(HouseScale);
        var clips = granpa.AddComponent<Animation>();
        foreach (var clip in GranpaClips.All()) clips.AddClip(clip);
        clips.DefaultClip = clips[GranpaClips.Idle].Clip;
        SoundSources.Placed(granpa, null, loop: false);
        var footsteps = granpa.AddComponent<GranpaFootstep>();
        footsteps.footstepGranpa = sounds.List(SoundCatalog.Footsteps("Wood"));
        footsteps.footstepGrusGranpa = sounds.List(SoundCatalog.Footsteps("Gravel"));

        var eyePoint = Child(granpa.Transform.Find(GranpaFigure.EyePoint)!.GameObject, HouseNames.GranpaEye, Vector3.Zero);
        var eye = Eye(granpa, eyePoint.Transform, s);
        var ai = granpa.AddComponent<EnemyAIGrandpa>();
        ai.Enabled = false;
        Equip(ai, s, granpa, body, eye, eyePoint.Transform, sounds);
        NearVolume(eye, granpa);
        if (ai.vekka?.GetComponent<EnemyAIVekka>() is { } vekka) vekka.granpa = granpa;
        return granpa;
    }

    // The eye follows his head but is its own object: it is the one hidden while he lies asleep.
    // It rides on a holder of its own, which the game switches off when he does not play.
    private static GameObject Eye(GameObject granpa, Transform eyePoint, SceneObjects s)
    {
        var bone = granpa.World.CreateObject(BoneName, granpa);
        var eye = granpa.World.CreateObject(EyeName, bone);
        eye.Transform.SetPositionAndRotation(eyePoint.Position, eyePoint.Rotation);
        var view = eye.AddComponent<Camera>();
        view.FieldOfView = EyeFieldOfView;
        view.FarClipPlane = EyeFarClip;
        view.Enabled = false;
        var follow = eye.AddComponent<FollowTransform>();
        follow.targetTransform = eyePoint;
        follow.faceForward = true;
        var sight = eye.AddComponent<EnemyEyeGranpa>();
        sight.myTransform = eye.Transform;
        sight.target = s.Point(HouseNames.Player);
        sight.granpa = granpa;
        sight.playerCrouch = s.Named(HouseNames.CrouchButton);
        return eye;
    }

    private static void Equip(EnemyAIGrandpa ai, SceneObjects s, GameObject granpa, GameObject body, GameObject eye, Transform eyePoint, GameSounds sounds)
    {
        ai.animationHolder = granpa;
        ai.walkSpeed = WalkSpeed;
        ai.walkAnimSpeed = WalkAnimSpeed;
        ai.granpaEye = eyePoint;
        ai.SleepinggranpaEye = eye;
        ai.granpa = body;
        ai.vekka = s.Named(HouseNames.Vekka);
        ai.SleepingGranpa = SleepingBody(s);
        ai.bedtargetTemp1 = s.Point("bedtargetTempGranpa1");
        ai.bedtargetTemp2 = s.Point("bedtargetTempGranpa2");
        ai.bedtargetTemp3 = s.Point("bedtargetTempGranpa3");
        ai.bedtargetTemp4 = s.Point("bedtargetTempGranpa4");
        ai.camButton = s.Named("camButton");
        ai.bedCam1 = s.Named(HouseNames.BedEyes[0]);
        ai.bedCam2 = s.Named(HouseNames.BedEyes[1]);
        ai.bedCam3 = s.Named(HouseNames.BedEyes[2]);
        ai.bedCam4 = s.Named(HouseNames.BedEyes[3]);
        ai.Player = s.Named(HouseNames.Player);
        ai.number = StartNumber;
        ai.speed = TurnSpeed;
        ai.attackDistance = CatchRange;
        ai.Sleepingtime = SleepSeconds;
        ai.KlockSignal = s.Named("KlockSignal");
        ai.allBedButtons = s.Named(HouseNames.AllBedButtons);
        ai.doorRay = Child(granpa, "doorRay", new Vector3(0f, 1f, 0.2f));
        ai.gameController = s.Named(HouseNames.GameController);
        ai.optionButton = s.Named(HouseNames.OptionButton);
        ai.playerHukaKnapp = s.Named(HouseNames.CrouchButton);
        ai.playerHukaKnappParent = s.Named(HouseNames.CrouchButtonParent);
        ai.soundHolder1 = s.Named("soundHolder1");
        ai.soundHolder2 = s.Named("soundHolder2");
        ai.soundHolder3 = s.Named("soundHolder3");
        ai.soundHolder4 = s.Named("soundHolder4");
        ai.playerSounds = s.Named(HouseNames.SoundEffects);
        ai.vekkaSounds = Voice(granpa, sounds);
        ai.vekkaDisaper = body;
        GranpaGoneTexts.Equip(ai, s);
        ai.VekkaHuntMusicHolder = s.Named(HouseNames.VekkaHuntMusic);
        ai.redEyes = granpa.Transform.Find(GranpaFigure.RedEyes)!.GameObject;
        ai.SecurityKey = BeltKey(granpa.Transform.Find(GranpaFigure.Belt)!.GameObject);
        ai.radioSound = s.Named("radioSound");
    }

    // The sofa set the areas laid out, with him lying on it; hidden until he lies down.
    private static GameObject? SleepingBody(SceneObjects s)
    {
        if (s.Named(SleepingSetName) is not { } set) return null;
        if (set.Transform.Find(SleepingAnimName)?.GameObject is { } anim)
        {
            var lying = GranpaFigure.Build(anim, SleepingBodyName);
            lying.Transform.LocalScale = new Vector3(HouseScale);
            // On his back along the sofa, head at the snoring end.
            lying.Transform.LocalPosition = new Vector3(1.25f, 0.2f, 0f);
            lying.Transform.LocalRotation = Rotation3.Euler(-90f, 90f, 0f);
            // His stick stays by the sofa, not in his sleeping hand.
            var hand = lying.Transform.Find(GranpaFigure.RightForearm[GranpaFigure.BodyName.Length..].TrimStart('/'))!;
            foreach (var part in (ReadOnlySpan<string>)[GranpaFigure.StickName, GranpaFigure.CrookName]) hand.Find(part)!.GameObject.SetActive(false);
            anim.GetComponent<Animation>()?.AddClip(Electrocuted(lying.Transform.LocalPosition));
        }
        var snoring = set.AddComponent<StartSnarkning>();
        snoring.SecurityKey = set.Transform.Find(SecurityKeyName)?.GameObject;
        snoring.snarkLjud = set.Transform.Find(HouseNames.SnarkSound)?.GameObject;
        snoring.zzzzzzz = set.Transform.Find(SleepZName)?.GameObject;
        set.SetActive(false);
        return set;
    }

    // A taser arrow into him asleep: the current jolts him on the sofa, then he lies still.
    private static AnimationClip Electrocuted(Vector3 rest)
    {
        var jolts = new List<(float, Vector3)>();
        for (var i = 0; i <= 12; i++) jolts.Add((i * 0.1f, rest + new Vector3(0f, i % 2 * 0.06f, (i % 2 == 0 ? -1f : 1f) * 0.03f)));
        jolts.Add((1.5f, rest));
        return new AnimationClip(SleepingElectricClip, 1.5f, WrapMode.Once)
            .Position(SleepingBodyName, Interpolation.Linear, [.. jolts]);
    }

    private static GameObject Voice(GameObject granpa, GameSounds sounds)
    {
        var voice = Child(granpa, VoiceName, new Vector3(0f, 1.7f, 0f));
        SoundSources.Placed(voice, null, loop: false);
        var lines = voice.AddComponent<VekkaSounds>();
        lines.Talk = [sounds.Get("grandpaMurmur")];
        lines.See = [sounds.Get("grandpaLaugh")];
        return voice;
    }

    // The key hangs from his belt where the aim ray can find it.
    private static GameObject BeltKey(GameObject belt)
    {
        var key = Child(belt, SecurityKeyName, Vector3.Zero);
        key.Tag = ItemTags.SecurityKey;
        key.Layer = Props.ItemLayer;
        var grip = key.AddComponent<BoxCollider>();
        grip.IsTrigger = true;
        grip.Size = new Vector3(0.12f, 0.2f, 0.08f);
        KeyModel.Build(key);
        return key;
    }

    // The volume close round him that always sees the player; it rides with his eye, so it sleeps
    // with him, and hangs from it to about his middle.
    private static void NearVolume(GameObject eye, GameObject granpa)
    {
        var near = Child(eye, nameof(PlayerNearGranpa), Vector3.Zero);
        near.Layer = LayerMask.IgnoreCastsLayer;
        var sphere = near.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = NearVolumeRadius;
        sphere.Center = new Vector3(0f, NearVolumeHeight - eye.Transform.Position.Y + granpa.Transform.Position.Y, 0f);
        near.AddComponent<PlayerNearGranpa>().Granpa = granpa;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var child = parent.World.CreateObject(name, parent);
        child.Transform.LocalPosition = at;
        return child;
    }
}
