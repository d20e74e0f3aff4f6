using FiveDays.Engine;
using FiveDays.Game.Art;
using Body = FiveDays.Game.Art.BabyFigure;

namespace FiveDays.Game;

/// <summary>
/// The baby's clips, key frames on the joints of <see cref="BabyFigure"/>, played from its root. It
/// crawls with arm and opposite leg together, quick and jerky when it chases; it sleeps curled on
/// its side; it eats with its face in the plate; it rears and lunges to bite; shocked, it jerks and
/// falls on its side; shot, it is thrown over.
/// </summary>
public static class BabyClips
{
    public const string Walk = DayClips.BabyWalk;
    public const string Idle = "idle";
    public const string Sleep = "sleep";
    public const string Eat = "eat";
    public const string Attack = "attack";
    public const string DeadElectric = DayClips.BabyDeadElectric;
    public const string DeadShot = DayClips.BabyDeadShot;

    public const float CrawlCycle = 0.8f;

    private static readonly PosedClip Posed = new(Body.Rest);

    public static IEnumerable<AnimationClip> All() =>
        [WalkClip(), IdleClip(), SleepClip(), EatClip(), AttackClip(), DeadElectricClip(), DeadShotClip()];

    // Left arm and right leg forward together, then the other pair; the head bobs with each reach.
    private static AnimationClip WalkClip()
    {
        const float half = CrawlCycle / 2f;
        return Posed.Build(Walk, CrawlCycle, WrapMode.Loop,
            Posed.Keys(Body.LeftArm, (0f, -28f, 0f, 0f), (half, 22f, 0f, 0f), (CrawlCycle, -28f, 0f, 0f)),
            Posed.Keys(Body.RightArm, (0f, 22f, 0f, 0f), (half, -28f, 0f, 0f), (CrawlCycle, 22f, 0f, 0f)),
            Posed.Keys(Body.LeftForearm, (0f, 0f, 0f, 0f), (half / 2f, 25f, 0f, 0f), (half, 0f, 0f, 0f), (CrawlCycle, 0f, 0f, 0f)),
            Posed.Keys(Body.RightForearm, (0f, 0f, 0f, 0f), (half, 0f, 0f, 0f), (half * 1.5f, 25f, 0f, 0f), (CrawlCycle, 0f, 0f, 0f)),
            Posed.Keys(Body.RightLeg, (0f, -22f, 0f, 0f), (half, 16f, 0f, 0f), (CrawlCycle, -22f, 0f, 0f)),
            Posed.Keys(Body.LeftLeg, (0f, 16f, 0f, 0f), (half, -22f, 0f, 0f), (CrawlCycle, 16f, 0f, 0f)),
            Posed.Keys(Body.Torso, (0f, 0f, 0f, 5f), (half, 0f, 0f, -5f), (CrawlCycle, 0f, 0f, 5f)),
            Posed.Keys(Body.Head, (0f, 0f, 6f, 0f), (half / 2f, 8f, 0f, 0f), (half, 0f, -6f, 0f), (half * 1.5f, 8f, 0f, 0f), (CrawlCycle, 0f, 6f, 0f)));
    }

    // Sitting back on its knees, the head swaying and tilting as if listening.
    private static AnimationClip IdleClip() => Posed.Build(Idle, 3f, WrapMode.Loop,
        Posed.Keys(Body.Torso, (0f, 0f, 0f, 0f), (1.5f, -6f, 0f, 2f), (3f, 0f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1f, -6f, 20f, 12f), (2f, 0f, -15f, -10f), (3f, 0f, 0f, 0f)));

    // Curled on its side in the straw, breathing.
    private static AnimationClip SleepClip() => Posed.Build(Sleep, 4f, WrapMode.Loop,
        Posed.Keys(Body.Body, (0f, 0f, 0f, 80f), (2f, 0f, 0f, 78f), (4f, 0f, 0f, 80f)),
        Posed.Keys(Body.Torso, (0f, 20f, 0f, 0f), (2f, 16f, 0f, 0f), (4f, 20f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 40f, 0f, 0f), (4f, 40f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, -70f, 0f, 0f), (4f, -70f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, -80f, 0f, 0f), (4f, -80f, 0f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, -70f, 0f, 0f), (4f, -70f, 0f, 0f)),
        Posed.Keys(Body.RightLeg, (0f, -60f, 0f, 0f), (4f, -60f, 0f, 0f)));

    // Face down in the plate, tearing at the meat.
    private static AnimationClip EatClip() => Posed.Build(Eat, 0.6f, WrapMode.Loop,
        Posed.Keys(Body.Torso, (0f, 14f, 0f, 0f), (0.6f, 14f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 30f, 0f, 0f), (0.15f, 45f, 10f, 0f), (0.3f, 30f, 0f, 0f), (0.45f, 45f, -10f, 0f), (0.6f, 30f, 0f, 0f)),
        Posed.Keys(Body.LeftArm, (0f, -20f, 0f, 0f), (0.3f, -10f, 0f, 0f), (0.6f, -20f, 0f, 0f)),
        Posed.Keys(Body.RightArm, (0f, -10f, 0f, 0f), (0.3f, -20f, 0f, 0f), (0.6f, -10f, 0f, 0f)));

    // It rears up, arms out, and throws itself forward at his legs.
    private static AnimationClip AttackClip() => Posed.Build(Attack, 1f, WrapMode.Loop,
        [Posed.Keys(Body.Torso, (0f, 0f, 0f, 0f), (0.35f, -35f, 0f, 0f), (0.5f, 10f, 0f, 0f), (1f, 0f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (0.35f, -25f, 0f, 0f), (0.5f, 20f, 0f, 0f), (0.7f, 10f, 12f, 0f), (1f, 0f, 0f, 0f)),
        .. Posed.Mirrored(Body.Arms, (0f, 0f, 0f, 0f), (0.35f, -110f, 0f, 30f), (0.5f, -70f, 0f, 5f), (1f, 0f, 0f, 0f))]);

    // The current stiffens and shakes it, then it tips onto its side and lies still.
    private static AnimationClip DeadElectricClip()
    {
        var shake = new List<(float, float, float, float)>();
        for (var i = 0; i <= 10; i++) shake.Add((i * 0.1f, i % 2 == 0 ? -15f : 10f, 0f, i % 2 == 0 ? 8f : -8f));
        shake.Add((1.6f, 0f, 0f, 0f));
        return Posed.Build(DeadElectric, 1.6f, WrapMode.ClampForever,
            [Posed.Keys(Body.Torso, [.. shake]),
            Posed.Keys(Body.Body, (0f, 0f, 0f, 0f), (1f, 0f, 0f, 0f), (1.6f, 0f, 0f, -85f)),
            Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (1f, -40f, 0f, 0f), (1.6f, 20f, 0f, -20f)),
            .. Posed.Mirrored(Body.Arms, (0f, 0f, 0f, 0f), (0.2f, -60f, 0f, 40f), (1f, -60f, 0f, 40f), (1.6f, -20f, 0f, 10f))]);
    }

    // The shot throws it over backwards; it lies on its side, limbs loose.
    private static AnimationClip DeadShotClip() => Posed.Build(DeadShot, 0.8f, WrapMode.ClampForever,
        [Posed.Keys(Body.Body, (0f, 0f, 0f, 0f), (0.3f, -30f, 0f, 40f), (0.8f, 0f, 0f, 88f)),
        Posed.Keys(Body.Torso, (0f, 0f, 0f, 0f), (0.3f, -40f, 0f, 0f), (0.8f, -10f, 0f, 0f)),
        Posed.Keys(Body.Head, (0f, 0f, 0f, 0f), (0.3f, -50f, 0f, 0f), (0.8f, 30f, 20f, 0f)),
        Posed.Keys(Body.LeftLeg, (0f, 0f, 0f, 0f), (0.8f, -40f, 0f, 0f)),
        .. Posed.Mirrored(Body.Arms, (0f, 0f, 0f, 0f), (0.3f, -140f, 0f, 20f), (0.8f, -90f, 0f, 10f))]);
}
