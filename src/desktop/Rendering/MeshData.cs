using System.Numerics;
using System.Runtime.InteropServices;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Vertex and index arrays ready for the GPU: at most <see cref="MaxVertices"/> vertices (16-bit
/// indices), triangles stored in OpenGL's counter-clockwise order (the engine's are clockwise).
/// </summary>
internal sealed class MeshData
{
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<ushort> _indices = [];
    private Vector3 _min = new(float.PositiveInfinity);
    private Vector3 _max = new(float.NegativeInfinity);

    public int VertexCount => _positions.Count;

    public int TriangleCount => _indices.Count / 3;

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);

    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(_normals);

    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(_uvs);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The box around every vertex added so far.</summary>
    public Bounds Bounds => VertexCount == 0 ? default : new Bounds(_min, _max);

    public bool HasRoomFor(int vertices) => VertexCount + vertices <= MaxVertices;

    /// <summary>One sub-mesh of an engine mesh in its own space, with metric coordinates when a scale is given.</summary>
    public static MeshData FromSubMesh(Mesh mesh, int subMesh, Vector3? metricScale)
    {
        var data = new MeshData();
        data.Append(mesh, subMesh, Matrix4x4.Identity, metricScale);
        return data;
    }

    /// <summary>
    /// Adds the vertices one sub-mesh uses, moved into place by <paramref name="toWorld"/>. With a
    /// metric scale the texture coordinates are metres (<see cref="MetricUvs"/>); otherwise the mesh's own.
    /// </summary>
    public void Append(Mesh mesh, int subMesh, Matrix4x4 toWorld, Vector3? metricScale)
    {
        var indices = mesh.GetIndices(subMesh);
        if (!HasRoomFor(VerticesUsed(mesh, subMesh)))
            throw new InvalidOperationException($"{mesh} does not fit in one GPU mesh.");
        var normalMatrix = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var mirrored = toWorld.GetDeterminant() < 0f;
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var remap = new int[mesh.VertexCount];
        Array.Fill(remap, -1);
        var corners = new int[3];
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var source = indices[i + k];
                if (remap[source] < 0)
                {
                    var uv = metricScale is { } scale ? MetricUvs.At(positions[source], normals[source], mesh.Bounds, scale) : uvs[source];
                    remap[source] = AddVertex(
                        Vector3.Transform(positions[source], toWorld),
                        Vector3.Normalize(Vector3.TransformNormal(normals[source], normalMatrix)),
                        uv);
                }
                corners[k] = remap[source];
            }
            // A mirroring transform turns the winding round once more.
            if (mirrored) AddTriangle(corners[0], corners[2], corners[1]);
            else AddTriangle(corners[0], corners[1], corners[2]);
        }
    }

    /// <summary>Adds every vertex and triangle of another mesh as it stands (already in place and in OpenGL's order).</summary>
    public void Append(MeshData other)
    {
        if (!HasRoomFor(other.VertexCount)) throw new InvalidOperationException("The meshes do not fit in one GPU mesh together.");
        var first = VertexCount;
        for (var i = 0; i < other.VertexCount; i++) AddVertex(other._positions[i], other._normals[i], other._uvs[i]);
        foreach (var index in other._indices) _indices.Add((ushort)(first + index));
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(float.IsFinite(normal.X) ? normal : Vector3.UnitY);
        _uvs.Add(uv);
        _min = Vector3.Min(_min, position);
        _max = Vector3.Max(_max, position);
        return _positions.Count - 1;
    }

    // Engine order a, b, c (clockwise from the front) becomes a, c, b for OpenGL.
    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)c);
        _indices.Add((ushort)b);
    }

    /// <summary>How many distinct vertices one sub-mesh uses.</summary>
    public static int VerticesUsed(Mesh mesh, int subMesh)
    {
        var indices = mesh.GetIndices(subMesh);
        var used = new bool[mesh.VertexCount];
        var count = 0;
        foreach (var index in indices)
        {
            if (used[index]) continue;
            used[index] = true;
            count++;
        }
        return count;
    }
}
