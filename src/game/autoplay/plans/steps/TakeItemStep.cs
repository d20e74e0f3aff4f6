using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Goes to the nearest item of a kind it has seen and takes it into the hand (E).</summary>
public sealed class TakeItemStep(ItemKind kind) : IPlanStep
{
    // After a tap the hand shows the item within a frame or two; a tap that took nothing is tried again.
    private const float TapPause = 0.3f;
    private const int Taps = 4;

    private readonly Approach _approach = new();
    private float _sinceTap = TapPause;
    private int _taps;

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
                _sinceTap += bot.DeltaTime;
                if (_sinceTap < TapPause) return StepStatus.Running;
                if (_taps++ >= Taps) return StepStatus.Failed;
                _sinceTap = 0f;
                bot.Controls.Tap(InputAction.Use);
                return StepStatus.Running;
            default:
                return StepStatus.Running;
        }
    }
}
