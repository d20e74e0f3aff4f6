namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>The last step of the boat: F on the dock; done once the boat has taken him, failed with the boat's answer otherwise.</summary>
public sealed class BoatStartStep(BoatPlaces places) : IPlanStep
{
    private readonly BoatStart _start = new(places);

    public string Caption { get; private set; } = "starting the boat";

    /// <summary>What the boat said the last time it would not start.</summary>
    public BoatAnswer Answer { get; private set; }

    public StepStatus Run(BotContext bot)
    {
        Answer = _start.Act(bot.World, bot.Motor, bot.Controls);
        switch (Answer)
        {
            case BoatAnswer.Waiting: return StepStatus.Running;
            case BoatAnswer.Leaving:
                Caption = "leaving by boat";
                return StepStatus.Done;
            default: return StepStatus.Failed;
        }
    }
}
