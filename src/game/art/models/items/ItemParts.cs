using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The pieces the small carried things are made of: coloured boxes, and rods (cylinders) lying along
/// one of the item's axes. Nothing here is static or solid; the item's one collider is its owner's.
/// </summary>
public static class ItemParts
{
    public static GameObject Box(GameObject item, string name, Vector3 center, Vector3 size, Color color) =>
        Shapes.Part(item, name, Mesh.Cube, center, size, color);

    /// <summary>A rod along the item's X axis.</summary>
    public static GameObject RodX(GameObject item, string name, Vector3 center, float diameter, float length, Color color) =>
        Turned(Rod(item, name, center, diameter, length, color), new Vector3(0f, 0f, 90f));

    /// <summary>A rod along the item's Z axis (pointing forward).</summary>
    public static GameObject RodZ(GameObject item, string name, Vector3 center, float diameter, float length, Color color) =>
        Turned(Rod(item, name, center, diameter, length, color), new Vector3(90f, 0f, 0f));

    /// <summary>A rod standing on the item's Y axis; the unit cylinder is two high, so its height is halved.</summary>
    public static GameObject Rod(GameObject item, string name, Vector3 center, float diameter, float length, Color color) =>
        Shapes.Part(item, name, Mesh.Cylinder, center, new Vector3(diameter, length / 2f, diameter), color);

    public static GameObject Ball(GameObject item, string name, Vector3 center, Vector3 size, Color color) =>
        Shapes.Part(item, name, Mesh.Sphere, center, size, color);

    private static GameObject Turned(GameObject part, Vector3 euler)
    {
        part.Transform.LocalRotation = Rotation3.Euler(euler.X, euler.Y, euler.Z);
        return part;
    }
}
