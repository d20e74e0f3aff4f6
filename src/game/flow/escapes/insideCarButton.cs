/*
 * One button works both ways: Awake hooks TaskOnClick to it, and PlayerHiding decides whether a
 * click runs GetIn or GetOut. Each of those flips the flag and swaps the button's picture, so both
 * must keep doing so for the next click to go the right way. The engine state lives in checkTheCar
 * on gameController and is read and cleared only on the way out. A reference left null just skips
 * its own step.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Getting into and out of the car (its button, key F). Inside, the player is switched off and
/// the view is the driver's seat, with only the car's own controls; getting out puts him beside
/// the door with his controls back, and switches a running engine off.
/// </summary>
public sealed class insideCarButton : Behaviour
{
    public Button? btn1;
    public GameObject? player;
    public GameObject? vekka;
    public GameObject? inCoffin;
    public GameObject? underBedCam;
    public Transform? playerPosition;
    public bool PlayerHiding;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? dropButtonHolder;
    public GameObject? shootButtonHolder;
    public GameObject? shootGunButtonHolder;
    public GameObject? sprayButtonHolder;
    public GameObject? spraySoundholder;
    public GameObject? sprayButton;
    public GameObject? sprayParticle;
    public GameObject? pickupButton;
    public GameObject? openDoorButton;
    public GameObject? mittenRing;
    public Texture? hideTexture;
    public Texture? UnhideTexture;
    public Image? button;
    public GameObject? startButton;
    public GameObject? reverseButton;
    public GameObject? forwardButton;
    public GameObject? gameController;
    public GameObject? engineOffSound;
    public GameObject? engineOnSound;
    public GameObject? engineStartSound;
    public GameObject? objectsHolder;

    protected override void Awake()
    {
        btn1?.OnClick.Add(TaskOnClick);
        button?.Sprite = hideTexture;
        // Overrides whatever value was preset, so the first click gets in.
        PlayerHiding = false;
    }

    public void TaskOnClick()
    {
        if (PlayerHiding) GetOut();
        else GetIn();
    }

    private void GetIn()
    {
        player?.SetActive(false);
        PlayerHiding = true;
        inCoffin?.SetActive(true);
        underBedCam?.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        vekka?.GetComponent<EnemyAIVekka>()?.playerNearVekka = false;
        // pickupButton, openDoorButton and mittenRing are only hidden here; GetOut does not bring
        // them back.
        PlayControls.Show(false, joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder,
            pickupButton, openDoorButton, mittenRing);
        startButton?.SetActive(true);
        engineOffSound?.SetActive(false);
        objectsHolder?.SetActive(false);
        button?.Sprite = UnhideTexture;
    }

    private void GetOut()
    {
        inCoffin?.SetActive(false);
        if (player is not null)
        {
            // The move comes before the player is switched on, so he is already in place when he
            // becomes active; without playerPosition he reappears where he was left.
            if (playerPosition is not null) player.Transform.Position = playerPosition.Position;
            player.SetActive(true);
            player.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
        PlayerHiding = false;
        PlayControls.Show(true, joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder);
        spraySoundholder?.SetActive(false);
        sprayParticle?.SetActive(false);
        sprayButton?.GetComponent<sprayPepper>()?.sprayTime = false;
        // GetIn shows only startButton, but all three driving controls are cleared, whichever of
        // them is showing by now.
        PlayControls.Show(false, startButton, reverseButton, forwardButton);
        objectsHolder?.SetActive(true);
        // Matches only when the component exists and its engine is on; otherwise the three engine
        // sounds are left as they are.
        if (gameController?.GetComponent<checkTheCar>() is { engineOn: true } car)
        {
            engineOffSound?.SetActive(true);
            engineOnSound?.SetActive(false);
            engineStartSound?.SetActive(false);
            car.engineOn = false;
        }
        button?.Sprite = hideTexture;
    }
}
