using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A box (in its object's space) agents must not walk through while it carves: the cells it covers,
/// grown by the agent radius, are closed while it is enabled with <see cref="Carving"/> on, and follow
/// it as it moves; agents re-plan. Without carving it leaves the grid alone, so a closed door stays
/// walkable for the planner and agents walk up to it. Its object's colliders never block the bake.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private bool _carving;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; Edited = true; }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; Edited = true; }
    }

    public bool Carving
    {
        get => _carving;
        set { _carving = value; Edited = true; }
    }

    /// <summary>Spans this obstacle closes right now.</summary>
    internal List<int> CarvedSpans { get; } = [];

    internal int CarvedAtVersion { get; set; } = -1;

    internal bool Edited { get; set; } = true;

    internal WorldShape WorldBox() =>
        WorldShape.Box(Transform.TransformPoint(_center), Transform.Rotation, _size * 0.5f * Vector3.Abs(Transform.LossyScale));

    protected internal override void OnEnable()
    {
        Edited = true;
        World.Navigation.Register(this);
    }

    protected internal override void OnDisable() => World.Navigation.Unregister(this);
}
