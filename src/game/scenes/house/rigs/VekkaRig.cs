using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts Vekka into the house: "VekkaParent" at "VekkaStartPos" with her agent, her body volume,
/// her clips, her eye, voice, footsteps and sensing volumes, the hunt music she shares with
/// Grandpa and the texts that say she is knocked out; then her senses placed about the house (the
/// sensor by the player's bedroom door, the creaking floorboards, the attic planks and the prison
/// door). Call it in the house's builder once the player, the HUD, the sound boards and every area
/// are placed, and before the day cycle's rig, which looks her up by name. References to things
/// the house lacks stay empty. She starts switched off (the first wake-up switches her on), blind
/// and untouchable (until the player first passes the sensor by his door).
/// </summary>
public static class VekkaRig
{
    public const string VekkaTag = stopVekka.VekkaTag;
    public const string VoiceName = "VekkaVoice";

    /// <summary>Enemy bodies sit on the layer enemy eyes look through.</summary>
    public const int BodyLayer = 10;

    // Designer values: how she walks, turns and reaches.
    public const float WalkSpeed = 2f;
    public const float WalkAnimSpeed = 1f;
    public const float TurnSpeed = 4f;
    public const float AgentAcceleration = 8f;
    public const float AgentAngularSpeed = 360f;

    // Her volumes: her own, the close one that always sees, the wider one ahead.
    public const float BodyVolumeRadius = 2f;
    public const string BoneName = "VekkaBone";
    public const string BodyName = "VekkaBodyVolume";
    public const float NearVolumeRadius = 1.4f;
    public static readonly Vector3 AheadVolumeSize = new(3f, 2.4f, 5f);

    /// <summary>
    /// The house is built for a player 2.4 m tall; her figure, a woman of ordinary height, is grown
    /// by as much so that she stands a little shorter than him.
    /// </summary>
    public const float HouseScale = 1.4f;

    public const float EyeFieldOfView = 80f;
    public const float EyeFarClip = 30f;

    public static GameObject Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        GameObject? vekka = null;
        world.Build(() => vekka = Create(new SceneObjects(world), sounds));
        return vekka!;
    }

    private static GameObject Create(SceneObjects s, GameSounds sounds)
    {
        var world = s.World;
        var vekka = world.CreateObject(HouseNames.Vekka);
        vekka.Tag = VekkaTag;
        vekka.Layer = BodyLayer;
        if (s.Point(HouseNames.VekkaStartPos) is { } home) vekka.Transform.SetPositionAndRotation(home.Position, home.Rotation);

        var agent = vekka.AddComponent<NavMeshAgent>();
        agent.Speed = WalkSpeed;
        agent.Acceleration = AgentAcceleration;
        agent.AngularSpeed = AgentAngularSpeed;
        agent.StoppingDistance = EnemyAIVekka.WalkStoppingDistance;
        var volume = vekka.AddComponent<CapsuleCollider>();
        volume.IsTrigger = true;
        volume.Radius = BodyVolumeRadius;
        volume.Height = 2f * BodyVolumeRadius + 0.4f;
        volume.Center = new Vector3(0f, 1.2f, 0f);
        volume.Enabled = false;
        Wading(vekka);

        var body = VekkaFigure.Build(vekka);
        body.Transform.LocalScale = new Vector3(HouseScale);
        var clips = vekka.AddComponent<Animation>();
        foreach (var clip in VekkaClips.All()) clips.AddClip(clip);
        clips.DefaultClip = clips[VekkaClips.Idle].Clip;
        SoundSources.Placed(vekka, null, loop: false);
        var footsteps = vekka.AddComponent<VekkaFootstep>();
        footsteps.footstepVekka = sounds.List(SoundCatalog.Footsteps("Wood"));
        footsteps.footstepGrusVekka = sounds.List(SoundCatalog.Footsteps("Gravel"));

        // Her eye and her near volumes ride on a holder of their own, which the game switches off
        // when she does not play, so an unseen Vekka senses nothing either.
        var bone = world.CreateObject(BoneName, vekka);
        var eye = Eye(vekka, bone, s);
        var ai = vekka.AddComponent<EnemyAIVekka>();
        ai.Enabled = false;
        Equip(ai, s, vekka, body, eye, sounds);
        Sensors(vekka, bone);
        VekkaHouseSenses.Place(s, vekka, eye, sounds);
        return vekka;
    }

    // The eye rides on her head, so it looks where she looks, but is not part of the body that a
    // knock-out hides.
    private static GameObject Eye(GameObject vekka, GameObject bone, SceneObjects s)
    {
        var head = vekka.Transform.Find(VekkaFigure.EyePoint)!;
        var eye = vekka.World.CreateObject(HouseNames.VekkaEyes, bone);
        eye.Transform.SetPositionAndRotation(head.Position, head.Rotation);
        var view = eye.AddComponent<Camera>();
        view.FieldOfView = EyeFieldOfView;
        view.FarClipPlane = EyeFarClip;
        view.Enabled = false;
        var follow = eye.AddComponent<FollowTransform>();
        follow.targetTransform = head;
        follow.faceForward = true;
        var sight = eye.AddComponent<EnemyEye>();
        sight.myTransform = eye.Transform;
        sight.target = s.Point(HouseNames.Player);
        sight.vekka = vekka;
        sight.playerCrouch = s.Named(HouseNames.CrouchButton);
        sight.Enabled = false;
        return eye;
    }

    private static void Equip(EnemyAIVekka ai, SceneObjects s, GameObject vekka, GameObject body, GameObject eye, GameSounds sounds)
    {
        ai.vekkaEye = eye.Transform;
        ai.vekkaLock = Child(vekka, HouseNames.VekkaEyeLock, Vector3.Zero);
        ai.granpa = s.Named(HouseNames.Granpa);
        ai.bedtargetTemp1 = s.Point("bedtargetTemp1");
        ai.bedtargetTemp2 = s.Point("bedtargetTemp2");
        ai.bedtargetTemp3 = s.Point("bedtargetTemp3");
        ai.bedtargetTemp4 = s.Point("bedtargetTemp4");
        ai.walkSpeed = WalkSpeed;
        ai.walkAnimSpeed = WalkAnimSpeed;
        ai.bedCam1 = s.Named(HouseNames.BedEyes[0]);
        ai.bedCam2 = s.Named(HouseNames.BedEyes[1]);
        ai.bedCam3 = s.Named(HouseNames.BedEyes[2]);
        ai.bedCam4 = s.Named(HouseNames.BedEyes[3]);
        ai.number = 1f;
        ai.speed = TurnSpeed;
        ai.attackDistance = EnemyAIVekka.FloorCatchRange;
        ai.animationHolder = vekka;
        ai.allBedButtons = s.Named(HouseNames.AllBedButtons);
        ai.doorRay = Child(vekka, "doorRay", new Vector3(0f, 1f, 0.2f));
        ai.checkGround = Child(vekka, "checkGround", new Vector3(0f, 0.5f, 0f));
        ai.gameController = s.Named(HouseNames.GameController);
        ai.playerCaughtLastTime = true;
        ai.playerHukaKnapp = s.Named(HouseNames.CrouchButton);
        ai.playerHukaKnappParent = s.Named(HouseNames.CrouchButtonParent);
        ai.optionButton = s.Named(HouseNames.OptionButton);
        ai.bearTrap = SetBearTrap.Create(sounds);
        ai.bearTrapSP = Child(vekka, "bearTrapSP", new Vector3(0f, 0f, -0.8f)).Transform;
        ai.soundHolder1 = s.Named("soundHolder1");
        ai.soundHolder2 = s.Named("soundHolder2");
        ai.soundHolder3 = s.Named("soundHolder3");
        ai.soundHolder4 = s.Named("soundHolder4");
        ai.playerSounds = s.Named(HouseNames.SoundEffects);
        ai.vekkaSounds = Voice(vekka, sounds);
        ai.vekkaDisaper = body;
        VekkaGoneTexts.Equip(ai, s);
        ai.vekkaEyeColor = vekka.Transform.Find(VekkaFigure.Eyes)!.GameObject;
        ai.VekkaHuntMusicHolder = s.Named(HouseNames.VekkaHuntMusic) ?? HuntMusic(s.World, sounds);
        ai.diskSteam = s.Named("diskSteam");
        ai.pianoLucka = s.Named("PianoLid");
        ai.pianoSound = s.Named(HouseNames.PianoSound);
    }

    private static GameObject Voice(GameObject vekka, GameSounds sounds)
    {
        var voice = Child(vekka, VoiceName, new Vector3(0f, 1.5f, 0f));
        SoundSources.Placed(voice, null, loop: false);
        var lines = voice.AddComponent<VekkaSounds>();
        lines.Talk = sounds.List(["vekkaMurmur1", "vekkaMurmur2", "vekkaMurmur3"]);
        lines.See = [sounds.Get("vekkaLaugh")];
        return voice;
    }

    private static GameObject HuntMusic(World world, GameSounds sounds)
    {
        var holder = world.CreateObject(HouseNames.VekkaHuntMusic);
        var source = SoundSources.Ambience(holder, sounds.Get("huntMusic"));
        source.PlayOnAwake = false;
        holder.AddComponent<fadeUpDownVekkaHunt>();
        return holder;
    }

    // The volume close round her that always sees him, and the wider one ahead of her that sees
    // him once she has turned to him.
    private static void Sensors(GameObject vekka, GameObject bone)
    {
        var near = Child(bone, nameof(PlayerNearVekka), new Vector3(0f, 1.2f, 0f));
        near.Layer = LayerMask.IgnoreCastsLayer;
        var sphere = near.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = NearVolumeRadius;
        near.AddComponent<PlayerNearVekka>().Vekka = vekka;

        var ahead = Child(bone, nameof(vekkaSeePlayerTrigger), new Vector3(0f, 1.2f, AheadVolumeSize.Z / 2f));
        ahead.Layer = LayerMask.IgnoreCastsLayer;
        var box = ahead.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = AheadVolumeSize;
        ahead.AddComponent<vekkaSeePlayerTrigger>().vekka = vekka;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var child = parent.World.CreateObject(name, parent);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>
    /// A volume of her own size, on the layer casts pass through: her wide one sleeps, and the places
    /// that wait for her body (the pool, the traps, the doors she passes) need something of hers to
    /// enter them.
    /// </summary>
    private static void Wading(GameObject vekka)
    {
        var wading = vekka.World.CreateObject(BodyName, vekka);
        wading.Tag = VekkaTag;
        wading.Layer = LayerMask.IgnoreCastsLayer;
        var body = wading.AddComponent<CapsuleCollider>();
        body.IsTrigger = true;
        body.Radius = 0.35f;
        body.Height = 1.7f;
        body.Center = new Vector3(0f, 0.85f, 0f);
    }
}
