using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Taps a control until the player's body is switched off (into the car's seat), trying a few times.</summary>
public sealed class GetInStep(InputAction action, string caption) : IPlanStep
{
    private readonly TapPacer _taps = new(0.5f, 6);

    public string Caption => caption;

    public bool NeedsBody => false;

    public StepStatus Run(BotContext bot)
    {
        return bot.Eyes.InControl ? _taps.Tap(bot, action) : StepStatus.Done;
    }
}
