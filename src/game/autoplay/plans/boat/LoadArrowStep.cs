using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// With the taser gun in hand, goes to an arrow it has seen, aims at it and presses E: the arrow
/// goes onto the gun. Done when the gun shows it loaded.
/// </summary>
public sealed class LoadArrowStep : IPlanStep
{
    private const float TapPause = 0.4f;
    private const int Taps = 4;

    private readonly Approach _approach = new();
    private float _sinceTap = TapPause;
    private int _taps;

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
