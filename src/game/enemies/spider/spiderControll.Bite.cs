using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The bite, another enemy's catch, and death.
public sealed partial class spiderControll
{
    public const float BiteHoldDelay = 1f;
    public const float BiteHoldSeconds = 7f;

    /// <summary>The bite: Vekka stands and watches, the player is held, the spider carries him off.</summary>
    public void playerDead()
    {
        if (spiderDead || SpiderBitePlayer) return;
        foodCollider?.SetActive(false);
        SpiderBitePlayer = true;
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } vekka)
        {
            vekka.playerGetCaught = true;
            vekka.playerFallDeath = true;
        }
        huntPlayer = false;
        spider2AnimHolder?.Play(SpiderClips.Attack);
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        playerHukaKnappParent?.SetActive(false);
        HoldPlayer();
        if (!soundAttackPlayed)
        {
            soundAttackPlayed = true;
            Board()?.spiderAttackPlayer();
        }
        StartSequence(spiderToStartPos());
    }

    /// <summary>Holds the bitten player a while, then the spider goes home and his day ends; with the new day it is ready again.</summary>
    public IEnumerator spiderToStartPos()
    {
        if (spiderDead) yield break;
        yield return new WaitForSeconds(BiteHoldDelay);
        PlaceAt(spiderPlayerPosition);
        yield return new WaitForSeconds(BiteHoldSeconds);
        PlaceAt(spiderStartPosition);
        spiderInNest = true;
        ClearBite();
        spiderTrigger2?.SetActive(false);
        inactivateSpiderTrigger?.SetActive(true);
        spider2AnimHolder?.Play(SpiderClips.Idle);
        // The bite is deadly: the day ends as after any capture. The player still stands in its
        // zone, so it hunts no more until the new day has put him back in bed.
        if (gameController?.GetComponent<endDay>() is not { } dayEnd) yield break;
        playerCaught = true;
        yield return dayEnd.StartSequence(dayEnd.EndDay());
        vekkaCaughtPlayerReset();
    }

    /// <summary>Another enemy has caught the player: the spider stops and is back in its nest.</summary>
    public void vekkaCaughtPlayer()
    {
        if (spiderDead) return;
        playerCaught = true;
        spider2AnimHolder?.Play(SpiderClips.Idle);
        spiderInNest = true;
        ClearBite();
        spiderTrigger2?.SetActive(false);
        inactivateSpiderTrigger?.SetActive(true);
    }

    /// <summary>After such a capture: the spider sits at home again, ready for the next day.</summary>
    public void vekkaCaughtPlayerReset()
    {
        PlaceAt(spiderStartPosition);
        playerCaught = false;
        huntPlayer = false;
        spider2AnimHolder?.Play(SpiderClips.Idle);
    }

    public void spiderIsDead()
    {
        spiderDead = true;
        spider2AnimHolder?.Play(SpiderClips.Die);
        ClearBite();
        foodCollider?.SetActive(false);
        playerCollider?.SetActive(false);
        spiderTrigger2?.SetActive(false);
        if (Vekka?.GetComponent<EnemyAIVekka>() is { ragdollSpawn: false } vekka) vekka.babyIsShot = true;
        leavetrigger?.SetActive(false);
        Board()?.spiderDie();
    }

    private void ClearBite()
    {
        SpiderBitePlayer = false;
        soundSeePlayed = false;
        soundAttackPlayed = false;
    }

    private void PlaceAt(Transform? place)
    {
        if (place is null || spiderParent is null) return;
        spiderParent.Transform.SetPositionAndRotation(place.Position, place.Rotation);
    }

    // Held in its legs he can neither walk nor look away.
    private void HoldPlayer()
    {
        if (Player?.GetComponent<FirstPersonController_Egen>() is not { } controller) return;
        controller.m_WalkSpeed = 0f;
        controller.playerGetCaught = true;
    }
}
