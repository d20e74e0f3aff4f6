/*
 * Checks the built-in primitives for size, centring and winding, and the Mesh constructor for
 * copying and validating its input. The primitive tests read positions, normals and indices back
 * from the mesh and recompute what they should agree on.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class MeshTests
{
    [Theory]
    [InlineData(PrimitiveShape.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveShape.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveShape.Quad, 1f, 1f, 0f)]
    public void Primitives_are_centred_and_sized_in_metres(PrimitiveShape shape, float x, float y, float z)
    {
        var bounds = Mesh.Primitive(shape).Bounds;

        Assert.Equal(x, bounds.Size.X, 4);
        Assert.Equal(y, bounds.Size.Y, 4);
        Assert.Equal(z, bounds.Size.Z, 4);
        Assert.Equal(0f, bounds.Center.Length(), 4);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_primitive_triangle_winds_out_of_its_front_face(PrimitiveShape shape)
    {
        var mesh = Mesh.Primitive(shape);
        var p = mesh.Positions;
        var n = mesh.Normals;
        var indices = mesh.GetIndices(0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            // The cross product of two edges gives the direction the index order faces, and it
            // must point the same way as the sum of the corner normals. A triangle without area
            // gives zero and fails too.
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            Assert.True(Vector3.Dot(face, n[a] + n[b] + n[c]) > 0f, $"{shape} triangle {i / 3}");
        }
    }

    /// <summary>
    /// Feeds the winding test from the enum itself, so a newly added shape is covered without
    /// touching the test.
    /// </summary>
    public static TheoryData<PrimitiveShape> Shapes => new(Enum.GetValues<PrimitiveShape>());

    [Fact]
    public void The_quad_faces_a_camera_that_looks_along_plus_z()
    {
        Assert.All(Mesh.Quad.Normals.ToArray(), normal => Assert.Equal(-Vector3.UnitZ, normal));
    }

    [Fact]
    public void A_built_mesh_is_a_copy_that_later_edits_of_its_arrays_do_not_reach()
    {
        Vector3[] positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        // The order 0, 2, 1 makes the edge product Y × X = -Z, which matches the normals given.
        var mesh = new Mesh("Tri", positions, [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], new Vector2[3], [0, 2, 1]);

        // Neither the stored positions nor the bounds may follow this edit; the bounds still end
        // at (1, 1, 0).
        positions[1] = new Vector3(9f, 9f, 9f);

        Assert.Equal(Vector3.UnitX, mesh.Positions[1]);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1f, 1f, 0f)), mesh.Bounds);
    }

    /// <summary>
    /// The three cases are a count that is not a multiple of three, an index one past the last of
    /// three vertices, and a negative index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, 1, -1 })]
    public void Broken_index_lists_are_refused(int[] indices)
    {
        Assert.Throws<ArgumentException>(() =>
            new Mesh("Bad", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], new Vector3[3], new Vector2[3], indices));
    }

    [Fact]
    public void Each_vertex_needs_a_normal_and_texture_coordinate()
    {
        // Two normals for three vertices are the one mismatch here; the texture coordinates and
        // indices fit.
        Assert.Throws<ArgumentException>(() =>
            new Mesh("Bad", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], new Vector3[2], new Vector2[3], [0, 1, 2]));
    }
}
