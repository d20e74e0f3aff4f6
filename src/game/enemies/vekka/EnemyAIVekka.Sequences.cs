using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The timed parts of her: the catch, dropping a trap after a search, and the pepper.
// Each start runs its own copy to the end; later changes matter only where a step checks them.
public sealed partial class EnemyAIVekka
{
    public const float TrapDropDelay = 10f;
    public const float TrapDropPause = 1f;

    /// <summary>After a search comes to nothing she may leave a set trap behind.</summary>
    public void dropBearTrap() => StartSequence(DroppingBearTrap());

    /// <summary>
    /// The pepper stings: she stops and rubs her eyes; the clip's end sends her on. Caught walking,
    /// her next step takes up the walk again and the sting passes.
    /// </summary>
    public void vekkaHitByPepper()
    {
        SetAgentSpeed(0f);
        CrossFade(VekkaClips.PepperHit);
    }

    public void pepperAnimDone() => newNav();

    /// <summary>
    /// The catch. With <see cref="playerCaughtLastTime"/> she hits him (unless told not to), and the
    /// hit's jolt ends the day; without it she simply takes him. Never into a crawl hole.
    /// </summary>
    protected override IEnumerator Catching()
    {
        if (BothHavePlayer || KnockedOut || playerInHole) yield break;
        var capture = player?.GameObject.GetComponent<playerCaught>();
        if (playerCaughtLastTime)
        {
            if (!playerHidingUnderBed)
            {
                playerNearVekka = false;
                VekkaGonnaSmack = false;
                SetAgentSpeed(0f);
                if (dontHitPlayer)
                {
                    CrossFade(VekkaClips.Idle);
                }
                else
                {
                    baby?.GetComponent<EnemyAIBaby>()?.playerDead = true;
                    granpa?.GetComponent<EnemyAIGrandpa>()?.vekkaGetPlayer = true;
                    TakeDownPlayer(capture);
                    CrossFade(VekkaClips.Hit);
                    diskSteam?.SetActive(false);
                    pianoSound?.SetActive(false);
                    if (NightmareMode && HuntMusic() is { } music)
                    {
                        music.vekkaSmackPlayer = true;
                        music.playerCaught = true;
                    }
                    yield return new WaitForSeconds(HitSoundDelay);
                    SoundTheHit();
                    yield return new WaitForSeconds(HitLandsDelay);
                    LandTheHit();
                }
            }
        }
        else if (!playerHidingUnderBed)
        {
            TakeDownPlayer(capture);
            if (!Moving) CrossFade(VekkaClips.Idle);
            VekkaGonnaSmack = false;
        }
        SetAgentSpeed(0f);
    }

    // He stands up, loses his crouch button, and the capture view begins.
    private void TakeDownPlayer(playerCaught? capture)
    {
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        playerHukaKnappParent?.SetActive(false);
        if (capture is null) return;
        capture.startFOV = true;
        capture.vekkaTakePlayer = true;
    }

    private IEnumerator DroppingBearTrap()
    {
        yield return new WaitForSeconds(TrapDropDelay);
        if ((vekkaIsFollow && vekkaSeeDoor && seePlayerTimer) || KnockedOut) yield break;
        SetAgentSpeed(0f);
        droppingBeartrap = true;
        yield return new WaitForSeconds(TrapDropPause);
        if (!playerHiding && !babyBitePlayer && !vekkaIsWithBaby && !vekkaHearObject && bearTrap is not null && bearTrapSP != null)
        {
            Instantiate(bearTrap, bearTrapSP.Position, bearTrapSP.Rotation);
        }
        yield return new WaitForSeconds(TrapDropPause);
        droppingBeartrap = false;
        SetAgentSpeed(walkSpeed);
        CrossFade(Moving ? VekkaClips.Walk : VekkaClips.Idle);
    }
}
