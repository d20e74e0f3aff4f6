using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The baby, on all fours on its own origin and facing +Z: a small, pale, bald thing in a grubby
/// nappy, its head too big for its body, dark hollows for eyes and a black mouth. It is low and
/// white, so it reads against the dark grass at a glance. Every joint is its own object so clips
/// can turn it: the whole body ("Body", for lying down), the torso, the head, both upper arms and
/// forearms, both thighs and shins. The rest pose is in <see cref="Rest"/>.
/// </summary>
public static class BabyFigure
{
    public const string BodyName = "BabyBody";
    public const string HeadCollider = "HeadCollider";

    public const string Body = BodyName;
    public const string Torso = Body + "/Torso";
    public const string Head = Torso + "/Head";
    public const string LeftArm = Torso + "/Left Arm";
    public const string RightArm = Torso + "/Right Arm";
    public const string LeftForearm = LeftArm + "/Left Forearm";
    public const string RightForearm = RightArm + "/Right Forearm";
    public const string LeftLeg = Torso + "/Left Leg";
    public const string RightLeg = Torso + "/Right Leg";
    public const string LeftShin = LeftLeg + "/Left Shin";
    public const string RightShin = RightLeg + "/Right Shin";

    /// <summary>Height of the torso's centre over the ground.</summary>
    public const float TorsoHeight = 0.42f;

    private const float ArmSegment = 0.2f;
    private const float ThighLength = 0.3f;
    private const float ShinLength = 0.26f;

    private static readonly Color Skin = new(0.86f, 0.84f, 0.8f);
    private static readonly Color Nappy = new(0.7f, 0.66f, 0.55f);
    private static readonly Color Hollow = new(0.06f, 0.04f, 0.04f);
    private static readonly Color Blood = new(0.35f, 0.02f, 0.02f);

    /// <summary>The rest pose of every joint, as local Euler degrees: arms straight down, knees on the ground, shins behind.</summary>
    public static IReadOnlyDictionary<string, Vector3> Rest { get; } = new Dictionary<string, Vector3>(StringComparer.Ordinal)
    {
        [Body] = Vector3.Zero,
        [Torso] = new(-4f, 0f, 0f),
        [Head] = new(-10f, 0f, 0f),
        [LeftArm] = new(-6f, 0f, 0f),
        [RightArm] = new(-6f, 0f, 0f),
        [LeftForearm] = new(8f, 0f, 0f),
        [RightForearm] = new(8f, 0f, 0f),
        [LeftLeg] = new(-8f, 0f, 0f),
        [RightLeg] = new(-8f, 0f, 0f),
        [LeftShin] = new(92f, 0f, 0f),
        [RightShin] = new(92f, 0f, 0f),
    };

    /// <summary>The limbs with the side they are on (−1 left, +1 right), for clips that mirror a move.</summary>
    public static IReadOnlyList<(string Joint, float Side)> Arms { get; } = [(LeftArm, -1f), (RightArm, 1f)];

    /// <summary>Builds the body under <paramref name="parent"/>, knees and hands on the parent's origin plane.</summary>
    public static GameObject Build(GameObject parent)
    {
        var body = Joint(parent, BodyName, Vector3.Zero, Body);
        var torso = Joint(body, "Torso", new Vector3(0f, TorsoHeight, 0f), Torso);
        Shapes.Part(torso, "Belly", Mesh.Sphere, Vector3.Zero, new Vector3(0.36f, 0.3f, 0.62f), Skin);
        Shapes.Part(torso, "Nappy", Mesh.Sphere, new Vector3(0f, -0.02f, -0.22f), new Vector3(0.38f, 0.3f, 0.3f), Nappy);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Limb(torso, side < 0f ? "Left Arm" : "Right Arm", side < 0f ? "Left Forearm" : "Right Forearm",
                new Vector3(0.15f * side, -0.02f, 0.22f), ArmSegment, ArmSegment, 0.09f, side < 0f ? LeftArm : RightArm, side < 0f ? LeftForearm : RightForearm);
            Limb(torso, side < 0f ? "Left Leg" : "Right Leg", side < 0f ? "Left Shin" : "Right Shin",
                new Vector3(0.12f * side, -0.05f, -0.22f), ThighLength, ShinLength, 0.11f, side < 0f ? LeftLeg : RightLeg, side < 0f ? LeftShin : RightShin);
        }
        HeadWithFace(torso);
        return body;
    }

    /// <summary>The dark pool a dead baby leaves under its head; hidden until it dies.</summary>
    public static GameObject BloodPool(GameObject parent, string name)
    {
        var pool = parent.World.CreateObject(name, parent);
        Shapes.Part(pool, "Pool", Mesh.Cylinder, new Vector3(0f, 0.01f, 0.35f), new Vector3(0.9f, 0.005f, 0.7f), Blood);
        pool.SetActive(false);
        return pool;
    }

    private static void Limb(GameObject torso, string upperName, string lowerName, Vector3 at, float upper, float lower, float thickness,
        string upperPath, string lowerPath)
    {
        var top = Joint(torso, upperName, at, upperPath);
        Shapes.Part(top, "Upper", Mesh.Cylinder, new Vector3(0f, -upper / 2f, 0f), new Vector3(thickness, upper / 2f, thickness), Skin);
        var bottom = Joint(top, lowerName, new Vector3(0f, -upper, 0f), lowerPath);
        Shapes.Part(bottom, "Lower", Mesh.Cylinder, new Vector3(0f, -lower / 2f, 0f), new Vector3(thickness * 0.9f, lower / 2f, thickness * 0.9f), Skin);
        Shapes.Part(bottom, "End", Mesh.Sphere, new Vector3(0f, -lower, 0f), new Vector3(thickness * 1.2f, thickness, thickness * 1.3f), Skin);
    }

    private static void HeadWithFace(GameObject torso)
    {
        var head = Joint(torso, "Head", new Vector3(0f, 0.12f, 0.36f), Head);
        Shapes.Part(head, "Skull", Mesh.Sphere, new Vector3(0f, 0.08f, 0.1f), new Vector3(0.4f, 0.42f, 0.4f), Skin);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Eye", Mesh.Sphere, new Vector3(0.08f * side, 0.11f, 0.28f), new Vector3(0.09f, 0.07f, 0.04f), Hollow);
            Shapes.Part(head, "Ear", Mesh.Sphere, new Vector3(0.2f * side, 0.07f, 0.1f), new Vector3(0.04f, 0.08f, 0.06f), Skin);
        }
        Shapes.Part(head, "Mouth", Mesh.Sphere, new Vector3(0f, -0.03f, 0.28f), new Vector3(0.12f, 0.05f, 0.04f), Hollow);
        var grip = head.World.CreateObject(HeadCollider, head);
        grip.Transform.LocalPosition = new Vector3(0f, 0.08f, 0.1f);
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 position, string path)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        joint.Transform.LocalRotation = Rotation3.Euler(Rest[path]);
        return joint;
    }
}
