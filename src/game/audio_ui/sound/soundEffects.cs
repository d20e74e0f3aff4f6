/*
 * Turns calls from other components into sounds: a caller fetches this component from the object
 * holding it and calls the method for its event, as playerLandBR does for the balcony landing.
 * Each method hands one or two of the clip fields to the inherited PlayOnce. Nothing is remembered
 * between calls, so they can come in any order, and limiting repeats is up to the caller.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The main sound board (the object "SoundEffects"): one operation per sound, each playing its
/// clip once on the board's source over whatever already plays there.
/// </summary>
public sealed class soundEffects : SoundBehaviour
{
    public AudioClip? PCaught;
    public AudioClip? PCaughtNightmare;
    public AudioClip? exitDoorOpen;
    public AudioClip? playerHit;
    public AudioClip? hukaSig;
    public AudioClip? stand;
    public AudioClip? bedNer;
    public AudioClip? bedUpp;
    public AudioClip? manakin;
    public AudioClip? taserGunShoot;
    public AudioClip? taserGunLoad;
    public AudioClip? inCoffin;
    public AudioClip? OutCoffin;
    public AudioClip? landSound;
    public AudioClip? landBRSound;
    public AudioClip? fallFloor;
    public AudioClip? gunShot;
    public AudioClip? gunShotOpen;
    public AudioClip? shotgunLoad;
    public AudioClip? shotgunEmpty;
    public AudioClip? pickUpLoaded;
    public AudioClip? ClickStartButton;
    public AudioClip? plaskljud;
    public AudioClip? turnOnCameras;
    public AudioClip? switchCam;

    public void playerCaught() => PlayOnce(PCaught);

    /// <summary>The capture sting and the nightmare's own sound together, on the same source.</summary>
    public void playerCaughtNightmare()
    {
        // PlayOnce layers clips, so the second call leaves the first sounding; PlayInstead, as
        // soundEffects2 uses it, would let only the last be heard.
        PlayOnce(PCaught);
        PlayOnce(PCaughtNightmare);
    }

    public void openExitDoor() => PlayOnce(exitDoorOpen);
    public void playerGetHit() => PlayOnce(playerHit);
    public void hukarSig() => PlayOnce(hukaSig);
    public void standUp() => PlayOnce(stand);
    public void underBed() => PlayOnce(bedNer);
    public void fromBed() => PlayOnce(bedUpp);
    public void manakinLook() => PlayOnce(manakin);
    /// <summary>
    /// Named for a crossbow, but the clip comes from taserGunShoot, as CrossbowLoad's comes from
    /// taserGunLoad.
    /// </summary>
    public void CrossbowShoot() => PlayOnce(taserGunShoot);
    public void CrossbowLoad() => PlayOnce(taserGunLoad);
    public void CoffinIn() => PlayOnce(inCoffin);
    public void CoffinUt() => PlayOnce(OutCoffin);
    public void playerLandSound() => PlayOnce(landSound);
    /// <summary>
    /// Thuds on every call; it is heard once per jump because playerLandBR hides its trigger right
    /// after calling.
    /// </summary>
    public void playerLandBRSound() => PlayOnce(landBRSound);
    public void playerFallFloor() => PlayOnce(fallFloor);
    public void GunShoot() => PlayOnce(gunShot);
    public void GunShootOpen() => PlayOnce(gunShotOpen);
    public void loadShotgun() => PlayOnce(shotgunLoad);
    public void emptyShotgun() => PlayOnce(shotgunEmpty);
    public void loadedPickup() => PlayOnce(pickUpLoaded);
    /// <summary>
    /// Differs from its clip field ClickStartButton only in the first letter's case, as SwitchCam
    /// does from switchCam.
    /// </summary>
    public void clickStartButton() => PlayOnce(ClickStartButton);
    public void landInWater() => PlayOnce(plaskljud);
    public void TurnOnCam() => PlayOnce(turnOnCameras);
    public void SwitchCam() => PlayOnce(switchCam);
}
