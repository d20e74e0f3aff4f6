using FiveDays.Engine;
using FiveDays.Game.Autoplay.Knowledge;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>The plans of the ways out the bot knows: the main door, and the car with its drive through the wall.</summary>
public static class RoutePlans
{
    /// <summary>The car's in, start and the runs at the brick wall: it gives way on the third.</summary>
    private const float RunSeconds = 4f;

    public static IRoutePlan Door() => new JobPlan(RouteJobs.Door);

    public static IRoutePlan Car() => new JobPlan(RouteJobs.Car, Drive);

    private static IReadOnlyList<IPlanStep> Drive(BotContext bot)
    {
        var seat = bot.House.Named(bot.World, "carPlayerPosition");
        if (seat.Count == 0) return [];
        return
        [
            new WalkToStep(seat[0].Transform.Position, 0.3f, "going to the car"),
            new GetInStep(InputAction.Climb, "getting into the car"),
            new TapStep(InputAction.Use, 1.5f, "starting the engine"),
            new TapStep(InputAction.MoveForward, RunSeconds, "driving at the wall"),
            new TapStep(InputAction.MoveBack, RunSeconds, "backing up"),
            new TapStep(InputAction.MoveForward, RunSeconds, "driving at the wall"),
            new TapStep(InputAction.MoveBack, RunSeconds, "backing up"),
            new TapStep(InputAction.MoveForward, 30f, "breaking through the wall"),
        ];
    }
}
