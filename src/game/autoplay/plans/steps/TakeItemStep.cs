using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Goes to the nearest item of a kind it has seen and takes it into the hand (E).</summary>
public sealed class TakeItemStep(ItemKind kind) : IPlanStep
{
    private readonly Approach _approach = new();

    // After a tap the hand shows the item within a frame or two; a tap that took nothing is tried again.
    private readonly TapPacer _taps = new(0.3f, 4);

    public string Caption { get; private set; } = $"going for the {kind.Label.ToLowerInvariant()}";

    public StepStatus Run(BotContext bot)
    {
        if (bot.Eyes.Holds(kind)) return StepStatus.Done;
        if (bot.Memory.Nearest(kind, bot.Eyes.Body) is not { } seen) return StepStatus.Failed;
        switch (_approach.Run(bot, seen.Item, seen.Position, fixedThing: false))
        {
            case ApproachState.Unreachable:
                // Out of reach from anywhere dry: not worth coming back to.
                bot.Memory.Forget(seen.Item);
                return StepStatus.Failed;
            case ApproachState.Aimed:
                Caption = $"taking the {kind.Label.ToLowerInvariant()}";
                return _taps.Tap(bot, InputAction.Use);
            default:
                return StepStatus.Running;
        }
    }
}
