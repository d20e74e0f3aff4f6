using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The player's door lock as it hangs on a door and as it lies loose once it has fallen off. Both
/// carry the item's tag and sit on the item layer, so the player's aim ray can take either.
/// </summary>
public static class DoorLockTemplates
{
    public const string HangingName = "doorLockInPlace";
    public const string LooseName = "doorLock";
    public const int ItemLayer = 8;

    private static readonly Color Brass = new(0.55f, 0.45f, 0.2f);
    private static readonly Color Steel = new(0.5f, 0.5f, 0.52f);

    public static Template Hanging() => new(HangingName, root =>
    {
        Padlock(root);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.14f, 0.22f, 0.08f);
    });

    public static Template Loose() => new(LooseName, root =>
    {
        Padlock(root);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.14f, 0.22f, 0.08f);
        root.AddComponent<Rigidbody>().Mass = 0.5f;
    });

    private static void Padlock(GameObject root)
    {
        root.Tag = DoorTags.HangingLock;
        root.Layer = ItemLayer;
        Part(root, "Case", Mesh.Cube, new Vector3(0f, -0.04f, 0f), new Vector3(0.12f, 0.12f, 0.06f), Brass);
        Part(root, "Shackle", Mesh.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.08f, 0.04f, 0.02f), Steel);
    }

    private static void Part(GameObject parent, string name, Mesh mesh, Vector3 at, Vector3 scale, Color color)
    {
        var part = parent.World.CreateObject(name, parent);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(Shader.Standard) { Color = color };
    }
}
