using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// The bot's plan for its way out: which parts it still needs, where they may lie, looking for
/// them, taking them and using each on its target, day after day until it is out.
/// </summary>
public sealed class BotPlanner(AutoplayRoute route)
{
    public AutoplayRoute Route => route;

    public string Caption { get; private set; } = "";

    /// <summary>Runs one frame of the plan through the motor and the controls.</summary>
    public void Act(World world, BotMotor motor, BotControls controls)
    {
    }
}
