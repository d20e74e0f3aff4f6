/*
 * Decides what happens when the player aims at something that can be worked on. Target sends
 * door-lock points and fuel places to their own methods and the rest to Use, which shows the ring,
 * waits for pickUp, checks the held item and passes on to Work. Work calls the one method that
 * belongs to the target, and those that consume an item mostly finish with UseUp. The request in
 * pickUp is cleared by whichever method answers it, and playSound is reset at the end of each
 * Target call.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// Using the held item on what it fits. Every target shows the ring while in view; the pick-up
// control then either says what is missing (for three seconds) or does the target's work once.
// Most targets are re-tagged "Untagged" by their work, so they cannot be used twice.
public sealed partial class PickUp
{
    /// <summary>
    /// Use and DoorLockPoint set this just before the work and refuse to work while it is true;
    /// Target clears it through audio() once they return.
    /// </summary>
    public bool playSound;
    public GameObject? NeedCrowbarText;
    public GameObject? NeedCuttingPliersText;
    public GameObject? NeedPadlockKeyText;
    public GameObject? NeedHandWheelText;
    public GameObject? NeedDoorHandleText;
    public GameObject? NeedboatRattText;
    public GameObject? NeedSafeKeyText;
    public GameObject? NeedSparkPlugText;
    public GameObject? NeedGasolineText;
    public GameObject? NeedweaponKeyText;
    public GameObject? NeedwrenchText;
    public GameObject? NeedspecialKeyText;
    public GameObject? DirtyPlateText;
    /// <summary>
    /// Not tied to a missing item, so NeedText does not return it: TurnHandWheel shows it while the
    /// extra lock still holds the wheel.
    /// </summary>
    public GameObject? CantDoThatYetText;
    public GameObject? NeedcarBatteryText;
    public GameObject? NeedtopplockText;

    /// <summary>Ends the frame's use: the guard against working a target twice in one frame.</summary>
    public void audio() => playSound = false;

    /// <summary>
    /// The text follows the needed item, not the target, so two targets that need the same item
    /// share one text. A target that needs nothing gives null, as does an item without a text here.
    /// </summary>
    public GameObject? NeedText(UseTarget target) => TargetTags.Needs(target) switch
    {
        InventoryItem.Crowbar => NeedCrowbarText,
        InventoryItem.Avbitare => NeedCuttingPliersText,
        InventoryItem.PadlockKey => NeedPadlockKeyText,
        InventoryItem.BurWheel => NeedHandWheelText,
        InventoryItem.Handle => NeedDoorHandleText,
        InventoryItem.BoatRatt => NeedboatRattText,
        InventoryItem.SafeKey => NeedSafeKeyText,
        InventoryItem.SparkPlug => NeedSparkPlugText,
        InventoryItem.GasCan => NeedGasolineText,
        InventoryItem.WeaponKey => NeedweaponKeyText,
        InventoryItem.Wrench => NeedwrenchText,
        InventoryItem.SpecialKey => NeedspecialKeyText,
        InventoryItem.Meat => DirtyPlateText,
        InventoryItem.CarBattery => NeedcarBatteryText,
        InventoryItem.Topplock => NeedtopplockText,
        _ => null,
    };

    private void Target(GameObject aimed, UseTarget target)
    {
        switch (target)
        {
            case UseTarget.PlaceDoorLock: DoorLockPoint(aimed); break;
            case UseTarget.GasolinePlace or UseTarget.CarGasolinePlace: FuelPlace(); break;
            default: Use(aimed, target); break;
        }
        audio();
    }

    private void Use(GameObject aimed, UseTarget target)
    {
        readyPickUp = true;
        mittenRing?.SetActive(true);
        if (target == UseTarget.HandWheelSpinn) spinnSymbol?.SetActive(true);
        if (!pickUp) return;
        // Cleared before the item check, so a press with the wrong item is answered once and not
        // again on the next call.
        pickUp = false;
        // A target that needs nothing skips this branch and can be worked with any item or none.
        // If it needs the crowbar and the player holds the wrench, NeedCrowbarText shows and the
        // method returns before Work, so the target keeps its tag and can be tried again.
        if (TargetTags.Needs(target) is { } needed && !Holds(needed))
        {
            ShowNeed(NeedText(target));
            if (target == UseTarget.SafeDoor) PlayOnce(safeDoorLockedSound);
            return;
        }
        if (playSound) return;
        playSound = true;
        Work(aimed, target);
    }

    /// <summary>
    /// The methods called here can count on the needed item being held and pickUp being false.
    /// Those that get no aimed object, TryMainDoor and PlaceMeat, leave the tag alone, so their
    /// targets can be worked again. A target without a case does nothing.
    /// </summary>
    private void Work(GameObject aimed, UseTarget target)
    {
        switch (target)
        {
            case UseTarget.WoodLock: WoodLock(aimed); break;
            case UseTarget.Kabel: CutCable(aimed); break;
            case UseTarget.Chain: CutChain(aimed); break;
            case UseTarget.Planka: Plank(aimed); break;
            case UseTarget.Padlock: MainDoorPadlock(aimed); break;
            case UseTarget.PadlockKloak: SewerPadlock(aimed); break;
            case UseTarget.KloakLocker: SewerLocker(aimed); break;
            case UseTarget.KloakSpak: SewerLever(aimed); break;
            case UseTarget.HandWheelPlace: FitHandWheel(aimed); break;
            case UseTarget.HandWheelSpinn: TurnHandWheel(aimed); break;
            case UseTarget.DoorHandlePlace: FitDoorHandle(aimed); break;
            case UseTarget.LeaveHouse: TryMainDoor(); break;
            case UseTarget.BoatRattPlace: FitBoatRatt(aimed); break;
            case UseTarget.SafeDoor: OpenSafe(aimed); break;
            case UseTarget.SparkPlugPlace: FitBoatSparkPlug(aimed); break;
            case UseTarget.WeaponLockerDoor: OpenWeaponLocker(aimed); break;
            case UseTarget.Screw: UnscrewHardLock(aimed); break;
            case UseTarget.SpecialKeyHole: FitSpecialKey(aimed); break;
            case UseTarget.Plate: PlaceMeat(); break;
            case UseTarget.ScrewBY: UnscrewBackyardHatch(aimed); break;
            case UseTarget.Diary: MoveDiary(aimed); break;
            case UseTarget.BatteryPlace: FitCarBattery(aimed); break;
            case UseTarget.TopplockPlace: FitEngineCover(aimed); break;
            case UseTarget.CarScrew: ScrewEngineCover(aimed); break;
            case UseTarget.CarSparkPlugPlace: FitCarSparkPlug(aimed); break;
            case UseTarget.GarageDoorButton: OpenGarageDoor(aimed); break;
        }
    }

    // A lock point beside a door only answers to a door lock in the hand.
    private void DoorLockPoint(GameObject aimed)
    {
        var holding = Holds(InventoryItem.DoorLock);
        readyPickUp = holding;
        mittenRing?.SetActive(holding);
        if (!pickUp) return;
        pickUp = false;
        if (!holding)
        {
            // Without a lock the press is still used up, but no need text follows: the texts on
            // screen are only hidden and their timer restarted.
            Inventory?.NoText();
            textTimer = 0f;
            return;
        }
        if (playSound) return;
        playSound = true;
        aimed.GetComponent<PlaceDoorLock>()?.placeLock();
        PlayOnce(placeDoorLockSound);
        UseUp(InventoryItem.DoorLock);
    }

    // The filling itself is the fuel ray's work; here the ring only shows until the can is in the hand.
    private void FuelPlace()
    {
        readyPickUp = true;
        var holding = Holds(InventoryItem.GasCan);
        mittenRing?.SetActive(!holding);
        if (!pickUp) return;
        // With the can in hand the press does nothing more, yet it must be cleared or it would act
        // on the next thing in view.
        pickUp = false;
        if (!holding) ShowNeed(NeedGasolineText);
    }

    /// <summary>The item is spent: out of the hand, no request left, no drop button.</summary>
    private void UseUp(InventoryItem item, bool keepRing = false)
    {
        // Unlike a drop, this leaves no loose copy behind. The flag has to go along with the
        // model, or the next CheckInventory could still find the spent item held and fling a copy
        // of it.
        if (Inventory is { } inventory) inventory.HaveFlag(item) = false;
        HeldModel(item)?.SetActive(false);
        pickUp = false;
        dropObject = false;
        dropObjectButton?.SetActive(false);
        if (!keepRing) mittenRing?.SetActive(false);
    }

    private static void Retag(GameObject target) => target.Tag = GameObject.Untagged;

    /// <summary>
    /// A kinematic body ignores gravity and forces; switching that off hands the piece to the
    /// physics. A null piece or one without a Rigidbody stays as it is.
    /// </summary>
    private static void Falls(GameObject? piece) => piece?.GetComponent<Rigidbody>()?.IsKinematic = false;
}
