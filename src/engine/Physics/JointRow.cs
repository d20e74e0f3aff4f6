using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One ball joint as the solver works on it this step: solver bodies <see cref="A"/> and
/// <see cref="B"/> (-1 for a side that does not move), the arms from their centres of mass to the
/// shared point, and the limit rows in use. Limit axes point the way the limit pushes against.
/// </summary>
internal struct JointRow
{
    public BallJoint Joint;
    public int A;
    public int B;
    public Vector3 ArmA;
    public Vector3 ArmB;
    public SymmetricMatrix3 PointMass;
    public Vector3 PointTarget;
    public Vector3 PointImpulse;
    public SymmetricMatrix3 TurnMass;
    public float FrictionLimit;
    public Vector3 FrictionImpulse;
    public bool SwingOn;
    public Vector3 SwingAxis;
    public float SwingMass;
    public float SwingTarget;
    public float SwingImpulse;
    public bool TwistOn;
    public Vector3 TwistAxis;
    public float TwistMass;
    public float TwistTarget;
    public float TwistImpulse;
}
