using System.Numerics;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>Walks to a point of the house; fails when the motor finds no way or stays stuck.</summary>
public sealed class WalkToStep(Vector3 point, float within, string caption) : IPlanStep
{
    public string Caption => caption;

    public StepStatus Run(BotContext bot) => bot.Motor.WalkTo(bot.World, bot.Controls, point, within) switch
    {
        MotorStatus.Arrived => StepStatus.Done,
        MotorStatus.Moving => StepStatus.Running,
        _ => StepStatus.Failed,
    };
}
