using System.Numerics;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Fires the loaded taser gun at the steel door's plate. After a miss it looks over the floor
/// below the plate for a moment, where the spent arrow drops, so the plan can pick it up again.
/// </summary>
public sealed class ShootPlateStep(BoatPlaces places) : IPlanStep
{
    private const float SweepSeconds = 3f;

    private readonly PlateShot _shot = new(places);
    private float _sweep = -1f;

    public string Caption { get; private set; } = "going to shoot the steel door's plate";

    public StepStatus Run(BotContext bot)
    {
        if (_sweep >= 0f) return LookForTheArrow(bot);
        switch (_shot.Act(bot.World, bot.Motor, bot.Controls))
        {
            case ShotResult.Hit: return StepStatus.Done;
            case ShotResult.CannotReach: return StepStatus.Failed;
            case ShotResult.Missed:
                Caption = "looking for the arrow that missed";
                _sweep = 0f;
                return StepStatus.Running;
            default:
                if (bot.Motor.Body.Find(bot.World) && Vector3.Distance(bot.Motor.Body.Feet, places.ShootFrom) < 0.6f) Caption = "shooting the steel door's plate";
                return StepStatus.Running;
        }
    }

    // The arrow falls by the wall under the plate: the view sweeps the floor there from side to side.
    private StepStatus LookForTheArrow(BotContext bot)
    {
        _sweep += bot.DeltaTime;
        var across = MathF.Sin(_sweep / SweepSeconds * MathF.Tau) * 2.5f;
        var floor = new Vector3(places.PlatePoint.X + across, places.ShootFrom.Y, places.PlatePoint.Z - 0.8f);
        bot.Motor.LookAt(bot.World, bot.Controls, floor);
        return _sweep < SweepSeconds ? StepStatus.Running : StepStatus.Failed;
    }
}
