using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Taps a control at a player's pace while the step waits for what it should do: a pause after
/// each tap for the screen to answer, and a few tries before the step counts as failed.
/// </summary>
public sealed class TapPacer(float pause, int tries)
{
    private float _sinceTap = float.MaxValue;
    private int _taps;

    /// <summary>One frame: taps when the pause is over; failed once every try went unanswered.</summary>
    public StepStatus Tap(BotContext bot, InputAction action)
    {
        _sinceTap += bot.DeltaTime;
        if (_sinceTap < pause) return StepStatus.Running;
        if (_taps++ >= tries) return StepStatus.Failed;
        _sinceTap = 0f;
        bot.Controls.Tap(action);
        return StepStatus.Running;
    }

    /// <summary>Starts counting the tries again (a new target).</summary>
    public void Reset()
    {
        _sinceTap = float.MaxValue;
        _taps = 0;
    }
}
