using FiveDays.Engine;
using FiveDays.Game.Autoplay.Knowledge;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Works a job's target: walks to it, looks at it and taps E (or holds F at a tank) until it shows
/// the work is done, for each object of its name in turn when there are several (the screws). The
/// main door's last tap is done when the ending has taken the player.
/// </summary>
public sealed class UseOnStep(PlanJob job) : IPlanStep
{
    private const float TapPause = 0.6f;

    // The main door takes a moment to swing open onto the ending; a tap meanwhile would only try it again.
    private const float LeavePause = 2.5f;

    // The tank fills in ten seconds of pouring; the ray may slip off it for a moment.
    private const float FillSeconds = 16f;

    private readonly Approach _approach = new();
    private readonly TapPacer _taps = new(job.Use == JobUse.Leave ? LeavePause : TapPause, 5);
    private GameObject? _target;
    private float _filling;

    public string Caption => job.Doing;

    public StepStatus Run(BotContext bot)
    {
        if (job.Use == JobUse.Leave && !bot.Eyes.InControl) return StepStatus.Done;
        var target = bot.House.WaitingTarget(bot.World, job.Target, job.Tag, bot.Eyes.Body);
        if (target is null) return StepStatus.Done;
        if (job.Item is { } item && !bot.Eyes.Holds(item)) return StepStatus.Failed;
        if (!ReferenceEquals(target, _target))
        {
            _target = target;
            _taps.Reset();
        }
        var aim = target.GetComponent<Collider>()!.Bounds.Center;
        switch (_approach.Run(bot, target, aim, fixedThing: true))
        {
            case ApproachState.Unreachable: return StepStatus.Failed;
            case ApproachState.Aimed: return Work(bot);
            default: return StepStatus.Running;
        }
    }

    private StepStatus Work(BotContext bot)
    {
        if (job.Use == JobUse.HoldFill)
        {
            bot.Controls.Hold(InputAction.Climb);
            _filling += bot.DeltaTime;
            return _filling > FillSeconds ? StepStatus.Failed : StepStatus.Running;
        }
        return _taps.Tap(bot, InputAction.Use);
    }
}
