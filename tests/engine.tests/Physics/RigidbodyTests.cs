/*
 * Checks rigid body behaviour by ticking a small world: coming to rest, thin floors, kinematic
 * switching, forces and contact with moved bodies. Tests build shapes, set velocities or add
 * forces, then advance time through Run or single ticks and read the body back. Shove adds its
 * force from inside the frame loop, for the test that needs frames shorter than a physics step.
 * The numeric expectations rest on a step of 0.02 s.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class RigidbodyTests
{
    private readonly World _world = new();

    /// <summary>
    /// Ticks in 0.02 s frames until the time is used up. The float sum can round, so the count may
    /// be one off; tests needing an exact count call Tick themselves. Zero or less runs no tick.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.02f) _world.Tick(0.02f);
    }

    /// <summary>
    /// Pushes once per frame while enabled, so a test limits the number of pushes by disabling it.
    /// </summary>
    private sealed class Shove : Behaviour
    {
        public Vector3 Force { get; set; }
        public ForceMode Mode { get; set; }
        protected internal override void Update() => GetComponent<Rigidbody>()!.AddForce(Force, Mode);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(35f, 20f, 10f)]
    [InlineData(45f, 0f, 45f)]
    public void A_dropped_box_comes_to_rest_flat_on_the_floor(float x, float y, float z)
    {
        Shapes.Floor(_world);
        var box = Shapes.BodyBox(_world, "Box", new Vector3(0, 2f, 0), new Vector3(0.6f, 0.4f, 0.8f), Rotation3.Euler(x, y, z));

        Run(4f);

        Assert.True(box.IsSleeping);
        Assert.Equal(Vector3.Zero, box.Velocity);
        // Resting on one of its faces: one axis points straight up or down.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(box.Transform.Rotation));
        var half = new Vector3(0.3f, 0.2f, 0.4f);
        // Height of the centre above the floor for whichever face is down: the half sizes weighted
        // by how far each axis points up. Lying on an X face, up is (±1, 0, 0) and the height is
        // 0.3.
        var height = MathF.Abs(up.X) * half.X + MathF.Abs(up.Y) * half.Y + MathF.Abs(up.Z) * half.Z;
        // The largest component is the cosine of the tilt, so 0.999 allows about 2.6°.
        Assert.True(MathF.Max(MathF.Abs(up.X), MathF.Max(MathF.Abs(up.Y), MathF.Abs(up.Z))) > 0.999f, $"tilted: {up}");
        Assert.InRange(box.Transform.Position.Y, height - 0.02f, height + 0.01f);
    }

    [Fact]
    public void Resting_bodies_stay_put()
    {
        Shapes.Floor(_world);
        var box = Shapes.BodyBox(_world, "Box", new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.4f, 0.4f));
        Run(2f);
        var rested = box.Transform.Position;

        Run(2f);

        // Compared without tolerance: a body at rest must not creep even slightly.
        Assert.Equal(rested, box.Transform.Position);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("can")]
    [InlineData("ball")]
    public void Props_thrown_onto_stairs_settle_on_them_without_sinking(string prop)
    {
        for (var i = 0; i < 6; i++)
        {
            var top = 0.2f * (i + 1);
            Shapes.Box(_world, $"Step{i}", new Vector3(0, top / 2f, 0.3f * i + 0.15f), new Vector3(3, top, 0.3f));
        }
        Shapes.Floor(_world);
        // The box helper returns a body, while the capsule and sphere are plain colliders that
        // become bodies when a Rigidbody is added.
        var body = prop switch
        {
            "box" => Shapes.BodyBox(_world, prop, new Vector3(0, 2.5f, 1.2f), new Vector3(0.2f, 0.2f, 0.5f)),
            "can" => Shapes.Capsule(_world, prop, new Vector3(0, 2.5f, 1.2f), 0.06f, 0.25f).GameObject.AddComponent<Rigidbody>(),
            _ => Shapes.Sphere(_world, prop, new Vector3(0, 2.5f, 1.2f), 0.1f).GameObject.AddComponent<Rigidbody>(),
        };
        // Thrown toward −Z, down the flight, so the prop meets step edges on its way.
        body.Velocity = new Vector3(0.5f, -3f, -1f);

        Run(8f);

        var lowest = body.GetComponent<Collider>()!.Shape.Bounds.Min;
        Assert.True(lowest.Y > -0.03f, $"{prop} sank to {lowest.Y}");
        Assert.True(body.Velocity.Length() < 0.1f, $"{prop} still moving at {body.Velocity}");
        // Its centre is in nothing but itself.
        var around = new List<Collider>();
        _world.Physics.OverlapSphere(body.WorldCenterOfMass, 0.001f, around, LayerMask.All);
        Assert.Equal([body.GetComponent<Collider>()!], around);
    }

    /// <summary>
    /// The board's top is at y 0 and the ball rests with its centre at 0.05. At 30 it covers 0.6
    /// per step, twelve times the board's thickness, so testing only end positions could skip it.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(30f)]
    public void Fast_falling_props_do_not_tunnel_through_a_thin_floor(float speed)
    {
        Shapes.Box(_world, "Board", new Vector3(0, -0.025f, 0), new Vector3(4, 0.05f, 4));
        var ball = Shapes.Sphere(_world, "Ball", new Vector3(0, 3f, 0), 0.05f).GameObject.AddComponent<Rigidbody>();
        ball.Velocity = new Vector3(0, -speed, 0);

        Run(1f);

        Assert.InRange(ball.Transform.Position.Y, 0.03f, 0.06f);
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_and_gravity_and_start_free_from_rest()
    {
        var body = Shapes.BodyBox(_world, "Plank", new Vector3(0, 5f, 0), Vector3.One);
        body.IsKinematic = true;
        body.AddForce(new Vector3(0, 1000f, 0));
        body.AddForce(new Vector3(0, 1000f, 0), ForceMode.Impulse);
        // Set while kinematic, this must neither move the body nor come back once it is freed.
        body.Velocity = new Vector3(5, 0, 0);
        Run(0.5f);
        Assert.Equal(new Vector3(0, 5f, 0), body.Transform.Position);

        body.IsKinematic = false;
        Assert.Equal(Vector3.Zero, body.Velocity);
        _world.Tick(0.02f);

        // Gravity alone for one step. Had the earlier force or impulse been kept, the speed would
        // differ.
        Assert.Equal(-9.81f * 0.02f, body.Velocity.Y, 4);
        Assert.Equal(0f, body.Velocity.X);
        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// With mass 2, the force gives 10 / 2 × 0.02 = 0.1 and the impulse 10 / 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Impulse, 5f)]
    public void Forces_act_over_the_next_step_and_impulses_at_once(ForceMode mode, float speedAfterOneStep)
    {
        var body = Shapes.BodyBox(_world, "Box", Vector3.Zero, Vector3.One);
        body.Mass = 2f;
        body.UseGravity = false;
        var shove = body.GameObject.AddComponent<Shove>();
        shove.Force = new Vector3(10f, 0, 0);
        shove.Mode = mode;
        _world.Tick(0.01f);
        // Stops after one frame, so only one push is given; the second 0.01 s tick then completes
        // a full step.
        shove.Enabled = false;

        _world.Tick(0.01f);

        Assert.Equal(speedAfterOneStep, body.Velocity.X, 4);
    }

    [Fact]
    public void Forces_given_between_steps_add_up()
    {
        var body = Shapes.BodyBox(_world, "Box", Vector3.Zero, Vector3.One);
        body.UseGravity = false;

        body.AddForce(new Vector3(5f, 0, 0));
        body.AddRelativeForce(new Vector3(5f, 0, 0));
        _world.Tick(0.02f);
        // A second step without new forces: had the first not used them up, the speed would reach
        // 0.4 instead of 0.2.
        _world.Tick(0.02f);

        Assert.Equal(10f * 0.02f, body.Velocity.X, 4);
    }

    /// <summary>
    /// The quarter turn moves the body's forward axis off world Z, so a torque applied in world
    /// space would fail. An impulse changes the spin at once, so no tick is needed.
    /// </summary>
    [Fact]
    public void Relative_torque_turns_it_about_its_own_axis()
    {
        var body = Shapes.BodyBox(_world, "Lock", Vector3.Zero, new Vector3(0.2f, 0.2f, 0.1f), Rotation3.Euler(0, 90, 0));
        body.UseGravity = false;

        body.AddRelativeTorque(new Vector3(0, 0, 1f), ForceMode.Impulse);

        var axis = Vector3.Normalize(body.AngularVelocity);
        Assert.Equal(1f, Vector3.Dot(axis, body.Transform.Forward), 3);
    }

    [Fact]
    public void A_kinematic_child_follows_its_parent_and_pushes_free_bodies()
    {
        Shapes.Floor(_world);
        var carrier = _world.CreateObject("Carrier");
        var paddle = Shapes.Box(_world, "Paddle", Vector3.Zero, new Vector3(0.2f, 0.6f, 2f));
        paddle.Transform.SetParent(carrier.Transform);
        // Set after parenting, so it is relative to the carrier.
        paddle.Transform.LocalPosition = new Vector3(-1f, 0.3f, 0);
        paddle.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        var crate = Shapes.BodyBox(_world, "Crate", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        Run(0.5f);

        for (var i = 0; i < 50; i++)
        {
            // Only the parent is moved, 1 in total, taking the paddle from x -1 to 0. Its front
            // face ends at 0.1, so a crate pushed ahead of it has its centre near 0.1 + 0.25 =
            // 0.35.
            carrier.Transform.Position += new Vector3(0.02f, 0, 0);
            _world.Tick(0.02f);
        }

        Assert.Equal(0f, paddle.Transform.Position.X, 3);
        Assert.True(crate.Transform.Position.X > 0.3f, $"crate at {crate.Transform.Position}");
    }
}
