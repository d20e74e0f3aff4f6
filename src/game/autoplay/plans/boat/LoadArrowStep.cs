using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// With the taser gun in hand, goes to an arrow it has seen, aims at it and presses E: the arrow
/// goes onto the gun. Done when the gun shows it loaded.
/// </summary>
public sealed class LoadArrowStep : IPlanStep
{
    private readonly Approach _approach = new();
    private readonly TapPacer _taps = new(0.4f, 4);

    public string Caption { get; private set; } = "going for the taser arrow";

    public StepStatus Run(BotContext bot)
    {
        if (TaserSight.Loaded(bot.World, bot.Eyes)) return StepStatus.Done;
        if (!bot.Eyes.Holds(ItemKinds.TaserGun) || bot.Memory.Nearest(ItemKinds.TaserArrow, bot.Eyes.Body) is not { } seen) return StepStatus.Failed;
        switch (_approach.Run(bot, seen.Item, seen.Position, fixedThing: false))
        {
            case ApproachState.Unreachable:
                bot.Memory.Forget(seen.Item);
                return StepStatus.Failed;
            case ApproachState.Aimed:
                Caption = "loading the taser gun";
                return _taps.Tap(bot, InputAction.Use);
            default:
                return StepStatus.Running;
        }
    }
}
