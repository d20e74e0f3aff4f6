/*
 * Maps each InventoryItem to the three fields that make up its row: a have flag, a hand model and
 * a drop template. HaveFlag is the one place that ties an item to its flag, returning the field by
 * reference, and both Has and Held read through it. HeldModel and DropTemplate are plain lookups
 * that ignore the flags, so asking for a model or template says nothing about whether the item is
 * held. A new item needs its fields, a case in all three switches and a place in the enum between
 * Avbitare and CarKey.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// The item table: for each item its have flag, the model shown in the hand and the loose copy it
// drops as. The taser gun drops as a second template while an arrow is loaded in it.
public sealed partial class InventoryController
{
    /// <summary>
    /// The flags are independent booleans, and setting one through HaveFlag does not clear the
    /// others. Code that hands the player a new item must clear the old flag itself if only one is
    /// to be held.
    /// </summary>
    public bool haveAvbitare;
    public GameObject? avbitare;
    public Template? newAvbitare;
    public bool havedoorlock;
    public GameObject? doorlock;
    public Template? newdoorlock;
    public bool havecrowbar;
    public GameObject? crowbar;
    public Template? newcrowbar;
    public bool havesafekey;
    public GameObject? safekey;
    public Template? newsafekey;
    public bool havepadlockkey;
    public GameObject? padlockkey;
    public Template? newpadlockkey;
    public bool havehandle;
    public GameObject? handle;
    public Template? newhandle;
    public bool havesparkPlug;
    public GameObject? sparkPlug;
    public Template? newsparkPlug;
    public bool haveboatKey;
    public GameObject? boatKey;
    public Template? newboatKey;
    public bool havegasCan;
    public GameObject? gasCan;
    public Template? newgasCan;
    public bool haveshotGun;
    public GameObject? shotGun;
    public Template? newshotGun;
    public bool haveburWheel;
    public GameObject? burWheel;
    public Template? newburWheel;
    public bool haveboatRatt;
    public GameObject? boatRatt;
    public Template? newboatRatt;
    public bool havetaserGun;
    public GameObject? taserGun;
    public Template? newtaserGun;
    /// <summary>
    /// DropTemplate does not return this one: for TaserGun it gives newtaserGun whatever the load.
    /// Code that drops a loaded gun has to pick this field itself.
    /// </summary>
    public Template? newtaserGunLoaded;
    public bool haveweaponKey;
    public GameObject? weaponKey;
    public Template? newweaponKey;
    public bool havesecurityKey;
    public GameObject? securityKey;
    public Template? newsecurityKey;
    public bool havewrench;
    public GameObject? wrench;
    public Template? newwrench;
    public bool havespecialKey;
    public GameObject? specialKey;
    public Template? newspecialKey;
    public bool havevas;
    public GameObject? vas;
    public Template? newvas;
    public bool havemeat;
    public GameObject? meat;
    public Template? newmeat;
    public bool havecarBattery;
    public GameObject? carBattery;
    public Template? newcarBattery;
    public bool havetopplock;
    public GameObject? topplock;
    public Template? newtopplock;
    public bool havecarKey;
    public GameObject? carKey;
    public Template? newcarKey;

    /// <summary>Whether the player holds that item.</summary>
    public bool Has(InventoryItem item) => HaveFlag(item);

    /// <summary>The item in the hand, the first in table order should two flags ever be set.</summary>
    public InventoryItem? Held()
    {
        // Walks the enum by numeric value, so the result depends on the order of the enum members
        // and not on the order of the switch cases. A member numbered outside Avbitare to CarKey
        // is not found here, even when Has reports it as held.
        for (var item = InventoryItem.Avbitare; item <= InventoryItem.CarKey; item++)
        {
            // The first set flag ends the search. With havedoorlock and havecarKey both true,
            // Avbitare is tested and passed over, then DoorLock is returned and CarKey is not
            // reached.
            if (HaveFlag(item)) return item;
        }
        // An empty hand is null and not some enum value, so callers must check for it before
        // passing the result to the lookups below.
        return null;
    }

    /// <summary>
    /// Null can mean two things here: the item has no case, or its model field was not assigned.
    /// Callers have to cope with null either way.
    /// </summary>
    public GameObject? HeldModel(InventoryItem item) => item switch
    {
        InventoryItem.Avbitare => avbitare,
        InventoryItem.DoorLock => doorlock,
        InventoryItem.Crowbar => crowbar,
        InventoryItem.SafeKey => safekey,
        InventoryItem.PadlockKey => padlockkey,
        InventoryItem.Handle => handle,
        InventoryItem.SparkPlug => sparkPlug,
        InventoryItem.BoatKey => boatKey,
        InventoryItem.GasCan => gasCan,
        InventoryItem.ShotGun => shotGun,
        InventoryItem.BurWheel => burWheel,
        InventoryItem.BoatRatt => boatRatt,
        InventoryItem.TaserGun => taserGun,
        InventoryItem.WeaponKey => weaponKey,
        InventoryItem.SecurityKey => securityKey,
        InventoryItem.Wrench => wrench,
        InventoryItem.SpecialKey => specialKey,
        InventoryItem.Vas => vas,
        InventoryItem.Meat => meat,
        InventoryItem.CarBattery => carBattery,
        InventoryItem.Topplock => topplock,
        InventoryItem.CarKey => carKey,
        _ => null,
    };

    /// <summary>
    /// As with HeldModel, an unassigned field and an unknown item both come back as null. The
    /// template is only looked up: no copy is made and the have flag stays as it was.
    /// </summary>
    public Template? DropTemplate(InventoryItem item) => item switch
    {
        InventoryItem.Avbitare => newAvbitare,
        InventoryItem.DoorLock => newdoorlock,
        InventoryItem.Crowbar => newcrowbar,
        InventoryItem.SafeKey => newsafekey,
        InventoryItem.PadlockKey => newpadlockkey,
        InventoryItem.Handle => newhandle,
        InventoryItem.SparkPlug => newsparkPlug,
        InventoryItem.BoatKey => newboatKey,
        InventoryItem.GasCan => newgasCan,
        InventoryItem.ShotGun => newshotGun,
        InventoryItem.BurWheel => newburWheel,
        InventoryItem.BoatRatt => newboatRatt,
        InventoryItem.TaserGun => newtaserGun,
        InventoryItem.WeaponKey => newweaponKey,
        InventoryItem.SecurityKey => newsecurityKey,
        InventoryItem.Wrench => newwrench,
        InventoryItem.SpecialKey => newspecialKey,
        InventoryItem.Vas => newvas,
        InventoryItem.Meat => newmeat,
        InventoryItem.CarBattery => newcarBattery,
        InventoryItem.Topplock => newtopplock,
        InventoryItem.CarKey => newcarKey,
        _ => null,
    };

    /// <summary>The have flag of that item, to read or set.</summary>
    public ref bool HaveFlag(InventoryItem item)
    {
        // Returns the field itself and not a copy, so HaveFlag(item) = true changes the inventory.
        // Storing the result in an ordinary bool takes a snapshot, and later writes to that
        // variable do not reach the field; a ref local keeps the link.
        switch (item)
        {
            case InventoryItem.Avbitare: return ref haveAvbitare;
            case InventoryItem.DoorLock: return ref havedoorlock;
            case InventoryItem.Crowbar: return ref havecrowbar;
            case InventoryItem.SafeKey: return ref havesafekey;
            case InventoryItem.PadlockKey: return ref havepadlockkey;
            case InventoryItem.Handle: return ref havehandle;
            case InventoryItem.SparkPlug: return ref havesparkPlug;
            case InventoryItem.BoatKey: return ref haveboatKey;
            case InventoryItem.GasCan: return ref havegasCan;
            case InventoryItem.ShotGun: return ref haveshotGun;
            case InventoryItem.BurWheel: return ref haveburWheel;
            case InventoryItem.BoatRatt: return ref haveboatRatt;
            case InventoryItem.TaserGun: return ref havetaserGun;
            case InventoryItem.WeaponKey: return ref haveweaponKey;
            case InventoryItem.SecurityKey: return ref havesecurityKey;
            case InventoryItem.Wrench: return ref havewrench;
            case InventoryItem.SpecialKey: return ref havespecialKey;
            case InventoryItem.Vas: return ref havevas;
            case InventoryItem.Meat: return ref havemeat;
            case InventoryItem.CarBattery: return ref havecarBattery;
            case InventoryItem.Topplock: return ref havetopplock;
            case InventoryItem.CarKey: return ref havecarKey;
            // A reference must point at a real field, so an unknown item cannot yield a harmless
            // false and throws instead. Has passes that exception on, and so does Held if it
            // reaches an enum member that has no case above.
            default: throw new ArgumentOutOfRangeException(nameof(item), item, null);
        }
    }
}
