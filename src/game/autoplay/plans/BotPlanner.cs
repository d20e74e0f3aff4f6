using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// The bot's plan for its way out: which parts it still needs, where they may lie, looking for
/// them, taking them and using each on its target, day after day until it is out. It runs one
/// step at a time and asks the route's plan for the next when a step ends; a capture (a new day
/// on the screen) drops the step, and the plan starts again from what the house shows is done.
/// </summary>
public sealed class BotPlanner(AutoplayRoute route)
{
    private readonly IRoutePlan? _plan = route switch
    {
        AutoplayRoute.Door => RoutePlans.Door(),
        AutoplayRoute.Car => RoutePlans.Car(),
        AutoplayRoute.Boat => new Boat.BoatPlan(),
        AutoplayRoute.Any => new AnyPlan(RoutePlans.Door(), RoutePlans.Car(), new Boat.BoatPlan()),
        _ => null,
    };

    private readonly DayWatch _day = new();
    private readonly TrapReflex _trap = new();
    private BotContext? _bot;
    private IPlanStep? _step;
    private int _interruptions;
    private bool _interrupted;

    public AutoplayRoute Route => route;

    public string Caption { get; private set; } = "";

    /// <summary>The last step that failed and why the legs stopped, if they said ("fitting the battery: the door is locked").</summary>
    public string Trouble { get; private set; } = "";

    /// <summary>The day the screen last showed the bot (1 until a capture's wake-up shows another).</summary>
    public int Day => _day.Day;

    /// <summary>What the bot knows and sees, for the threat and tests to share; null before the first frame.</summary>
    public BotContext? Context => _bot;

    // A step the threat keeps breaking off (an enemy stands where it leads) is given up after this many times.
    private const int InterruptionsAllowed = 3;

    /// <summary>Told in each frame the threat holds the controls instead of the plan; it still watches for a new day.</summary>
    public void Interrupted(World world, BotMotor motor, BotControls controls)
    {
        _bot ??= new BotContext(motor, controls);
        _bot.Begin(world);
        if (_day.NewDay(world, _bot)) NextStep();
        if (_interrupted) return;
        _interrupted = true;
        if (_step is null || ++_interruptions < InterruptionsAllowed) return;
        GiveUp(_bot);
    }

    /// <summary>Runs one frame of the plan through the motor and the controls.</summary>
    public void Act(World world, BotMotor motor, BotControls controls)
    {
        _bot ??= new BotContext(motor, controls);
        _bot.Begin(world);
        _interrupted = false;
        if (_day.NewDay(world, _bot))
        {
            NextStep();
            motor.Stop();
        }
        if (_trap.Act(_bot))
        {
            Caption = "pulling free of a bear trap";
            return;
        }
        if (_plan is null)
        {
            Caption = "no plan for this way out";
            return;
        }
        _step ??= _plan.Next(_bot);
        if (_step is null)
        {
            Caption = "";
            return;
        }
        // In the wake-up, a hiding place or the car's seat his legs do nothing; the car's pedals do.
        if (_step.NeedsBody && !_bot.Eyes.InControl)
        {
            Caption = "waiting";
            return;
        }
        Caption = _step.Caption;
        var status = _step.Run(_bot);
        if (status == StepStatus.Running) return;
        if (status == StepStatus.Failed) Trouble = motor.Reason.Length > 0 ? $"{_step.Caption}: {motor.Reason}" : _step.Caption;
        _plan!.Ended(_bot, _step, status);
        NextStep();
    }

    // Kept from it too often: a search leaves that place for its next round, anything else waits as a failure does.
    private void GiveUp(BotContext bot)
    {
        Trouble = $"{_step!.Caption}: kept away";
        if (_step is FindItemStep find) find.LeavePlace(bot);
        else _plan?.Ended(bot, _step, StepStatus.Failed);
        NextStep();
    }

    private void NextStep()
    {
        _step = null;
        _interruptions = 0;
    }
}
