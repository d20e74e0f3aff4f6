using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Hiding under the first bed; the other beds' buttons are the same with their own number. Its
/// object is shown only while the player stands beside the bed (<see cref="bedTrigger"/>), and
/// while it is shown the hide button is too. The key R (the hide button holds it) swaps the
/// player's body for the view from under the bed and tells both enemies which bed he lies under;
/// R again puts him back beside the bed.
/// </summary>
public class bedButton : Behaviour
{
    public GameObject? player;
    public GameObject? playerFlashlight;
    public Transform? playerCam;
    public GameObject? vekka;
    public GameObject? granpa;
    public GameObject? underBed;
    public Transform? underBedCam;
    public Transform? playerPosition;
    public bool PlayerHiding;
    public GameObject? crouchButton;
    public GameObject? dropButtonHolder;
    public GameObject? shootButtonHolder;
    public GameObject? shootGunButtonHolder;
    public GameObject? pickupButton;
    public GameObject? openDoorButton;
    public GameObject? soundHolder;
    public GameObject? yaogang;
    public Texture? hideTexture;
    public Texture? UnhideTexture;
    public Image? button;

    /// <summary>Which bed, 1 to 4: the enemies' <c>hidingUnderBed</c> flag this button sets.</summary>
    protected virtual int BedNumber => 1;

    protected override void Awake() => PlayerHiding = false;

    protected override void OnEnable() => yaogang?.SetActive(true);

    protected override void OnDisable() => yaogang?.SetActive(false);

    protected override void Update()
    {
        if (World.Input.GetActionDown(InputAction.Hide) && player?.GetComponent<FirstPersonController_Egen>() is not { menuEnabled: true })
        {
            if (PlayerHiding) ComeOut();
            else Hide();
        }
        button = yaogang?.Transform.ChildCount > 0 ? yaogang.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        button?.Sprite = PlayerHiding ? UnhideTexture : hideTexture;
    }

    private void Hide()
    {
        player?.SetActive(false);
        playerFlashlight?.SetActive(false);
        PlayerHiding = true;
        underBed?.SetActive(true);
        underBedCam?.LocalEulerAngles = new Vector3(0f, -180f, 0f);
        TellEnemies(hidden: true);
        foreach (var control in (GameObject?[])[crouchButton, shootButtonHolder, shootGunButtonHolder, dropButtonHolder, pickupButton, openDoorButton])
        {
            control?.SetActive(false);
        }
        soundHolder?.GetComponent<soundEffects>()?.underBed();
    }

    private void ComeOut()
    {
        underBed?.SetActive(false);
        if (player is not null && playerPosition is not null) player.Transform.Position = playerPosition.Position;
        player?.SetActive(true);
        playerFlashlight?.SetActive(true);
        player?.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        playerCam?.LocalRotation = Quaternion.Identity;
        player?.GetComponent<FirstPersonController_Egen>()?.resetMouse();
        PlayerHiding = false;
        TellEnemies(hidden: false);
        foreach (var control in (GameObject?[])[crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder])
        {
            control?.SetActive(true);
        }
        soundHolder?.GetComponent<soundEffects>()?.fromBed();
    }

    // Going under clears the enemies' nearness as well: hidden, he no longer stands beside them.
    private void TellEnemies(bool hidden)
    {
        if (vekka?.GetComponent<EnemyAIVekka>() is { } v)
        {
            v.playerHidingUnderBed = hidden;
            SetBed(ref v.hidingUnderBed1, ref v.hidingUnderBed2, ref v.hidingUnderBed3, ref v.hidingUnderBed4, hidden);
            if (hidden) v.playerNearVekka = false;
        }
        if (granpa?.GetComponent<EnemyAIGrandpa>() is { } g)
        {
            g.playerHidingUnderBed = hidden;
            SetBed(ref g.hidingUnderBed1, ref g.hidingUnderBed2, ref g.hidingUnderBed3, ref g.hidingUnderBed4, hidden);
            if (hidden) g.playerNearVekka = false;
        }
    }

    private void SetBed(ref bool bed1, ref bool bed2, ref bool bed3, ref bool bed4, bool value)
    {
        switch (BedNumber)
        {
            case 1: bed1 = value; break;
            case 2: bed2 = value; break;
            case 3: bed3 = value; break;
            default: bed4 = value; break;
        }
    }
}
