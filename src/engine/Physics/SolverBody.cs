using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A free body's state while the contact solver runs: pose and velocities, no lookups. Its pose
/// holds still through the solve, so the inverse inertia is turned into the world once and every
/// impulse after that costs one product with it.
/// </summary>
internal struct SolverBody(Rigidbody body, Vector3 centerOfMass, Quaternion rotation, float inverseMass, Vector3 inverseInertiaLocal)
{
    public Rigidbody Body = body;
    public Vector3 CenterOfMass = centerOfMass;
    public Quaternion Rotation = rotation;
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public float InverseMass = inverseMass;

    /// <summary>Something pressed against it this step.</summary>
    public bool Supported;

    private readonly SymmetricMatrix3 _inverseInertia = SymmetricMatrix3.Turned(inverseInertiaLocal, rotation);

    public readonly Vector3 ApplyInverseInertia(Vector3 v) => _inverseInertia.Times(v);

    public readonly Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    public void ApplyImpulse(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse * InverseMass;
        AngularVelocity += ApplyInverseInertia(Vector3.Cross(arm, impulse));
    }
}
