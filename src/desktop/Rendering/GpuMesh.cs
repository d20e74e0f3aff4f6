using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace FiveDays.Desktop;

/// <summary>
/// A <see cref="MeshData"/> uploaded to the GPU. Raylib would keep a second copy of the vertices
/// in memory for the mesh's life; nothing reads it after the upload, so it goes at once. The
/// indices stay: raylib's draw asks whether they exist to choose an indexed draw.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private GpuMesh(RlMesh mesh) => Mesh = mesh;

    public RlMesh Mesh { get; }

    public int TriangleCount => Mesh.TriangleCount;

    public static GpuMesh Upload(MeshData data)
    {
        var mesh = new RlMesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        data.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        data.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        data.Uvs.CopyTo(mesh.TexCoordsAs<Vector2>());
        data.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        return new GpuMesh(mesh);
    }

    public void Dispose() => Raylib.UnloadMesh(Mesh);
}
