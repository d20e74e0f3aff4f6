using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace FiveDays.Desktop;

/// <summary>A <see cref="MeshData"/> uploaded to the GPU; disposing frees both copies.</summary>
internal sealed class GpuMesh : IDisposable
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
        return new GpuMesh(mesh);
    }

    public void Dispose() => Raylib.UnloadMesh(Mesh);
}
