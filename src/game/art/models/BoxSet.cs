using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Many axis-aligned boxes of one material as one mesh under one renderer: a row of bars is one
/// draw instead of one per bar, and it still moves with its holder (a cage door, a grille).
/// </summary>
public sealed class BoxSet
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    /// <summary>Adds a box by its centre and size, in the holder's space.</summary>
    public BoxSet Add(Vector3 center, Vector3 size)
    {
        var cube = Mesh.Cube;
        var first = _positions.Count;
        var positions = cube.Positions;
        for (var i = 0; i < positions.Length; i++)
        {
            _positions.Add(center + positions[i] * size);
            _normals.Add(cube.Normals[i]);
            _uvs.Add(cube.Uvs[i]);
        }
        foreach (var index in cube.GetIndices(0)) _indices.Add(first + index);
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
