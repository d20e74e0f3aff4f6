using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Hiding in the cellar's coffin (the backyard's is the same): its on-screen button, or the key R
/// while that button shows, lays the player in the coffin and shuts the lid over him, and opens it
/// and puts him back beside the coffin the next time. The enemies are told nothing: the hidden
/// body is what keeps him out of their sight.
/// </summary>
public class coffinButton : Behaviour
{
    public GameObject? player;
    public GameObject? vekka;
    public Transform? playerPosition;
    public bool PlayerHiding;
    public Transform? underBedCam;
    public GameObject? soundHolder;
    public GameObject? crouchButton;
    public GameObject? dropButtonHolder;
    public GameObject? shootButtonHolder;
    public GameObject? shootGunButtonHolder;
    public GameObject? pickupButton;
    public GameObject? openDoorButton;
    public Texture? hideTexture;
    public Texture? UnhideTexture;
    public Image? button;
    public GameObject? inCoffin;
    public Transform? coffinLock;
    public float lockRotXNer;
    public float lockRotXUpp;
    public GameObject? joystick;
    public GameObject? sprayButtonHolder;
    public GameObject? spraySoundholder;
    public GameObject? sprayParticle;
    public GameObject? mittenRing;
    public Button? btn1;

    protected override void Awake()
    {
        button?.Sprite = hideTexture;
        PlayerHiding = false;
        btn1?.OnClick.Add(TaskOnClick);
    }

    // The key works the button only while the button shows, that is beside the coffin.
    protected override void Update()
    {
        if (World.Input.GetActionDown(InputAction.Hide) && btn1 is { GameObject.ActiveInHierarchy: true }) TaskOnClick();
    }

    public void TaskOnClick()
    {
        if (PlayerHiding) ComeOut();
        else LieDown();
        button?.Sprite = PlayerHiding ? UnhideTexture : hideTexture;
    }

    private void LieDown()
    {
        player?.SetActive(false);
        PlayerHiding = true;
        inCoffin?.SetActive(true);
        underBedCam?.LocalEulerAngles = new Vector3(0f, -180f, 0f);
        coffinLock?.LocalEulerAngles = new Vector3(lockRotXNer, 0f, 0f);
        vekka?.GetComponent<EnemyAIVekka>()?.playerNearVekka = false;
        foreach (var control in (GameObject?[])[joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder,
                     sprayButtonHolder, pickupButton, openDoorButton, mittenRing])
        {
            control?.SetActive(false);
        }
        soundHolder?.GetComponent<soundEffects>()?.CoffinIn();
    }

    private void ComeOut()
    {
        inCoffin?.SetActive(false);
        if (player is not null && playerPosition is not null) player.Transform.Position = playerPosition.Position;
        player?.SetActive(true);
        player?.Transform.LocalRotation = Quaternion.Identity;
        coffinLock?.LocalEulerAngles = new Vector3(lockRotXUpp, 0f, 0f);
        PlayerHiding = false;
        foreach (var control in (GameObject?[])[joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder])
        {
            control?.SetActive(true);
        }
        spraySoundholder?.SetActive(false);
        sprayParticle?.SetActive(false);
        soundHolder?.GetComponent<soundEffects>()?.CoffinUt();
    }
}
