using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;
using FiveDays.Game.Autoplay.Plans;
using FiveDays.Game.Autoplay.Threat;

namespace FiveDays.Game.Autoplay;

/// <summary>
/// The built-in player. It hangs on the world as its frame tap and, before each frame's input
/// snapshot, replaces what the host fed with its own keys and mouse movement: it never moves or
/// sets anything in the game itself, so a recording of its game replays without it. A tap given
/// as <paramref name="inner"/> (a recorder) sees the bot's input as if a person had typed it.
/// </summary>
public sealed class AutoplayPilot(AutoplayRoute route, IFrameTap? inner = null) : IFrameTap
{
    private readonly BotControls _controls = new();
    private readonly BotMotor _motor = new();
    private readonly BotThreat _threat = new();
    private readonly BotPlanner _planner = new(route);

    public AutoplayRoute Route => route;

    /// <summary>The plan's side of the bot: what it knows, has seen and last failed at.</summary>
    public BotPlanner Planner => _planner;

    /// <summary>What the bot is doing, for the caption ("going to the garage for the wrench").</summary>
    public string Caption { get; private set; } = "";

    public float BeginFrame(World world, float realDelta)
    {
        _controls.Clear();
        // A threat it sees or hears comes first: it hides or keeps away, and the plan waits.
        if (_threat.Act(world, _motor, _controls))
        {
            Caption = _threat.Caption;
            _planner.Interrupted(world, _motor, _controls);
        }
        else
        {
            _motor.Avoid = _threat.Dangers;
            _planner.Act(world, _motor, _controls);
            Caption = _planner.Caption;
        }
        _controls.FeedTo(world);
        return inner?.BeginFrame(world, realDelta) ?? realDelta;
    }

    public void EndFrame(World world) => inner?.EndFrame(world);
}
