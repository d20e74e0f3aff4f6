namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Does nothing for a while (a door opening, an engine starting, the car rolling).</summary>
public sealed class WaitStep(float seconds, string caption) : IPlanStep
{
    private float _waited;

    public string Caption => caption;

    public bool NeedsBody => false;

    public StepStatus Run(BotContext bot)
    {
        _waited += bot.DeltaTime;
        return _waited >= seconds ? StepStatus.Done : StepStatus.Running;
    }
}
