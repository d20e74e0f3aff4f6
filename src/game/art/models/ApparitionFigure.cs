using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The apparitions: a floating head of a pale young woman, her face half hidden by long black hair,
/// whose two parts are see-through so the head can fade ("palloraTexture", "palloraHairTexture");
/// a pale face that stares out of a wall with two dull red eyes ("NosTexture" and its "eyeLock");
/// and the tailor's dummy that turns to watch the player.
/// </summary>
public static class ApparitionFigure
{
    public const string FaceName = "palloraTexture";
    public const string HairName = "palloraHairTexture";
    public const string WallFaceName = "NosTexture";
    public const string EyesName = "eyeLock";

    private static readonly Color Pale = new(0.88f, 0.9f, 0.9f, 0f);
    private static readonly Color Hair = new(0.03f, 0.03f, 0.04f, 0f);
    private static readonly Color WallPale = new(0.8f, 0.82f, 0.8f);
    private static readonly Color Hollow = new(0.05f, 0.04f, 0.04f);
    private static readonly Color Red = new(0.7f, 0.06f, 0.04f);
    private static readonly Color Dummy = new(0.78f, 0.72f, 0.62f);
    private static readonly Color Iron = new(0.16f, 0.16f, 0.17f);

    /// <summary>The head, facing +Z and fully faded out until its show begins.</summary>
    public static GameObject StaringHead(GameObject parent, string name, Vector3 position)
    {
        var head = Shapes.Root(parent, name, position, 0f);
        // The long hair hangs behind the face and past the chin, so the face floats out of the dark.
        Transparent(Shapes.Part(head, FaceName, Mesh.Sphere, new Vector3(0f, 0f, 0.04f), new Vector3(0.24f, 0.32f, 0.22f), Pale));
        Transparent(Shapes.Part(head, HairName, Mesh.Capsule, new Vector3(0f, -0.14f, -0.1f), new Vector3(0.34f, 0.5f, 0.16f), Hair));
        return head;
    }

    /// <summary>The face in the wall, looking along +Z, with its eyes as their own object.</summary>
    public static void WallFace(GameObject holder)
    {
        var face = Shapes.Part(holder, WallFaceName, Mesh.Sphere, Vector3.Zero, new Vector3(0.26f, 0.34f, 0.12f), WallPale);
        var eyes = holder.World.CreateObject(EyesName, holder);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(face, "Hollow", Mesh.Sphere, new Vector3(0.2f * side, 0.12f, 0.42f), new Vector3(0.28f, 0.14f, 0.2f), Hollow);
            Shapes.Part(eyes, "Eye", Mesh.Sphere, new Vector3(0.05f * side, 0.04f, 0.06f), new Vector3(0.025f, 0.02f, 0.02f), Red);
        }
        Shapes.Part(face, "Mouth", Mesh.Cube, new Vector3(0f, -0.25f, 0.45f), new Vector3(0.3f, 0.06f, 0.1f), Hollow);
    }

    /// <summary>
    /// A tailor's dummy on its stand, facing +Z: a pale waisted torso with a neck and a smooth,
    /// faceless head, on an iron pole with three feet. It has no joints: it only ever turns whole.
    /// </summary>
    public static void Mannequin(GameObject root)
    {
        Shapes.Part(root, "Torso", Mesh.Capsule, new Vector3(0f, 1.35f, 0f), new Vector3(0.42f, 0.34f, 0.26f), Dummy);
        Shapes.Part(root, "Hips", Mesh.Sphere, new Vector3(0f, 1.05f, 0f), new Vector3(0.38f, 0.26f, 0.26f), Dummy);
        Shapes.Part(root, "Neck", Mesh.Cylinder, new Vector3(0f, 1.74f, 0f), new Vector3(0.09f, 0.06f, 0.09f), Dummy);
        Shapes.Part(root, "Head", Mesh.Sphere, new Vector3(0f, 1.92f, 0.02f), new Vector3(0.2f, 0.26f, 0.22f), Dummy);
        Shapes.Part(root, "Pole", Mesh.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.04f, 0.45f, 0.04f), Iron);
        for (var leg = 0; leg < 3; leg++)
        {
            var yaw = leg * 120f;
            var foot = Shapes.Part(root, "Foot", Mesh.Cube, new Vector3(0.16f * MathF.Sin(yaw * MathF.PI / 180f), 0.03f, 0.16f * MathF.Cos(yaw * MathF.PI / 180f)),
                new Vector3(0.04f, 0.04f, 0.34f), Iron);
            foot.Transform.LocalRotation = Rotation3.Euler(0f, yaw, 0f);
        }
    }

    private static void Transparent(GameObject part) => part.GetComponent<MeshRenderer>()!.Material.Shader = Shader.TransparentDiffuse;
}
