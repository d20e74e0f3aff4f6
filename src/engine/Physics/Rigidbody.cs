using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Makes its object (with the colliders on it and below it) a body. A free body falls, tumbles and
/// comes to rest on what it lands on; a kinematic body is moved only by its transform (a parent,
/// an animation, code) and pushes free bodies it runs into. Switching between the two stops the body
/// dead: a body set free falls from rest.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            _mass = value;
            MassDirty = true;
        }
    }

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            _velocity = Vector3.Zero;
            _angularVelocity = Vector3.Zero;
            AccumulatedForce = Vector3.Zero;
            AccumulatedTorque = Vector3.Zero;
            // A kinematic body's velocity is measured from here on.
            LastPosition = Transform.Position;
            LastRotation = Transform.Rotation;
            WakeUp();
        }
    }

    /// <summary>World velocity; for a kinematic body, how fast its transform moved in the last step.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (_isKinematic) return;
            _velocity = value;
            WakeUp();
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (_isKinematic) return;
            _angularVelocity = value;
            WakeUp();
        }
    }

    /// <summary>A free body that has lain still for a while sleeps until something disturbs it.</summary>
    public bool IsSleeping { get; private set; }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            EnsureMassProperties();
            return Transform.Position + Vector3.Transform(LocalCenterOfMass, Transform.Rotation);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        if (mode == ForceMode.Force) AccumulatedForce += force;
        else _velocity += force / _mass;
        WakeUp();
    }

    /// <summary>A force given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(force), mode);

    /// <summary>A force at a world point: it pushes and, off the centre of mass, turns.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        if (mode == ForceMode.Force) AccumulatedTorque += torque;
        else _angularVelocity += ApplyInverseInertia(torque, Transform.Rotation);
        WakeUp();
    }

    /// <summary>A torque given in the object's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.TransformDirection(torque), mode);

    internal Vector3 AccumulatedForce { get; set; }
    internal Vector3 AccumulatedTorque { get; set; }
    internal bool MassDirty { get; set; } = true;
    internal Vector3 LocalCenterOfMass { get; set; }

    /// <summary>Inverse inertia about the principal axes of the object's own frame.</summary>
    internal Vector3 InverseInertiaLocal { get; set; } = new(10f);

    internal float InverseMass => _isKinematic ? 0f : 1f / _mass;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Bodies joined to this one: they do not collide with it.</summary>
    internal List<Rigidbody> JointPartners { get; } = [];

    internal float StillTime { get; set; }

    internal int WrittenVersion { get; set; } = -1;

    internal Vector3 LastPosition { get; set; }

    internal Quaternion LastRotation { get; set; } = Quaternion.Identity;

    /// <summary>Index in this step's solver, or -1 when the body is not being solved.</summary>
    internal int SolverIndex { get; set; } = -1;

    internal void SetMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }

    internal void Sleep()
    {
        IsSleeping = true;
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
    }

    internal void WakeUp()
    {
        IsSleeping = false;
        StillTime = 0f;
    }

    internal void OnCollidersChanged() => MassDirty = true;

    internal void EnsureMassProperties()
    {
        if (!MassDirty) return;
        MassProperties.Compute(this, World.Physics.Colliders);
        MassDirty = false;
    }

    /// <summary>World inverse inertia applied to a vector: rotate in, scale per axis, rotate out.</summary>
    internal Vector3 ApplyInverseInertia(Vector3 v, Quaternion rotation)
    {
        if (_isKinematic) return Vector3.Zero;
        EnsureMassProperties();
        var local = Vector3.Transform(v, Quaternion.Conjugate(rotation));
        return Vector3.Transform(local * InverseInertiaLocal, rotation);
    }

    protected internal override void OnEnable()
    {
        LastPosition = Transform.Position;
        LastRotation = Transform.Rotation;
        WakeUp();
        World.Physics.Register(this);
    }

    protected internal override void OnDisable() => World.Physics.Unregister(this);
}
