using FiveDays.Engine;

namespace FiveDays.Game;

// The two weapons: the shotgun takes up to two cartridges, the taser gun one arrow, which belongs
// to the gun (it stays loaded when the gun is dropped and taken again). The taser gun can also be
// had for free from the pause screen's offer.
public sealed partial class PickUp
{
    public const float ShotgunCapacity = 2f;
    public const string LoadClip = "Load";
    public const string OpenEmptyClip = "OpenEmpty";

    /// <summary>How long the offer's "Thank you!" screen shows before the gun is handed over.</summary>
    public const float ThankYouSeconds = 2f;

    /// <summary>The key that takes the offer, as a click on it does.</summary>
    public const InputAction TaserGunOfferAction = InputAction.GetTaserGun;

    public GameObject? oldShotgunAnim;
    public GameObject? shootButton;
    public GameObject? shootRay;
    public GameObject? shootTaserButton;
    public GameObject? shootTaserRay;
    public GameObject? taserGunArrow;
    public bool havetaserGunArrow;
    public bool oldShotgunLoaded;
    public GameObject? AmmoText;
    public GameObject? taserGunAmmoText;
    public GameObject? NeedShotgunText;
    public GameObject? NeedtaserGunText;
    public GameObject? ShotgunLoadedText;
    public GameObject? TaserGunLoadedText;
    public GameObject? thankYouScreen;

    private float _thankYouLeft;

    /// <summary>
    /// The offer of the taser gun. There are no adverts on the desktop, so it thanks the player
    /// for a moment (in real time, so a paused game still gets it) and then hands the gun over.
    /// </summary>
    public void WatchVidoGetGun()
    {
        if (_thankYouLeft > 0f) return;
        thankYouScreen?.SetActive(true);
        _thankYouLeft = ThankYouSeconds;
    }

    /// <summary>Puts the taser gun in the hand, loaded, as a pick-up and a loading without any object in the world.</summary>
    public void TaserGunAward()
    {
        pickUp = true;
        readyPickUp = true;
        mittenRing?.SetActive(true);
        taserGunText?.SetActive(true);
        var inventory = Inventory;
        if (!Holds(InventoryItem.TaserGun))
        {
            inventory?.CheckInventory();
            if (inventory is not null) inventory.havetaserGun = true;
            taserGun?.SetActive(true);
            ShowArrowIfLoaded();
            if (taserGun is { Transform.ChildCount: > 0 }) taserGun.Transform.GetChild(0).GameObject.SetActive(true);
            dropObjectButton?.SetActive(true);
            mittenRing?.SetActive(false);
            taserGunText?.SetActive(false);
            PlayOnce(plockaUppObject);
        }
        mittenRing?.SetActive(true);
        taserGunAmmoText?.SetActive(true);
        pickUp = false;
        if (!Holds(InventoryItem.TaserGun))
        {
            NeedtaserGunText?.SetActive(true);
            textTimerOnOff = true;
        }
        else if (!havetaserGunArrow)
        {
            LoadArrow();
        }
    }

    private void TakeShotgun()
    {
        var sounds = soundHolder?.GetComponent<soundEffects>();
        if (gameController?.GetComponent<checkShotgun>() is { Loaded: true })
        {
            Plays(oldShotgunAnim, LoadClip);
            ShowShotgunControls(true);
            sounds?.loadedPickup();
            return;
        }
        Plays(oldShotgunAnim, OpenEmptyClip);
        ShowShotgunControls(false);
        sounds?.emptyShotgun();
    }

    private void Cartridge(GameObject aimed)
    {
        readyPickUp = true;
        mittenRing?.SetActive(true);
        AmmoText?.SetActive(true);
        if (!pickUp) return;
        pickUp = false;
        var gun = gameController?.GetComponent<checkShotgun>();
        if (!Holds(InventoryItem.ShotGun))
        {
            ShowNeed(NeedShotgunText);
        }
        else if (gun is { HowMuchAmmo: < ShotgunCapacity })
        {
            gun.HowMuchAmmo += 1f;
            gun.Loaded = true;
            shootRay?.GetComponent<shootGun>()?.readyToShoot = true;
            Destroy(aimed);
            ShowShotgunControls(true);
            Plays(oldShotgunAnim, LoadClip);
            mittenRing?.SetActive(false);
            AmmoText?.SetActive(false);
            PlayOnce(plockaUppObject);
            soundHolder?.GetComponent<soundEffects>()?.loadShotgun();
        }
        else if (gun is { HowMuchAmmo: ShotgunCapacity })
        {
            ShowMessage(ShotgunLoadedText);
            oldShotgunLoaded = true;
        }
    }

    private void Arrow(GameObject aimed)
    {
        readyPickUp = true;
        mittenRing?.SetActive(true);
        taserGunAmmoText?.SetActive(true);
        if (!pickUp) return;
        pickUp = false;
        if (!Holds(InventoryItem.TaserGun))
        {
            ShowMessage(NeedtaserGunText);
            return;
        }
        if (havetaserGunArrow)
        {
            ShowMessage(TaserGunLoadedText);
            return;
        }
        LoadArrow();
        taserGunAmmoText?.SetActive(false);
        Destroy(aimed);
    }

    private void LoadArrow()
    {
        havetaserGunArrow = true;
        ShowTaserControls();
    }

    private void ShowArrowIfLoaded()
    {
        if (havetaserGunArrow) ShowTaserControls();
        else taserGunArrow?.SetActive(false);
    }

    private void ShowTaserControls()
    {
        taserGunArrow?.SetActive(true);
        shootTaserButton?.SetActive(true);
        shootTaserRay?.SetActive(true);
    }

    private void ShowShotgunControls(bool shown)
    {
        shootButton?.SetActive(shown);
        shootRay?.SetActive(shown);
    }

    private void CountDownThankYou()
    {
        if (_thankYouLeft <= 0f) return;
        _thankYouLeft -= Time.UnscaledDeltaTime;
        if (_thankYouLeft > 0f) return;
        thankYouScreen?.SetActive(false);
        TaserGunAward();
    }
}
