using System.Numerics;

namespace FiveDays.Game.Art;

/// <summary>
/// The ragdoll pieces of Vekka's and Grandpa's figures: the torso (hips and everything on them),
/// the head, upper and lower arms, thighs and shins, with shapes that fill each piece's look. Both
/// figures name their joints alike under their own body object.
/// </summary>
public static class FigureRagdolls
{
    // The box reaches down over her skirt, which rides on the torso.
    public static IReadOnlyList<RagdollPart> Vekka { get; } = Humanoid(VekkaFigure.BodyName,
        new Vector3(0f, 0.05f, 0f), new Vector3(0.46f, 1.05f, 0.34f), 24f,
        head: new(-0.02f, 0.12f, 0.26f, 4f, 40f, 45f),
        upperArm: new(0.14f, 0.055f, 0.39f, 2f, 80f, 40f),
        forearm: new(0.16f, 0.05f, 0.4f, 1.5f, 75f, 15f),
        thigh: new(0.2f, 0.065f, 0.53f, 6f, 60f, 20f),
        shin: new(0.22f, 0.055f, 0.48f, 4f, 70f, 10f));

    public static IReadOnlyList<RagdollPart> Granpa { get; } = Humanoid(GranpaFigure.BodyName,
        new Vector3(0f, 0.3f, 0f), new Vector3(0.56f, 0.74f, 0.3f), 32f,
        head: new(-0.02f, 0.13f, 0.28f, 5f, 40f, 45f),
        upperArm: new(0.155f, 0.065f, 0.44f, 2.5f, 80f, 40f),
        forearm: new(0.17f, 0.055f, 0.44f, 2f, 75f, 15f),
        thigh: new(0.23f, 0.085f, 0.6f, 8f, 60f, 20f),
        shin: new(0.23f, 0.075f, 0.55f, 5f, 70f, 10f));

    private static List<RagdollPart> Humanoid(string body, Vector3 torsoCenter, Vector3 torsoSize, float torsoMass,
        RagdollLimb head, RagdollLimb upperArm, RagdollLimb forearm, RagdollLimb thigh, RagdollLimb shin)
    {
        var hips = body + "/Body";
        var parts = new List<RagdollPart> { RagdollPart.Boxed(hips, torsoCenter, torsoSize, torsoMass), Piece(hips + "/Head", hips, head) };
        foreach (var side in (ReadOnlySpan<string>)["Left", "Right"])
        {
            var arm = $"{hips}/{side} Arm";
            var leg = $"{body}/{side} Leg";
            parts.Add(Piece(arm, hips, upperArm));
            parts.Add(Piece($"{arm}/{side} Forearm", arm, forearm));
            parts.Add(Piece(leg, hips, thigh));
            parts.Add(Piece($"{leg}/{side} Shin", leg, shin));
        }
        return parts;
    }

    private static RagdollPart Piece(string path, string parent, RagdollLimb limb) =>
        RagdollPart.Limb(path, parent, new Vector3(0f, -limb.Drop, 0f), limb.Radius, limb.Height, limb.Mass, limb.Swing, limb.Twist);
}
