/*
 * Checks that MetricUvs.At gives texture coordinates in metres: the normal picks two axes, and the
 * distance from the bounds' lowest corner along each is multiplied by that axis's scale.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class MetricUvsTests
{
    private static readonly Bounds UnitCube = Mesh.Cube.Bounds;

    [Fact]
    public void A_wall_four_metres_long_and_two_and_a_half_high_spans_that_many_repeats_from_its_lowest_corner()
    {
        var scale = new Vector3(4f, 2.5f, 0.1f);
        var front = -Vector3.UnitZ;

        Assert.Equal(Vector2.Zero, MetricUvs.At(new Vector3(-0.5f, -0.5f, -0.5f), front, UnitCube, scale));
        Assert.Equal(new Vector2(4f, 2.5f), MetricUvs.At(new Vector3(0.5f, 0.5f, -0.5f), front, UnitCube, scale));
    }

    [Fact]
    public void Floors_and_ceilings_are_measured_along_x_and_z()
    {
        var scale = new Vector3(5f, 0.1f, 3f);

        // The point is one cube unit from the minimum on x and z, giving 1 × 5 and 1 × 3.
        Assert.Equal(new Vector2(5f, 3f), MetricUvs.At(new Vector3(0.5f, 0.5f, 0.5f), Vector3.UnitY, UnitCube, scale));
    }

    [Fact]
    public void A_side_is_measured_along_z_and_up()
    {
        var scale = new Vector3(0.1f, 2f, 3f);

        Assert.Equal(new Vector2(3f, 2f), MetricUvs.At(new Vector3(0.5f, 0.5f, 0.5f), Vector3.UnitX, UnitCube, scale));
    }
}
