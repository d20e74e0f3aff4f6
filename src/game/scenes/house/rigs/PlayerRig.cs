using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Builds the player: the body "Player" (tag "Player") with its capsule, controller and sounds, the
/// head "CameraShakeAnim", the footstep holder "CameraPivot" and the view "Main Camera" under it,
/// the aim origin "GunRay_MainCamera", Grandpa's chase target "PlayerSee", and the touch look
/// "TouchLook" beside the body (it must keep turning him while the body is switched off). The
/// scene wires the rest of the controller's references (ambience faders, sound boards, the enemy)
/// after this returns, in the same builder.
/// </summary>
public static class PlayerRig
{
    public const string AimName = "GunRay_MainCamera";
    public const string ChaseTargetName = "PlayerSee";
    public const string GroundCheckName = "CheckGround";
    public const string TouchLookName = "TouchLook";

    /// <summary>Capsule height standing; crouching makes it 1.3.</summary>
    public const float StandingHeight = 2.4f;

    public const float BodyRadius = 0.5f;

    /// <summary>Ledges the player walks up without noticing: a stair riser, a door sill.</summary>
    public const float StepOffset = 0.45f;

    public const string FallSoundName = "FallSound";
    public const string ClimbSoundName = "climbLadderSound";

    /// <summary>Where the head sits on the body while standing (the body's origin is the capsule's centre).</summary>
    public static readonly Vector3 StandingHeadPosition = new(0f, 1.356f, 0f);

    /// <summary>
    /// Builds the player standing with the capsule's centre at <paramref name="position"/>, facing
    /// <paramref name="yawDegrees"/>. With a <paramref name="hud"/>, its crouch button is the
    /// controller's crouch holder and its look stick drives the touch look. With
    /// <paramref name="sounds"/>, his footsteps sound on wood, concrete, carpet and water.
    /// </summary>
    public static GameObject Build(World world, Vector3 position, float yawDegrees = 0f, HudLayer? hud = null, GameSounds? sounds = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        GameObject? player = null;
        world.Build(() => player = Create(world, position, yawDegrees, hud, sounds));
        return player!;
    }

    private static GameObject Create(World world, Vector3 position, float yawDegrees, HudLayer? hud, GameSounds? sounds)
    {
        var player = world.CreateObject(HouseNames.Player);
        player.Tag = HouseNames.PlayerTag;
        player.Transform.SetPositionAndRotation(position, Rotation3.Euler(0f, yawDegrees, 0f));

        var body = player.AddComponent<CharacterController>();
        body.Height = StandingHeight;
        body.Radius = BodyRadius;
        body.StepOffset = StepOffset;
        var ownSounds = player.AddComponent<AudioSource>();
        ownSounds.PlayOnAwake = false;

        var head = world.CreateObject(HouseNames.PlayerHead, player);
        head.Transform.LocalPosition = StandingHeadPosition;
        var footsteps = CreateFootstepHolder(world, head);
        if (sounds is not null) EquipFootsteps(footsteps, sounds);
        var camera = world.CreateObject(HouseNames.MainCamera, footsteps.GameObject).AddComponent<Camera>();
        camera.FieldOfView = OwnSettings.FieldOfView.Read(world.Prefs, world.Log);
        world.CreateObject(AimName, camera.GameObject);
        world.CreateObject(ChaseTargetName, player);
        var groundCheck = world.CreateObject(GroundCheckName, player);
        groundCheck.Transform.LocalPosition = new Vector3(0f, -StandingHeight * 0.4f, 0f);

        var controller = player.AddComponent<FirstPersonController_Egen>();
        controller.m_Camera = camera;
        controller.m_AudioSource = ownSounds;
        controller.checkGround = groundCheck;
        controller.footstepScriptHolder = footsteps.GameObject;
        controller.Player = player;
        controller.crouchHolder = hud?.CrouchButton;
        controller.FallsoundHolder = CreateFallSound(world, player, sounds);
        controller.climbLadderSound = CreateClimbSound(world, player, sounds);
        CreateLights(world, player, camera.GameObject);

        var look = world.CreateObject(TouchLookName).AddComponent<CameraFollowExample>();
        look.player = player.Transform;
        look.playerHead = head.Transform;
        look.playerActive = player;
        look.senseHolder = SensitivityHolder.GetOrCreate(world);
        look.RotateJoystick = hud?.RotateJoystick;
        return player;
    }

    // The rush of air in a deep fall; the controller starts and stops it.
    private static GameObject CreateFallSound(World world, GameObject player, GameSounds? sounds)
    {
        var holder = world.CreateObject(FallSoundName, player);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = sounds?.Get("atticWind");
        source.Loop = true;
        source.PlayOnAwake = false;
        holder.AddComponent<playerFallingSound>();
        return holder;
    }

    // The rungs creaking under him, shown while he climbs and hidden when he steps off.
    private static GameObject CreateClimbSound(World world, GameObject player, GameSounds? sounds)
    {
        var holder = world.CreateObject(ClimbSoundName, player);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = sounds?.Get("ladderClimb");
        source.Loop = true;
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// The dim light around him that he starts every day with, and for the darker mode the torch in
    /// his hand and its spot on the floor at his feet; the day start chooses which shine.
    /// </summary>
    private static void CreateLights(World world, GameObject player, GameObject camera)
    {
        var own = world.CreateObject(HouseNames.PlayerLight, player).AddComponent<Light>();
        own.Color = new Color(0.75f, 0.78f, 0.9f);
        own.Intensity = 0.35f;
        own.Range = 6f;

        // Each wake-up turns the torch to (0, -180, 0) in his hand; its beam is turned back inside
        // it, so it always shines where he looks.
        var torch = world.CreateObject(HouseNames.PlayerFlashlight, camera);
        torch.Transform.LocalEulerAngles = new Vector3(0f, -180f, 0f);
        var beam = world.CreateObject("FlashlightBeam", torch);
        beam.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var light = beam.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = new Color(1f, 0.92f, 0.75f);
        light.Intensity = 1.6f;
        light.Range = 16f;
        light.SpotAngle = 55f;
        torch.SetActive(false);

        var floor = world.CreateObject(HouseNames.FlashlightFloor, player);
        floor.Transform.LocalPosition = new Vector3(0f, StandingHeight / 2f, 0.4f);
        floor.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var spot = floor.AddComponent<Light>();
        spot.Type = LightType.Spot;
        spot.Color = new Color(1f, 0.92f, 0.75f);
        spot.Intensity = 0.6f;
        spot.Range = 4f;
        spot.SpotAngle = 70f;
        floor.SetActive(false);
    }

    private static Footsteps CreateFootstepHolder(World world, GameObject head)
    {
        var holder = world.CreateObject(FirstPersonController_Egen.FootstepHolderName, head);
        var sounds = holder.AddComponent<AudioSource>();
        sounds.PlayOnAwake = false;
        sounds.Volume = 0.7f;
        var clips = holder.AddComponent<Animation>();
        clips.PlayAutomatically = false;
        foreach (var clip in HeadBobClips.All()) clips.AddClip(clip);
        var footsteps = holder.AddComponent<Footsteps>();
        footsteps.headBob = holder;
        holder.AddComponent<ViewShakeShare>();
        return footsteps;
    }

    private static void EquipFootsteps(Footsteps footsteps, GameSounds sounds)
    {
        footsteps.FootstepWood = sounds.List(SoundCatalog.Footsteps("Wood"));
        footsteps.footstepConcrete = sounds.List(SoundCatalog.Footsteps("Concrete"));
        footsteps.footstepMatta = sounds.List(SoundCatalog.Footsteps("Carpet"));
        footsteps.footstepWater = sounds.List(SoundCatalog.Footsteps("Water"));
    }
}
