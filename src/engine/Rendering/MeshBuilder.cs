using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Collects vertices and triangles for the built-in shapes. Every triangle is turned to face along
/// its vertices' normals, so a shape cannot get its winding wrong; slivers with no area are dropped.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int Count => _positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>A rectangle around a centre, with "right" and "up" half-sizes as seen from the front.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector3 normal)
    {
        var a = AddVertex(center - right - up, normal, new Vector2(0f, 0f));
        var b = AddVertex(center + right - up, normal, new Vector2(1f, 0f));
        var c = AddVertex(center + right + up, normal, new Vector2(1f, 1f));
        var d = AddVertex(center - right + up, normal, new Vector2(0f, 1f));
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddTriangle(int a, int b, int c)
    {
        var pa = _positions[a];
        var face = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        if (face.LengthSquared() < 1e-14f) return; // no area (at a pole, or a sphere's empty tube band)
        var normal = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, normal) < 0f) (b, c) = (c, b);
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public Mesh Build(string name) => new(name, [.. _positions], [.. _normals], [.. _uvs], [.. _indices]);
}
