using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using Body = FiveDays.Game.Art.VekkaFigure;

namespace FiveDays.Game;

/// <summary>
/// Vekka's clips, key frames on the joints of <see cref="VekkaFigure"/>, played from her root. Each
/// clip keys every joint (those it does not move hold the rest pose), so a cross-fade between any
/// two never leaves a limb behind. The walk calls <c>step</c> at each footfall, and the end of the
/// pepper clip calls <c>pepperAnimDone</c>.
/// </summary>
public static class VekkaClips
{
    public const string Idle = "idle";
    public const string Walk = "Walk";
    public const string Look = "Look";
    public const string Dishes = "diskar";
    public const string Piano = "spelarPiano";
    public const string ArrowHit = "arrowHit";
    public const string LookBed = "lookBed";
    public const string Hit = "Hit";
    public const string PepperHit = "pepperHit";

    public const float WalkCycle = 1f;
    public const float PepperLength = 2f;

    private static readonly PosedClip Posed = new(Body.Rest);

    public static IEnumerable<AnimationClip> All() =>
        [IdleClip(), WalkClip(), LookClip(), DishesClip(), PianoClip(), ArrowHitClip(), LookBedClip(), HitClip(), PepperHitClip()];

    private static AnimationClip IdleClip() => Posed.Build(Idle, 4f, WrapMode.Loop,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (2f, 2.5f, 0f, 1f), (4f, 0f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (2f, 2f, 6f, 0f), (4f, 0f, 0f, 0f)));

    // Legs swing against the arms; the front foot lands at the start of each half.
    private static AnimationClip WalkClip()
    {
        const float half = WalkCycle / 2f;
        return Posed.Build(Walk, WalkCycle, WrapMode.Loop,
            Swing(Body.LeftLeg, -20f, half),
            Swing(Body.RightLeg, 20f, half),
            Bend(Body.LeftShin, half, leadsFirst: false),
            Bend(Body.RightShin, half, leadsFirst: true),
            Swing(Body.LeftArm, 14f, half),
            Swing(Body.RightArm, -14f, half),
            Posed.Keys(Body.Hips, (0f, 0f, 3f, 2f), (half, 0f, -3f, -2f), (WalkCycle, 0f, 3f, 2f)))
            .Event(0f, "step")
            .Event(half, "step");
    }

    private static AnimationClip LookClip() => Posed.Build(Look, 4f, WrapMode.Loop,
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1f, 5f, -50f, 0f), (2f, 0f, 0f, 0f), (3f, 5f, 50f, 0f), (4f, 0f, 0f, 0f)),
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (1f, 0f, -12f, 0f), (2f, 0f, 0f, 0f), (3f, 0f, 12f, 0f), (4f, 0f, 0f, 0f)));

    // Bent over the sink, both hands in the water, scrubbing.
    private static AnimationClip DishesClip() => Posed.Build(Dishes, 2f, WrapMode.Loop,
        Posed.Keys(Body.Hips, (0f, 10f, 0f, 0f), (2f, 10f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 15f, 0f, 0f), (1f, 18f, 8f, 0f), (2f, 15f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, -55f, 0f, 10f), (1f, -45f, 0f, 18f), (2f, -55f, 0f, 10f)),
        Posed.Keys(Body.RightArm, (0f, -45f, 0f, -18f), (1f, -55f, 0f, -10f), (2f, -45f, 0f, -18f)),
        Posed.Keys(Body.LeftForearm, (0f, -25f, 0f, 0f), (0.5f, -45f, 0f, 0f), (1f, -25f, 0f, 0f), (1.5f, -45f, 0f, 0f), (2f, -25f, 0f, 0f)),
        Posed.Keys(Body.RightForearm, (0f, -45f, 0f, 0f), (0.5f, -25f, 0f, 0f), (1f, -45f, 0f, 0f), (1.5f, -25f, 0f, 0f), (2f, -45f, 0f, 0f)));

    // Hands on the keys, falling in turn, her head swaying with the tune.
    private static AnimationClip PianoClip() => Posed.Build(Piano, 2f, WrapMode.Loop,
        Posed.Keys(Body.Head, (0f, 5f, -8f, 0f), (1f, 8f, 8f, 0f), (2f, 5f, -8f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, -60f, 0f, 8f), (2f, -60f, 0f, 8f)),
        Posed.Keys(Body.RightArm, (0f, -60f, 0f, -8f), (2f, -60f, 0f, -8f)),
        Posed.Keys(Body.LeftForearm, (0f, -40f, 0f, 0f), (0.25f, -25f, 0f, 0f), (0.5f, -40f, 0f, 0f), (1f, -25f, 0f, 0f), (1.5f, -40f, 0f, 0f), (2f, -40f, 0f, 0f)),
        Posed.Keys(Body.RightForearm, (0f, -25f, 0f, 0f), (0.5f, -40f, 0f, 0f), (0.75f, -25f, 0f, 0f), (1.25f, -40f, 0f, 0f), (2f, -25f, 0f, 0f)));

    // A jolt that throws her back, then she sags forward onto buckling knees.
    private static AnimationClip ArrowHitClip() => Posed.Build(ArrowHit, 1.5f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (0.2f, -30f, 0f, 0f), (1.5f, 45f, 0f, 10f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (0.2f, -20f, 0f, 0f), (1.5f, 40f, 0f, 20f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (0.2f, -70f, 0f, -30f), (1.5f, -10f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.2f, -70f, 0f, 30f), (1.5f, -10f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (1.5f, -35f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, 0f, 0f, 0f), (1.5f, -30f, 0f, 0f)),
        Posed.Keys(Body.LeftShin, (0f, 0f, 0f, 0f), (1.5f, 60f, 0f, 0f)),
        Posed.Keys(Body.RightShin, (0f, 0f, 0f, 0f), (1.5f, 55f, 0f, 0f)));

    // She bends low to look under the bed and stays there.
    private static AnimationClip LookBedClip() => Posed.Build(LookBed, 1.5f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (1.5f, 60f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1.5f, -45f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (1.5f, -50f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (1.5f, -50f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (1.5f, -30f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, 0f, 0f, 0f), (1.5f, -30f, 0f, 0f)),
        Posed.Keys(Body.LeftShin, (0f, 0f, 0f, 0f), (1.5f, 50f, 0f, 0f)),
        Posed.Keys(Body.RightShin, (0f, 0f, 0f, 0f), (1.5f, 50f, 0f, 0f)));

    // Her right arm goes up and comes down hard.
    private static AnimationClip HitClip() => Posed.Build(Hit, 1f, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (0.35f, -8f, -15f, 0f), (0.55f, 15f, 10f, 0f), (1f, 0f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.35f, -160f, 0f, 10f), (0.55f, -40f, 0f, 0f), (1f, 0f, 0f, 0f)),
        Posed.Keys(Body.RightForearm, (0f, 0f, 0f, 0f), (0.35f, -40f, 0f, 0f), (0.55f, -5f, 0f, 0f), (1f, 0f, 0f, 0f)));

    // Both hands to her stinging eyes, head shaking; when it is over she goes on her way.
    private static AnimationClip PepperHitClip() => Posed.Build(PepperHit, PepperLength, WrapMode.Once,
        Posed.Keys(Body.Hips, (0f, 0f, 0f, 0f), (0.3f, -10f, 0f, 0f), (PepperLength, 0f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (0.5f, 10f, -20f, 0f), (0.9f, 10f, 20f, 0f), (1.3f, 10f, -20f, 0f), (PepperLength, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, 0f, 0f, 0f), (0.3f, -100f, 0f, 15f), (1.6f, -100f, 0f, 15f), (PepperLength, 0f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, 0f, 0f, 0f), (0.3f, -100f, 0f, -15f), (1.6f, -100f, 0f, -15f), (PepperLength, 0f, 0f, 0f)),
        Posed.Keys(Body.LeftForearm, (0f, 0f, 0f, 0f), (0.3f, -90f, 0f, 0f), (1.6f, -90f, 0f, 0f), (PepperLength, 0f, 0f, 0f)),
        Posed.Keys(Body.RightForearm, (0f, 0f, 0f, 0f), (0.3f, -90f, 0f, 0f), (1.6f, -90f, 0f, 0f), (PepperLength, 0f, 0f, 0f)))
        .Event(PepperLength, "pepperAnimDone");

    private static (string, (float, Vector3)[]) Swing(string joint, float forward, float half) =>
        Posed.Keys(joint, (0f, forward, 0f, 0f), (half, -forward, 0f, 0f), (2f * half, forward, 0f, 0f));

    // The knee of the leg swinging through bends most halfway along its swing.
    private static (string, (float, Vector3)[]) Bend(string joint, float half, bool leadsFirst)
    {
        var first = leadsFirst ? 30f : 5f;
        var second = leadsFirst ? 5f : 30f;
        return Posed.Keys(joint, (0f, 5f, 0f, 0f), (half / 2f, first, 0f, 0f), (half, 5f, 0f, 0f), (1.5f * half, second, 0f, 0f), (2f * half, 5f, 0f, 0f));
    }
}
