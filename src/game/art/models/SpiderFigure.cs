using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The spider, standing on its own origin and facing +Z: a body as big as a dog's, a bloated
/// dark abdomen with a rust-red mark behind a hairy head-piece, a cluster of wet black eyes and two
/// pale fangs, and eight long jointed legs splayed out and down to the floor, about a metre and a
/// half across. Each leg's hip ("Leg L1" … "Leg R4", front to back) and knee is its own joint so
/// clips can move them; the body ("Thorax") bobs on them. The rest pose is in <see cref="Rest"/>.
/// </summary>
public static class SpiderFigure
{
    public const string BodyName = "SpiderBody";
    public const string Thorax = BodyName + "/Thorax";

    /// <summary>Height of the body's centre over the floor.</summary>
    public const float BodyHeight = 0.42f;

    private const float UpperLeg = 0.45f;
    private const float LowerLeg = 0.7f;

    /// <summary>How the legs fan out from front to back, as yaw of the right side's legs.</summary>
    private static readonly float[] Spread = [-55f, -20f, 15f, 50f];

    private static readonly Color Shell = new(0.1f, 0.08f, 0.07f);
    private static readonly Color Hair = new(0.2f, 0.15f, 0.11f);
    private static readonly Color Mark = new(0.45f, 0.1f, 0.05f);
    private static readonly Color EyeBlack = new(0.02f, 0.02f, 0.03f);
    private static readonly Color Fang = new(0.75f, 0.7f, 0.6f);

    /// <summary>Every leg's hip and knee joint with its side (−1 left, +1 right) and its pair (0 front … 3 back).</summary>
    public static IReadOnlyList<(string Hip, string Knee, float Side, int Pair)> Legs { get; } =
        [.. from side in new[] { -1f, 1f } from pair in Enumerable.Range(0, 4) select (Hip(side, pair), Knee(side, pair), side, pair)];

    /// <summary>The rest pose of every joint, as local Euler degrees.</summary>
    public static IReadOnlyDictionary<string, Vector3> Rest { get; } = RestPose();

    /// <summary>Builds the spider under <paramref name="parent"/>, its feet on the parent's origin plane.</summary>
    public static GameObject Build(GameObject parent)
    {
        var body = parent.World.CreateObject(BodyName, parent);
        var thorax = Joint(body, "Thorax", new Vector3(0f, BodyHeight, 0f), Thorax);
        Shapes.Part(thorax, "Head", Mesh.Sphere, new Vector3(0f, 0f, 0.12f), new Vector3(0.42f, 0.26f, 0.46f), Hair);
        Shapes.Part(thorax, "Abdomen", Mesh.Sphere, new Vector3(0f, 0.1f, -0.42f), new Vector3(0.56f, 0.46f, 0.72f), Shell);
        Shapes.Part(thorax, "Mark", Mesh.Sphere, new Vector3(0f, 0.3f, -0.42f), new Vector3(0.18f, 0.08f, 0.3f), Mark);
        foreach (var (x, y, size) in new[] { (0.05f, 0.09f, 0.07f), (-0.05f, 0.09f, 0.07f), (0.11f, 0.06f, 0.05f), (-0.11f, 0.06f, 0.05f), (0.03f, 0.13f, 0.04f), (-0.03f, 0.13f, 0.04f) })
        {
            Shapes.Part(thorax, "Eye", Mesh.Sphere, new Vector3(x, y, 0.33f), new Vector3(size), EyeBlack);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(thorax, "Fang", Mesh.Cylinder, new Vector3(0.05f * side, -0.1f, 0.36f), new Vector3(0.04f, 0.08f, 0.04f), Fang);
        }
        foreach (var (hip, knee, side, pair) in Legs) Leg(thorax, hip, knee, side, pair);
        return body;
    }

    private static void Leg(GameObject thorax, string hipPath, string kneePath, float side, int pair)
    {
        var hip = Joint(thorax, hipPath[(Thorax.Length + 1)..], new Vector3(0.14f * side, 0f, 0.2f - pair * 0.1f), hipPath);
        Shapes.Part(hip, "Upper", Mesh.Cylinder, new Vector3(0f, -UpperLeg / 2f, 0f), new Vector3(0.06f, UpperLeg / 2f, 0.06f), Hair);
        var knee = Joint(hip, kneePath[(hipPath.Length + 1)..], new Vector3(0f, -UpperLeg, 0f), kneePath);
        Shapes.Part(knee, "Knee", Mesh.Sphere, Vector3.Zero, new Vector3(0.08f), Hair);
        Shapes.Part(knee, "Lower", Mesh.Cylinder, new Vector3(0f, -LowerLeg / 2f, 0f), new Vector3(0.045f, LowerLeg / 2f, 0.045f), Shell);
    }

    private static string Hip(float side, int pair) => $"{Thorax}/Leg {(side < 0f ? 'L' : 'R')}{pair + 1}";

    private static string Knee(float side, int pair) => $"{Hip(side, pair)}/Knee";

    // Each upper leg rises outward from the body and each lower leg comes down to the floor.
    private static Dictionary<string, Vector3> RestPose()
    {
        var rest = new Dictionary<string, Vector3>(StringComparer.Ordinal) { [Thorax] = Vector3.Zero };
        foreach (var (hip, knee, side, pair) in Legs)
        {
            rest[hip] = new Vector3(0f, Spread[pair] * side, 120f * side);
            rest[knee] = new Vector3(0f, 0f, -97f * side);
        }
        return rest;
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 position, string path)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        joint.Transform.LocalRotation = Rotation3.Euler(Rest[path]);
        return joint;
    }
}
