using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Taps one control once, then waits a while for what it set going (the car's start, forward and back).</summary>
public sealed class TapStep(InputAction action, float waitAfter, string caption) : IPlanStep
{
    private bool _tapped;
    private float _waited;

    public string Caption => caption;

    public bool NeedsBody => false;

    public StepStatus Run(BotContext bot)
    {
        if (!_tapped)
        {
            bot.Controls.Tap(action);
            _tapped = true;
            return StepStatus.Running;
        }
        _waited += bot.DeltaTime;
        return _waited >= waitAfter ? StepStatus.Done : StepStatus.Running;
    }
}
