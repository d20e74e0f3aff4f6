/*
 * Simulates bodies held by ball joints, from a single rod to a whole ragdoll, and checks that the
 * joints stay closed, keep their limits and let the bodies come to rest. Link and Join build the
 * jointed bodies, Run lets time pass in fixed steps, and Gap measures how far a joint has been
 * pulled open. The ragdoll tests take their figure from TestRagdoll.Build instead. xUnit creates a
 * new instance for each test, so none sees another's bodies in _world.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class BallJointTests
{
    private const float Step = 0.02f;
    private readonly World _world = new();

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Step) _world.Tick(Step);
    }

    private Rigidbody Link(string name, Vector3 center, Quaternion rotation, float radius, float length)
    {
        var capsule = Shapes.Capsule(_world, name, center, radius, length, rotation);
        return capsule.GameObject.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// Anchor and axis are given in world space and the limits in degrees. Without another body the
    /// joint hangs from a fixed point in the world.
    /// </summary>
    private static BallJoint Join(Rigidbody body, Rigidbody? other, Vector3 anchor, Vector3 axis, float swing, float twist, float friction = 0f)
    {
        var joint = body.GameObject.AddComponent<BallJoint>();
        joint.Friction = friction;
        joint.SwingLimit = swing;
        joint.TwistLimit = twist;
        joint.Connect(other, anchor, axis);
        return joint;
    }

    private static float Gap(BallJoint joint)
    {
        var a = joint.Transform.Position + Vector3.Transform(joint.LocalAnchor, joint.Transform.Rotation);
        var other = joint.ConnectedBody?.Transform;
        // Tied to the world, ConnectedAnchor is already a world position; tied to a body, it is
        // local and has to be carried along with that body.
        var b = other is null ? joint.ConnectedAnchor : other.Position + Vector3.Transform(joint.ConnectedAnchor, other.Rotation);
        return Vector3.Distance(a, b);
    }

    [Fact]
    public void A_chain_released_sideways_swings_down_and_hangs_still_under_its_hook()
    {
        // Five links laid out level from a fixed hook, free to swing far: they fall, their joints' friction takes the swing out, and they hang.
        var joints = new List<BallJoint>();
        Rigidbody? previous = null;
        var sideways = Rotation3.Euler(0f, 0f, 90f);
        for (var i = 0; i < 5; i++)
        {
            var link = Link($"Link{i}", new Vector3(0.2f + 0.4f * i, 3f, 0f), sideways, 0.05f, 0.4f);
            // Each link is hinged at its near end: link 2 is centred at x = 1.0 and joined at x =
            // 0.8, where link 1 ends.
            joints.Add(Join(link, previous, new Vector3(0.4f * i, 3f, 0f), Vector3.UnitX, 170f, 170f, friction: 4f));
            previous = link;
        }

        Run(15f);

        var last = previous!;
        Assert.True(last.Velocity.Length() < 0.05f, $"still swinging at {last.Velocity}");
        Assert.InRange(last.Transform.Position.X, -0.1f, 0.1f);
        // Five links of 0.4 m reach 2 m down from the hook, so the centre of the last one hangs
        // 1.8 m below it, at y = 1.2.
        Assert.InRange(last.Transform.Position.Y, 3f - 2f, 3f - 1.7f);
        Assert.All(joints, j => Assert.True(Gap(j) < 0.01f, $"{j.Name} pulled {Gap(j)} m apart"));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    public void A_rod_held_level_sags_only_as_far_as_its_swing_limit(float swingLimit)
    {
        var rod = Link("Rod", new Vector3(0.3f, 2f, 0f), Rotation3.Euler(0f, 0f, 90f), 0.05f, 0.6f);
        var joint = Join(rod, null, new Vector3(0f, 2f, 0f), Vector3.UnitX, swingLimit, 10f);

        Run(6f);

        var along = Vector3.Normalize(rod.Transform.Position - new Vector3(0f, 2f, 0f));
        // The angle between the rod and the level line it started on. Hanging freely it would
        // reach 90°, so at 30° or 60° only the swing limit can be holding it.
        var sag = MathF.Acos(Vector3.Dot(along, Vector3.UnitX)) * 180f / MathF.PI;
        Assert.InRange(sag, swingLimit - 3f, swingLimit + 2f);
        Assert.True(Gap(joint) < 0.01f);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(45f)]
    public void A_body_turned_about_its_axis_stops_at_its_twist_limit(float twistLimit)
    {
        // A wheel on a vertical axle hung from the world, spun hard: the twist limit stops it.
        var wheel = Shapes.BodyBox(_world, "Wheel", new Vector3(0f, 1f, 0f), new Vector3(0.6f, 0.1f, 0.1f));
        // Without gravity only the spin loads the joint.
        wheel.UseGravity = false;
        Join(wheel, null, new Vector3(0f, 1.2f, 0f), Vector3.UnitY, 5f, twistLimit);
        wheel.AngularVelocity = new Vector3(0f, 20f, 0f);

        Run(3f);

        var right = Vector3.Transform(Vector3.UnitX, wheel.Transform.Rotation);
        // A positive turn about Y carries +X towards −Z, hence the minus sign: after 45° right is
        // about (0.71, 0, −0.71), which gives +45.
        var turned = MathF.Atan2(-right.Z, right.X) * 180f / MathF.PI;
        Assert.InRange(turned, twistLimit - 3f, twistLimit + 3f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(10f)]
    public void A_ragdoll_thrown_down_the_stairs_comes_to_rest_on_them_in_one_piece(float shove)
    {
        for (var i = 0; i < 8; i++)
        {
            var top = 0.2f * (i + 1);
            Shapes.Box(_world, $"Step{i}", new Vector3(0f, top / 2f, 0.3f * i + 0.15f), new Vector3(3f, top, 0.3f));
        }
        Shapes.Floor(_world);
        // It stands on the top step and is thrown back down the flight.
        var doll = TestRagdoll.Build(_world, new Vector3(0f, 2.9f, 2.25f));
        // The steps rise along +Z, so −Z leads down the flight. With a shove of 0 the figure
        // simply collapses where it stands.
        doll.Torso.Velocity = new Vector3(0.3f, 0.3f, -1f) * shove;

        // The peak is gone by the time the parts lie still, so it is gathered tick by tick, which
        // is why this test has its own loop in place of Run.
        var fastest = 0f;
        for (var t = 0f; t < 12f; t += Step)
        {
            _world.Tick(Step);
            foreach (var part in doll.Parts) fastest = MathF.Max(fastest, part.Velocity.Length());
        }

        Assert.All(doll.Parts, p => Assert.True(p.IsSleeping, $"{p.Name} still moving at {p.Velocity}"));
        // Contacts may sink in slightly; 3 cm below the floor's top is the most allowed.
        Assert.All(doll.Parts, p => Assert.True(p.GetComponent<Collider>()!.Shape.Bounds.Min.Y > -0.03f, $"{p.Name} sank"));
        Assert.All(doll.Joints, j => Assert.True(Gap(j) < 0.05f, $"{j.Name} pulled {Gap(j)} m apart"));
        // Nothing ever flies off faster than it was thrown plus what the fall adds.
        Assert.True(fastest < shove * 1.8f + 8f, $"a part reached {fastest} m/s");
    }

    [Fact]
    public void Joined_bodies_pass_through_each_other_but_still_hit_everything_else()
    {
        Shapes.Floor(_world);
        var doll = TestRagdoll.Build(_world, new Vector3(0f, 1.2f, 0f));

        Run(6f);

        // The limbs overlap the torso where they meet, and that makes no push: it lies at rest.
        Assert.All(doll.Parts, p => Assert.True(p.IsSleeping));
        Assert.All(doll.Parts, p => Assert.True(p.GetComponent<Collider>()!.Shape.Bounds.Min.Y > -0.03f));
    }

    [Fact]
    public void A_joined_figure_wakes_as_a_whole_when_one_part_is_pushed()
    {
        Shapes.Floor(_world);
        var doll = TestRagdoll.Build(_world, new Vector3(0f, 1.2f, 0f));
        Run(6f);
        // The parts must be asleep first, or finding them awake after the push would prove
        // nothing.
        Assert.All(doll.Parts, p => Assert.True(p.IsSleeping));

        doll.Parts[^1].AddForce(new Vector3(0f, 0f, 3f), ForceMode.Impulse);
        // A single tick has to carry the wake-up from the one pushed part through the joints to
        // all others.
        _world.Tick(Step);

        Assert.All(doll.Parts, p => Assert.False(p.IsSleeping, $"{p.Name} slept on"));
    }

    [Fact]
    public void A_violent_blow_to_one_limb_neither_tears_the_figure_apart_nor_blows_it_up()
    {
        Shapes.Floor(_world);
        var doll = TestRagdoll.Build(_world, new Vector3(0f, 1.3f, 0f));
        var forearm = doll.Parts.Find(p => p.Name == "Forearm")!;
        // Only this part gets the speed, about 41 m/s, so its joint has to pass the whole jolt on
        // to the rest of the figure.
        forearm.Velocity = new Vector3(40f, 8f, 0f);

        Run(10f);

        // One NaN or infinite coordinate makes the length non-finite too, so this single test
        // covers all three.
        Assert.All(doll.Parts, p => Assert.True(float.IsFinite(p.Transform.Position.Length()), $"{p.Name} went to {p.Transform.Position}"));
        // A limb it lies wedged under may hold a joint open a little, never more than a hand's breadth.
        Assert.All(doll.Joints, j => Assert.True(Gap(j) < 0.1f, $"{j.Name} pulled {Gap(j)} m apart"));
        Assert.All(doll.Parts, p => Assert.True(p.IsSleeping, $"{p.Name} still moving at {p.Velocity}"));
        Assert.All(doll.Parts, p => Assert.True(p.GetComponent<Collider>()!.Shape.Bounds.Min.Y > -0.03f, $"{p.Name} sank"));
    }
}
