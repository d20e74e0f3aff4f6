using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Walks its object over the walkable grid toward a destination, in the physics step. Paths are
/// computed at once (nothing is ever pending). The agent speeds up and turns with
/// <see cref="Acceleration"/>, slows toward the end of its path, and once within
/// <see cref="StoppingDistance"/> of the path's end brakes to a stop: its velocity is still non-zero
/// in the first step inside, and exactly zero at rest. A new speed applies at once; speed 0 stops it
/// dead. Moving its transform (or switching it off, moving it and on again) places it at the new spot.
/// </summary>
public sealed class NavMeshAgent : Component
{
    private readonly NavPath _path = new();
    private Vector3 _destination;
    private bool _hasDestination;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second the object turns toward its velocity.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    /// <summary>How wide the agent is to other agents when avoiding them.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Steer around other agents; off, it walks straight through them.</summary>
    public bool ObstacleAvoidance { get; set; } = true;

    /// <summary>Turn the object toward its velocity while moving; off, code owns its rotation.</summary>
    public bool UpdateRotation { get; set; } = true;

    public int AreaMask { get; set; } = NavAreas.All;

    /// <summary>Halts the agent where it is (velocity zero) while keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; internal set; }

    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    public bool HasPath { get; private set; }

    /// <summary>Always false: paths are computed within the request.</summary>
    public bool PathPending => false;

    public NavPathStatus PathStatus => HasPath ? _path.Status : NavPathStatus.Invalid;

    public IReadOnlyList<Vector3> PathCorners => _path.Corners;

    public bool IsOnNavMesh => Span >= 0;

    /// <summary>
    /// Distance left to the destination; 0 without a path. A partial path stops short of it, so
    /// the gap from its end to the destination counts as well: standing at the end of a part-way
    /// path never reads as having arrived.
    /// </summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var remaining = DistanceAlongPath;
            return _path.Status == NavPathStatus.Partial ? remaining + Vector3.Distance(_path.Corners[^1], _destination) : remaining;
        }
    }

    /// <summary>
    /// Plans a path to the nearest walkable point to <paramref name="target"/>. Asking again for the
    /// destination it already has keeps the current path.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled) return false;
        if (HasPath && _hasDestination && Vector3.DistanceSquared(target, _destination) < 1e-8f) return true;
        _destination = target;
        _hasDestination = true;
        return Replan();
    }

    /// <summary>Drops the path; the agent brakes where it is.</summary>
    public void ResetPath()
    {
        _hasDestination = false;
        HasPath = false;
        _path.Clear();
    }

    /// <summary>Moves the agent to the nearest walkable point, at rest and without a path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Velocity = Vector3.Zero;
        return Place(position);
    }

    internal int Span { get; set; } = -1;

    /// <summary>Where the agent stands on the grid (its object's position, feet on the ground).</summary>
    internal Vector3 Position { get; set; }

    internal Vector3 WrittenPosition { get; set; }

    internal int NextCorner { get; set; }

    /// <summary>Distance left along the path's corners, which the agent brakes by; 0 without a path.</summary>
    internal float DistanceAlongPath
    {
        get
        {
            if (!HasPath) return 0f;
            var corners = _path.Corners;
            var remaining = Vector3.Distance(Position, corners[NextCorner]);
            for (var i = NextCorner + 1; i < corners.Count; i++) remaining += Vector3.Distance(corners[i - 1], corners[i]);
            return remaining;
        }
    }

    internal int PathVersion { get; private set; }

    internal bool HasDestination => _hasDestination;

    internal NavPath Path => _path;

    internal bool Place(Vector3 position)
    {
        var navigation = World.Navigation;
        Span = navigation.NearestSpan(position, NavigationWorld.ProjectionRange, AreaMask, out var placed);
        if (Span < 0) return false;
        Position = placed;
        Write();
        return true;
    }

    internal bool Replan()
    {
        var navigation = World.Navigation;
        HasPath = Span >= 0 && navigation.CalculatePath(Position, _destination, AreaMask, _path);
        NextCorner = 1;
        PathVersion = navigation.RegionsVersion;
        return HasPath;
    }

    internal void Write()
    {
        Transform.Position = Position;
        WrittenPosition = Transform.Position;
        World.Physics.MarkMoved();
    }

    protected internal override void OnEnable()
    {
        World.Navigation.Register(this);
        World.Physics.OnMoversChanged();
        Warp(Transform.Position);
    }

    protected internal override void OnDisable()
    {
        World.Navigation.Unregister(this);
        World.Physics.OnMoversChanged();
        ResetPath();
        Velocity = Vector3.Zero;
    }
}
