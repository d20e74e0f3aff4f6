using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The main door's locks: two planks, the padlock and its chain, the live cable, the cage with its
// hand wheel (held by screws when the extra lock is in play), the grille of the special key, and
// the handle that makes the door one to leave by.
public sealed partial class PickUp
{
    public const float BurDoorDelay = 1.8f;

    public bool hardLockOK;
    public float plankaCounter;
    public GameObject? kabelAv;
    public GameObject? electricityHolder;
    public GameObject? greenLamp;
    public GameObject? redLamp;
    public GameObject? chainMainDoor;
    public GameObject? doorHandleMainDoor;
    public GameObject? burDoorClosed;
    public GameObject? burDoorOpen;
    public GameObject? handWheelInPlace;
    public GameObject? specialKeyInPlace;
    public GameObject? ExtremeLockGaller;
    public GameObject? ExtremeNavStopper;
    public AudioClip? breakWoodlock;
    public AudioClip? klippKabelSound;
    public AudioClip? removePadlockSound;
    public AudioClip? placeHandWheelSound;
    public AudioClip? spinnHandWheelSound;
    public AudioClip? blockedHandWheelSound;
    public AudioClip? placeHandtagSound;
    public AudioClip? tryckNerHandtagSound;
    public AudioClip? screwSound;
    public AudioClip? specialKeyInPlaceSound;

    /// <summary>The cage door swings open once the wheel has turned.</summary>
    public IEnumerator OpenBurDoor()
    {
        yield return new WaitForSeconds(BurDoorDelay);
        burDoorClosed?.SetActive(false);
        burDoorOpen?.SetActive(true);
    }

    private CheckExitDoor? ExitDoor => gameController?.GetComponent<CheckExitDoor>();

    private void WoodLock(GameObject aimed)
    {
        Plays(aimed, UseClips.OpenWoodlock);
        PlayOnce(breakWoodlock);
        Retag(aimed);
    }

    private void CutCable(GameObject aimed)
    {
        ExitDoor?.electricityBort = true;
        electricityHolder?.SetActive(false);
        greenLamp?.SetActive(true);
        redLamp?.SetActive(false);
        kabelAv?.SetActive(true);
        aimed.SetActive(false);
        PlayOnce(klippKabelSound);
    }

    // The first plank only falls; the second clears the door of planks.
    private void Plank(GameObject aimed)
    {
        if (plankaCounter < 1f)
        {
            Log.Info("Planka1");
            plankaCounter += 1f;
            Falls(aimed);
        }
        else if (plankaCounter == 1f)
        {
            Log.Info("Planka2");
            Falls(aimed);
            ExitDoor?.plankorBort = true;
        }
        Retag(aimed);
        PlayOnce(breakWoodlock);
    }

    private void MainDoorPadlock(GameObject aimed)
    {
        ExitDoor?.hangLockBort = true;
        Falls(aimed);
        Retag(aimed);
        Plays(chainMainDoor, UseClips.ChainMainDoor);
        PlayOnce(removePadlockSound);
    }

    private void FitHandWheel(GameObject aimed)
    {
        handWheelInPlace?.SetActive(true);
        Retag(aimed);
        PlayOnce(placeHandWheelSound);
        UseUp(InventoryItem.BurWheel);
    }

    // With the extra lock on, the wheel does not turn until its screws are out.
    private void TurnHandWheel(GameObject aimed)
    {
        if (ExitDoor is { hardLockActivated: true } && !hardLockOK)
        {
            Plays(aimed, UseClips.HandWheelBlocked);
            Inventory?.NoText();
            PlayOnce(blockedHandWheelSound);
            ShowMessage(CantDoThatYetText);
            return;
        }
        ExitDoor?.burBort = true;
        Plays(aimed, UseClips.HandWheelSpinn);
        Retag(aimed);
        pickUp = false;
        mittenRing?.SetActive(false);
        PlayOnce(spinnHandWheelSound);
        StartSequence(OpenBurDoor());
    }

    // The fitted handle turns the door into one to leave by; its new tag keeps the ring up.
    private void FitDoorHandle(GameObject aimed)
    {
        ExitDoor?.handtagOK = true;
        aimed.Tag = TargetTags.LeaveHouse;
        doorHandleMainDoor?.SetActive(true);
        PlayOnce(placeHandtagSound);
        UseUp(InventoryItem.Handle, keepRing: true);
    }

    // Every press tries the door again; the exit controller decides whether it opens.
    private void TryMainDoor()
    {
        if (ExitDoor is { } exit) StartSequence(exit.openExitdoor());
        PlayOnce(tryckNerHandtagSound);
    }

    private void UnscrewHardLock(GameObject aimed)
    {
        hardLockOK = true;
        Plays(aimed, UseClips.ScrewOut);
        Retag(aimed);
        PlayOnce(screwSound);
    }

    private void FitSpecialKey(GameObject aimed)
    {
        specialKeyInPlace?.SetActive(true);
        Retag(aimed);
        Plays(ExtremeLockGaller, UseClips.ExtremeGallerOpen);
        ExtremeNavStopper?.SetActive(false);
        PlayOnce(specialKeyInPlaceSound);
        UseUp(InventoryItem.SpecialKey);
    }
}
