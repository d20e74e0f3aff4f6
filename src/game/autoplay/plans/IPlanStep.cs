namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// One thing the bot does towards its way out: walk somewhere, look for an item, take it, use it
/// on its target, hold a key, wait. The planner runs the current step once a frame until it says
/// it is done or failed, then asks the route's plan for the next one.
/// </summary>
public interface IPlanStep
{
    /// <summary>What the bot is doing, for the caption ("fitting the battery").</summary>
    string Caption { get; }

    /// <summary>Whether the step needs the player on his feet; the car's pedals do not.</summary>
    bool NeedsBody => true;

    StepStatus Run(BotContext bot);
}
