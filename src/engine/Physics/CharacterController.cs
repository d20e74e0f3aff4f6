using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// The upright capsule a first-person controller moves with <see cref="Move"/>: it slides along what
/// it meets, steps up ledges no higher than <see cref="StepOffset"/>, will not walk up ground steeper
/// than <see cref="SlopeLimit"/>, and reports every collider it touched to its object's behaviours.
/// Writing the transform teleports it. It is a solid collider for everything else, and a moving
/// body for trigger volumes.
/// </summary>
public sealed class CharacterController : Collider
{
    private Vector3 _center;
    private float _height = 2f;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeEdited(); }
    }

    /// <summary>Whole height, caps included; reads back exactly as set.</summary>
    public float Height
    {
        get => _height;
        set { _height = value; ShapeEdited(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeEdited(); }
    }

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>What the last move touched.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>True when the last move ended standing on something.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Displacement of the last move over the frame time it was made in.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves by a displacement, sliding along whatever blocks it. Touched colliders are reported to
    /// the behaviours on this object before the call returns. A disabled body does not move.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled) return CollisionFlags.None;
        var start = Transform.Position;
        var (end, flags) = World.Physics.Motor.Move(this, start, motion);
        if (end != start) Transform.Position = end;
        World.Physics.MarkMoved();
        var dt = World.Time.DeltaTime;
        Velocity = dt > 0f ? (end - start) / dt : Vector3.Zero;
        CollisionFlags = flags;
        World.Physics.Motor.ReportHits(this, motion);
        return flags;
    }

    internal WorldShape ShapeAt(Vector3 position)
    {
        var center = position + _center;
        var half = MathF.Max(0f, _height * 0.5f - _radius);
        return WorldShape.Capsule(center - Vector3.UnitY * half, center + Vector3.UnitY * half, _radius);
    }

    internal override WorldShape BuildShape(Transform transform) => ShapeAt(transform.Position);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        World.Physics.OnMoversChanged();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        World.Physics.OnMoversChanged();
    }
}
