using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Follows a path on the navigation data by turning the body and holding forward: plans when the
/// goal changes and again every second (doors open and shut, things move), and when it makes no
/// headway it backs off, steps aside and plans afresh, giving up after a few tries.
/// </summary>
public sealed class PathFollower
{
    private const float ReplanSeconds = 1f;
    private const float GoalMoved = 0.5f;
    private const float CornerReached = 0.35f;
    private const float WalkWhileTurning = 50f;
    private const float RunFrom = 6f;
    private const float StraightOnReach = 1.5f;
    private const float HeadwaySeconds = 1.5f;
    private const float HeadwayMetres = 0.4f;
    private const float BackSeconds = 0.35f;
    private const float AsideSeconds = 0.5f;
    private const int Tries = 3;

    private readonly NavPath _path = new();
    private readonly CreatureWater _water = new();
    private readonly Headroom _headroom = new();
    private readonly Detour _detour = new();

    /// <summary>Ducks under low things on the way and stands up after.</summary>
    public Headroom Headroom => _headroom;
    private Vector3 _goal;
    private bool _hasPath;
    private int _corner;
    private float _sincePlan;
    private Vector3 _headwayFrom;
    private float _headwayTime;
    private int _tries;
    private float _recovering;
    private bool _stepLeft;

    public IReadOnlyList<Vector3> Corners => _path.Corners;

    /// <summary>The corner it walks towards.</summary>
    public int Corner => _corner;

    public bool HasPath => _hasPath;

    /// <summary>Forgets the path, so the next step plans afresh.</summary>
    public void Replan() => _hasPath = false;

    /// <summary>Forgets the path and the tries to get unstuck.</summary>
    public void Reset()
    {
        _hasPath = false;
        _detour.Drop();
        _tries = 0;
        _recovering = 0f;
        _headwayTime = 0f;
    }

    /// <summary>One frame along the path to <paramref name="goal"/>, keeping away from <paramref name="avoid"/> where another way goes.</summary>
    public MotorStatus Follow(World world, BotMotor motor, BotControls controls, Vector3 goal, float within, bool run, IReadOnlyList<Vector3> avoid)
    {
        var body = motor.Body;
        var feet = body.Feet;
        if (Flat(goal - feet).Length() <= within && MathF.Abs(goal.Y - feet.Y) < 1.5f) return MotorStatus.Arrived;
        var dt = world.Time.DeltaTime;
        if (_recovering > 0f)
        {
            Recover(controls, dt);
            return MotorStatus.Moving;
        }
        _sincePlan += dt;
        var avoidChanged = _detour.Changed(avoid);
        var fresh = !_hasPath || Vector3.Distance(_goal, goal) > GoalMoved;
        if (_detour.ReachedVia(feet))
        {
            _detour.PassVia();
            _hasPath = false;
        }
        if (fresh || avoidChanged || !_hasPath || _sincePlan >= ReplanSeconds)
        {
            if (!Plan(world, feet, goal, fresh || avoidChanged)) return MotorStatus.NoPath;
            if (fresh) StartHeadway(feet);
        }
        var corners = _path.Corners;
        while (_corner < corners.Count - 1 && Flat(corners[_corner] - feet).Length() < CornerReached) _corner++;
        // Past the end of a path that stops short (the goal lies just off the walkable floor), straight on;
        // not when it stops far short or on another storey, where straight on may be over a railing or into water.
        var next = _corner == corners.Count - 1 && Flat(corners[_corner] - feet).Length() < CornerReached
            && Flat(goal - corners[_corner]).Length() < StraightOnReach && MathF.Abs(goal.Y - corners[_corner].Y) < StraightOnReach
            ? goal : corners[_corner];
        var turn = motor.TurnLevel(world, controls, next);
        var heading = Flat(next - feet);
        if (heading.LengthSquared() > 1e-4f) _headroom.Act(world, body, controls, Vector3.Normalize(new Vector3(heading.X, 0f, heading.Y)));
        if (MathF.Abs(turn) < WalkWhileTurning)
        {
            controls.Hold(InputAction.MoveForward);
            if (run && Remaining(feet) > RunFrom) controls.Hold(InputAction.Run);
        }
        return Headway(feet, dt) ? MotorStatus.Moving : GiveUpOrRecover();
    }

    // A fresh plan looks again for a way round what it avoids; the plans in between keep to the
    // doorway it chose until he has passed it.
    private bool Plan(World world, Vector3 feet, Vector3 goal, bool searchDetour)
    {
        _goal = goal;
        _sincePlan = 0f;
        if (searchDetour)
        {
            _detour.Drop();
            if (PlanTo(world, feet, goal) && !_detour.Clear(_path.Corners, feet, goal) && _detour.Find(world, feet, goal, BotMotor.DryFloor)) PlanTo(world, feet, _detour.Via!.Value);
        }
        else PlanTo(world, feet, _detour.Via ?? goal);
        _corner = _hasPath ? Math.Min(1, _path.Corners.Count - 1) : 0;
        return _hasPath;
    }

    private bool PlanTo(World world, Vector3 feet, Vector3 goal)
    {
        _hasPath = world.Navigation.CalculatePath(feet, goal, BotMotor.DryFloor, _path) && _path.Corners.Count > 0;
        // Dry floor that does not reach may still reach across a corner of harmless water (the boat's bay).
        if (_hasPath && _path.Status == NavPathStatus.Partial && Flat(_path.Corners[^1] - goal).Length() > 1f
            && world.Navigation.CalculatePath(feet, goal, NavAreas.All, _path) && !_water.Allows(world, _path.Corners))
        {
            world.Navigation.CalculatePath(feet, goal, BotMotor.DryFloor, _path);
        }
        return _hasPath;
    }


    private float Remaining(Vector3 feet)
    {
        var corners = _path.Corners;
        var left = Vector3.Distance(feet, corners[_corner]);
        for (var i = _corner + 1; i < corners.Count; i++) left += Vector3.Distance(corners[i - 1], corners[i]);
        return left;
    }

    private void StartHeadway(Vector3 feet)
    {
        _headwayFrom = feet;
        _headwayTime = 0f;
    }

    // Whether he got somewhere in the last stretch of time; a walk that goes on resets the tries.
    private bool Headway(Vector3 feet, float dt)
    {
        _headwayTime += dt;
        if (Vector3.Distance(feet, _headwayFrom) >= HeadwayMetres)
        {
            StartHeadway(feet);
            _tries = 0;
            return true;
        }
        return _headwayTime < HeadwaySeconds;
    }

    private MotorStatus GiveUpOrRecover()
    {
        _headwayTime = 0f;
        if (++_tries > Tries)
        {
            _tries = 0;
            _hasPath = false;
            return MotorStatus.Stuck;
        }
        _recovering = BackSeconds + AsideSeconds;
        _stepLeft = !_stepLeft;
        return MotorStatus.Moving;
    }

    // Back off a little, then step aside, then plan afresh from wherever that left him.
    private void Recover(BotControls controls, float dt)
    {
        controls.Hold(_recovering > AsideSeconds ? InputAction.MoveBack : _stepLeft ? InputAction.MoveLeft : InputAction.MoveRight);
        _recovering -= dt;
        if (_recovering <= 0f) _hasPath = false;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
