/*
 * Works the sewer locker in three steps and fits two parts to the boat. SewerPadlock uncovers the
 * lever and tags the locker door, SewerLocker opens the door, and SewerLever opens the grate. Work
 * calls these methods after Use has checked the held item and cleared the request. The lever and
 * both fitted parts record their result as flags on ExitDoor.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// The boat's way out: the sewer locker's padlock, the lever inside that opens the grate, and the
// parts fitted to the boat.
public sealed partial class PickUp
{
    public const string KloakLockerTag = "kloaklocker";

    public GameObject? kloakSpak;
    public GameObject? kloakLockerDoor;
    public GameObject? grindKloak;
    public GameObject? GrindWaterSound;
    public GameObject? boatRattInPlace;
    public GameObject? sparkPlugInPlace;
    public AudioClip? openKloakLockerSound;
    public AudioClip? PullKloakSpakSound;
    public AudioClip? boatrattInPlaceSound;
    public AudioClip? sparkPlugInPlaceSound;

    // Without its padlock the locker can be opened, and the lever in it shows.
    private void SewerPadlock(GameObject aimed)
    {
        Falls(aimed);
        kloakSpak?.SetActive(true);
        Retag(aimed);
        kloakLockerDoor?.Tag = KloakLockerTag;
        PlayOnce(removePadlockSound);
    }

    private void SewerLocker(GameObject aimed)
    {
        Plays(aimed, UseClips.KloakLockerOpen);
        Retag(aimed);
        PlayOnce(openKloakLockerSound);
    }

    private void SewerLever(GameObject aimed)
    {
        ExitDoor?.grindBoatBort = true;
        Plays(aimed, UseClips.KloakSpak);
        Plays(grindKloak, UseClips.GrindKloakOpen);
        GrindWaterSound?.SetActive(true);
        Retag(aimed);
        PlayOnce(PullKloakSpakSound);
    }

    private void FitBoatRatt(GameObject aimed)
    {
        ExitDoor?.rattBoatOK = true;
        // The item is spent here without UseUp, so this method leaves the ring as it is; pickUp
        // needs no clearing, because Use has done it.
        boatRatt?.SetActive(false);
        if (Inventory is { } inventory) inventory.haveboatRatt = false;
        Retag(aimed);
        boatRattInPlace?.SetActive(true);
        dropObjectButton?.SetActive(false);
        PlayOnce(boatrattInPlaceSound);
    }

    /// <summary>
    /// FitCarSparkPlug takes the same item and UseUp spends it, so one spark plug serves either the
    /// boat or the car.
    /// </summary>
    private void FitBoatSparkPlug(GameObject aimed)
    {
        ExitDoor?.sparkPlugOK = true;
        sparkPlugInPlace?.SetActive(true);
        Retag(aimed);
        PlayOnce(sparkPlugInPlaceSound);
        UseUp(InventoryItem.SparkPlug);
    }
}
