namespace FiveDays.Game;

/// <summary>
/// The things the held item (or the bare hand) can be used on, in the order the aim compares
/// their tags: the main door's locks, the sewer and the boat, the house's own locks, then the car.
/// </summary>
public enum UseTarget
{
    PlaceDoorLock,
    WoodLock,
    Kabel,
    Chain,
    Planka,
    Padlock,
    PadlockKloak,
    KloakLocker,
    KloakSpak,
    HandWheelPlace,
    HandWheelSpinn,
    DoorHandlePlace,
    LeaveHouse,
    BoatRattPlace,
    SafeDoor,
    SparkPlugPlace,
    GasolinePlace,
    WeaponLockerDoor,
    Screw,
    SpecialKeyHole,
    Plate,
    ScrewBY,
    Diary,
    BatteryPlace,
    TopplockPlace,
    CarScrew,
    CarSparkPlugPlace,
    CarGasolinePlace,
    GarageDoorButton,
}
