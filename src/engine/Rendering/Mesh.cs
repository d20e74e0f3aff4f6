using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Triangle geometry: positions, normals and texture coordinates per vertex, and one or more
/// sub-meshes (index lists, three per triangle), one per material slot. A mesh never changes once
/// made, so renderers share it freely. Triangles wind so that <c>cross(b − a, c − a)</c> points out
/// of their front face (clockwise as seen from the front in this left-handed world); only the front
/// is drawn. Texture coordinate (0, 0) is the bottom-left corner of a picture.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly Vector2[] _uvs;
    private readonly int[][] _subMeshes;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
        : this(name, positions, normals, uvs, [indices])
    {
    }

    /// <summary>A mesh of several sub-meshes; material i of a renderer draws sub-mesh i.</summary>
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, IReadOnlyList<int[]> subMeshes)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(subMeshes);
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException($"Mesh \"{name}\" needs one normal and one texture coordinate per position.");
        if (subMeshes.Count == 0) throw new ArgumentException($"Mesh \"{name}\" has no sub-mesh.");
        foreach (var indices in subMeshes)
        {
            ArgumentNullException.ThrowIfNull(indices);
            if (indices.Length % 3 != 0)
                throw new ArgumentException($"Mesh \"{name}\": index count {indices.Length} is not a whole number of triangles.");
            foreach (var index in indices)
            {
                if ((uint)index >= (uint)positions.Length)
                    throw new ArgumentException($"Mesh \"{name}\": index {index} is outside its {positions.Length} vertices.");
            }
        }
        Name = name;
        _positions = (Vector3[])positions.Clone();
        _normals = (Vector3[])normals.Clone();
        _uvs = (Vector2[])uvs.Clone();
        _subMeshes = subMeshes.Select(s => (int[])s.Clone()).ToArray();
        Bounds = Bounds.FromPoints(_positions);
    }

    public static Mesh Cube { get; } = PrimitiveMeshes.Cube();
    public static Mesh Sphere { get; } = PrimitiveMeshes.Sphere();
    public static Mesh Cylinder { get; } = PrimitiveMeshes.Cylinder();
    public static Mesh Capsule { get; } = PrimitiveMeshes.Capsule();
    public static Mesh Plane { get; } = PrimitiveMeshes.Plane();
    public static Mesh Quad { get; } = PrimitiveMeshes.Quad();

    /// <summary>The shared mesh of a built-in shape.</summary>
    public static Mesh Primitive(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Cube => Cube,
        PrimitiveShape.Sphere => Sphere,
        PrimitiveShape.Cylinder => Cylinder,
        PrimitiveShape.Capsule => Capsule,
        PrimitiveShape.Plane => Plane,
        PrimitiveShape.Quad => Quad,
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "Unknown shape."),
    };

    public string Name { get; }

    public int VertexCount => _positions.Length;

    public ReadOnlySpan<Vector3> Positions => _positions;

    public ReadOnlySpan<Vector3> Normals => _normals;

    public ReadOnlySpan<Vector2> Uvs => _uvs;

    public int SubMeshCount => _subMeshes.Length;

    /// <summary>The box around every vertex, in the mesh's own space.</summary>
    public Bounds Bounds { get; }

    public ReadOnlySpan<int> GetIndices(int subMesh) => _subMeshes[subMesh];

    public override string ToString() => $"Mesh \"{Name}\" ({VertexCount} vertices)";
}
