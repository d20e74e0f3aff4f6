namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// The way out by boat. The sewer lies behind the cellar's steel door, which opens only to an
/// arrow in the plate beside it: so first the taser gun, an arrow on it, and the shot (again
/// after a miss, with the arrow picked up where it fell). Then the boat's jobs, worked by the
/// plans' own steps, each on the right side of the bay's corner, and last the start on the dock
/// with the boat key in the hand.
/// </summary>
public sealed class BoatPlan : IRoutePlan
{
    private readonly JobPlan _jobs;
    private BoatPlaces? _places;

    public BoatPlan() => _jobs = new JobPlan(BoatJobs.All);

    public IPlanStep? Next(BotContext bot)
    {
        ArgumentNullException.ThrowIfNull(bot);
        _places ??= BoatPlaces.Read(bot.World);
        if (_places is null) return null;
        if (!PlateShot.DoorUnbarred(bot.World)) return NextForTheShot(bot, _places);
        // Every job done and the key in the hand: the start, as often as the boat answers that something is missing.
        return _jobs.Next(bot) ?? (_jobs.WorkLeft(bot) == 0f ? new BoatStartStep(_places) : null);
    }

    public void Ended(BotContext bot, IPlanStep step, StepStatus status) => _jobs.Ended(bot, step, status);

    public float WorkLeft(BotContext bot)
    {
        ArgumentNullException.ThrowIfNull(bot);
        var left = _jobs.WorkLeft(bot);
        if (PlateShot.DoorUnbarred(bot.World)) return left;
        // The gun, the arrow and the shot, with the walks to find them.
        left += 1f;
        foreach (var kind in (ReadOnlySpan<ItemKind>)[ItemKinds.TaserGun, ItemKinds.TaserArrow])
        {
            if (bot.Memory.Nearest(kind, bot.Eyes.Body) is null && !bot.Eyes.Holds(kind)) left += 2f;
        }
        return left;
    }

    private static IPlanStep? NextForTheShot(BotContext bot, BoatPlaces places)
    {
        if (bot.Eyes.Holds(ItemKinds.TaserArrow)) return new ShootPlateStep(places);
        var arrow = bot.Memory.Nearest(ItemKinds.TaserArrow, bot.Eyes.Body);
        // With the gun in hand, taking an arrow puts it on the gun.
        if (bot.Eyes.Holds(ItemKinds.TaserGun)) return arrow is null ? new FindItemStep([ItemKinds.TaserArrow]) : new TakeItemStep(ItemKinds.TaserArrow);
        if (bot.Memory.Nearest(ItemKinds.TaserGun, bot.Eyes.Body) is not null) return new TakeItemStep(ItemKinds.TaserGun);
        return new FindItemStep(arrow is null ? [ItemKinds.TaserGun, ItemKinds.TaserArrow] : [ItemKinds.TaserGun]);
    }
}
