/*
 * Builds the fixed catalogue of item kinds that code elsewhere reads by field, by list position or
 * by tag. The individual kinds are made first, Carried gathers the 22 hand-held ones, All appends
 * the three loose ones, and ByTag searches All. Static fields are initialised from top to bottom,
 * so a kind must stay above Carried, and Carried above All, or the lists would capture nulls.
 * Carried has the same order as InventoryItem, so an item's enum value is also its index there; a
 * new item must go to the same place in both.
 */
using System.Numerics;

namespace FiveDays.Game;

/// <summary>
/// Every kind of carried thing: the nineteen inventory items in their aim and drop order, the
/// car's three parts after them, then the loose things that are not carried in the hand (a shotgun
/// cartridge, a taser arrow, the torch).
/// </summary>
public static class ItemKinds
{
    /// <summary>
    /// The arguments run tag, world name, held model name, label and size in metres. The hand pitch
    /// is left out here, so it takes the record's default of 20; a row with a sixth value, such as
    /// the crowbar's 5, replaces it.
    /// </summary>
    public static readonly ItemKind CuttingPliers = new("avbitare", "CuttingPliers", "avbitare", "Cutting pliers", new(0.08f, 0.03f, 0.25f));
    public static readonly ItemKind DoorLock = new("doorLock", "DoorLock", "doorlock", "Door lock", new(0.1f, 0.05f, 0.19f));
    public static readonly ItemKind Crowbar = new("crowbar", "Crowbar", "crowbar", "Crowbar", new(0.06f, 0.1f, 0.76f), 5f);
    public static readonly ItemKind SafeKey = new("safekey", "SafeKey", "safekey", "Safe key", new(0.05f, 0.015f, 0.16f), 50f);
    /// <summary>
    /// Thinner than the aim ray's minimum: ColliderSize turns 0.04 × 0.015 × 0.08 into 0.06 × 0.03
    /// × 0.08, while Size keeps the true measure.
    /// </summary>
    public static readonly ItemKind PadlockKey = new("padlockkey", "PadlockKey", "padlockkey", "Padlock key", new(0.04f, 0.015f, 0.08f), 50f);
    public static readonly ItemKind DoorHandle = new("handle", "DoorHandle", "handle", "Door handle", new(0.12f, 0.05f, 0.14f), 40f);
    public static readonly ItemKind SparkPlug = new("sparkplug", "SparkPlug", "sparkPlug", "Spark plug", new(0.035f, 0.035f, 0.1f));
    public static readonly ItemKind BoatKey = new("boatkey", "BoatKey", "boatKey", "Boat key", new(0.05f, 0.015f, 0.17f), 50f);
    public static readonly ItemKind GasCan = new("gascan", "GasCan", "gasCan", "Gas can", new(0.14f, 0.34f, 0.3f), 0f);
    public static readonly ItemKind Shotgun = new("shotgun", "Shotgun", "shotGun", "Shotgun", new(0.06f, 0.12f, 0.86f), 0f);
    public static readonly ItemKind HandWheel = new("doorburwheel", "HandWheel", "burWheel", "Hand wheel", new(0.4f, 0.05f, 0.4f), 70f);
    public static readonly ItemKind SteeringWheel = new("boatratt", "SteeringWheel", "boatRatt", "Steering wheel", new(0.44f, 0.05f, 0.44f), 70f);
    public static readonly ItemKind TaserGun = new("tasergun", "TaserGun", "taserGun", "Taser gun", new(0.05f, 0.14f, 0.22f), 0f);
    public static readonly ItemKind WeaponKey = new("weaponkey", "WeaponKey", "weaponKey", "Weapon locker key", new(0.05f, 0.015f, 0.14f), 50f);
    /// <summary>
    /// The world name is not the label or the held name with other capitals, so none of the three
    /// can be derived from another.
    /// </summary>
    public static readonly ItemKind SecurityKey = new("securitykey", "SpareSecurityKey", "securityKey", "Security key", new(0.06f, 0.015f, 0.24f), 50f);
    public static readonly ItemKind Wrench = new("wrench", "Wrench", "wrench", "Wrench", new(0.08f, 0.02f, 0.26f), 40f);
    public static readonly ItemKind SpecialKey = new("specialkey", "SpecialKey", "specialKey", "Special key", new(0.07f, 0.02f, 0.3f), 50f);
    public static readonly ItemKind Vase = new("vas", "Vase", "vas", "Vase", new(0.25f, 0.44f, 0.25f), 0f);
    public static readonly ItemKind Meat = new("meat", "Meat", "meat", "Meat", new(0.24f, 0.08f, 0.16f));
    public static readonly ItemKind CarBattery = new("carbattery", "CarBattery", "carBattery", "Car battery", new(0.2f, 0.2f, 0.28f), 10f);
    public static readonly ItemKind EngineCover = new("topplock", "EngineCover", "topplock", "Engine cover", new(0.5f, 0.08f, 0.42f), 40f);
    public static readonly ItemKind CarKey = new("carkey", "CarKey", "carKey", "Car key", new(0.04f, 0.015f, 0.13f), 50f);
    public static readonly ItemKind Cartridge = new("ammo", "Cartridge", "", "Shotgun cartridge", new(0.025f, 0.025f, 0.07f));
    public static readonly ItemKind TaserArrow = new("taserarrow", "TaserArrow", "", "Taser arrow", new(0.04f, 0.02f, 0.26f));
    public static readonly ItemKind Torch = new("flashlight", "Torch", "", "Torch", new(0.05f, 0.05f, 0.22f));

    /// <summary>The items carried in the hand, in the order the aim ray tests them and a drop looks for the held one.</summary>
    public static readonly IReadOnlyList<ItemKind> Carried =
    [
        CuttingPliers, DoorLock, Crowbar, SafeKey, PadlockKey, DoorHandle, SparkPlug, BoatKey, GasCan, Shotgun, HandWheel,
        SteeringWheel, TaserGun, WeaponKey, SecurityKey, Wrench, SpecialKey, Vase, Meat, CarBattery, EngineCover, CarKey,
    ];

    /// <summary>
    /// The spread copies Carried first, so indexes 0 to 21 agree in both lists and the loose kinds
    /// take 22 to 24.
    /// </summary>
    public static readonly IReadOnlyList<ItemKind> All = [.. Carried, Cartridge, TaserArrow, Torch];

    /// <summary>
    /// Walks All in order and compares tags with case: "doorLock" finds the door lock, but
    /// "doorlock", which is its held name, throws. An unknown or null tag throws as well, so
    /// callers never receive null.
    /// </summary>
    public static ItemKind ByTag(string tag) =>
        All.FirstOrDefault(k => k.Tag == tag) ?? throw new ArgumentException($"No item has the tag \"{tag}\".", nameof(tag));
}
