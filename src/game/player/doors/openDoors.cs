using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's door ray, once a frame: what is straight ahead within reach (on the item layer)
/// decides, by its tag, whether the open button shows and what the open control does to it. Doors,
/// drawers, cupboards and hatches are worked by playing their own clips on them; their handlers do
/// the rest. Most rows use up the request; a door's open and close keep it armed, so holding the
/// request opens the next door too. Nothing works while the player is being taken.
/// </summary>
public sealed partial class openDoors : Behaviour
{
    public const float RayLength = 4f;
    public const float TextSeconds = 3f;
    public const float TortureLeverPause = 3f;

    public GameObject? doorRay;
    public int layerMask = 1 << 8;
    public bool openTheDoor;
    public bool playSound;
    public bool playerTaken;
    public GameObject? openDoorButton;
    public bool mittenRingActive;
    public GameObject? player;
    public GameObject? gameController;
    public GameObject? securityDoor;
    public GameObject? NeedsecurityKeyText;
    public bool textTimerOnOff;
    public float textTimer;
    public AudioClip? microDoorOpen;
    public AudioClip? pianoLuckaOpen;
    public AudioClip? klockLuckaOpen;
    public AudioClip? badrumsskopDoorOpen;
    public AudioClip? pianoSound;
    public AudioClip? tortyrSpakSound;
    public GameObject? microCaller;
    public GameObject? pianoCaller;
    public GameObject? radioSound;
    public GameObject? backyardClock;
    public GameObject? tortyrDoorH;
    public GameObject? tortyrDoorV;
    public GameObject? tortyrSpak;
    public GameObject? tortyrSpakCollider;
    public Template? vekkaHearSound;
    public Transform? noiceDP;
    public GameObject? checkPcrouch;
    public bool canJumpOut;
    public bool canJumpIn;
    public GameObject? winController;
    public GameObject? camSwitchButton;
    public GameObject? securityCam1;
    public GameObject? securityCam2;
    public GameObject? securityCam3;
    public GameObject? securityCam4;
    public GameObject? securityCam5;
    public GameObject? securityCam1Screen;
    public GameObject? securityCam2Screen;
    public GameObject? securityCam3Screen;
    public GameObject? securityCam4Screen;
    public GameObject? securityCam5Screen;
    public GameObject? securityCamAnim1;
    public GameObject? securityCamAnim2;
    public GameObject? securityCamAnim3;
    public GameObject? securityCamAnim4;
    public GameObject? securityCamAnim5;
    public GameObject? soundEffects;

    protected override void Update()
    {
        if (World.Input.GetActionDown(InputAction.Use) && player?.GetComponent<FirstPersonController_Egen>() is not { menuEnabled: true }
            && openDoorButton != null)
        {
            openTheDoor = true;
            playSound = false;
        }
        if (!playerTaken && doorRay is not null
            && World.Physics.Raycast(doorRay.Transform.Position, doorRay.Transform.Forward, out var hit, RayLength, layerMask))
        {
            Work(hit.GameObject);
        }
        else
        {
            NothingToWork();
        }
        CountDownText();
    }

    /// <summary>The torture lever can be pulled again a little after each pull.</summary>
    public IEnumerator resetTortyr()
    {
        yield return new WaitForSeconds(TortureLeverPause);
        tortyrSpakCollider?.SetActive(true);
    }

    private void NothingToWork()
    {
        openDoorButton?.SetActive(false);
        openTheDoor = false;
        mittenRingActive = false;
    }

    private void CountDownText()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        KeyHolder()?.NoText();
    }

    private IDoorKeyHolder? KeyHolder() => gameController?.GetComponent<IDoorKeyHolder>();

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    private static void Plays(GameObject target, string clip) => target.GetComponent<Animation>()?.Play(clip);
}
