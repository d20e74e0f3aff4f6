using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The one way the house makes visible shapes: a primitive mesh under a parent, placed by its
/// centre and sized by its transform's scale, so a per-metre texture repeats instead of stretching.
/// Static shapes never move and are merged by the renderer; solid ones get a matching collider.
/// </summary>
public static class Blocks
{
    public static GameObject Box(GameObject parent, string name, Vector3 center, Vector3 size, Material material,
        bool solid = true, bool isStatic = true) =>
        Shape(parent, name, Mesh.Cube, center, size, material, solid, isStatic, (go) => go.AddComponent<BoxCollider>());

    /// <summary>A cylinder standing on Y; <paramref name="size"/> is its diameter, height and depth.</summary>
    public static GameObject Cylinder(GameObject parent, string name, Vector3 center, Vector3 size, Material material,
        bool solid = true, bool isStatic = true) =>
        Shape(parent, name, Mesh.Cylinder, center, size with { Y = size.Y / 2f }, material, solid, isStatic,
            (go) => go.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f));

    /// <summary>A cylinder lying along the parent's X axis (wheels, pipes, rails).</summary>
    public static GameObject Roller(GameObject parent, string name, Vector3 center, float diameter, float length,
        Material material, bool solid = true, bool isStatic = true)
    {
        var roller = Cylinder(parent, name, center, new Vector3(diameter, length, diameter), material, solid, isStatic);
        roller.Transform.LocalRotation = Rotation3.Euler(0f, 0f, 90f);
        return roller;
    }

    private static GameObject Shape(GameObject parent, string name, Mesh mesh, Vector3 center, Vector3 scale,
        Material material, bool solid, bool isStatic, Action<GameObject> addCollider)
    {
        var go = parent.World.CreateObject(name, parent);
        go.Transform.LocalPosition = center;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.Static = isStatic;
        if (solid) addCollider(go);
        return go;
    }
}
