using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The timed parts of him and the operations others call: the catch, the dance, the clock, the
// cameras and the knock-outs. Each start runs its own copy to the end.
public sealed partial class EnemyAIGrandpa
{
    public const string CamButtonTag = "cambutton";

    /// <summary>Eight seconds of dancing to the radio, then on to another waypoint unless he chases.</summary>
    public void afterRadioOn() => StartSequence(AfterRadioOn());

    /// <summary>The ringing clock falls silent five seconds later.</summary>
    public void turnOffClock() => StartSequence(TurnOffClock());

    /// <summary>He leaves the monitors: the switch can be used again and his guard round starts afresh.</summary>
    public void turnOffCamSystem()
    {
        granpaGuarding = false;
        camButton?.Tag = CamButtonTag;
        Guardingtimer = GuardSeconds;
    }

    /// <summary>An arrow into him asleep on the sofa: his body stays there; the player is told he is gone.</summary>
    public void granpaSoffaHitByArrow() => GoneText(shot: false)?.GetComponent<VekkaGoneText>()?.textOnOff = true;

    /// <summary>The catch: unless told not to hit, he strikes and the blow ends the day.</summary>
    protected override IEnumerator Catching()
    {
        if (BothHavePlayer || KnockedOut || playerInHole) yield break;
        if (!playerHidingUnderBed)
        {
            playerNearVekka = false;
            VekkaGonnaSmack = false;
            SetAgentSpeed(0f);
            if (dontHitPlayer)
            {
                CrossFade(GranpaClips.Idle);
            }
            else
            {
                baby?.GetComponent<EnemyAIBaby>()?.playerDead = true;
                vekka?.GetComponent<EnemyAIVekka>()?.granpaGetPlayer = true;
                playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
                playerHukaKnappParent?.SetActive(false);
                CrossFade(GranpaClips.Attack);
                if (Player?.GetComponent<playerCaught>() is { } capture)
                {
                    capture.startFOVGranpa = true;
                    capture.granpaTakePlayer = true;
                }
                yield return new WaitForSeconds(HitSoundDelay);
                SoundTheHit();
                yield return new WaitForSeconds(HitLandsDelay);
                LandTheHit();
            }
        }
        SetAgentSpeed(0f);
    }

    private IEnumerator AfterRadioOn()
    {
        yield return new WaitForSeconds(DanceSeconds);
        GrandpaDancing = false;
        if (!vekkaIsFollow) NewRandomWaypoint(AfterRadioFrom, NearDrawTop);
    }

    private IEnumerator TurnOffClock()
    {
        yield return new WaitForSeconds(ClockRingSeconds);
        KlockSignal?.SetActive(false);
    }
}
