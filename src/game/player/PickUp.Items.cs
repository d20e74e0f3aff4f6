/*
 * Turns an object in view into something the player holds or wears. Each call of Item or Torch
 * raises readyPickUp and the ring, and goes further only when pickUp says the player asked for it.
 * Item then has the inventory drop what is held, sets the new item's flag, destroys the object in
 * the world and shows the hand model. HeldModel, HintText and PickUpSound supply what differs
 * between items, and a closing switch adds the extra effects of a few.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// Taking an item into the hand, and the torch. The hand models are the same objects as the
// inventory's; the hint text names the item while it is in view.
public sealed partial class PickUp
{
    /// <summary>
    /// HeldModel picks one of these by item: Item switches it on, UseUp or the inventory's drop
    /// switches it off. A field left null only means that nothing shows in the hand.
    /// </summary>
    public GameObject? avbitare;
    public GameObject? doorlock;
    public GameObject? crowbar;
    public GameObject? safekey;
    public GameObject? padlockkey;
    public GameObject? handle;
    public GameObject? sparkPlug;
    public GameObject? boatKey;
    public GameObject? gasCan;
    public GameObject? shotGun;
    public GameObject? burWheel;
    public GameObject? boatRatt;
    public GameObject? taserGun;
    public GameObject? weaponKey;
    public GameObject? securityKey;
    public GameObject? wrench;
    public GameObject? specialKey;
    public GameObject? vas;
    public GameObject? meat;
    public GameObject? carBattery;
    public GameObject? topplock;
    public GameObject? carKey;

    public GameObject? AvbitarTongText;
    public GameObject? DoorLockText;
    public GameObject? CrowbarText;
    public GameObject? safeKeyText;
    public GameObject? PadlockkeyText;
    public GameObject? handleText;
    public GameObject? sparkPlugText;
    public GameObject? boatKeyText;
    public GameObject? gasCanText;
    public GameObject? ShotgunText;
    public GameObject? burwheelText;
    public GameObject? boatRattText;
    public GameObject? taserGunText;
    public GameObject? weaponKeyText;
    public GameObject? securityKeyText;
    public GameObject? wrenchText;
    public GameObject? specialKeyText;
    public GameObject? meatText;
    public GameObject? carBatteryText;
    public GameObject? topplockText;
    public GameObject? carKeyText;

    public AudioClip? plockaUppObject;
    public AudioClip? plockaUppCrowbar;
    public AudioClip? plockaUppNyckel;
    public AudioClip? plockaUppGascan;
    public GameObject? flashlightPlayer;
    public GameObject? startLightPlayer;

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
    /// Vas has a hand model but no entry here, so it falls to null and no hint shows for it; Item
    /// therefore reaches the text through a null check.
    /// </summary>
    public GameObject? HintText(InventoryItem item) => item switch
    {
        InventoryItem.Avbitare => AvbitarTongText,
        InventoryItem.DoorLock => DoorLockText,
        InventoryItem.Crowbar => CrowbarText,
        InventoryItem.SafeKey => safeKeyText,
        InventoryItem.PadlockKey => PadlockkeyText,
        InventoryItem.Handle => handleText,
        InventoryItem.SparkPlug => sparkPlugText,
        InventoryItem.BoatKey => boatKeyText,
        InventoryItem.GasCan => gasCanText,
        InventoryItem.ShotGun => ShotgunText,
        InventoryItem.BurWheel => burwheelText,
        InventoryItem.BoatRatt => boatRattText,
        InventoryItem.TaserGun => taserGunText,
        InventoryItem.WeaponKey => weaponKeyText,
        InventoryItem.SecurityKey => securityKeyText,
        InventoryItem.Wrench => wrenchText,
        InventoryItem.SpecialKey => specialKeyText,
        InventoryItem.Meat => meatText,
        InventoryItem.CarBattery => carBatteryText,
        InventoryItem.Topplock => topplockText,
        InventoryItem.CarKey => carKeyText,
        _ => null,
    };

    /// <summary>
    /// Only the safe, padlock and car keys get the key sound; the boat, weapon, security and
    /// special keys take the default.
    /// </summary>
    public AudioClip? PickUpSound(InventoryItem item) => item switch
    {
        InventoryItem.Crowbar => plockaUppCrowbar,
        InventoryItem.SafeKey or InventoryItem.PadlockKey or InventoryItem.CarKey => plockaUppNyckel,
        InventoryItem.GasCan => plockaUppGascan,
        _ => plockaUppObject,
    };

    // The generic pick-up, then what some items bring with them.
    private void Item(GameObject aimed, InventoryItem item)
    {
        readyPickUp = true;
        mittenRing?.SetActive(true);
        HintText(item)?.SetActive(true);
        if (!pickUp) return;
        // Cleared at once so that one request takes one item; left true, it would also act on the
        // next thing in view.
        pickUp = false;
        var inventory = Inventory;
        // Must run before the new flag is set, since it drops whatever is held by then. Going from
        // the wrench to the car key, it clears the wrench's flag, flings a wrench copy and hides
        // the drop button; only then does the car key's flag go up and the button return. With
        // empty hands it drops nothing but still starts the inventory's text timer.
        inventory?.CheckInventory();
        // HaveFlag returns a reference, so the assignment writes the inventory's own flag.
        if (inventory is not null) inventory.HaveFlag(item) = true;
        // The world object is not kept for later: a drop makes a new copy from the item's
        // template.
        Destroy(aimed);
        HeldModel(item)?.SetActive(true);
        dropObjectButton?.SetActive(true);
        mittenRing?.SetActive(false);
        HintText(item)?.SetActive(false);
        PlayOnce(PickUpSound(item));
        switch (item)
        {
            case InventoryItem.ShotGun: TakeShotgun(); break;
            case InventoryItem.TaserGun: ShowArrowIfLoaded(); break;
            case InventoryItem.SecurityKey: TakeGrandpasKey(); break;
            case InventoryItem.Meat: inventory?.spawnNewMeat(); break;
            // CheckInventory clears this when a car key is dropped, so it has to be set after that
            // call.
            case InventoryItem.CarKey: gameController?.GetComponent<checkTheCar>()?.playerHaveCarKey = true; break;
        }
    }

    // The key Grandpa carried is the player's now, and stays gone from him after a knock-out.
    private void TakeGrandpasKey()
    {
        gameController?.GetComponent<granpaRestart>()?.SecurityKeyGone = true;
        Granpa?.GetComponent<EnemyAIGrandpa>()?.haveSecurityKey = false;
    }

    // The torch is never carried: it becomes the player's light (which only shines in the dark mode).
    private void Torch(GameObject aimed)
    {
        // No call to CheckInventory and no have flag here, so whatever is in the hand stays there.
        readyPickUp = true;
        mittenRing?.SetActive(true);
        if (!pickUp) return;
        pickUp = false;
        flashlightPlayer?.SetActive(true);
        startLightPlayer?.SetActive(false);
        gameController?.GetComponent<CheckExitDoor>()?.playerHaveFlashlight = true;
        Destroy(aimed);
    }
}
