using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using Body = FiveDays.Game.Art.GranpaFigure;

namespace FiveDays.Game;

/// <summary>
/// Grandpa's clips, key frames on the joints of <see cref="GranpaFigure"/>, played from his root.
/// Each clip keys every joint (those it does not move hold the rest pose), so a cross-fade between
/// any two never leaves a limb behind. His walk is an old man's: a slow, short, stiff-kneed step
/// that favours the right leg, the stick going down with it; it calls <c>step</c> at each footfall.
/// </summary>
public static class GranpaClips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Search = "search";
    public const string Dancing = "dancing";
    public const string ArrowHit = "arrowHit";
    public const string Attack = "attack";
    public const string UnderBed = "underbed";

    public const float WalkCycle = 1.3f;
    public const float ArrowHitSpeed = 0.8f;
    public const float UnderBedSpeed = 1.25f;

    private static readonly PosedClip Posed = new(Body.Rest);

    public static IEnumerable<AnimationClip> All() =>
        [IdleClip(), WalkClip(), SearchClip(), DancingClip(), ArrowHitClip(), AttackClip(), UnderBedClip()];

    // Leaning on the stick, breathing heavily.
    private static AnimationClip IdleClip() => Posed.Build(Idle, 3f, WrapMode.Loop,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (1.5f, 3f, 0f, -1.5f), (3f, 0f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1.5f, -4f, 3f, 0f), (3f, 0f, 0f, 0f)));

    // The right (bad) leg takes a short, quick step and the body dips onto the stick; the left
    // follows with a longer one. The knees hardly bend.
    private static AnimationClip WalkClip()
    {
        const float lame = WalkCycle * 0.4f;
        return Posed.Build(Walk, WalkCycle, WrapMode.Loop,
            Posed.Keys(Body.RightLeg, (0f, -14f, 0f, 0f), (lame, 10f, 0f, 0f), (WalkCycle, -14f, 0f, 0f)),
            Posed.Keys(Body.LeftLeg, (0f, 12f, 0f, 0f), (lame, -16f, 0f, 0f), (WalkCycle, 12f, 0f, 0f)),
            Posed.Keys(Body.RightShin, (0f, 4f, 0f, 0f), (lame / 2f, 14f, 0f, 0f), (lame, 4f, 0f, 0f), (WalkCycle, 4f, 0f, 0f)),
            Posed.Keys(Body.LeftShin, (0f, 4f, 0f, 0f), (lame, 4f, 0f, 0f), ((lame + WalkCycle) / 2f, 16f, 0f, 0f), (WalkCycle, 4f, 0f, 0f)),
            Posed.Keys(Body.RightArm, (0f, -8f, 0f, 0f), (lame, 4f, 0f, 0f), (WalkCycle, -8f, 0f, 0f)),
            Posed.Keys(Body.LeftArm, (0f, 6f, 0f, 0f), (lame, -6f, 0f, 0f), (WalkCycle, 6f, 0f, 0f)),
            Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (lame, 4f, -4f, 4f), (WalkCycle, 0f, 0f, 0f)),
            Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (lame, -3f, 0f, -2f), (WalkCycle, 0f, 0f, 0f)))
            .Event(0f, "step")
            .Event(lame, "step");
    }

    // He peers about, head and shoulders turning, the free hand half raised.
    private static AnimationClip SearchClip() => Posed.Build(Search, 4f, WrapMode.Loop,
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1f, -5f, -55f, 0f), (2f, 0f, 0f, 0f), (3f, -5f, 55f, 0f), (4f, 0f, 0f, 0f)),
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (1f, 0f, -15f, 0f), (2f, 0f, 0f, 0f), (3f, 0f, 15f, 0f), (4f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (0.8f, -35f, 0f, 0f), (3.2f, -35f, 0f, 0f), (4f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftForearm, (0f, 0f, 0f, 0f), (0.8f, -45f, 0f, 0f), (3.2f, -45f, 0f, 0f), (4f, 0f, 0f, 0f)));

    // A slow old-fashioned shuffle: hips swaying, the free arm up, the stick tapping the beat.
    private static AnimationClip DancingClip() => Posed.Build(Dancing, 2f, WrapMode.Loop,
        Posed.Keys(Body.Hips, (0f, 0f, -10f, 6f), (1f, 0f, 10f, -6f), (2f, 0f, -10f, 6f)),
        Posed.Keys(Body.Head, (0f, 0f, 8f, -6f), (1f, 0f, -8f, 6f), (2f, 0f, 8f, -6f)),
        Posed.Keys(Body.LeftArm, (0f, -95f, 0f, -30f), (0.5f, -110f, 0f, -20f), (1f, -95f, 0f, -30f), (1.5f, -110f, 0f, -20f), (2f, -95f, 0f, -30f)),
        Posed.Keys(Body.LeftForearm, (0f, -50f, 0f, 0f), (1f, -20f, 0f, 0f), (2f, -50f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.5f, -12f, 0f, 0f), (1f, 0f, 0f, 0f), (1.5f, -12f, 0f, 0f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (0.5f, -15f, 0f, -6f), (1f, 0f, 0f, 0f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, 0f, 0f, 0f), (1f, 0f, 0f, 0f), (1.5f, -15f, 0f, 6f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftShin, (0f, 0f, 0f, 0f), (0.5f, 25f, 0f, 0f), (1f, 0f, 0f, 0f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.RightShin, (0f, 0f, 0f, 0f), (1f, 0f, 0f, 0f), (1.5f, 25f, 0f, 0f), (2f, 0f, 0f, 0f)));

    // The current shakes him stiff, arms thrown out, then he folds at the knees.
    private static AnimationClip ArrowHitClip() => Posed.Build(ArrowHit, 2f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (0.15f, -20f, 0f, 5f), (0.3f, -15f, 0f, -5f), (0.45f, -20f, 0f, 5f), (0.6f, -15f, 0f, -5f), (2f, 50f, 0f, 10f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (0.15f, -30f, 10f, 0f), (0.3f, -30f, -10f, 0f), (0.45f, -30f, 10f, 0f), (2f, 30f, 0f, 15f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (0.15f, -60f, 0f, -60f), (0.6f, -70f, 0f, -50f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.15f, -60f, 0f, 60f), (0.6f, -70f, 0f, 50f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (2f, -40f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (2f, -35f, 0f, 0f)),
        Posed.Keys(Body.LeftShin, (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (2f, 70f, 0f, 0f)),
        Posed.Keys(Body.RightShin, (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (2f, 65f, 0f, 0f)));

    // He lifts the stick high with both hands and brings it down.
    private static AnimationClip AttackClip() => Posed.Build(Attack, 1f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (0.4f, -12f, 10f, 0f), (0.6f, 18f, -5f, 0f), (1f, 10f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.4f, -170f, 0f, -10f), (0.6f, -50f, 0f, 0f), (1f, -40f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (0.4f, -165f, 0f, 15f), (0.6f, -55f, 0f, 10f), (1f, -40f, 0f, 10f)),
        Posed.Keys(Body.RightForearm, (0f, 0f, 0f, 0f), (0.4f, -20f, 0f, 0f), (0.6f, 10f, 0f, 0f), (1f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftForearm, (0f, 0f, 0f, 0f), (0.4f, -20f, 0f, 0f), (0.6f, 0f, 0f, 0f), (1f, 0f, 0f, 0f)));

    // Down on one knee, then bent low to peer under the bed.
    private static AnimationClip UnderBedClip() => Posed.Build(UnderBed, 2f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (1f, 30f, 0f, 0f), (2f, 70f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (2f, -55f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (2f, -55f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (2f, -45f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (1f, -70f, 0f, 0f), (2f, -80f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, 0f, 0f, 0f), (1f, 10f, 0f, 0f), (2f, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftShin, (0f, 0f, 0f, 0f), (1f, 80f, 0f, 0f), (2f, 90f, 0f, 0f)),
        Posed.Keys(Body.RightShin, (0f, 0f, 0f, 0f), (1f, 90f, 0f, 0f), (2f, 100f, 0f, 0f)));
}
