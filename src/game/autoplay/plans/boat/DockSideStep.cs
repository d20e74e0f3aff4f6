using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Runs a step on the right side of the bay's corner: a job on the boat or in the dock's locker
/// from the dock, anything else from the walkways and the house. The walk there wades the corner;
/// the step it wraps only ever walks dry floor.
/// </summary>
public sealed class DockSideStep(IPlanStep inner, BoatPlaces places, bool onDock) : IPlanStep
{
    private readonly DockWalk _walk = new(places);

    public string Caption => inner.Caption;

    public bool NeedsBody => inner.NeedsBody;

    public StepStatus Run(BotContext bot)
    {
        if (!bot.Motor.Body.Find(bot.World)) return StepStatus.Running;
        if (BoatPlaces.OnDock(bot.Motor.Body.Feet) == onDock && !_walk.Wading) return inner.Run(bot);
        var side = onDock ? places.DockSide : places.WalkwaySide;
        return _walk.WalkTo(bot.World, bot.Motor, bot.Controls, side, 0.5f) switch
        {
            MotorStatus.Stuck or MotorStatus.NoPath => StepStatus.Failed,
            _ => StepStatus.Running,
        };
    }
}
