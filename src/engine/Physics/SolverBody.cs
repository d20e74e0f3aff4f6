using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A free body's state while the contact solver runs: pose and velocities, no lookups.</summary>
internal struct SolverBody
{
    public Rigidbody Body;
    public Vector3 CenterOfMass;
    public Quaternion Rotation;
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public float InverseMass;
    public Vector3 InverseInertiaLocal;

    /// <summary>Something pressed against it this step.</summary>
    public bool Supported;

    public readonly Vector3 ApplyInverseInertia(Vector3 v)
    {
        var local = Vector3.Transform(v, Quaternion.Conjugate(Rotation));
        return Vector3.Transform(local * InverseInertiaLocal, Rotation);
    }

    public readonly Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    public void ApplyImpulse(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse * InverseMass;
        AngularVelocity += ApplyInverseInertia(Vector3.Cross(arm, impulse));
    }
}
