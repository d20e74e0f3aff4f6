using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The chase and the bite, the give-up, and keeping by Vekka.
public sealed partial class EnemyAIBaby
{
    public const float BiteHoldSeconds = 4f;
    public const float BiteReleaseSeconds = 3.3f;
    public const float BiteRestSeconds = 1.7f;

    /// <summary>After a bite: back to bed, and only later may the enemies strike and it bite again.</summary>
    public IEnumerator PlayerReturnAfterbabyBite()
    {
        yield return new WaitForSeconds(BiteHoldSeconds);
        WalkTo(bedPoint);
        yield return new WaitForSeconds(BiteReleaseSeconds);
        SetEnemiesBiting(false);
        yield return new WaitForSeconds(BiteRestSeconds);
        playerBiten = false;
        // Hidden again so the next bite sounds anew.
        biteAlert?.SetActive(false);
        BiteSound?.SetActive(false);
    }

    // In or near its yard: a player within chase range is chased, one within reach bitten, unless
    // he holds meat, meat lies on the plate or an enemy is in the yard.
    private void NearThePlayer()
    {
        if (distanceNoNest < AreaReach || (playerwithBaby && !playerBiten))
        {
            if (distance > BiteRange && distance < ChaseRange && !playerBiten && playerwithBaby && !meatOnPlate && !EnemyInArea) Chase();
            if (distance < BiteRange && !playerBiten)
            {
                if (PlayerHoldsMeat)
                {
                    Stop();
                    toFar = false;
                }
                else if (!meatOnPlate && !EnemyInArea)
                {
                    Bite();
                }
            }
            if (distance > ChaseRange) playerNear = false;
        }
        else if (distanceNoNest > AreaReach)
        {
            toFar = true;
            if (babyHunting && !playerwithBaby) Stop();
        }
    }

    private void Chase()
    {
        playerNear = true;
        babyHunting = true;
        sleeping = false;
        ringingBell = false;
        eatingMeat = false;
        meatOnPlate = false;
        Meat?.SetActive(false);
        target = player;
        navComponent?.Speed = ChaseSpeed;
        CrossFade(BabyClips.Walk, ChaseAnimSpeed);
        SeeSound?.SetActive(true);
        Safetimer = 0f;
    }

    private void Bite()
    {
        playerBiten = true;
        player?.GameObject.GetComponent<playerCaught>()?.BabyBitePlayer = true;
        SetEnemiesBiting(true);
        navComponent?.Speed = 0f;
        CrossFade(BabyClips.Attack, AttackAnimSpeed);
        StartSequence(PlayerReturnAfterbabyBite());
        biteAlert?.SetActive(true);
        BiteSound?.SetActive(true);
        bloodScreen?.SetActive(true);
        Safetimer = 0f;
        if (GameController?.GetComponent<babyBiten>() is { } overlay)
        {
            overlay.timer = 0f;
            overlay.bloodBitenON = true;
        }
    }

    private void SetEnemiesBiting(bool biting)
    {
        Vekka?.GetComponent<EnemyAIVekka>()?.babyBitePlayer = biting;
        Grandpa?.GetComponent<EnemyAIGrandpa>()?.babyBitePlayer = biting;
    }

    private void CountToGiveUp(float dt)
    {
        timer += dt;
        if (timer <= GiveUpSeconds) return;
        babyHunting = false;
        playerNear = false;
        toFar = false;
        timer = 0f;
        SeeSound?.SetActive(false);
        WalkTo(bedPoint);
    }

    // Vekka close but outside the yard holds it where it is; inside the yard it goes to her.
    // Practice, and meat in the player's hand, leave it to its own ways.
    private void KeepByVekka()
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice || PlayerHoldsMeat) return;
        if (distanceVekka > VekkaSeenFrom && distanceVekka < VekkaHeardTo)
        {
            if (!EnemyInArea)
            {
                toFar = true;
                Stop();
            }
            else if (!playerwithBaby)
            {
                ClearActivities();
                ClearTimers();
                WalkTo(vekka);
            }
        }
        if (distanceVekka < VekkaNear)
        {
            Stop();
            if (!vekkaIsHear) toFar = true;
        }
    }

    // Held back at the edge of its yard: it goes for a player in the yard, else gives up the
    // chase (this count runs on top of the one before, so the give-up comes twice as fast).
    private void FarFromHome(float dt)
    {
        if (!toFar) return;
        if (playerwithBaby)
        {
            if (!playerBiten && !EnemyInArea) Chase();
        }
        else if (babyHunting)
        {
            CountToGiveUp(dt);
        }
    }
}
