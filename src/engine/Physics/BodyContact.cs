using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One contact point the solver works on: solver body <see cref="A"/> against solver body
/// <see cref="B"/>, or (B = -1) against an immovable surface moving at <see cref="SurfaceVelocity"/>.
/// The normal points from the other side toward A.
/// </summary>
internal struct BodyContact
{
    public int A;
    public int B;
    public Vector3 Point;
    public Vector3 Normal;
    public float Separation;
    public Vector3 SurfaceVelocity;
    public Vector3 ArmA;
    public Vector3 ArmB;
    public Vector3 Tangent1;
    public Vector3 Tangent2;
    public float NormalMass;
    public float TangentMass1;
    public float TangentMass2;
    public float TargetNormalSpeed;
    public float NormalImpulse;
    public float TangentImpulse1;
    public float TangentImpulse2;
}
