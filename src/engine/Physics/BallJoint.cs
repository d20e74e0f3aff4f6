using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Holds its object's free body to another body (or to a fixed point of the world) at one shared
/// point, free to turn but only so far: the twist axis may swing within a cone of
/// <see cref="SwingLimit"/> degrees around where it pointed when the two were joined, and turn about
/// itself by at most <see cref="TwistLimit"/> degrees either way. Joined bodies do not collide with
/// each other, and they sleep and wake together. Shoulders, hips, necks and knees of a ragdoll.
/// </summary>
public sealed class BallJoint : Component
{
    private float _swingLimit = 45f;
    private float _twistLimit = 30f;
    private float _friction;
    private bool _linked;

    /// <summary>The body on the other side, or null when joined to the world.</summary>
    public Rigidbody? ConnectedBody { get; private set; }

    /// <summary>Half-angle of the cone the twist axis may swing in, in degrees (0 to 180).</summary>
    public float SwingLimit
    {
        get => _swingLimit;
        set => _swingLimit = Math.Clamp(value, 0f, 180f);
    }

    /// <summary>How far the body may turn about the twist axis either way, in degrees (0 to 180).</summary>
    public float TwistLimit
    {
        get => _twistLimit;
        set => _twistLimit = Math.Clamp(value, 0f, 180f);
    }

    /// <summary>
    /// The most torque (newton metres) the joint's stiffness spends against the two turning
    /// relative to each other, so a limp figure loses its swing and settles instead of rocking on.
    /// </summary>
    public float Friction
    {
        get => _friction;
        set => _friction = MathF.Max(0f, value);
    }

    internal Rigidbody? Body { get; private set; }

    // The shared point and the twist axis in each side's own frame (position and rotation, no scale).
    internal Vector3 LocalAnchor { get; private set; }
    internal Vector3 ConnectedAnchor { get; private set; }
    internal Vector3 LocalAxis { get; private set; } = Vector3.UnitY;

    /// <summary>How the two sides stood to each other when joined: this side's frame in the other's.</summary>
    internal Quaternion RestRelative { get; private set; } = Quaternion.Identity;

    // Last step's impulses, to start the next solve from.
    internal Vector3 PointImpulse { get; set; }
    internal float SwingImpulse { get; set; }
    internal float TwistImpulse { get; set; }
    internal Vector3 FrictionImpulse { get; set; }

    /// <summary>
    /// Joins this object's body to <paramref name="connectedBody"/> (null: the world) at a world
    /// point, with the twist axis given in world space. The poses the two have now are the joint's
    /// rest: the limits are measured from here.
    /// </summary>
    public void Connect(Rigidbody? connectedBody, Vector3 worldAnchor, Vector3 worldTwistAxis)
    {
        var body = GetComponent<Rigidbody>() ?? throw new InvalidOperationException("A joint needs a Rigidbody on its own object.");
        if (ReferenceEquals(body, connectedBody)) throw new ArgumentException("A body cannot be joined to itself.", nameof(connectedBody));
        if (!(worldTwistAxis.LengthSquared() > 1e-12f)) throw new ArgumentException("The twist axis needs a direction.", nameof(worldTwistAxis));
        Unlink();
        Body = body;
        ConnectedBody = connectedBody;
        var own = body.Transform;
        var toOwn = Quaternion.Conjugate(own.Rotation);
        LocalAnchor = Vector3.Transform(worldAnchor - own.Position, toOwn);
        LocalAxis = Vector3.Normalize(Vector3.Transform(worldTwistAxis, toOwn));
        var otherRotation = connectedBody?.Transform.Rotation ?? Quaternion.Identity;
        var otherPosition = connectedBody?.Transform.Position ?? Vector3.Zero;
        ConnectedAnchor = Vector3.Transform(worldAnchor - otherPosition, Quaternion.Conjugate(otherRotation));
        RestRelative = Quaternion.Normalize(Quaternion.Conjugate(otherRotation) * own.Rotation);
        PointImpulse = Vector3.Zero;
        SwingImpulse = 0f;
        TwistImpulse = 0f;
        if (IsLive) Link();
    }

    protected internal override void OnEnable() => Link();

    protected internal override void OnDisable() => Unlink();

    private void Link()
    {
        if (Body is null || _linked) return;
        _linked = true;
        World.Physics.Register(this);
        if (ConnectedBody is { } other)
        {
            Body.JointPartners.Add(other);
            other.JointPartners.Add(Body);
        }
    }

    private void Unlink()
    {
        if (!_linked) return;
        _linked = false;
        World.Physics.Unregister(this);
        if (ConnectedBody is { } other)
        {
            Body!.JointPartners.Remove(other);
            other.JointPartners.Remove(Body);
        }
    }
}
