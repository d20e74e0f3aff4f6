/*
 * Collects the debug outlines of three colliders and tells them apart by colour: each box gives 12
 * lines, one per edge.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class PhysicsDebugTests
{
    [Fact]
    public void Outlines_every_collider_with_triggers_and_bodies_in_their_own_colours()
    {
        var world = new World();
        Shapes.Box(world, "Wall", Vector3.Zero, Vector3.One);
        Shapes.Box(world, "Sensor", new Vector3(5, 0, 0), new Vector3(2, 2, 2), trigger: true);
        Shapes.Sphere(world, "Ball", new Vector3(0, 5, 0), 0.5f).GameObject.AddComponent<Rigidbody>();
        var lines = new List<DebugLine>();

        PhysicsDebug.CollectColliders(world, lines);

        Assert.Equal(12, lines.Count(l => l.Color == PhysicsDebug.StaticColour));
        Assert.Equal(12, lines.Count(l => l.Color == PhysicsDebug.TriggerColour));
        var ball = lines.Where(l => l.Color == PhysicsDebug.BodyColour).ToList();
        Assert.NotEmpty(ball);
        // The number of lines in a sphere's outline is left open, so this checks instead that each
        // one starts on the surface, 0.5 from the centre.
        Assert.All(ball, l => Assert.InRange(Vector3.Distance(l.From, new Vector3(0, 5, 0)), 0.49f, 0.51f));
    }
}
