/*
 * Checks the vertex data MeshData makes from a mesh: the winding of its triangles on screen, and
 * the trimming of a sub-mesh to its own vertices. The two winding tests send every primitive shape
 * through a transform into AssertFrontFacesCounterClockwise, which projects each triangle and
 * compares its winding with the side its normals face.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Desktop.Tests.Rendering;

public class MeshDataTests
{
    public static TheoryData<PrimitiveShape> Shapes => new(Enum.GetValues<PrimitiveShape>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_turned_to_the_camera_reach_OpenGL_counter_clockwise(PrimitiveShape shape)
    {
        AssertFrontFacesCounterClockwise(Matrix4x4.CreateRotationX(-1f) * Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(0.2f, -1f, 15f), shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_mirroring_transform_keeps_the_front_faces_in_front(PrimitiveShape shape)
    {
        // Negating one axis reverses the winding of every triangle, so Append has to make up for
        // it or front faces would count as back faces.
        AssertFrontFacesCounterClockwise(Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateRotationX(-1f) * Matrix4x4.CreateTranslation(0f, -1f, 15f), shape);
    }

    [Fact]
    public void Only_the_vertices_a_sub_mesh_uses_are_taken()
    {
        var mesh = new Mesh("Two", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.One],
            [.. Enumerable.Repeat(-Vector3.UnitZ, 5)], new Vector2[5], [[0, 1, 2], [3, 4, 0]]);

        var second = MeshData.FromSubMesh(mesh, 1, null);

        // Sub-mesh 1 uses vertices 3, 4 and 0 of the five, and these span (0, 0, 0) to (1, 1, 1).
        Assert.Equal(3, second.VertexCount);
        Assert.Equal(1, second.TriangleCount);
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.One), second.Bounds);
    }

    private static void AssertFrontFacesCounterClockwise(Matrix4x4 toWorld, PrimitiveShape shape)
    {
        var view = SceneFixture.ForwardView();
        var data = new MeshData();
        data.Append(Mesh.Primitive(shape), 0, toWorld, null);
        var positions = data.Positions;
        var normals = data.Normals;
        var indices = data.Indices;
        var checkedFaces = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            var normal = normals[indices[i]] + normals[indices[i + 1]] + normals[indices[i + 2]];
            // Cosine between the face's normal and the direction to the eye, both in world space;
            // above zero, the front side is seen.
            var facing = Vector3.Dot(Vector3.Normalize(normal), Vector3.Normalize(view.Eye - (a + b + c) / 3f));
            if (MathF.Abs(facing) < 0.3f) continue; // near the outline, where smooth normals and flat faces disagree
            var (pa, pb, pc) = (view.ToDevice(a), view.ToDevice(b), view.ToDevice(c));
            // Twice the signed area on screen, positive when counter-clockwise: (0, 0), (1, 0),
            // (0, 1) gives 1.
            var area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
            Assert.True(facing > 0 ? area > 0 : area < 0, $"{shape} triangle {i / 3} winds the wrong way");
            checkedFaces++;
        }
        // Without this, a shape whose triangles were all skipped would pass unchecked.
        Assert.True(checkedFaces > 0);
    }
}
