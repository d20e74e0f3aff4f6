/*
 * Ties each UseTarget to the tag its scene object carries and to the item that works on it. Of
 * turns a target into its tag and Needs turns the same target into an InventoryItem, so aiming
 * code can go from target to tag to required item without a table of its own. Both are pure
 * switches with no state. They treat a missing case differently: Of throws, while Needs answers
 * null, which reads as "bare hand". A new target therefore needs a constant, an arm in Of and, if
 * it takes an item, an arm in Needs.
 */
namespace FiveDays.Game;

/// <summary>
/// The tags of the things an item is used on, and the item each needs (none for a lever, the
/// diary, the opened locker, the fitted door handle and the garage door's button).
/// </summary>
public static class TargetTags
{
    /// <summary>
    /// Borrowed from DoorTags instead of being spelled again, so the door's lock point and this
    /// target cannot drift apart.
    /// </summary>
    public const string PlaceDoorLock = DoorTags.LockPoint;
    public const string WoodLock = "woodlock";
    public const string Kabel = "kabel";
    public const string Chain = "chain";
    public const string Planka = "planka";
    /// <summary>
    /// This and the next tag are separate targets that the same padlock key opens; two tags let the
    /// code that acts on them tell which lock was hit.
    /// </summary>
    public const string Padlock = "padlock";
    public const string PadlockKloak = "padlockkloak";
    public const string KloakLocker = "kloaklocker";
    public const string KloakSpak = "kloakspak";
    /// <summary>
    /// Fitting and turning the wheel are two targets: this one needs BurWheel in the hand, while
    /// the spinning one needs nothing.
    /// </summary>
    public const string HandWheelPlace = "handwheelplace";
    public const string HandWheelSpinn = "handwheelspinn";
    public const string DoorHandlePlace = "doorhandleplace";
    /// <summary>
    /// Capitals are part of the value here, as they are in "screwBY" and "smalldoorLocked", so a
    /// scene object tagged in plain lower case would carry a different string.
    /// </summary>
    public const string LeaveHouse = "LeaveHouse";
    public const string BoatRattPlace = "boatrattplace";
    public const string SafeDoor = "safedoor";
    public const string SparkPlugPlace = "sparkplugplace";
    public const string GasolinePlace = "gasolineplace";
    public const string WeaponLockerDoor = "weaponlockerdoor";
    /// <summary>
    /// One of three screw tags, with ScrewBY and CarScrew, that all need the wrench.
    /// </summary>
    public const string Screw = "screw";
    public const string SpecialKeyHole = "specialkeyhole";
    public const string Plate = "plate";
    public const string ScrewBY = "screwBY";
    public const string Diary = "diary";
    public const string BatteryPlace = "batteryplace";
    public const string TopplockPlace = "topplockplace";
    public const string CarScrew = "carscrew";
    /// <summary>
    /// The car has its own spark plug and gasoline tags, yet they ask for the same SparkPlug and
    /// GasCan items as the places without the car prefix.
    /// </summary>
    public const string CarSparkPlugPlace = "carsparkplugplace";
    public const string CarGasolinePlace = "cargasolineplace";
    public const string GarageDoorButton = "garagedoorbutton";

    /// <summary>A small locked door: the aim shows nothing over it and leaves the texts alone.</summary>
    public const string SmallDoorLocked = "smalldoorLocked";

    /// <summary>
    /// Covers all 29 targets. SmallDoorLocked has no UseTarget, so it is never returned here and
    /// must be compared by its constant. A value outside the enum throws instead of giving a tag
    /// that matches nothing.
    /// </summary>
    public static string Of(UseTarget target) => target switch
    {
        UseTarget.PlaceDoorLock => PlaceDoorLock,
        UseTarget.WoodLock => WoodLock,
        UseTarget.Kabel => Kabel,
        UseTarget.Chain => Chain,
        UseTarget.Planka => Planka,
        UseTarget.Padlock => Padlock,
        UseTarget.PadlockKloak => PadlockKloak,
        UseTarget.KloakLocker => KloakLocker,
        UseTarget.KloakSpak => KloakSpak,
        UseTarget.HandWheelPlace => HandWheelPlace,
        UseTarget.HandWheelSpinn => HandWheelSpinn,
        UseTarget.DoorHandlePlace => DoorHandlePlace,
        UseTarget.LeaveHouse => LeaveHouse,
        UseTarget.BoatRattPlace => BoatRattPlace,
        UseTarget.SafeDoor => SafeDoor,
        UseTarget.SparkPlugPlace => SparkPlugPlace,
        UseTarget.GasolinePlace => GasolinePlace,
        UseTarget.WeaponLockerDoor => WeaponLockerDoor,
        UseTarget.Screw => Screw,
        UseTarget.SpecialKeyHole => SpecialKeyHole,
        UseTarget.Plate => Plate,
        UseTarget.ScrewBY => ScrewBY,
        UseTarget.Diary => Diary,
        UseTarget.BatteryPlace => BatteryPlace,
        UseTarget.TopplockPlace => TopplockPlace,
        UseTarget.CarScrew => CarScrew,
        UseTarget.CarSparkPlugPlace => CarSparkPlugPlace,
        UseTarget.CarGasolinePlace => CarGasolinePlace,
        UseTarget.GarageDoorButton => GarageDoorButton,
        _ => throw new ArgumentOutOfRangeException(nameof(target), target, null),
    };

    /// <summary>The item a target needs in the hand, or null when the bare hand does.</summary>
    public static InventoryItem? Needs(UseTarget target) => target switch
    {
        UseTarget.PlaceDoorLock => InventoryItem.DoorLock,
        UseTarget.WoodLock or UseTarget.Planka => InventoryItem.Crowbar,
        UseTarget.Kabel or UseTarget.Chain => InventoryItem.Avbitare,
        UseTarget.Padlock or UseTarget.PadlockKloak => InventoryItem.PadlockKey,
        UseTarget.HandWheelPlace => InventoryItem.BurWheel,
        UseTarget.DoorHandlePlace => InventoryItem.Handle,
        UseTarget.BoatRattPlace => InventoryItem.BoatRatt,
        UseTarget.SafeDoor => InventoryItem.SafeKey,
        UseTarget.SparkPlugPlace or UseTarget.CarSparkPlugPlace => InventoryItem.SparkPlug,
        UseTarget.GasolinePlace or UseTarget.CarGasolinePlace => InventoryItem.GasCan,
        UseTarget.WeaponLockerDoor => InventoryItem.WeaponKey,
        UseTarget.Screw or UseTarget.ScrewBY or UseTarget.CarScrew => InventoryItem.Wrench,
        UseTarget.SpecialKeyHole => InventoryItem.SpecialKey,
        UseTarget.Plate => InventoryItem.Meat,
        UseTarget.BatteryPlace => InventoryItem.CarBattery,
        UseTarget.TopplockPlace => InventoryItem.Topplock,
        _ => null,
    };
}
