/*
 * Fixes the conventions of transforms and rotation helpers: +Z is forward, angles are in degrees,
 * and a child's pose is derived from its parent's. The tests set a pose through one property and
 * read it back through another, mostly within a small tolerance. Degenerate input, such as a zero
 * quaternion or a zero look direction, has its own expected result.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, so the tolerance covers the three components together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_follows_the_parent_and_setters_keep_it()
    {
        var world = new World();
        var parent = world.CreateObject("Parent").Transform;
        var child = world.CreateObject("Child", parent.GameObject).Transform;
        parent.Position = new Vector3(10, 0, 0);
        // A yaw of 90 turns local +Z into world +X, so the child one unit ahead lands at x = 10 +
        // 1 = 11.
        parent.EulerAngles = new Vector3(0, 90, 0);
        child.LocalPosition = new Vector3(0, 0, 1);

        Near(new Vector3(11, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);

        child.Position = new Vector3(10, 5, 0);
        Near(new Vector3(0, 5, 0), child.LocalPosition);

        // Detaching rewrites the local pose so that the world pose stays where it was.
        child.SetParent(null);
        Near(new Vector3(10, 5, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(-80, 270, 0)]
    [InlineData(80, 123.9, 350)]
    public void Euler_angles_read_back_as_written_within_0_and_360(float x, float y, float z)
    {
        var world = new World();
        var t = world.CreateObject("Head").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        // The remainder keeps the sign of d in C#, hence the second step: -80 stays -80, plus 360
        // is 280.
        static float Wrap(float d) => ((d % 360) + 360) % 360;
        Assert.InRange(back.X, 0, 360);
        Assert.Equal(Wrap(x), back.X, 0.01f);
        Assert.Equal(Wrap(y), back.Y, 0.01f);
        Assert.Equal(Wrap(z), back.Z, 0.01f);
    }

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotation3.Euler(0, 90, 0)));
        Near(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotation3.Euler(90, 0, 0)));
    }

    [Fact]
    public void Assigned_rotations_are_normalised_and_zero_counts_as_identity()
    {
        var world = new World();
        var t = world.CreateObject("Vekka").Transform;
        t.Rotation = new Quaternion(0, 2, 0, 2);
        Assert.Equal(1f, t.Rotation.Length(), 1e-5f);
        // The default quaternion has length zero and cannot be normalised.
        t.Rotation = default;
        Assert.Equal(Quaternion.Identity, t.Rotation);
    }

    [Fact]
    public void Look_at_points_forward_and_a_zero_direction_keeps_the_rotation()
    {
        var world = new World();
        var t = world.CreateObject("Eye").Transform;
        t.LookAt(new Vector3(0, 0, -5));
        Near(-Vector3.UnitZ, t.Forward);
        // Looking at its own position gives a zero direction.
        t.LookAt(t.Position);
        Near(-Vector3.UnitZ, t.Forward);
        // Straight up is parallel to the world up axis, where a cross product with up vanishes and
        // could yield NaN.
        t.LookAt(new Vector3(0, 10, 0));
        Assert.False(float.IsNaN(t.Rotation.X));
        Near(Vector3.UnitY, t.Forward);
    }

    [Fact]
    public void Rotate_towards_keeps_the_length_and_lands_exactly_with_enough_budget()
    {
        var current = new Vector3(0, 0, 2);
        var turned = Vector3Ext.RotateTowards(current, Vector3.UnitX, MathF.PI / 4, 0);
        Assert.Equal(2f, turned.Length(), 1e-4f);
        // 45 of the 90 degrees are used, so the length of 2 splits evenly into √2 on X and Z.
        Near(new Vector3(MathF.Sqrt(2), 0, MathF.Sqrt(2)), turned);
        // A budget of 10 radians exceeds the quarter turn, so the result is compared exactly. The
        // length stays 2, not the target's 1, because the length budget is 0.
        Assert.Equal(new Vector3(2, 0, 0), Vector3Ext.RotateTowards(current, Vector3.UnitX, 10f, 0));
    }
}
