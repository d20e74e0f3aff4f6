/*
 * Runs a freeze as a countdown plus two fade flags. freezeTrap calls playerFreezeStuck, which
 * stops the player, sends Vekka after him and raises playerStuckTimer and freezeON. Update then
 * counts timerCount down, calls playerFreezeFree when it runs out, and works the frost image in
 * and out until each flag clears itself. Start has to run before the first freeze, because it
 * fills timerCount.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player frozen by the freeze trap: he cannot move or work anything for ten seconds while the
/// frost creeps over the view, Vekka is called to him, and then the ice breaks and he walks on at
/// the pace his stance allows. If Vekka has him by then, only his look rays come back.
/// </summary>
public sealed class PlayerFreeze : Behaviour
{
    public const float FrozenSeconds = 10f;
    public const float FrostInSeconds = 4f;
    public const float FrostOutSeconds = 2f;
    public const float FrostFull = 0.9f;
    public const float FrostGone = 0.1f;

    public Image? FreezeScreen;
    public GameObject? FreezeScreenTexture;
    public bool freezeON;
    public bool freezeOFF;
    public GameObject? Vekka;
    public GameObject? footstepScriptHolder;
    public GameObject? player;
    public GameObject? playerHead;
    public GameObject? VekkaEye;
    public GameObject? crawlButtonParent;
    public GameObject? joystick;
    public GameObject? allBedButtons;

    /// <summary>The door and pick-up rays: switched off, not hidden, since they ride on the player's view.</summary>
    public Behaviour? doorRay;
    public Behaviour? pickUpRay;

    public GameObject? iceBreakSoundHolder;
    public bool playerStuckTimer;
    public float timerCount;

    protected override void Start()
    {
        FreezeScreen?.CrossFadeAlpha(0f, 0f);
        // playerFreezeStuck never sets this counter; it is filled here and again on expiry, so a
        // second call during a freeze does not lengthen it.
        timerCount = FrozenSeconds;
    }

    public void playerFreezeStuck()
    {
        playerStuckTimer = true;
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        if (vekka is not null)
        {
            vekka.timerSearch = 0f;
            // A Vekka already hit by an arrow or a shot, or whose eye is inactive, keeps her sight
            // range; the rest of the call to her still applies.
            if (!vekka.hitByArrow && !vekka.hitByGun && VekkaEye is { ActiveInHierarchy: true })
            {
                VekkaEye.GetComponent<EnemyEye>()?.seeRange = BearTrap.HeldSightRange;
            }
            vekka.vekkaHearObject = true;
            vekka.startTimerSearch = false;
            vekka.VekkaSearching = false;
        }
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        player?.GetComponent<FirstPersonController_Egen>()?.m_WalkSpeed = 0f;
        joystick?.SetActive(false);
        crawlButtonParent?.SetActive(false);
        allBedButtons?.SetActive(false);
        doorRay?.Enabled = false;
        pickUpRay?.Enabled = false;
        FreezeScreenTexture?.SetActive(true);
        freezeON = true;
    }

    protected override void Update()
    {
        if (playerStuckTimer)
        {
            timerCount -= Time.DeltaTime;
            if (timerCount <= 0f)
            {
                playerStuckTimer = false;
                // Raised before the checks below, so the thaw begins in the same Update that frees
                // the player.
                freezeOFF = true;
                timerCount = FrozenSeconds;
                playerFreezeFree();
            }
        }
        if (freezeON)
        {
            FreezeScreen?.CrossFadeAlpha(1f, FrostInSeconds);
            // The fade counts as done just short of its target, at 0.9 of 1; with no image the
            // flag drops at once.
            if (FreezeScreen is null || FreezeScreen.FadeAlpha > FrostFull) freezeON = false;
        }
        if (freezeOFF)
        {
            FreezeScreen?.CrossFadeAlpha(0f, FrostOutSeconds);
            if (FreezeScreen is null || FreezeScreen.FadeAlpha < FrostGone)
            {
                freezeOFF = false;
                // Below 0.1 the remaining frost is cut to zero at once and its holder hidden, so
                // the next freeze fades in from clear.
                FreezeScreen?.CrossFadeAlpha(0f, 0f);
                FreezeScreenTexture?.SetActive(false);
            }
        }
    }

    public void playerFreezeFree()
    {
        // The pattern also passes when Vekka or her component is missing, so the player is then
        // freed as usual.
        if (Vekka?.GetComponent<EnemyAIVekka>() is not { playerGetCaught: true })
        {
            joystick?.SetActive(true);
            crawlButtonParent?.SetActive(true);
            allBedButtons?.SetActive(true);
            iceBreakSoundHolder?.GetComponent<deactivateIceBreakSound>()?.playIceBreak();
            if (player?.GetComponent<CharacterController>() is { } body
                && player.GetComponent<FirstPersonController_Egen>() is { } controller)
            {
                // Height is matched exactly against the two stances; at any other height the walk
                // speed stays at the zero set by playerFreezeStuck.
                if (body.Height == playerCrawl.StandingHeight) controller.m_WalkSpeed = playerCrawl.StandingWalkSpeed;
                else if (body.Height == playerCrawl.CrouchingHeight) controller.m_WalkSpeed = playerCrawl.CrouchingWalkSpeed;
            }
        }
        doorRay?.Enabled = true;
        pickUpRay?.Enabled = true;
    }
}
