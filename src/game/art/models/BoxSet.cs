using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Many boxes (or other unit shapes: cylinders, spheres) of one material as one mesh under one
/// renderer: a row of bars, a wheel's rim or the parts of a figure's limb of one cloth are one draw
/// instead of one per part, and they still move with their holder (a cage door, a grille, a bone).
/// </summary>
public sealed class BoxSet
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    /// <summary>Adds an axis-aligned box by its centre and size, in the holder's space.</summary>
    public BoxSet Add(Vector3 center, Vector3 size) => Add(Mesh.Cube, center, size, Quaternion.Identity);

    /// <summary>
    /// Adds a unit <paramref name="shape"/> scaled to <paramref name="size"/>, then turned and placed
    /// at <paramref name="center"/> in the holder's space, as a part of that shape would stand.
    /// </summary>
    public BoxSet Add(Mesh shape, Vector3 center, Vector3 size, Quaternion rotation)
    {
        var first = _positions.Count;
        var positions = shape.Positions;
        for (var i = 0; i < positions.Length; i++)
        {
            _positions.Add(center + Vector3.Transform(positions[i] * size, rotation));
            // A stretched surface's normal leans the other way: divide by the scale, as its inverse transpose does.
            _normals.Add(Vector3.Normalize(Vector3.Transform(shape.Normals[i] / size, rotation)));
            _uvs.Add(shape.Uvs[i]);
        }
        foreach (var index in shape.GetIndices(0)) _indices.Add(first + index);
        return this;
    }

    /// <summary>One non-static, non-solid object drawing every box added.</summary>
    public GameObject Build(GameObject parent, string name, Material material)
    {
        var go = parent.World.CreateObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = new Mesh(name, [.. _positions], [.. _normals], [.. _uvs], [.. _indices]);
        renderer.Material = material;
        renderer.Static = false;
        return go;
    }
}
