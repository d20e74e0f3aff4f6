namespace FiveDays.Game;

/// <summary>
/// The tags of the things the aim ray can pick up: each carried item's world tag (its loose copy
/// carries the same one, so a dropped item can be taken again) and the three that are not carried.
/// </summary>
public static class ItemTags
{
    public const string Avbitare = "avbitare";
    public const string DoorLock = "doorLock";
    public const string Crowbar = "crowbar";
    public const string SafeKey = "safekey";
    public const string PadlockKey = "padlockkey";
    public const string Handle = "handle";
    public const string SparkPlug = "sparkplug";
    public const string BoatKey = "boatkey";
    public const string GasCan = "gascan";
    public const string ShotGun = "shotgun";
    public const string BurWheel = "doorburwheel";
    public const string BoatRatt = "boatratt";
    public const string TaserGun = "tasergun";
    public const string WeaponKey = "weaponkey";
    public const string SecurityKey = "securitykey";
    public const string Wrench = "wrench";
    public const string SpecialKey = "specialkey";
    public const string Vas = "vas";
    public const string Meat = "meat";
    public const string CarBattery = "carbattery";
    public const string Topplock = "topplock";
    public const string CarKey = "carkey";

    /// <summary>A shotgun cartridge: it goes into the gun, not into the hand.</summary>
    public const string Ammo = "ammo";

    /// <summary>A taser arrow: it is loaded into the gun and belongs to it.</summary>
    public const string TaserArrow = "taserarrow";

    /// <summary>The torch: once taken it is the player's light for good.</summary>
    public const string Flashlight = "flashlight";

    /// <summary>The world tag of each carried item.</summary>
    public static string Of(InventoryItem item) => item switch
    {
        InventoryItem.Avbitare => Avbitare,
        InventoryItem.DoorLock => DoorLock,
        InventoryItem.Crowbar => Crowbar,
        InventoryItem.SafeKey => SafeKey,
        InventoryItem.PadlockKey => PadlockKey,
        InventoryItem.Handle => Handle,
        InventoryItem.SparkPlug => SparkPlug,
        InventoryItem.BoatKey => BoatKey,
        InventoryItem.GasCan => GasCan,
        InventoryItem.ShotGun => ShotGun,
        InventoryItem.BurWheel => BurWheel,
        InventoryItem.BoatRatt => BoatRatt,
        InventoryItem.TaserGun => TaserGun,
        InventoryItem.WeaponKey => WeaponKey,
        InventoryItem.SecurityKey => SecurityKey,
        InventoryItem.Wrench => Wrench,
        InventoryItem.SpecialKey => SpecialKey,
        InventoryItem.Vas => Vas,
        InventoryItem.Meat => Meat,
        InventoryItem.CarBattery => CarBattery,
        InventoryItem.Topplock => Topplock,
        InventoryItem.CarKey => CarKey,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, null),
    };
}
