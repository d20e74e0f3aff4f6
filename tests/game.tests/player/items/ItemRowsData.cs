/*
 * Holds the expected names for each item that can be carried, written out by hand so the game's
 * own table is checked against a separate copy. Items feeds the enum values to the theories, and
 * each test then fetches its row through Row. The strings are used for lookups at run time, so a
 * wrong letter or case fails a test and not the build.
 */
namespace FiveDays.Game.Tests.Player.Items;

/// <summary>
/// The item table as the game's designers name it: the world tag, the have flag on the inventory,
/// the hand model, the loose copy, the hint text on the pick-up ray and its pick-up sound.
/// </summary>
internal static class ItemRowsData
{
    /// <summary>
    /// Rows must stand in the order of the InventoryItem values, because Row uses the value as an
    /// index. Crowbar, for example, is found at index 2; a row put in the wrong place would hand
    /// tests another item's names. Names are not derived from the tag, since they differ in places:
    /// doorburwheel goes with haveburWheel. Hint is null where there is no text to check, as for
    /// the vas, and tests must skip it then.
    /// </summary>
    public static readonly (InventoryItem Item, string Tag, string Have, string Held, string Drop, string? Hint, string Sound)[] Rows =
    [
        (InventoryItem.Avbitare, "avbitare", "haveAvbitare", "avbitare", "newAvbitare", "AvbitarTongText", "plockaUppObject"),
        (InventoryItem.DoorLock, "doorLock", "havedoorlock", "doorlock", "newdoorlock", "DoorLockText", "plockaUppObject"),
        (InventoryItem.Crowbar, "crowbar", "havecrowbar", "crowbar", "newcrowbar", "CrowbarText", "plockaUppCrowbar"),
        (InventoryItem.SafeKey, "safekey", "havesafekey", "safekey", "newsafekey", "safeKeyText", "plockaUppNyckel"),
        (InventoryItem.PadlockKey, "padlockkey", "havepadlockkey", "padlockkey", "newpadlockkey", "PadlockkeyText", "plockaUppNyckel"),
        (InventoryItem.Handle, "handle", "havehandle", "handle", "newhandle", "handleText", "plockaUppObject"),
        (InventoryItem.SparkPlug, "sparkplug", "havesparkPlug", "sparkPlug", "newsparkPlug", "sparkPlugText", "plockaUppObject"),
        (InventoryItem.BoatKey, "boatkey", "haveboatKey", "boatKey", "newboatKey", "boatKeyText", "plockaUppObject"),
        (InventoryItem.GasCan, "gascan", "havegasCan", "gasCan", "newgasCan", "gasCanText", "plockaUppGascan"),
        (InventoryItem.ShotGun, "shotgun", "haveshotGun", "shotGun", "newshotGun", "ShotgunText", "plockaUppObject"),
        (InventoryItem.BurWheel, "doorburwheel", "haveburWheel", "burWheel", "newburWheel", "burwheelText", "plockaUppObject"),
        (InventoryItem.BoatRatt, "boatratt", "haveboatRatt", "boatRatt", "newboatRatt", "boatRattText", "plockaUppObject"),
        (InventoryItem.TaserGun, "tasergun", "havetaserGun", "taserGun", "newtaserGun", "taserGunText", "plockaUppObject"),
        (InventoryItem.WeaponKey, "weaponkey", "haveweaponKey", "weaponKey", "newweaponKey", "weaponKeyText", "plockaUppObject"),
        (InventoryItem.SecurityKey, "securitykey", "havesecurityKey", "securityKey", "newsecurityKey", "securityKeyText", "plockaUppObject"),
        (InventoryItem.Wrench, "wrench", "havewrench", "wrench", "newwrench", "wrenchText", "plockaUppObject"),
        (InventoryItem.SpecialKey, "specialkey", "havespecialKey", "specialKey", "newspecialKey", "specialKeyText", "plockaUppObject"),
        (InventoryItem.Vas, "vas", "havevas", "vas", "newvas", null, "plockaUppObject"),
        (InventoryItem.Meat, "meat", "havemeat", "meat", "newmeat", "meatText", "plockaUppObject"),
        (InventoryItem.CarBattery, "carbattery", "havecarBattery", "carBattery", "newcarBattery", "carBatteryText", "plockaUppObject"),
        (InventoryItem.Topplock, "topplock", "havetopplock", "topplock", "newtopplock", "topplockText", "plockaUppObject"),
        (InventoryItem.CarKey, "carkey", "havecarKey", "carKey", "newcarKey", "carKeyText", "plockaUppNyckel"),
    ];

    /// <summary>
    /// Passes just the enum value, so a test case is named by its item and not by seven fields.
    /// </summary>
    public static TheoryData<InventoryItem> Items()
    {
        var data = new TheoryData<InventoryItem>();
        foreach (var row in Rows) data.Add(row.Item);
        return data;
    }

    /// <summary>
    /// An item whose value lies past the last row throws here, so a new enum member needs a row
    /// before it is used.
    /// </summary>
    public static (InventoryItem Item, string Tag, string Have, string Held, string Drop, string? Hint, string Sound) Row(InventoryItem item) =>
        Rows[(int)item];
}
