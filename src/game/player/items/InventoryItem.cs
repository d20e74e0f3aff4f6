namespace FiveDays.Game;

/// <summary>
/// The things the player can carry, one at a time, in the order a drop looks for the one in the
/// hand. The car's parts come after the house's own nineteen so those keep their order.
/// </summary>
public enum InventoryItem
{
    Avbitare,
    DoorLock,
    Crowbar,
    SafeKey,
    PadlockKey,
    Handle,
    SparkPlug,
    BoatKey,
    GasCan,
    ShotGun,
    BurWheel,
    BoatRatt,
    TaserGun,
    WeaponKey,
    SecurityKey,
    Wrench,
    SpecialKey,
    Vas,
    Meat,
    CarBattery,
    Topplock,
    CarKey,
}
