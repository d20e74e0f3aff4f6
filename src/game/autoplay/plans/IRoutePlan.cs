namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// The plan of one way out. It is asked for the next step whenever the last one ended and after a
/// capture, and decides afresh from what the bot knows is done and what it has seen, so a plan
/// holds no step list of its own that could go stale.
/// </summary>
public interface IRoutePlan
{
    /// <summary>The next step, or null when nothing is left (the bot is out, or the route cannot go on).</summary>
    IPlanStep? Next(BotContext bot);

    /// <summary>How much is still to do (jobs left, items unknown): the choice for any route goes for the smallest.</summary>
    float WorkLeft(BotContext bot);

    /// <summary>Hears how a step it gave ended, so that what failed waits a while before it is tried again.</summary>
    void Ended(BotContext bot, IPlanStep step, StepStatus status)
    {
    }
}
