/*
 * Holds the on-screen text objects in two separate groups and hides each group with one call.
 * NoText covers the need, refusal and loaded-gun messages, while NoObjectText covers the pick-up
 * button and the item hints. The groups share no field, so clearing the whole screen takes both
 * calls. Nothing here shows a text; these methods only switch objects off.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// The texts on the screen that tell the player what he lacks and what he looks at. They are the
// same objects the pick-up ray, the doors and the escapes show; here they are hidden together.
public sealed partial class InventoryController
{
    /// <summary>
    /// Fields from here down to NeedtopplockText form the group that NoText hides. A text added to
    /// this group also needs its own line in that method, or it stays on the screen after the call.
    /// </summary>
    public GameObject? NeedShotgunText;
    /// <summary>
    /// This and TaserGunLoadedText report a loaded weapon and not something lacking, yet they are
    /// cleared together with the need texts.
    /// </summary>
    public GameObject? shotgunLoadedText;
    public GameObject? TaserGunLoadedText;
    public GameObject? NeedBoatKeyText;
    public GameObject? NeedCuttingPliersText;
    public GameObject? NeedCrowbarText;
    public GameObject? NeedPadlockKeyText;
    public GameObject? NeedGasolineText;
    public GameObject? NeedDoorHandleText;
    public GameObject? NeedHandWheelText;
    public GameObject? NeedSafeKeyText;
    public GameObject? NeedSparkPlugText;
    public GameObject? CantopenDoorYetText;
    public GameObject? NeedboatRattText;
    public GameObject? NeedtaserGunText;
    public GameObject? CantStartTheBoatYetText;
    public GameObject? NeedweaponKeyText;
    public GameObject? NeedsecurityKeyText;
    public GameObject? NeedwrenchText;
    public GameObject? NeedspecialKeyText;
    public GameObject? CantDoThatYetText;
    public GameObject? DirtyPlateText;
    public GameObject? needOpenGateFirst;
    public GameObject? NeedcarBatteryText;
    public GameObject? NeedtopplockText;

    /// <summary>
    /// The button heads the second group, hidden by NoObjectText, and goes away together with the
    /// hints so that it is not left showing without one.
    /// </summary>
    public GameObject? pickUpButton;
    public GameObject? CrowbarText;
    public GameObject? PadlockKeyText;
    public GameObject? AvbitarTongText;
    public GameObject? SafeKeyText;
    public GameObject? DoorLockText;
    public GameObject? handleText;
    public GameObject? sparkPlugText;
    public GameObject? boatKeyText;
    public GameObject? gasCanText;
    public GameObject? shotGunText;
    /// <summary>
    /// The hints do not match the item table one for one: this and taserGunAmmoText have no
    /// InventoryItem case of their own, so the group cannot be driven from that enum alone.
    /// </summary>
    public GameObject? ammoText;
    public GameObject? burWheelText;
    public GameObject? boatRattText;
    public GameObject? taserGunText;
    public GameObject? taserGunAmmoText;
    public GameObject? weaponKeyText;
    public GameObject? securityKeyText;
    public GameObject? wrenchText;
    public GameObject? specialKeyText;
    public GameObject? meatText;
    public GameObject? carBatteryText;
    public GameObject? topplockText;
    public GameObject? carKeyText;

    /// <summary>Hides every need and refusal text.</summary>
    public void NoText()
    {
        // Each text is tested for null separately, so a scene that leaves some fields unassigned
        // still gets the others hidden. Calling this again when the texts are already hidden asks
        // for the same state.
        NeedShotgunText?.SetActive(false);
        shotgunLoadedText?.SetActive(false);
        TaserGunLoadedText?.SetActive(false);
        NeedBoatKeyText?.SetActive(false);
        NeedCuttingPliersText?.SetActive(false);
        NeedCrowbarText?.SetActive(false);
        NeedPadlockKeyText?.SetActive(false);
        NeedGasolineText?.SetActive(false);
        NeedDoorHandleText?.SetActive(false);
        NeedHandWheelText?.SetActive(false);
        NeedSafeKeyText?.SetActive(false);
        NeedSparkPlugText?.SetActive(false);
        CantopenDoorYetText?.SetActive(false);
        NeedboatRattText?.SetActive(false);
        NeedtaserGunText?.SetActive(false);
        CantStartTheBoatYetText?.SetActive(false);
        NeedweaponKeyText?.SetActive(false);
        NeedsecurityKeyText?.SetActive(false);
        NeedwrenchText?.SetActive(false);
        NeedspecialKeyText?.SetActive(false);
        CantDoThatYetText?.SetActive(false);
        DirtyPlateText?.SetActive(false);
        needOpenGateFirst?.SetActive(false);
        NeedcarBatteryText?.SetActive(false);
        NeedtopplockText?.SetActive(false);
    }

    /// <summary>Hides the pick-up button and every item's hint text.</summary>
    public void NoObjectText()
    {
        // Hides by field and not by what is currently shown, so the caller need not remember which
        // hint was last on. Messages of the first group, such as NeedCrowbarText, stay as they
        // are.
        pickUpButton?.SetActive(false);
        CrowbarText?.SetActive(false);
        PadlockKeyText?.SetActive(false);
        AvbitarTongText?.SetActive(false);
        SafeKeyText?.SetActive(false);
        DoorLockText?.SetActive(false);
        handleText?.SetActive(false);
        sparkPlugText?.SetActive(false);
        boatKeyText?.SetActive(false);
        gasCanText?.SetActive(false);
        shotGunText?.SetActive(false);
        ammoText?.SetActive(false);
        burWheelText?.SetActive(false);
        boatRattText?.SetActive(false);
        taserGunText?.SetActive(false);
        taserGunAmmoText?.SetActive(false);
        weaponKeyText?.SetActive(false);
        securityKeyText?.SetActive(false);
        wrenchText?.SetActive(false);
        specialKeyText?.SetActive(false);
        meatText?.SetActive(false);
        carBatteryText?.SetActive(false);
        topplockText?.SetActive(false);
        carKeyText?.SetActive(false);
    }
}
