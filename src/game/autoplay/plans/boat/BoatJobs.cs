using FiveDays.Game.Autoplay.Knowledge;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// The boat's jobs once the steel door to the sewer is open, as the boat's route script walks
/// them: a spark plug, the steering wheel and the fuel for the boat; the padlock key for the
/// dock's locker, whose door then opens onto the lever that lifts the grate; and last the boat key
/// in the hand, which the start needs.
/// </summary>
public static class BoatJobs
{
    public static readonly PlanJob SparkPlug = new("SparkPlugPlace", "sparkplugplace", ItemKinds.SparkPlug, JobUse.Tap, "fitting the boat's spark plug");
    public static readonly PlanJob SteeringWheel = new("BoatRattPlace", "boatrattplace", ItemKinds.SteeringWheel, JobUse.Tap, "fitting the steering wheel");
    public static readonly PlanJob Fuel = new("GasolinePlace", "gasolineplace", ItemKinds.GasCan, JobUse.HoldFill, "filling the boat's tank");
    public static readonly PlanJob LockerPadlock = new("PadlockKloak", "padlockkloak", ItemKinds.PadlockKey, JobUse.Tap, "opening the locker's padlock");

    /// <summary>The locker door wears its tag only once the padlock is off.</summary>
    public static readonly PlanJob LockerDoor = new("kloakLockerDoor", PickUp.KloakLockerTag, null, JobUse.Tap, "opening the locker", LockerPadlock);

    /// <summary>The lever shows only once the padlock is off, behind the locker's door.</summary>
    public static readonly PlanJob GrateLever = new("kloakSpak", "kloakspak", null, JobUse.Tap, "pulling the lever that lifts the grate", LockerDoor);

    public static readonly PlanJob BoatKey = new("BoatKey", "boatkey", ItemKinds.BoatKey, JobUse.Carry, "taking the boat key",
        SparkPlug, SteeringWheel, Fuel, GrateLever);

    public static readonly IReadOnlyList<PlanJob> All = [SparkPlug, SteeringWheel, Fuel, LockerPadlock, LockerDoor, GrateLever, BoatKey];
}
