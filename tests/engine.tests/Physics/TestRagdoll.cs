/*
 * Builds ten bodies and nine ball joints, with the torso as the root. Build works outwards from
 * the torso's middle: Limb makes a capsule body and records it in Parts, then Join hangs it on a
 * parent that already exists and records the joint. The masses add up to 62.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

/// <summary>A standing figure for the joint tests: torso, head, upper and lower arms and legs, joined at the body's joints.</summary>
internal sealed class TestRagdoll
{
    public List<Rigidbody> Parts { get; } = [];
    public List<BallJoint> Joints { get; } = [];
    /// <summary>
    /// Relies on Build adding the chest before any limb.
    /// </summary>
    public Rigidbody Torso => Parts[0];

    /// <summary>Builds it standing with the middle of its torso at <paramref name="torso"/>.</summary>
    public static TestRagdoll Build(World world, Vector3 torso)
    {
        var doll = new TestRagdoll();
        var chest = Shapes.BodyBox(world, "Torso", torso, new Vector3(0.36f, 0.6f, 0.22f));
        chest.Mass = 30f;
        doll.Parts.Add(chest);
        var head = doll.Limb(world, "Head", torso + new Vector3(0f, 0.45f, 0f), 0.11f, 0.22f, 5f);
        doll.Join(head, chest, torso + new Vector3(0f, 0.32f, 0f), 40f, 30f);
        // The side at negative x comes first, so Parts holds torso, head, then upper arm, forearm,
        // thigh and shin at 2 to 5, and the other side at 6 to 9.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var shoulder = torso + new Vector3(0.24f * side, 0.25f, 0f);
            var upper = doll.Limb(world, "UpperArm", shoulder - new Vector3(0f, 0.15f, 0f), 0.05f, 0.32f, 2f);
            doll.Join(upper, chest, shoulder, 80f, 40f);
            var lower = doll.Limb(world, "Forearm", shoulder - new Vector3(0f, 0.45f, 0f), 0.045f, 0.3f, 1.5f);
            doll.Join(lower, upper, shoulder - new Vector3(0f, 0.3f, 0f), 70f, 10f);
            var hip = torso + new Vector3(0.1f * side, -0.32f, 0f);
            var thigh = doll.Limb(world, "Thigh", hip - new Vector3(0f, 0.22f, 0f), 0.07f, 0.44f, 6f);
            doll.Join(thigh, chest, hip, 60f, 20f);
            var shin = doll.Limb(world, "Shin", hip - new Vector3(0f, 0.64f, 0f), 0.06f, 0.42f, 4f);
            doll.Join(shin, thigh, hip - new Vector3(0f, 0.44f, 0f), 70f, 10f);
        }
        return doll;
    }

    private Rigidbody Limb(World world, string name, Vector3 center, float radius, float length, float mass)
    {
        var body = Shapes.Capsule(world, name, center, radius, length).GameObject.AddComponent<Rigidbody>();
        body.Mass = mass;
        Parts.Add(body);
        return body;
    }

    /// <summary>
    /// The limb must already stand in place, because the joint's axis is read from its position.
    /// </summary>
    private void Join(Rigidbody body, Rigidbody parent, Vector3 at, float swing, float twist)
    {
        var joint = body.GameObject.AddComponent<BallJoint>();
        joint.SwingLimit = swing;
        joint.TwistLimit = twist;
        joint.Friction = 2f;
        // The axis is the unit vector from the joint to the limb's centre. An upper arm centred
        // 0.15 below its shoulder gives (0, -1, 0). The two points must differ, or there is no
        // direction to normalize.
        joint.Connect(parent, at, Vector3.Normalize(body.Transform.Position - at));
        Joints.Add(joint);
    }
}
