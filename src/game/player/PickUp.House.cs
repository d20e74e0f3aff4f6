using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The house's own locks and secrets: the door-lock points, the attic chains, the safe, the weapon
// locker and its cartridges, the baby's plate, the backyard hatch's screws and the diary that
// moves the bookshelf.
public sealed partial class PickUp
{
    public const float BookshelfDelay = 2f;
    public const float BookshelfSoundSeconds = 5f;
    public const float BackyardHatchDelay = 1.1f;

    public float chainCounter;
    public GameObject? boxLockVind;
    public GameObject? PushboxLockVind;
    public GameObject? NOS;
    public GameObject? meatOnPlate;
    public GameObject? baby;
    public GameObject? Bokhylla;
    public GameObject? BokhyllaSound;
    public GameObject? vevBackyard;
    public GameObject? vevBackyardSound;
    public GameObject? stopWaterUppe;
    public GameObject? stopWaterNere;
    public GameObject? monsterBackyard;
    public GameObject? extraAmmo1;
    public GameObject? extraAmmo2;
    public GameObject? extraAmmo3;
    public GameObject? extraAmmo4;
    public GameObject? extraAmmo5;
    public AudioClip? placeDoorLockSound;
    public AudioClip? safeDoorSound;
    public AudioClip? safeDoorLockedSound;
    public AudioClip? openWeaponDoorSound;
    public AudioClip? placeMeatSound;
    public AudioClip? diaryMoveSound;

    /// <summary>Lays out the locker's spare cartridges: more on the easy levels, none on Extreme.</summary>
    public void placeExtraAmmoBur()
    {
        var shown = Prefs.GetInt(SettingsKeys.DiffData) switch
        {
            SettingsKeys.Difficulty.Easy => 5,
            SettingsKeys.Difficulty.Normal or SettingsKeys.Difficulty.Practice => 3,
            SettingsKeys.Difficulty.Hard => 1,
            _ => 0,
        };
        if (shown >= 1) extraAmmo1?.SetActive(true);
        if (shown >= 2) extraAmmo2?.SetActive(true);
        if (shown >= 3) extraAmmo3?.SetActive(true);
        if (shown >= 4) extraAmmo4?.SetActive(true);
        if (shown >= 5) extraAmmo5?.SetActive(true);
    }

    public IEnumerator bokhyllaMoves()
    {
        yield return new WaitForSeconds(BookshelfDelay);
        Plays(Bokhylla, UseClips.BokhyllaMove);
        BokhyllaSound?.SetActive(true);
        yield return new WaitForSeconds(BookshelfSoundSeconds);
        BokhyllaSound?.SetActive(false);
    }

    /// <summary>The hatch drops, the water runs down, and the backyard creature is gone.</summary>
    public IEnumerator relaseBackyardLucka()
    {
        yield return new WaitForSeconds(BackyardHatchDelay);
        Plays(vevBackyard, UseClips.Vevlucka);
        vevBackyardSound?.SetActive(true);
        stopWaterUppe?.SetActive(false);
        stopWaterNere?.SetActive(true);
        monsterBackyard?.SetActive(false);
    }

    // The first chain only comes off; the second lets the box fall. The cut chain's collider goes,
    // so the ray passes it from then on.
    private void CutChain(GameObject aimed)
    {
        if (chainCounter < 1f)
        {
            chainCounter += 1f;
            Plays(aimed, UseClips.CutChain);
            aimed.GetComponent<BoxCollider>()?.Enabled = false;
        }
        else if (chainCounter == 1f)
        {
            Plays(aimed, UseClips.CutChain);
            aimed.GetComponent<BoxCollider>()?.Enabled = false;
            Falls(boxLockVind);
            PushboxLockVind?.SetActive(true);
            NOS?.SetActive(true);
        }
        PlayOnce(breakWoodlock);
    }

    // The key opens the safe and stays in the hand.
    private void OpenSafe(GameObject aimed)
    {
        Plays(aimed, UseClips.SafeDoorOpen);
        Retag(aimed);
        PlayOnce(safeDoorSound);
    }

    private void OpenWeaponLocker(GameObject aimed)
    {
        Plays(aimed, UseClips.WeaponLockerDoorOpen);
        Retag(aimed);
        PlayOnce(openWeaponDoorSound);
        placeExtraAmmoBur();
    }

    // The plate keeps its tag: the baby can be fed again with another piece.
    private void PlaceMeat()
    {
        baby?.GetComponent<EnemyAIBaby>()?.meatOnPlate = true;
        meatOnPlate?.SetActive(true);
        PlayOnce(placeMeatSound);
        UseUp(InventoryItem.Meat);
    }

    private void UnscrewBackyardHatch(GameObject aimed)
    {
        Plays(aimed, UseClips.ScrewOut);
        Retag(aimed);
        PlayOnce(screwSound);
        StartSequence(relaseBackyardLucka());
    }

    private void MoveDiary(GameObject aimed)
    {
        Plays(aimed, UseClips.DiaryMove);
        Retag(aimed);
        PlayOnce(diaryMoveSound);
        StartSequence(bokhyllaMoves());
    }
}
