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
    private const float ReplanSeconds = 1f;
    private const float GoalMoved = 0.5f;
    private const float CornerReached = 0.35f;
    private const float WalkWhileTurning = 50f;
    private const float RunFrom = 6f;

    private readonly BotBody _body = new();
    private readonly NavPath _path = new();
    private Vector3 _goal;
    private bool _hasPath;
    private int _corner;
    private float _sincePlan;

    /// <summary>Places to keep away from (enemies seen or heard); a path avoids them where it can.</summary>
    public IReadOnlyList<Vector3> Avoid { get; set; } = [];

    /// <summary>Why the last walk stopped short, for the caption and the plan ("the door is locked").</summary>
    public string Reason { get; private set; } = "";

    /// <summary>The body the motor moves, as the bot feels it.</summary>
    public BotBody Body => _body;

    /// <summary>Walks one frame towards <paramref name="target"/>; arrived within <paramref name="within"/> metres.</summary>
    public MotorStatus WalkTo(World world, BotControls controls, Vector3 target, float within = 0.6f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        if (!_body.Find(world)) return NoPath("no player to move");
        var feet = _body.Feet;
        if (Flat(target - feet).Length() <= within && MathF.Abs(target.Y - feet.Y) < 1.5f)
        {
            Stop();
            return MotorStatus.Arrived;
        }
        _sincePlan += world.Time.UnscaledDeltaTime;
        if (!_hasPath || Vector3.Distance(_goal, target) > GoalMoved || _sincePlan >= ReplanSeconds)
        {
            if (!Plan(world, feet, target)) return NoPath("no way there");
        }
        var corners = _path.Corners;
        while (_corner < corners.Count - 1 && Flat(corners[_corner] - feet).Length() < CornerReached) _corner++;
        var next = corners[_corner];
        var turn = TurnTowards(world, controls, next, level: true);
        if (MathF.Abs(turn) < WalkWhileTurning)
        {
            controls.Hold(InputAction.MoveForward);
            if (Avoid.Count == 0 && Remaining(feet) > RunFrom) controls.Hold(InputAction.Run);
        }
        Reason = "";
        return MotorStatus.Moving;
    }

    /// <summary>Turns the view one frame towards <paramref name="point"/>; true once it looks straight at it.</summary>
    public bool LookAt(World world, BotControls controls, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controls);
        if (!_body.Find(world)) return false;
        var yawLeft = YawTo(point);
        var pitchLeft = PitchTo(point) - _body.Pitch;
        if (MathF.Abs(yawLeft) <= LookedAtDegrees && MathF.Abs(pitchLeft) <= LookedAtDegrees) return true;
        Turn(world, controls, yawLeft, pitchLeft);
        return false;
    }

    /// <summary>Drops the path it follows (the next <see cref="WalkTo"/> plans afresh).</summary>
    public void Stop()
    {
        _hasPath = false;
        _corner = 0;
        _sincePlan = 0f;
    }

    private bool Plan(World world, Vector3 feet, Vector3 target)
    {
        _goal = target;
        _sincePlan = 0f;
        _corner = 0;
        _hasPath = world.Navigation.CalculatePath(feet, target, DryFloor, _path) && _path.Corners.Count > 0;
        if (_hasPath) _corner = Math.Min(1, _path.Corners.Count - 1);
        return _hasPath;
    }

    private float Remaining(Vector3 feet)
    {
        var corners = _path.Corners;
        var left = Vector3.Distance(feet, corners[_corner]);
        for (var i = _corner + 1; i < corners.Count; i++) left += Vector3.Distance(corners[i - 1], corners[i]);
        return left;
    }

    // Turns the body towards a point on the way, the view kept level; returns the heading still to turn.
    private float TurnTowards(World world, BotControls controls, Vector3 point, bool level)
    {
        var yawLeft = YawTo(point);
        var pitchLeft = (level ? 0f : PitchTo(point)) - _body.Pitch;
        Turn(world, controls, yawLeft, pitchLeft);
        return yawLeft;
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

    private float PitchTo(Vector3 point)
    {
        var look = point - _body.Eye;
        return -MathF.Atan2(look.Y, Flat(look).Length()) * 180f / MathF.PI;
    }

    private MotorStatus NoPath(string reason)
    {
        Reason = reason;
        _hasPath = false;
        return MotorStatus.NoPath;
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
