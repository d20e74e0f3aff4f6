using System.Numerics;

namespace FiveDays.Game.Art;

/// <summary>
/// The ragdoll pieces of Vekka's and Grandpa's figures: the torso (hips and everything on them),
/// the head, upper and lower arms, thighs and shins, with shapes that fill each piece's look.
/// </summary>
public static class FigureRagdolls
{
    public static IReadOnlyList<RagdollPart> Vekka { get; } =
    [
        // The box reaches down over her skirt, which rides on the torso.
        RagdollPart.Boxed(VekkaFigure.Hips, new Vector3(0f, 0.05f, 0f), new Vector3(0.46f, 1.05f, 0.34f), 24f),
        RagdollPart.Limb(VekkaFigure.Head, VekkaFigure.Hips, new Vector3(0f, 0.02f, 0f), 0.12f, 0.26f, 4f, 40f, 45f),
        RagdollPart.Limb(VekkaFigure.LeftArm, VekkaFigure.Hips, new Vector3(0f, -0.14f, 0f), 0.055f, 0.39f, 2f, 80f, 40f),
        RagdollPart.Limb(VekkaFigure.RightArm, VekkaFigure.Hips, new Vector3(0f, -0.14f, 0f), 0.055f, 0.39f, 2f, 80f, 40f),
        RagdollPart.Limb(VekkaFigure.LeftForearm, VekkaFigure.LeftArm, new Vector3(0f, -0.16f, 0f), 0.05f, 0.4f, 1.5f, 75f, 15f),
        RagdollPart.Limb(VekkaFigure.RightForearm, VekkaFigure.RightArm, new Vector3(0f, -0.16f, 0f), 0.05f, 0.4f, 1.5f, 75f, 15f),
        RagdollPart.Limb(VekkaFigure.LeftLeg, VekkaFigure.Hips, new Vector3(0f, -0.2f, 0f), 0.065f, 0.53f, 6f, 60f, 20f),
        RagdollPart.Limb(VekkaFigure.RightLeg, VekkaFigure.Hips, new Vector3(0f, -0.2f, 0f), 0.065f, 0.53f, 6f, 60f, 20f),
        RagdollPart.Limb(VekkaFigure.LeftShin, VekkaFigure.LeftLeg, new Vector3(0f, -0.22f, 0f), 0.055f, 0.48f, 4f, 70f, 10f),
        RagdollPart.Limb(VekkaFigure.RightShin, VekkaFigure.RightLeg, new Vector3(0f, -0.22f, 0f), 0.055f, 0.48f, 4f, 70f, 10f),
    ];

    public static IReadOnlyList<RagdollPart> Granpa { get; } =
    [
        RagdollPart.Boxed(GranpaFigure.Hips, new Vector3(0f, 0.3f, 0f), new Vector3(0.56f, 0.74f, 0.3f), 32f),
        RagdollPart.Limb(GranpaFigure.Head, GranpaFigure.Hips, new Vector3(0f, 0.02f, 0f), 0.13f, 0.28f, 5f, 40f, 45f),
        RagdollPart.Limb(GranpaFigure.LeftArm, GranpaFigure.Hips, new Vector3(0f, -0.155f, 0f), 0.065f, 0.44f, 2.5f, 80f, 40f),
        RagdollPart.Limb(GranpaFigure.RightArm, GranpaFigure.Hips, new Vector3(0f, -0.155f, 0f), 0.065f, 0.44f, 2.5f, 80f, 40f),
        RagdollPart.Limb(GranpaFigure.LeftForearm, GranpaFigure.LeftArm, new Vector3(0f, -0.17f, 0f), 0.055f, 0.44f, 2f, 75f, 15f),
        RagdollPart.Limb(GranpaFigure.RightForearm, GranpaFigure.RightArm, new Vector3(0f, -0.17f, 0f), 0.055f, 0.44f, 2f, 75f, 15f),
        RagdollPart.Limb(GranpaFigure.LeftLeg, GranpaFigure.Hips, new Vector3(0f, -0.23f, 0f), 0.085f, 0.6f, 8f, 60f, 20f),
        RagdollPart.Limb(GranpaFigure.RightLeg, GranpaFigure.Hips, new Vector3(0f, -0.23f, 0f), 0.085f, 0.6f, 8f, 60f, 20f),
        RagdollPart.Limb(GranpaFigure.LeftShin, GranpaFigure.LeftLeg, new Vector3(0f, -0.23f, 0f), 0.075f, 0.55f, 5f, 70f, 10f),
        RagdollPart.Limb(GranpaFigure.RightShin, GranpaFigure.RightLeg, new Vector3(0f, -0.23f, 0f), 0.075f, 0.55f, 5f, 70f, 10f),
    ];
}
