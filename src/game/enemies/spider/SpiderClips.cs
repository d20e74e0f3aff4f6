using FiveDays.Engine;
using FiveDays.Game.Art;
using Body = FiveDays.Game.Art.SpiderFigure;

namespace FiveDays.Game;

/// <summary>
/// The spider's states, key frames on the joints of <see cref="SpiderFigure"/>. It waits with its
/// legs twitching; it runs with the legs in two alternating sets of four, fast; it rears on its
/// back legs, front legs high, and strikes; dying, its legs curl in over it as it sinks.
/// </summary>
public static class SpiderClips
{
    public const string Idle = "idle";
    public const string Walk = "Walk";
    public const string Attack = "attack";
    public const string Die = "die";

    public const float RunCycle = 0.36f;

    private static readonly PosedClip Posed = new(Body.Rest);

    public static IEnumerable<(string State, AnimationClip Clip)> All() =>
        [(Idle, IdleClip()), (Walk, WalkClip()), (Attack, AttackClip()), (Die, DieClip())];

    // The body breathes up and down; the front legs feel the air.
    private static AnimationClip IdleClip() => Posed.Build(Idle, 2f, WrapMode.Loop,
        [Posed.Keys(Body.Thorax, (0f, 0f, 0f, 0f), (1f, -3f, 0f, 0f), (2f, 0f, 0f, 0f)),
        .. Body.Legs.Where(l => l.Pair == 0).Select(l =>
            Posed.Keys(l.Hip, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, -12f * l.Side), (1f, 0f, 0f, 0f), (2f, 0f, 0f, 0f)))]);

    // Sets of alternate legs (L1, R2, L3, R4 against the others) swing forward lifted, then push back.
    private static AnimationClip WalkClip()
    {
        const float half = RunCycle / 2f;
        return Posed.Build(Walk, RunCycle, WrapMode.Loop,
            [Posed.Keys(Body.Thorax, (0f, 0f, 0f, 3f), (half, 0f, 0f, -3f), (RunCycle, 0f, 0f, 3f)),
            .. Body.Legs.SelectMany(l =>
            {
                var lead = (l.Pair + (l.Side < 0f ? 0 : 1)) % 2 == 0 ? 1f : -1f;
                return new[]
                {
                    Posed.Keys(l.Hip, (0f, 0f, 18f * lead * -l.Side, 0f), (half, 0f, -18f * lead * -l.Side, 0f), (RunCycle, 0f, 18f * lead * -l.Side, 0f)),
                    Posed.Keys(l.Knee, (0f, 0f, 0f, 0f), (half / 2f, 0f, 0f, (lead > 0f ? 0f : 20f) * l.Side), (half, 0f, 0f, 0f),
                        (half * 1.5f, 0f, 0f, (lead > 0f ? 20f : 0f) * l.Side), (RunCycle, 0f, 0f, 0f)),
                };
            })]);
    }

    // Up on the back legs, the front pairs raised high, then down on him.
    private static AnimationClip AttackClip() => Posed.Build(Attack, 1f, WrapMode.ClampForever,
        [Posed.Keys(Body.Thorax, (0f, 0f, 0f, 0f), (0.4f, -35f, 0f, 0f), (0.6f, 10f, 0f, 0f), (1f, 5f, 0f, 0f)),
        .. Body.Legs.Where(l => l.Pair < 2).Select(l =>
            Posed.Keys(l.Hip, (0f, 0f, 0f, 0f), (0.4f, -40f, 0f, 30f * l.Side), (0.6f, 10f, 0f, -10f * l.Side), (1f, 0f, 0f, 0f)))]);

    // The legs draw in and up over the body, trembling, as it drops onto its belly.
    private static AnimationClip DieClip() => Posed.Build(Die, 1.5f, WrapMode.ClampForever,
        [Posed.Keys(Body.Thorax, (0f, 0f, 0f, 0f), (0.3f, -15f, 0f, 10f), (1.5f, 0f, 0f, 0f)),
        .. Body.Legs.SelectMany(l => new[]
        {
            Posed.Keys(l.Hip, (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 30f * l.Side), (1.2f, 0f, 0f, 25f * l.Side), (1.5f, 0f, 0f, 30f * l.Side)),
            Posed.Keys(l.Knee, (0f, 0f, 0f, 0f), (1.5f, 0f, 0f, -60f * l.Side)),
        })]);
}
