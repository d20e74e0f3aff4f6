using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game;

/// <summary>
/// The player's body and view: walking and running on the ground, gravity, mouse look, head bob and
/// footsteps, and the game's own keys (C crouches, F climbs, Escape pauses), the look sensitivity
/// from the stored settings, footsteps and ambience that follow the surface underfoot, and the
/// deadly-fall check. Other components steer the player through the public fields: they stop him
/// with <see cref="m_WalkSpeed"/> 0, block crouching with <see cref="playerInhole"/>, freeze his
/// keys during a capture with <see cref="playerGetCaught"/> and read <see cref="menuEnabled"/>.
/// </summary>
public sealed class FirstPersonController_Egen : Behaviour
{
    /// <summary>Name of the object that carries the footsteps and head-bob clips.</summary>
    public const string FootstepHolderName = "CameraPivot";

    /// <summary>How far below the player the surface under his feet is looked for.</summary>
    public const float SurfaceRayLength = 5f;

    /// <summary>Seconds in the air after which a fall that the fall timer is watching kills.</summary>
    public const float DeadlyFallTime = 0.5f;

    /// <summary>Share of the player's velocity given as an impulse to a loose body he walks into.</summary>
    public const float PushFactor = 0.1f;

    public bool m_IsWalking;
    public float m_WalkSpeed = 6f;
    public float m_RunSpeed = 9f;
    public float m_RunstepLenghten = 0.7f;
    public float m_StickToGroundForce = 10f;
    public float m_GravityMultiplier = 2f;
    public Vector2 m_Input;
    public Vector3 m_MoveDir;
    public CollisionFlags m_CollisionFlags;
    public bool m_PreviouslyGrounded;
    public bool m_Jumping;

    public MouseLook m_MouseLook = new();
    public Camera? m_Camera;
    public Vector3 m_OriginalCameraPosition;
    public bool m_UseFovKick = true;
    public FOVKick m_FovKick = new();
    public bool m_UseHeadBob = true;
    public CurveControlledBob m_HeadBob = new();
    public LerpControlledBob m_JumpBob = new();
    public float m_YRotation;

    public float m_StepInterval = 5f;
    public float m_StepCycle;
    public float m_NextStep;
    public AudioSource? m_AudioSource;
    public GameObject? checkGround;
    public GameObject? footstepScriptHolder;
    public GameObject? outsideSoundHolder;
    public GameObject? backgroundSoundHolder;
    public GameObject? kloakSoundHolder;
    public GameObject? vindSoundHolder;
    public GameObject? climbLadderSound;

    public bool playerGetCaught;
    public bool playerInhole;
    public bool playerclimbing;
    public bool menuEnabled;
    public GameObject? inGameOptionMenu;
    public GameObject? crouchHolder;
    public GameObject? Player;
    public bool day2;
    public bool day3;
    public bool playerCrouch;
    public float mouseSens;
    public GameObject? soundHolder;
    public GameObject? FallsoundHolder;
    public GameObject? vekka;
    public bool fallTimerStarted;
    public float timeInAir;
    public bool PlayerIsGrounded;

    private CharacterController? _body;
    private bool _wasRunning;

    /// <summary>Re-reads the look from the body and camera after a script moved or turned the player.</summary>
    public void resetMouse()
    {
        if (m_Camera is not null) m_MouseLook.Init(Transform, m_Camera.Transform);
    }

    protected override void Start()
    {
        _body = GetComponent<CharacterController>();
        m_StepCycle = 0f;
        m_NextStep = 0f;
        m_Jumping = false;
        m_AudioSource = GetComponent<AudioSource>();
        if (m_Camera is not null)
        {
            m_OriginalCameraPosition = m_Camera.Transform.LocalPosition;
            m_FovKick.Setup(m_Camera);
            m_HeadBob.Setup(m_OriginalCameraPosition, m_StepInterval);
            m_MouseLook.Init(Transform, m_Camera.Transform);
        }
        footstepScriptHolder = Find(FootstepHolderName);
        timeInAir = 0f;
        playerInhole = false;
    }

    protected override void Update()
    {
        RotateView();

        var grounded = _body?.IsGrounded ?? false;
        if (!m_PreviouslyGrounded && grounded)
        {
            m_JumpBob.DoBobCycle();
            m_MoveDir.Y = 0f;
            m_Jumping = false;
        }
        if (!grounded && !m_Jumping && m_PreviouslyGrounded) m_MoveDir.Y = 0f;
        m_PreviouslyGrounded = grounded;

        if (playerGetCaught) return;

        var input = World.Input;
        if (!menuEnabled)
        {
            if (input.GetActionDown(InputAction.Crouch) && !playerInhole) crouchHolder?.GetComponent<ICrouchToggle>()?.crouching();
            if (input.GetActionDown(InputAction.Climb) && playerclimbing && playerInhole) Player?.GetComponent<ILadderClimb>()?.climbButtonPressed();
        }
        if (input.GetActionDown(InputAction.Pause) && !menuEnabled) OpenOptionMenu();
    }

    /// <summary>Opens the option menu and pauses, as the pause key does.</summary>
    public void OpenOptionMenu()
    {
        inGameOptionMenu?.SetActive(true);
        GamePause.Pause(World, this);
    }

    /// <summary>A new field of view from the options: the view shows it at once, and running widens it from there.</summary>
    public void SetFieldOfView(float degrees)
    {
        if (m_Camera is null) return;
        m_Camera.FieldOfView = degrees;
        m_FovKick.Setup(m_Camera);
    }

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        var step = Time.FixedDeltaTime;
        var speed = ReadInput(out var stepLengthening);

        var desired = Transform.Forward * m_Input.Y + Transform.Right * m_Input.X;
        desired = ProjectOnGroundPlane(desired);
        if (desired.LengthSquared() > 0f) desired = Vector3.Normalize(desired) * speed;
        m_MoveDir.X = desired.X;
        m_MoveDir.Z = desired.Z;

        var sensitivity = Settings.MouseSensFromStore(Prefs, World.Log);
        m_MouseLook.XSensitivity = sensitivity;
        m_MouseLook.YSensitivity = sensitivity;

        if (_body.IsGrounded) WhileGrounded();
        else WhileInTheAir(step);

        m_CollisionFlags = _body.Move(m_MoveDir * step);

        ProgressStepCycle(speed * stepLengthening, step);
        UpdateCameraPosition(speed * stepLengthening, step);
        m_MouseLook.UpdateCursorLock(World.Input);
    }

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        var body = hit.Rigidbody;
        if (body is null || body.IsKinematic || IsBelowThePlayer(hit)) return;
        // The walking velocity, not what is left of it: the contact stops the body at once, so the
        // speed it is left with is nil after the first touch and a piece he walks into would only
        // ever be nudged, never knocked over.
        body.AddForceAtPosition(m_MoveDir with { Y = 0f } * PushFactor, hit.Point, ForceMode.Impulse);
    }

    private void RotateView()
    {
        if (m_Camera is null) return;
        m_MouseLook.LookRotation(Transform, m_Camera.Transform, World.Input);
        m_YRotation = Transform.EulerAngles.Y;
    }

    // Left Shift runs. The field-of-view kick follows the run key itself: m_IsWalking is rewritten
    // by the step cycle below (there it says whether the player moves), so it cannot tell a start.
    private float ReadInput(out float stepLengthening)
    {
        var input = World.Input;
        m_Input = new Vector2(input.GetAxis(InputState.Horizontal), input.GetAxis(InputState.Vertical));
        if (m_Input.LengthSquared() > 1f) m_Input = Vector2.Normalize(m_Input);

        var running = input.GetAction(InputAction.Run);
        m_IsWalking = !running;
        if (running != _wasRunning && m_UseFovKick && !OwnSettings.ReduceMotion.IsOn(Prefs, World.Log)
            && _body!.Velocity.LengthSquared() > 0f)
        {
            if (running) m_FovKick.KickUp();
            else m_FovKick.KickDown();
        }
        _wasRunning = running;
        stepLengthening = running ? m_RunstepLenghten : 1f;
        return running ? m_RunSpeed : m_WalkSpeed;
    }

    private Vector3 ProjectOnGroundPlane(Vector3 move)
    {
        var body = _body!;
        var found = World.Physics.SphereCast(Transform.Position + body.Center, body.Radius, -Vector3.UnitY, out var hit,
            body.Height * 0.5f, LayerMask.All);
        var normal = found && hit.Normal.LengthSquared() > 0f ? Vector3.Normalize(hit.Normal) : Vector3.UnitY;
        return move - normal * Vector3.Dot(move, normal);
    }

    private void WhileGrounded()
    {
        m_MoveDir.Y = -m_StickToGroundForce;
        PlayerIsGrounded = true;
        FallsoundHolder?.GetComponent<playerFallingSound>()?.playerFallingNot();
        if (timeInAir <= DeadlyFallTime) return;
        timeInAir = 0f;
        fallTimerStarted = false;
        soundHolder?.GetComponent<soundEffects>()?.playerLandSound();
        vekka?.GetComponent<IFallDeathListener>()?.PlayerFellToDeath();
        m_WalkSpeed = 0f;
    }

    private void WhileInTheAir(float step)
    {
        m_MoveDir += World.Physics.Gravity * m_GravityMultiplier * step;
        PlayerIsGrounded = false;
        if (!fallTimerStarted) return;
        timeInAir += Time.DeltaTime;
        FallsoundHolder?.GetComponent<playerFallingSound>()?.playerFalling();
    }

    private void ProgressStepCycle(float stepSpeed, float step)
    {
        var footsteps = footstepScriptHolder?.GetComponent<Footsteps>();
        var velocity = _body!.Velocity;
        var moving = velocity.LengthSquared() > 0f && (m_Input.X != 0f || m_Input.Y != 0f);
        if (moving) m_StepCycle += (velocity.Length() + stepSpeed) * step;
        if (footsteps is not null)
        {
            // The footstep clip steps only while the player walks.
            footsteps.isWalking = moving;
            if (moving) footsteps.walk();
            else footsteps.stopwalk();
        }
        m_IsWalking = moving;

        if (m_StepCycle <= m_NextStep) return;
        m_NextStep = m_StepCycle + m_StepInterval;
        FollowSurface(footsteps);
    }

    private void FollowSurface(Footsteps? footsteps)
    {
        var origin = (checkGround ?? GameObject).Transform.Position;
        if (!World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, SurfaceRayLength, LayerMask.All)) return;
        switch (hit.GameObject.Tag)
        {
            case SurfaceTags.Concrete:
                SetFootsteps(footsteps, concrete: true, carpet: false, water: false);
                FadeDown(backgroundSoundHolder);
                FadeUp(kloakSoundHolder);
                break;
            case SurfaceTags.Floor:
                SetFootsteps(footsteps, concrete: false, carpet: false, water: false);
                FadeDown(outsideSoundHolder);
                FadeUp(backgroundSoundHolder);
                FadeDown(kloakSoundHolder);
                FadeDown(vindSoundHolder);
                climbLadderSound?.SetActive(false);
                break;
            case SurfaceTags.Carpet:
                SetFootsteps(footsteps, concrete: false, carpet: true, water: false);
                break;
            case SurfaceTags.Balcony:
                SetFootsteps(footsteps, concrete: true, carpet: false, water: false);
                FadeDown(backgroundSoundHolder);
                FadeUp(outsideSoundHolder);
                break;
            case SurfaceTags.AtticFloor:
                FadeDown(backgroundSoundHolder);
                FadeUp(vindSoundHolder);
                climbLadderSound?.SetActive(false);
                break;
            case SurfaceTags.CreatureWater:
                SetFootsteps(footsteps, concrete: false, carpet: false, water: true);
                break;
        }
    }

    private static void SetFootsteps(Footsteps? footsteps, bool concrete, bool carpet, bool water)
    {
        if (footsteps is null) return;
        footsteps.walkConcrete = concrete;
        footsteps.walkMatta = carpet;
        footsteps.walkWater = water;
    }

    private static void FadeUp(GameObject? holder)
    {
        if (holder?.GetComponent<backgroundSound>() is { } fader) fader.fadeUp = true;
    }

    // A fade down also cancels a fade up still under way: the fader lets a fade up win over a fade
    // down, so a quick walk from one surface to the next would otherwise keep the old ambience.
    private static void FadeDown(GameObject? holder)
    {
        if (holder?.GetComponent<backgroundSound>() is not { } fader) return;
        fader.fadeUp = false;
        fader.fadeDown = true;
    }

    private void UpdateCameraPosition(float stepSpeed, float step)
    {
        m_JumpBob.Advance(step);
        if (m_Camera is null) return;
        m_FovKick.Advance(m_Camera, step);
        var body = _body!;
        var bobbed = m_UseHeadBob && body.Velocity.LengthSquared() > 0f && body.IsGrounded
            ? m_HeadBob.DoHeadBob(body.Velocity.Length() + stepSpeed, step)
            : m_OriginalCameraPosition;
        bobbed.Y -= m_JumpBob.Offset;
        // The player's comfort setting keeps a share of the bob: 0 holds the view still.
        var share = OwnSettings.HeadBobShare(Prefs, World.Log);
        m_Camera.Transform.LocalPosition = m_OriginalCameraPosition + (bobbed - m_OriginalCameraPosition) * share;
    }

    // Contacts at the bottom of the capsule (the floor, a box he stands on) never push.
    private bool IsBelowThePlayer(ControllerColliderHit hit)
    {
        var body = hit.Controller;
        var feet = Transform.Position.Y + body.Center.Y - MathF.Max(0f, body.Height * 0.5f - body.Radius);
        return hit.Normal.Y > 0f && hit.Point.Y < feet;
    }
}
