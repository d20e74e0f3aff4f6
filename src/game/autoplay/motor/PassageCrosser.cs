using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Takes the player through one passage, from its start to its other end: crouched through a
/// crawl hole, straight through the secret passage once the bookshelf has slid aside, up the
/// attic ladder with the climb key while he faces it.
/// </summary>
public sealed class PassageCrosser
{
    public const string Bookshelf = "Bokhylla";
    public const string ClimbButton = "climbButton";
    public const string HatchGrille = "BurDoorVind";

    private const float EndReached = 0.35f;
    private const float TapGapSeconds = 0.5f;
    private const float ClimbSeconds = 12f;
    private const float StillSeconds = 0.4f;
    private const float ShelfAside = 1f;
    private const float GrilleOpenDegrees = 60f;

    private Passage? _passage;
    private Vector3 _end;
    private bool _entering;
    private float _sinceTap;
    private float _time;
    private float _still;
    private bool _climbing;
    private Vector3 _last;
    private float _shelfHome = float.NaN;

    /// <summary>The passage being crossed, if any.</summary>
    public Passage? Passage => _passage;

    /// <summary>Whether the crossing goes into the space beyond (else back out of it).</summary>
    public bool Entering => _entering;

    public void Begin(Passage passage, bool entering)
    {
        _passage = passage;
        _entering = entering;
        _end = entering ? passage.Far : passage.BackEnd;
        _sinceTap = TapGapSeconds;
        _time = 0f;
        _still = 0f;
        _climbing = false;
    }

    public void Cancel() => _passage = null;

    /// <summary>Whether the bookshelf still stands in front of the secret passage, as he sees it.</summary>
    public bool ShelfInTheWay(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Find(Bookshelf) is not { } shelf) return false;
        if (float.IsNaN(_shelfHome)) _shelfHome = shelf.Transform.Position.X;
        return shelf.Transform.Position.X - _shelfHome < ShelfAside;
    }

    /// <summary>One frame; <see cref="MotorStatus.Arrived"/> once he is through.</summary>
    public MotorStatus Act(World world, BotMotor motor, BotControls controls)
    {
        var passage = _passage!;
        var dt = world.Time.DeltaTime;
        _sinceTap += dt;
        _time += dt;
        return passage.Kind switch
        {
            PassageKind.Crawl => Crawl(world, motor, controls),
            PassageKind.Shelf => ShelfInTheWay(world) ? MotorStatus.Stuck : Straight(world, motor, controls),
            PassageKind.Wade => Straight(world, motor, controls),
            _ when !HatchOpen(world) => MotorStatus.Stuck,
            _ => _entering ? Climb(world, motor, controls, dt) : DropThroughHatch(world, motor, controls, dt),
        };
    }

    /// <summary>
    /// Whether the grille over the attic hatch stands open, as he sees it. Shut, it bars the way
    /// down, and he does not climb up into an attic he could not leave.
    /// </summary>
    public static bool HatchOpen(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Find(HatchGrille) is not { } grille) return true;
        return Turned.Degrees(grille.Transform.LocalRotation, Quaternion.Identity) > GrilleOpenDegrees;
    }

    // Walk into the open hatch from the side away from the ladder and drop to the corridor below.
    private MotorStatus DropThroughHatch(World world, BotMotor motor, BotControls controls, float dt)
    {
        var feet = motor.Body.Feet;
        if (feet.Y > _passage!.Beyond.Min.Y)
        {
            motor.WalkStraight(world, controls, _end, 0.05f);
            return _time > ClimbSeconds ? MotorStatus.Stuck : MotorStatus.Moving;
        }
        _still = Vector3.Distance(feet, _last) < 0.01f ? _still + dt : 0f;
        _last = feet;
        return _still >= StillSeconds ? MotorStatus.Arrived : MotorStatus.Moving;
    }

    private MotorStatus Crawl(World world, BotMotor motor, BotControls controls)
    {
        if (!motor.Body.Crouched)
        {
            if (_sinceTap >= TapGapSeconds)
            {
                controls.Tap(InputAction.Crouch);
                _sinceTap = 0f;
            }
            return _time > ClimbSeconds ? MotorStatus.Stuck : MotorStatus.Moving;
        }
        return Straight(world, motor, controls);
    }

    private MotorStatus Straight(World world, BotMotor motor, BotControls controls)
    {
        var status = motor.WalkStraight(world, controls, _end, EndReached);
        return status == MotorStatus.Moving && _time > ClimbSeconds ? MotorStatus.Stuck : status;
    }

    // Face the ladder with the view level, press climb once the climb button shows, then keep still
    // while it carries him up and off at the top.
    private MotorStatus Climb(World world, BotMotor motor, BotControls controls, float dt)
    {
        var body = motor.Body;
        if (!_climbing)
        {
            var ladder = _passage!.Near + new Vector3(0f, 1.4f, 3f);
            var faced = MathF.Abs(motor.TurnLevel(world, controls, ladder)) < 2f;
            if (faced && world.Find(ClimbButton) is not null && _sinceTap >= TapGapSeconds)
            {
                controls.Tap(InputAction.Climb);
                _sinceTap = 0f;
                _climbing = true;
                _last = body.Feet;
            }
            return _time > ClimbSeconds ? MotorStatus.Stuck : MotorStatus.Moving;
        }
        var feet = body.Feet;
        _still = Vector3.Distance(feet, _last) < 0.01f ? _still + dt : 0f;
        _last = feet;
        if (feet.Y > _end.Y - 0.3f && _still >= StillSeconds) return MotorStatus.Arrived;
        if (_still >= 1.5f) _climbing = false;
        return _time > ClimbSeconds ? MotorStatus.Stuck : MotorStatus.Moving;
    }
}
