using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The two pieces every model is made of: a root placed and turned in its parent, and a coloured
/// primitive part scaled around its centre.
/// </summary>
public static class Shapes
{
    public static GameObject Root(GameObject parent, string name, Vector3 position, float yaw)
    {
        var root = parent.World.CreateObject(name, parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = Rotation3.Euler(0f, yaw, 0f);
        return root;
    }

    public static GameObject Part(GameObject parent, string name, Mesh mesh, Vector3 center, Vector3 size, Color color)
    {
        var part = parent.World.CreateObject(name, parent);
        part.Transform.LocalPosition = center;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(Shader.Standard) { Color = color };
        return part;
    }
}
