using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The bot's legs and neck: walks the player to a point of the house along the navigation data
/// (opening doors, taking stairs and ladders, crouching through crawl holes on the way) and turns
/// his view onto a point, through the controls only. Called once a frame by whoever drives.
/// </summary>
public sealed class BotMotor
{
    /// <summary>The creature takes whoever stands in its water, so the bot walks dry floor only.</summary>
    public static readonly int DryFloor = ~NavAreas.Mask(HouseNavAreas.Water);

    // A hand on a mouse turns fast but not in no time: at most this many degrees a second.
    private const float TurnSpeed = 540f;
    private const float LookedAtDegrees = 1.5f;
    // The view tilts no further up or down than this (the player's own look stops there).
    private const float HighestLook = 85f;
    // How far ahead along the path he looks for a shut door.
    private const float DoorLookahead = 3f;
    // A door found locked stays locked in his mind for a while; then he tries it again.
    private const float LockedMemorySeconds = 20f;
    private const float PassageStartReached = 0.5f;
    private const float StraightWhileTurning = 30f;

    private readonly BotBody _body = new();
    private readonly PathFollower _legs = new();
    private readonly DoorOpener _opener = new();
    private HousePassages? _passages;
    private readonly PassageCrosser _crosser = new();
    private HouseDoorways? _doorways;
    private Doorway? _locked;
    private string _lockedTag = "";
    private float _lockedAt;

    /// <summary>Places to keep away from (enemies seen or heard); a path avoids them where it can.</summary>
    public IReadOnlyList<Vector3> Avoid { get; set; } = [];

    /// <summary>Why the last walk stopped short, for the caption and the plan ("the SteelDoor is locked").</summary>
    public string Reason { get; private set; } = "";

    /// <summary>The door the last walk found locked, if it stopped at one.</summary>
    public string? LockedDoor => _locked?.Name;

    /// <summary>The body the motor moves, as the bot feels it.</summary>
    public BotBody Body => _body;

    /// <summary>Walks one frame towards <paramref name="target"/>; arrived within <paramref name="within"/> metres.</summary>
    public MotorStatus WalkTo(World world, BotControls controls, Vector3 target, float within = 0.6f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        if (!_body.Find(world)) return Fail(MotorStatus.NoPath, "no player to move");
        // What he knows of the house's layout is read once, on the first walk.
        _doorways ??= new HouseDoorways(world);
        _passages ??= new HousePassages();
        var feet = _body.Feet;
        if (Flat(target - feet).Length() <= within && MathF.Abs(target.Y - feet.Y) < 1.5f)
        {
            Stop();
            return MotorStatus.Arrived;
        }
        if (_crosser.Passage is { } crossing) return Cross(world, controls, crossing);
        var here = _passages.Beyond(feet);
        var there = _passages.Beyond(target);
        if (here == there) return here is { Floored: false } ? WalkStraight(world, controls, target, within) : WalkOnFloor(world, controls, target, within);
        // Out of the space he is in first, else into the goal's.
        var passage = (here ?? there)!;
        var entering = here is null;
        var start = entering ? passage.Near : passage.BackStart;
        if (Flat(start - feet).Length() > PassageStartReached || MathF.Abs(start.Y - feet.Y) > 1f)
        {
            var toStart = here is { Floored: false } ? WalkStraight(world, controls, start, PassageStartReached / 2f)
                : WalkOnFloor(world, controls, start, PassageStartReached / 2f);
            return toStart == MotorStatus.Arrived ? MotorStatus.Moving : toStart;
        }
        if (Barred(world, passage) is { } barred) return Fail(MotorStatus.Stuck, barred);
        _legs.Reset();
        _crosser.Begin(passage, entering);
        return MotorStatus.Moving;
    }

    /// <summary>
    /// Walks one frame straight at <paramref name="point"/>, where there is no walkable floor to plan on
    /// (a crawl space, the secret room): turn towards it and hold forward.
    /// </summary>
    public MotorStatus WalkStraight(World world, BotControls controls, Vector3 point, float within)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        if (!_body.Find(world)) return Fail(MotorStatus.NoPath, "no player to move");
        if (Flat(point - _body.Feet).Length() <= within) return MotorStatus.Arrived;
        if (MathF.Abs(TurnLevel(world, controls, point)) < StraightWhileTurning) controls.Hold(InputAction.MoveForward);
        Reason = "";
        return MotorStatus.Moving;
    }

    /// <summary>Turns the view one frame towards <paramref name="point"/>; true once it looks straight at it.</summary>
    public bool LookAt(World world, BotControls controls, Vector3 point) => LookAt(world, controls, point, LookedAtDegrees);

    /// <summary>
    /// As <see cref="LookAt(World, BotControls, Vector3)"/>, settling within <paramref name="withinDegrees"/>:
    /// a screw's head a metre and a half away is only two degrees across.
    /// </summary>
    public bool LookAt(World world, BotControls controls, Vector3 point, float withinDegrees)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        if (!_body.Find(world)) return false;
        var yawLeft = YawTo(point);
        var pitchLeft = PitchTo(point) - _body.Pitch;
        if (MathF.Abs(yawLeft) <= withinDegrees && MathF.Abs(pitchLeft) <= withinDegrees) return true;
        Turn(world, controls, yawLeft, pitchLeft);
        return false;
    }

    /// <summary>Drops the path it follows (the next <see cref="WalkTo"/> plans afresh).</summary>
    public void Stop()
    {
        _legs.Reset();
        _opener.Cancel();
        _crosser.Cancel();
    }

    /// <summary>Turns the body towards a point on the way with the view level; returns the heading still to turn, in degrees.</summary>
    public float TurnLevel(World world, BotControls controls, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        var yawLeft = YawTo(point);
        Turn(world, controls, yawLeft, -_body.Pitch);
        return yawLeft;
    }

    // Along the walkable floor, opening the doors on the way.
    private MotorStatus WalkOnFloor(World world, BotControls controls, Vector3 target, float within)
    {
        var feet = _body.Feet;
        if (_opener.Door is { } door) return OpenDoor(world, controls, door);
        var status = _legs.Follow(world, this, controls, target, within, run: Avoid.Count == 0, Avoid);
        if (status == MotorStatus.Stuck) return Fail(status, "no way on from here");
        if (status == MotorStatus.NoPath) return Fail(status, "no way there");
        if (DoorAhead(world, feet) is { } shut)
        {
            if (StillLocked(world, shut)) return Fail(MotorStatus.Stuck, $"the {shut.Name} is locked");
            _opener.Begin(world, shut, feet);
        }
        Reason = "";
        return status;
    }

    private MotorStatus Cross(World world, BotControls controls, Passage passage)
    {
        var status = _crosser.Act(world, this, controls);
        if (status == MotorStatus.Moving) return status;
        _crosser.Cancel();
        _legs.Reset();
        if (status == MotorStatus.Arrived)
        {
            // Out of a crawl hole onto open floor he stands up again once there is room.
            if (_body.Crouched) _legs.Headroom.TakeOver();
            return MotorStatus.Moving;
        }
        return Fail(MotorStatus.Stuck, Barred(world, passage) ?? $"cannot get through {passage.Name}");
    }

    // What he sees standing in the way through a passage, if anything.
    private string? Barred(World world, Passage passage) => passage.Kind switch
    {
        PassageKind.Shelf when _crosser.ShelfInTheWay(world) => "the bookshelf stands in front of the secret passage",
        PassageKind.Ladder when !PassageCrosser.HatchOpen(world) => "the grille over the attic hatch is shut",
        _ => null,
    };

    private MotorStatus OpenDoor(World world, BotControls controls, Doorway door)
    {
        var status = _opener.Act(world, this, controls, _legs);
        if (status == MotorStatus.Arrived)
        {
            // The open leaf takes its sweep out of the walkable floor: plan round it.
            _legs.Replan();
            if (_locked == door) _locked = null;
            return MotorStatus.Moving;
        }
        if (status != MotorStatus.Stuck) return MotorStatus.Moving;
        _opener.Cancel();
        _legs.Reset();
        _locked = door;
        _lockedTag = door.Leaf(world)?.Tag ?? "";
        _lockedAt = world.Time.Time;
        return Fail(MotorStatus.Stuck, $"the {door.Name} is locked");
    }

    // A door he found locked stays so in his mind for a while, unless the use ray shows it changed
    // (an arrow into the steel door's plate, a key turned in the security door).
    private bool StillLocked(World world, Doorway door) =>
        door == _locked && world.Time.Time - _lockedAt < LockedMemorySeconds && door.Leaf(world)?.Tag == _lockedTag;

    // The first shut door on the path within a few metres of where he is.
    private Doorway? DoorAhead(World world, Vector3 feet)
    {
        var corners = _legs.Corners;
        var from = feet;
        var left = DoorLookahead;
        for (var i = _legs.Corner; i < corners.Count && left > 0f; i++)
        {
            if (_doorways!.Crossed(world, from, corners[i]) is { } door) return door;
            left -= Vector3.Distance(from, corners[i]);
            from = corners[i];
        }
        return null;
    }

    private void Turn(World world, BotControls controls, float yawDegrees, float pitchDegrees)
    {
        var most = TurnSpeed * MathF.Max(world.Time.UnscaledDeltaTime, 1f / 120f);
        var yaw = Math.Clamp(yawDegrees, -most, most);
        var pitch = Math.Clamp(pitchDegrees, -most, most);
        // The player's own sensitivity turns pixels into degrees, and he knows whether he inverted the axes.
        var degreesPerPixel = Settings.MouseSensFromStore(world.Prefs, world.Log) * InputState.MousePixelsToAxis;
        var input = world.Input;
        var x = yaw / degreesPerPixel * (input.InvertMouseX ? -1f : 1f);
        var y = pitch / degreesPerPixel * (input.InvertMouseY ? -1f : 1f);
        controls.MoveMouse(new Vector2(x, y));
    }

    private float YawTo(Vector3 point)
    {
        var look = point - _body.Eye;
        var wanted = MathF.Atan2(look.X, look.Z) * 180f / MathF.PI;
        return Wrap(wanted - _body.Yaw);
    }

    // No further than the neck bends: a point straight overhead is looked at as high as he can.
    private float PitchTo(Vector3 point)
    {
        var look = point - _body.Eye;
        return Math.Clamp(-MathF.Atan2(look.Y, Flat(look).Length()) * 180f / MathF.PI, -HighestLook, HighestLook);
    }

    private MotorStatus Fail(MotorStatus status, string reason)
    {
        Reason = reason;
        return status;
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
