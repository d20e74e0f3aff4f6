using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Taps a control until the player's body is switched off (into the car's seat), trying a few times.</summary>
public sealed class GetInStep(InputAction action, string caption) : IPlanStep
{
    private const float TapPause = 0.5f;
    private const int Taps = 6;

    private float _sinceTap = TapPause;
    private int _taps;

    public string Caption => caption;

    public bool NeedsBody => false;

    public StepStatus Run(BotContext bot)
    {
        if (!bot.Eyes.InControl) return StepStatus.Done;
        _sinceTap += bot.DeltaTime;
        if (_sinceTap < TapPause) return StepStatus.Running;
        if (_taps++ >= Taps) return StepStatus.Failed;
        _sinceTap = 0f;
        bot.Controls.Tap(action);
        return StepStatus.Running;
    }
}
