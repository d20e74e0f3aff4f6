using System.Numerics;
using FiveDays.Engine;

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

    public static IEnumerable<AnimationClip> All() =>
        [IdleClip(), WalkClip(), LookClip(), DishesClip(), PianoClip(), ArrowHitClip(), LookBedClip(), HitClip(), PepperHitClip()];

    private static AnimationClip IdleClip() => Posed(Idle, 4f, WrapMode.Loop,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (2f, At(VekkaFigure.Hips, 2.5f, 0f, 1f)), (4f, At(VekkaFigure.Hips))]),
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head)), (2f, At(VekkaFigure.Head, 2f, 6f)), (4f, At(VekkaFigure.Head))]));

    // Legs swing against the arms; the front foot lands at the start of each half.
    private static AnimationClip WalkClip()
    {
        const float half = WalkCycle / 2f;
        return Posed(Walk, WalkCycle, WrapMode.Loop,
            (VekkaFigure.LeftLeg, Swing(VekkaFigure.LeftLeg, -20f, half)),
            (VekkaFigure.RightLeg, Swing(VekkaFigure.RightLeg, 20f, half)),
            (VekkaFigure.LeftShin, Bend(VekkaFigure.LeftShin, half, leadsFirst: false)),
            (VekkaFigure.RightShin, Bend(VekkaFigure.RightShin, half, leadsFirst: true)),
            (VekkaFigure.LeftArm, Swing(VekkaFigure.LeftArm, 14f, half)),
            (VekkaFigure.RightArm, Swing(VekkaFigure.RightArm, -14f, half)),
            (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips, 0f, 3f, 2f)), (half, At(VekkaFigure.Hips, 0f, -3f, -2f)), (WalkCycle, At(VekkaFigure.Hips, 0f, 3f, 2f))]))
            .Event(0f, "step")
            .Event(half, "step");
    }

    private static AnimationClip LookClip() => Posed(Look, 4f, WrapMode.Loop,
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head)), (1f, At(VekkaFigure.Head, 5f, -50f)), (2f, At(VekkaFigure.Head)), (3f, At(VekkaFigure.Head, 5f, 50f)), (4f, At(VekkaFigure.Head))]),
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (1f, At(VekkaFigure.Hips, 0f, -12f)), (2f, At(VekkaFigure.Hips)), (3f, At(VekkaFigure.Hips, 0f, 12f)), (4f, At(VekkaFigure.Hips))]));

    // Bent over the sink, both hands in the water, scrubbing.
    private static AnimationClip DishesClip() => Posed(Dishes, 2f, WrapMode.Loop,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips, 10f)), (2f, At(VekkaFigure.Hips, 10f))]),
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head, 15f)), (1f, At(VekkaFigure.Head, 18f, 8f)), (2f, At(VekkaFigure.Head, 15f))]),
        (VekkaFigure.LeftArm, [(0f, At(VekkaFigure.LeftArm, -55f, 0f, 10f)), (1f, At(VekkaFigure.LeftArm, -45f, 0f, 18f)), (2f, At(VekkaFigure.LeftArm, -55f, 0f, 10f))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm, -45f, 0f, -18f)), (1f, At(VekkaFigure.RightArm, -55f, 0f, -10f)), (2f, At(VekkaFigure.RightArm, -45f, 0f, -18f))]),
        (VekkaFigure.LeftForearm, [(0f, At(VekkaFigure.LeftForearm, -25f)), (0.5f, At(VekkaFigure.LeftForearm, -45f)), (1f, At(VekkaFigure.LeftForearm, -25f)), (1.5f, At(VekkaFigure.LeftForearm, -45f)), (2f, At(VekkaFigure.LeftForearm, -25f))]),
        (VekkaFigure.RightForearm, [(0f, At(VekkaFigure.RightForearm, -45f)), (0.5f, At(VekkaFigure.RightForearm, -25f)), (1f, At(VekkaFigure.RightForearm, -45f)), (1.5f, At(VekkaFigure.RightForearm, -25f)), (2f, At(VekkaFigure.RightForearm, -45f))]));

    // Hands on the keys, falling in turn, her head swaying with the tune.
    private static AnimationClip PianoClip() => Posed(Piano, 2f, WrapMode.Loop,
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head, 5f, -8f)), (1f, At(VekkaFigure.Head, 8f, 8f)), (2f, At(VekkaFigure.Head, 5f, -8f))]),
        (VekkaFigure.LeftArm, [(0f, At(VekkaFigure.LeftArm, -60f, 0f, 8f)), (2f, At(VekkaFigure.LeftArm, -60f, 0f, 8f))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm, -60f, 0f, -8f)), (2f, At(VekkaFigure.RightArm, -60f, 0f, -8f))]),
        (VekkaFigure.LeftForearm, [(0f, At(VekkaFigure.LeftForearm, -40f)), (0.25f, At(VekkaFigure.LeftForearm, -25f)), (0.5f, At(VekkaFigure.LeftForearm, -40f)), (1f, At(VekkaFigure.LeftForearm, -25f)), (1.5f, At(VekkaFigure.LeftForearm, -40f)), (2f, At(VekkaFigure.LeftForearm, -40f))]),
        (VekkaFigure.RightForearm, [(0f, At(VekkaFigure.RightForearm, -25f)), (0.5f, At(VekkaFigure.RightForearm, -40f)), (0.75f, At(VekkaFigure.RightForearm, -25f)), (1.25f, At(VekkaFigure.RightForearm, -40f)), (2f, At(VekkaFigure.RightForearm, -25f))]));

    // A jolt that throws her back, then she sags forward onto buckling knees.
    private static AnimationClip ArrowHitClip() => Posed(ArrowHit, 1.5f, WrapMode.Once,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (0.2f, At(VekkaFigure.Hips, -30f)), (1.5f, At(VekkaFigure.Hips, 45f, 0f, 10f))]),
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head)), (0.2f, At(VekkaFigure.Head, -20f)), (1.5f, At(VekkaFigure.Head, 40f, 0f, 20f))]),
        (VekkaFigure.LeftArm, [(0f, At(VekkaFigure.LeftArm)), (0.2f, At(VekkaFigure.LeftArm, -70f, 0f, -30f)), (1.5f, At(VekkaFigure.LeftArm, -10f))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm)), (0.2f, At(VekkaFigure.RightArm, -70f, 0f, 30f)), (1.5f, At(VekkaFigure.RightArm, -10f))]),
        (VekkaFigure.LeftLeg, [(0f, At(VekkaFigure.LeftLeg)), (1.5f, At(VekkaFigure.LeftLeg, -35f))]),
        (VekkaFigure.RightLeg, [(0f, At(VekkaFigure.RightLeg)), (1.5f, At(VekkaFigure.RightLeg, -30f))]),
        (VekkaFigure.LeftShin, [(0f, At(VekkaFigure.LeftShin)), (1.5f, At(VekkaFigure.LeftShin, 60f))]),
        (VekkaFigure.RightShin, [(0f, At(VekkaFigure.RightShin)), (1.5f, At(VekkaFigure.RightShin, 55f))]));

    // She bends low to look under the bed and stays there.
    private static AnimationClip LookBedClip() => Posed(LookBed, 1.5f, WrapMode.Once,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (1.5f, At(VekkaFigure.Hips, 60f))]),
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head)), (1.5f, At(VekkaFigure.Head, -45f))]),
        (VekkaFigure.LeftArm, [(0f, At(VekkaFigure.LeftArm)), (1.5f, At(VekkaFigure.LeftArm, -50f))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm)), (1.5f, At(VekkaFigure.RightArm, -50f))]),
        (VekkaFigure.LeftLeg, [(0f, At(VekkaFigure.LeftLeg)), (1.5f, At(VekkaFigure.LeftLeg, -30f))]),
        (VekkaFigure.RightLeg, [(0f, At(VekkaFigure.RightLeg)), (1.5f, At(VekkaFigure.RightLeg, -30f))]),
        (VekkaFigure.LeftShin, [(0f, At(VekkaFigure.LeftShin)), (1.5f, At(VekkaFigure.LeftShin, 50f))]),
        (VekkaFigure.RightShin, [(0f, At(VekkaFigure.RightShin)), (1.5f, At(VekkaFigure.RightShin, 50f))]));

    // Her right arm goes up and comes down hard.
    private static AnimationClip HitClip() => Posed(Hit, 1f, WrapMode.Once,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (0.35f, At(VekkaFigure.Hips, -8f, -15f)), (0.55f, At(VekkaFigure.Hips, 15f, 10f)), (1f, At(VekkaFigure.Hips))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm)), (0.35f, At(VekkaFigure.RightArm, -160f, 0f, 10f)), (0.55f, At(VekkaFigure.RightArm, -40f)), (1f, At(VekkaFigure.RightArm))]),
        (VekkaFigure.RightForearm, [(0f, At(VekkaFigure.RightForearm)), (0.35f, At(VekkaFigure.RightForearm, -40f)), (0.55f, At(VekkaFigure.RightForearm, -5f)), (1f, At(VekkaFigure.RightForearm))]));

    // Both hands to her stinging eyes, head shaking; when it is over she goes on her way.
    private static AnimationClip PepperHitClip() => Posed(PepperHit, PepperLength, WrapMode.Once,
        (VekkaFigure.Hips, [(0f, At(VekkaFigure.Hips)), (0.3f, At(VekkaFigure.Hips, -10f)), (PepperLength, At(VekkaFigure.Hips))]),
        (VekkaFigure.Head, [(0f, At(VekkaFigure.Head)), (0.5f, At(VekkaFigure.Head, 10f, -20f)), (0.9f, At(VekkaFigure.Head, 10f, 20f)), (1.3f, At(VekkaFigure.Head, 10f, -20f)), (PepperLength, At(VekkaFigure.Head))]),
        (VekkaFigure.LeftArm, [(0f, At(VekkaFigure.LeftArm)), (0.3f, At(VekkaFigure.LeftArm, -100f, 0f, 15f)), (1.6f, At(VekkaFigure.LeftArm, -100f, 0f, 15f)), (PepperLength, At(VekkaFigure.LeftArm))]),
        (VekkaFigure.RightArm, [(0f, At(VekkaFigure.RightArm)), (0.3f, At(VekkaFigure.RightArm, -100f, 0f, -15f)), (1.6f, At(VekkaFigure.RightArm, -100f, 0f, -15f)), (PepperLength, At(VekkaFigure.RightArm))]),
        (VekkaFigure.LeftForearm, [(0f, At(VekkaFigure.LeftForearm)), (0.3f, At(VekkaFigure.LeftForearm, -90f)), (1.6f, At(VekkaFigure.LeftForearm, -90f)), (PepperLength, At(VekkaFigure.LeftForearm))]),
        (VekkaFigure.RightForearm, [(0f, At(VekkaFigure.RightForearm)), (0.3f, At(VekkaFigure.RightForearm, -90f)), (1.6f, At(VekkaFigure.RightForearm, -90f)), (PepperLength, At(VekkaFigure.RightForearm))]))
        .Event(PepperLength, "pepperAnimDone");

    private static (float, Vector3)[] Swing(string joint, float forward, float half) =>
        [(0f, At(joint, forward)), (half, At(joint, -forward)), (2f * half, At(joint, forward))];

    // The knee of the leg swinging through bends most halfway along its swing.
    private static (float, Vector3)[] Bend(string joint, float half, bool leadsFirst)
    {
        var first = leadsFirst ? 30f : 5f;
        var second = leadsFirst ? 5f : 30f;
        return [(0f, At(joint, 5f)), (half / 2f, At(joint, first)), (half, At(joint, 5f)), (1.5f * half, At(joint, second)), (2f * half, At(joint, 5f))];
    }

    private static Vector3 At(string joint, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        VekkaFigure.Rest[joint] + new Vector3(pitch, yaw, roll);

    private static AnimationClip Posed(string name, float length, WrapMode wrap, params (string Joint, (float, Vector3)[] Keys)[] tracks)
    {
        var clip = new AnimationClip(name, length, wrap);
        var keyed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (joint, keys) in tracks)
        {
            clip.Rotation(joint, Interpolation.Smooth, keys);
            keyed.Add(joint);
        }
        foreach (var (joint, rest) in VekkaFigure.Rest)
        {
            if (!keyed.Contains(joint)) clip.Rotation(joint, Interpolation.Smooth, (0f, rest), (length, rest));
        }
        return clip;
    }
}
