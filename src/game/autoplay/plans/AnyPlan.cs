namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// The choice for any way out: whichever plan has the least left to do from what the bot has seen
/// so far. It keeps to its choice unless another pulls clearly ahead, so it does not walk back
/// and forth between two routes whose items it finds by turns.
/// </summary>
public sealed class AnyPlan(params IRoutePlan[] plans) : IRoutePlan
{
    // How much less another plan must have left before the bot changes its way out.
    private const float Switch = 3f;

    private IRoutePlan? _chosen;

    public IPlanStep? Next(BotContext bot)
    {
        var best = plans[0];
        var bestLeft = float.MaxValue;
        foreach (var plan in plans)
        {
            var left = plan.WorkLeft(bot);
            if (left >= bestLeft) continue;
            best = plan;
            bestLeft = left;
        }
        if (_chosen is null || _chosen.WorkLeft(bot) - bestLeft >= Switch) _chosen = best;
        return _chosen.Next(bot);
    }

    public void Ended(BotContext bot, IPlanStep step, StepStatus status) => _chosen?.Ended(bot, step, status);

    public float WorkLeft(BotContext bot)
    {
        var least = float.MaxValue;
        foreach (var plan in plans) least = MathF.Min(least, plan.WorkLeft(bot));
        return least;
    }
}
