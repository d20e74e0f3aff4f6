using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Vekka's body, standing on its own origin and facing +Z: a hunched old woman in a long dark
/// dress and a grey shawl, pale face, grey hair pulled into a bun, and two small unlit eyes (one
/// renderer, "VekkaEyeColor", whose colour the game sets) that catch the eye across a dark room.
/// Every joint is its own object so clips can turn it: the hips ("Body"), the head, both upper
/// arms and forearms, both legs and shins. The rest pose is in <see cref="Rest"/>.
/// </summary>
public static class VekkaFigure
{
    public const string BodyName = "VekkaBody";
    public const string EyesName = "VekkaEyeColor";
    public const string EyePointName = "EyePoint";

    // Joint paths under the body object, for clips played from the body's parent.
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
    public const string Eyes = Head + "/" + EyesName;

    /// <summary>How far forward her back is bent, in degrees.</summary>
    public const float Hunch = 20f;

    /// <summary>Her head lifts against the hunch so she still looks ahead.</summary>
    public const float HeadLift = -10f;

    /// <summary>Bent as she is, her gaze falls a little below the level, to the floor just ahead.</summary>
    public const float GazeDown = 15f;

    private const float HipHeight = 0.9f;
    private const float LegTop = 0.82f;
    private const float ThighLength = 0.4f;
    private const float ShoulderHeight = 0.5f;
    private const float UpperArmLength = 0.28f;
    private const float NeckTop = 0.72f;

    private static readonly Color PaleSkin = new(0.86f, 0.8f, 0.74f);
    private static readonly Color GreyHair = new(0.62f, 0.62f, 0.6f);
    private static readonly Color DarkDress = new(0.09f, 0.08f, 0.1f);
    private static readonly Color Shawl = new(0.22f, 0.2f, 0.22f);
    private static readonly Color Stockings = new(0.16f, 0.14f, 0.13f);
    private static readonly Color Shoes = new(0.06f, 0.05f, 0.04f);

    /// <summary>The rest pose of every joint, as local Euler degrees.</summary>
    public static IReadOnlyDictionary<string, Vector3> Rest { get; } = new Dictionary<string, Vector3>(StringComparer.Ordinal)
    {
        [Hips] = new(Hunch, 0f, 0f),
        [Head] = new(HeadLift, 0f, 0f),
        // The arms hang straight down whatever the bend of the back, a little forward.
        [LeftArm] = new(-Hunch + 8f, 0f, -4f),
        [RightArm] = new(-Hunch + 8f, 0f, 4f),
        [LeftForearm] = new(-10f, 0f, 0f),
        [RightForearm] = new(-10f, 0f, 0f),
        [LeftLeg] = Vector3.Zero,
        [RightLeg] = Vector3.Zero,
        [LeftShin] = Vector3.Zero,
        [RightShin] = Vector3.Zero,
    };

    /// <summary>Builds the body under <paramref name="parent"/>, feet on the parent's origin.</summary>
    public static GameObject Build(GameObject parent)
    {
        var body = parent.World.CreateObject(BodyName, parent);
        // Parts of one colour on one bone are one mesh each, so she costs a few draws less.
        new BoxSet().Add(Mesh.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.58f, 0.4f, 0.52f), Quaternion.Identity)
            .Add(Mesh.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(0.68f, 0.1f, 0.62f), Quaternion.Identity)
            .Build(body, "Skirt", new Material(Shader.Standard) { Color = DarkDress });
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Leg(body, side);

        var hips = Joint(body, "Body", new Vector3(0f, HipHeight, 0f), Hips);
        new BoxSet().Add(Mesh.Cylinder, Vector3.Zero, new Vector3(0.48f, 0.1f, 0.4f), Quaternion.Identity)
            .Add(Mesh.Cube, new Vector3(0f, 0.27f, 0f), new Vector3(0.42f, 0.55f, 0.27f), Quaternion.Identity)
            .Build(hips, "Torso", new Material(Shader.Standard) { Color = DarkDress });
        Shapes.Part(hips, "Shawl", Mesh.Cube, new Vector3(0f, 0.48f, -0.01f), new Vector3(0.5f, 0.16f, 0.32f), Shawl);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Arm(hips, side);
        Shapes.Part(hips, "Neck", Mesh.Cylinder, new Vector3(0f, NeckTop - 0.1f, 0.01f), new Vector3(0.08f, 0.05f, 0.08f), PaleSkin);
        HeadWithFace(hips);
        return body;
    }

    private static void Leg(GameObject body, float side)
    {
        var leg = Joint(body, side < 0f ? "Left Leg" : "Right Leg", new Vector3(0.1f * side, LegTop, 0f), side < 0f ? LeftLeg : RightLeg);
        Shapes.Part(leg, "Thigh", Mesh.Cylinder, new Vector3(0f, -ThighLength / 2f, 0f), new Vector3(0.13f, ThighLength / 2f, 0.13f), Stockings);
        var shin = Joint(leg, side < 0f ? "Left Shin" : "Right Shin", new Vector3(0f, -ThighLength, 0f), side < 0f ? LeftShin : RightShin);
        Shapes.Part(shin, "Calf", Mesh.Cylinder, new Vector3(0f, -0.18f, 0f), new Vector3(0.1f, 0.18f, 0.1f), Stockings);
        Shapes.Part(shin, "Shoe", Mesh.Cube, new Vector3(0f, -0.38f, 0.05f), new Vector3(0.12f, 0.07f, 0.25f), Shoes);
    }

    private static void Arm(GameObject hips, float side)
    {
        var arm = Joint(hips, side < 0f ? "Left Arm" : "Right Arm", new Vector3(0.25f * side, ShoulderHeight, 0f), side < 0f ? LeftArm : RightArm);
        Shapes.Part(arm, "Upper", Mesh.Cylinder, new Vector3(0f, -UpperArmLength / 2f, 0f), new Vector3(0.11f, UpperArmLength / 2f, 0.11f), Shawl);
        var forearm = Joint(arm, side < 0f ? "Left Forearm" : "Right Forearm", new Vector3(0f, -UpperArmLength, 0f),
            side < 0f ? LeftForearm : RightForearm);
        Shapes.Part(forearm, "Sleeve", Mesh.Cylinder, new Vector3(0f, -0.12f, 0f), new Vector3(0.09f, 0.12f, 0.09f), DarkDress);
        Shapes.Part(forearm, "Hand", Mesh.Sphere, new Vector3(0f, -0.28f, 0f), new Vector3(0.08f, 0.11f, 0.06f), PaleSkin);
    }

    private static void HeadWithFace(GameObject hips)
    {
        var head = Joint(hips, "Head", new Vector3(0f, NeckTop, 0.04f), Head);
        new BoxSet().Add(Mesh.Sphere, Vector3.Zero, new Vector3(0.2f, 0.24f, 0.21f), Quaternion.Identity)
            .Add(Mesh.Sphere, new Vector3(0f, -0.015f, 0.1f), new Vector3(0.04f, 0.06f, 0.05f), Quaternion.Identity)
            .Build(head, "Face", new Material(Shader.Standard) { Color = PaleSkin });
        new BoxSet().Add(Mesh.Sphere, new Vector3(0f, 0.035f, -0.025f), new Vector3(0.225f, 0.21f, 0.22f), Quaternion.Identity)
            .Add(Mesh.Sphere, new Vector3(0f, 0.1f, -0.13f), new Vector3(0.13f, 0.12f, 0.12f), Quaternion.Identity)
            .Build(head, "Hair", new Material(Shader.Standard) { Color = GreyHair });
        var eyes = head.World.CreateObject(EyesName, head);
        var renderer = eyes.AddComponent<MeshRenderer>();
        renderer.Mesh = EyePair();
        renderer.Material = new Material(Shader.Unlit) { Color = EnemyAIVekka.GreyEyes };
        var sight = head.World.CreateObject(EyePointName, head);
        sight.Transform.LocalPosition = new Vector3(0f, 0.025f, 0.11f);
        // At rest her eye looks where she faces, a little down.
        sight.Transform.LocalRotation = Rotation3.Euler(GazeDown - (Hunch + HeadLift), 0f, 0f);
    }

    // Both eyes in one mesh, so one material colour is her gaze.
    private static Mesh EyePair()
    {
        var sphere = Mesh.Sphere;
        var count = sphere.VertexCount;
        var positions = new Vector3[count * 2];
        var normals = new Vector3[count * 2];
        var uvs = new Vector2[count * 2];
        var source = sphere.GetIndices(0);
        var indices = new int[source.Length * 2];
        for (var eye = 0; eye < 2; eye++)
        {
            var center = new Vector3(eye == 0 ? -0.045f : 0.045f, 0.025f, 0.092f);
            for (var i = 0; i < count; i++)
            {
                positions[eye * count + i] = center + sphere.Positions[i] * 0.045f;
                normals[eye * count + i] = sphere.Normals[i];
                uvs[eye * count + i] = sphere.Uvs[i];
            }
            for (var i = 0; i < source.Length; i++) indices[eye * source.Length + i] = source[i] + eye * count;
        }
        return new Mesh("VekkaEyes", positions, normals, uvs, indices);
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 position, string path)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        joint.Transform.LocalRotation = Rotation3.Euler(Rest[path]);
        return joint;
    }
}
