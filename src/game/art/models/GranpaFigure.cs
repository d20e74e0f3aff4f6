using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Grandpa's body, standing on its own origin and facing +Z: a tall, broad-shouldered old man
/// stooped at the neck rather than the back, bald with white hair at the sides and a grey
/// moustache, in a brown cardigan over a pale shirt, braces, grey trousers and heavy boots, a
/// walking stick in his right hand. Vekka is a small hunched shape in a long dress; he is a tall
/// straight-legged one with the stick beside him. Every joint is its own object so clips can turn
/// it: the hips ("Body"), the head, both upper arms and forearms, both legs and shins. The rest
/// pose is in <see cref="Rest"/>. Two small red eyes ("GranpaRedEyes") start hidden.
/// </summary>
public static class GranpaFigure
{
    public const string BodyName = "GranpaBody";
    public const string RedEyesName = "GranpaRedEyes";
    public const string EyePointName = "EyePoint";
    public const string BeltName = "Belt";
    public const string StickName = "Stick";
    public const string CrookName = "Crook";

    public const string Hips = BodyName + "/Body";
    public const string Head = Hips + "/Head";
    public const string LeftArm = Hips + "/Left Arm";
    public const string RightArm = Hips + "/Right Arm";
    public const string LeftForearm = LeftArm + "/Left Forearm";
    public const string RightForearm = RightArm + "/Right Forearm";
    public const string LeftLeg = BodyName + "/Left Leg";
    public const string RightLeg = BodyName + "/Right Leg";
    public const string LeftShin = LeftLeg + "/Left Shin";
    public const string RightShin = RightLeg + "/Right Shin";
    public const string EyePoint = Head + "/" + EyePointName;
    public const string RedEyes = Head + "/" + RedEyesName;
    public const string Belt = Hips + "/" + BeltName;

    /// <summary>His back leans a little; most of his stoop is in the neck, so his head juts forward.</summary>
    public const float Lean = 8f;
    public const float NeckStoop = 18f;

    private const float HipHeight = 0.98f;
    private const float ThighLength = 0.46f;
    private const float ShinLength = 0.44f;
    private const float ShoulderHeight = 0.6f;
    private const float ShoulderWidth = 0.3f;
    private const float UpperArmLength = 0.31f;
    private const float NeckTop = 0.8f;

    private static readonly Color Skin = new(0.82f, 0.7f, 0.62f);
    private static readonly Color WhiteHair = new(0.86f, 0.86f, 0.84f);
    private static readonly Color Cardigan = new(0.3f, 0.21f, 0.13f);
    private static readonly Color Shirt = new(0.72f, 0.7f, 0.62f);
    private static readonly Color Braces = new(0.35f, 0.08f, 0.07f);
    private static readonly Color Trousers = new(0.27f, 0.27f, 0.29f);
    private static readonly Color Boots = new(0.1f, 0.07f, 0.05f);
    private static readonly Color Stick = new(0.38f, 0.25f, 0.14f);
    private static readonly Color Red = new(0.9f, 0.05f, 0.03f);

    /// <summary>The rest pose of every joint, as local Euler degrees.</summary>
    public static IReadOnlyDictionary<string, Vector3> Rest { get; } = new Dictionary<string, Vector3>(StringComparer.Ordinal)
    {
        [Hips] = new(Lean, 0f, 0f),
        [Head] = new(NeckStoop, 0f, 0f),
        [LeftArm] = new(-Lean + 4f, 0f, -6f),
        // The stick arm is held forward, the stick's tip on the floor ahead of his right foot.
        [RightArm] = new(-Lean - 12f, 0f, 6f),
        [LeftForearm] = new(-8f, 0f, 0f),
        [RightForearm] = new(-30f, 0f, 0f),
        [LeftLeg] = Vector3.Zero,
        [RightLeg] = Vector3.Zero,
        [LeftShin] = Vector3.Zero,
        [RightShin] = Vector3.Zero,
    };

    /// <summary>
    /// Builds the body under <paramref name="parent"/>, feet on the parent's origin. The clips find
    /// his joints under <see cref="BodyName"/>; another name makes a figure they do not move.
    /// </summary>
    public static GameObject Build(GameObject parent, string name)
    {
        var body = parent.World.CreateObject(name, parent);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Leg(body, side);

        var hips = Joint(body, "Body", new Vector3(0f, HipHeight, 0f), Hips);
        Shapes.Part(hips, "Seat", Mesh.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(0.42f, 0.16f, 0.26f), Trousers);
        // The cardigan hangs open over the shirt: a pale strip down the front between its edges.
        Shapes.Part(hips, "Shirt", Mesh.Cube, new Vector3(0f, 0.36f, 0.01f), new Vector3(0.22f, 0.56f, 0.26f), Shirt);
        Shapes.Part(hips, "Cardigan", Mesh.Cube, new Vector3(0f, 0.33f, -0.01f), new Vector3(0.52f, 0.66f, 0.28f), Cardigan);
        Shapes.Part(hips, "Shoulders", Mesh.Cube, new Vector3(0f, 0.6f, -0.01f), new Vector3(0.64f, 0.12f, 0.28f), Cardigan);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(hips, "Brace", Mesh.Cube, new Vector3(0.07f * side, 0.36f, 0.145f), new Vector3(0.035f, 0.5f, 0.01f), Braces);
        }
        var belt = hips.World.CreateObject(BeltName, hips);
        belt.Transform.LocalPosition = new Vector3(0.2f, 0.06f, 0.1f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Arm(hips, side);
        Shapes.Part(hips, "Neck", Mesh.Cylinder, new Vector3(0f, NeckTop - 0.12f, 0.03f), new Vector3(0.1f, 0.06f, 0.1f), Skin);
        HeadWithFace(hips);
        return body;
    }

    private static void Leg(GameObject body, float side)
    {
        var leg = Joint(body, side < 0f ? "Left Leg" : "Right Leg", new Vector3(0.12f * side, HipHeight - 0.04f, 0f), side < 0f ? LeftLeg : RightLeg);
        Shapes.Part(leg, "Thigh", Mesh.Cylinder, new Vector3(0f, -ThighLength / 2f, 0f), new Vector3(0.17f, ThighLength / 2f, 0.17f), Trousers);
        var shin = Joint(leg, side < 0f ? "Left Shin" : "Right Shin", new Vector3(0f, -ThighLength, 0f), side < 0f ? LeftShin : RightShin);
        Shapes.Part(shin, "Calf", Mesh.Cylinder, new Vector3(0f, -ShinLength / 2f + 0.02f, 0f), new Vector3(0.15f, ShinLength / 2f, 0.15f), Trousers);
        Shapes.Part(shin, "Boot", Mesh.Cube, new Vector3(0f, -ShinLength - 0.01f, 0.05f), new Vector3(0.15f, 0.1f, 0.3f), Boots);
    }

    private static void Arm(GameObject hips, float side)
    {
        var arm = Joint(hips, side < 0f ? "Left Arm" : "Right Arm", new Vector3(ShoulderWidth * side, ShoulderHeight, 0f), side < 0f ? LeftArm : RightArm);
        Shapes.Part(arm, "Upper", Mesh.Cylinder, new Vector3(0f, -UpperArmLength / 2f, 0f), new Vector3(0.13f, UpperArmLength / 2f, 0.13f), Cardigan);
        var forearm = Joint(arm, side < 0f ? "Left Forearm" : "Right Forearm", new Vector3(0f, -UpperArmLength, 0f),
            side < 0f ? LeftForearm : RightForearm);
        Shapes.Part(forearm, "Sleeve", Mesh.Cylinder, new Vector3(0f, -0.13f, 0f), new Vector3(0.11f, 0.13f, 0.11f), Cardigan);
        Shapes.Part(forearm, "Hand", Mesh.Sphere, new Vector3(0f, -0.31f, 0f), new Vector3(0.1f, 0.12f, 0.08f), Skin);
        if (side < 0f) return;
        // The stick hangs from the right hand to the floor.
        Shapes.Part(forearm, StickName, Mesh.Cylinder, new Vector3(0f, -0.72f, 0.04f), new Vector3(0.035f, 0.42f, 0.035f), Stick);
        Shapes.Part(forearm, CrookName, Mesh.Cube, new Vector3(0f, -0.3f, 0.06f), new Vector3(0.04f, 0.04f, 0.14f), Stick);
    }

    private static void HeadWithFace(GameObject hips)
    {
        var head = Joint(hips, "Head", new Vector3(0f, NeckTop, 0.06f), Head);
        Shapes.Part(head, "Face", Mesh.Sphere, Vector3.Zero, new Vector3(0.21f, 0.26f, 0.22f), Skin);
        Shapes.Part(head, "Nose", Mesh.Sphere, new Vector3(0f, -0.01f, 0.11f), new Vector3(0.05f, 0.07f, 0.06f), Skin);
        Shapes.Part(head, "Moustache", Mesh.Cube, new Vector3(0f, -0.06f, 0.1f), new Vector3(0.1f, 0.025f, 0.03f), WhiteHair);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Side Hair", Mesh.Sphere, new Vector3(0.1f * side, -0.01f, -0.03f), new Vector3(0.06f, 0.11f, 0.16f), WhiteHair);
            Shapes.Part(head, "Ear", Mesh.Sphere, new Vector3(0.11f * side, 0f, 0.01f), new Vector3(0.035f, 0.07f, 0.045f), Skin);
            Shapes.Part(head, "Brow", Mesh.Cube, new Vector3(0.045f * side, 0.045f, 0.1f), new Vector3(0.06f, 0.015f, 0.02f), WhiteHair);
        }
        Shapes.Part(head, "Back Hair", Mesh.Sphere, new Vector3(0f, -0.03f, -0.09f), new Vector3(0.19f, 0.11f, 0.07f), WhiteHair);
        var red = head.World.CreateObject(RedEyesName, head);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = Shapes.Part(red, "Eye", Mesh.Sphere, new Vector3(0.045f * side, 0.02f, 0.1f), new Vector3(0.035f, 0.025f, 0.02f), Red);
            eye.GetComponent<MeshRenderer>()!.Material = new Material(Shader.Unlit) { Color = Red };
        }
        red.SetActive(false);
        var sight = head.World.CreateObject(EyePointName, head);
        sight.Transform.LocalPosition = new Vector3(0f, 0.02f, 0.12f);
        // His head hangs forward; the eye looks out level over the stoop.
        sight.Transform.LocalRotation = Rotation3.Euler(-(Lean + NeckStoop), 0f, 0f);
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 position, string path)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        joint.Transform.LocalRotation = Rotation3.Euler(Rest[path]);
        return joint;
    }
}
