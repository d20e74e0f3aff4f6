namespace FiveDays.Engine;

// The joints between bodies that the rigid-body step solves with the contacts.
public sealed partial class PhysicsWorld
{
    private readonly List<BallJoint> _joints = [];

    internal ListView<BallJoint> Joints => new(_joints);

    internal void Register(BallJoint joint)
    {
        if (!_joints.Contains(joint)) _joints.Add(joint);
    }

    internal void Unregister(BallJoint joint) => _joints.Remove(joint);
}
