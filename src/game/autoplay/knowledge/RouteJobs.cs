namespace FiveDays.Game.Autoplay.Knowledge;

/// <summary>
/// The jobs of the main door and the car, as the route scripts walk them: which item opens which
/// target and what must come first. The boat's live with its own plan.
/// </summary>
public static class RouteJobs
{
    public static readonly PlanJob FirstPlank = new("Planka1", "planka", ItemKinds.Crowbar, JobUse.Tap, "prying off a plank");
    public static readonly PlanJob SecondPlank = new("Planka2", "planka", ItemKinds.Crowbar, JobUse.Tap, "prying off a plank");
    public static readonly PlanJob DoorPadlock = new("Padlock", "padlock", ItemKinds.PadlockKey, JobUse.Tap, "opening the padlock");
    public static readonly PlanJob Cable = new("Kabel", "kabel", ItemKinds.CuttingPliers, JobUse.Tap, "cutting the cable");
    public static readonly PlanJob Handle = new("DoorHandlePlace", "doorhandleplace", ItemKinds.DoorHandle, JobUse.Tap, "fitting the door handle");
    public static readonly PlanJob Wheel = new("HandWheelPlace", "handwheelplace", ItemKinds.HandWheel, JobUse.Tap, "fitting the hand wheel");

    /// <summary>The screwed plate the harder difficulties put on the wheel.</summary>
    public static readonly PlanJob WheelPlate = new("Screw", "screw", ItemKinds.Wrench, JobUse.Tap, "unscrewing the wheel's plate");

    public static readonly PlanJob TurnWheel = new("handWheelInPlace", "handwheelspinn", null, JobUse.Tap, "turning the hand wheel", Wheel, WheelPlate);

    /// <summary>The grille of the extreme difficulty.</summary>
    public static readonly PlanJob Grille = new("SpecialKeyHole", "specialkeyhole", ItemKinds.SpecialKey, JobUse.Tap, "opening the grille");

    public static readonly PlanJob OpenMainDoor = new("DoorHandlePlace", "LeaveHouse", null, JobUse.Leave, "opening the main door",
        FirstPlank, SecondPlank, DoorPadlock, Cable, Handle, TurnWheel, Grille);

    public static readonly IReadOnlyList<PlanJob> Door =
        [FirstPlank, SecondPlank, DoorPadlock, Cable, Handle, Wheel, WheelPlate, TurnWheel, Grille, OpenMainDoor];

    public static readonly PlanJob Battery = new("batteryplace", "batteryplace", ItemKinds.CarBattery, JobUse.Tap, "fitting the battery");
    public static readonly PlanJob Cover = new("topplockplace", "topplockplace", ItemKinds.EngineCover, JobUse.Tap, "fitting the engine cover");
    public static readonly PlanJob CoverScrews = new("carscrew", "carscrew", ItemKinds.Wrench, JobUse.EveryOne, "screwing down the engine cover", Cover);
    public static readonly PlanJob CarSparkPlug = new("CarSparkPlugPlace", "carsparkplugplace", ItemKinds.SparkPlug, JobUse.Tap, "fitting the car's spark plug");
    public static readonly PlanJob CarFuel = new("CarGasolinePlace", "cargasolineplace", ItemKinds.GasCan, JobUse.HoldFill, "filling the car's tank");
    public static readonly PlanJob GarageDoor = new("GarageDoorButton", "garagedoorbutton", null, JobUse.Tap, "opening the garage door");

    /// <summary>The car starts only with its key in the hand, so it is taken last.</summary>
    public static readonly PlanJob CarKey = new("CarKey", "carkey", ItemKinds.CarKey, JobUse.Carry, "taking the car key",
        Battery, Cover, CoverScrews, CarSparkPlug, CarFuel, GarageDoor);

    public static readonly IReadOnlyList<PlanJob> Car = [Battery, Cover, CoverScrews, CarSparkPlug, CarFuel, GarageDoor, CarKey];
}
