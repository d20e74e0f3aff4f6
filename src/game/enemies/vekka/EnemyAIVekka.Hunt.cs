using FiveDays.Engine;

namespace FiveDays.Game;

// Steps 13 to 15, 18 and 20: the hunt, losing him, the search, the catch and turning to him.
public sealed partial class EnemyAIVekka
{
    public const float LoseSightSeconds = 6f;
    public const float SearchSeconds = 8f;

    // 13. Sight (or the baby shot) starts the hunt and ends whatever she was doing.
    private void StartHunt()
    {
        if (!seePlayer && (ReducedMode || !babyIsShot)) return;
        if (vekkaLookUnderBed || KnockedOut) return;
        vekkaHearObject = false;
        if (seePlayer)
        {
            StopDishes();
            StopPiano();
        }
        timerSee = 0f;
        safeTimer = 0f;
        if (huntPlayer) return;
        huntPlayer = true;
        if (NightmareMode) HuntMusic()?.startFade = true;
        if (vekkaIsFollow) return;
        vekkaIsFollow = true;
        followPlayer();
    }

    // 14. Out of sight for six seconds, the hunt ends in a search where she lost him.
    private void LoseSight(float dt)
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            if (seePlayer)
            {
                seePlayerTimer = false;
                timerSee = 0f;
                safeTimer = 0f;
            }
            else
            {
                seePlayerTimer = true;
            }
        }
        if (!seePlayerTimer) return;
        timerSee += dt;
        if (timerSee < LoseSightSeconds) return;
        seePlayerTimer = false;
        huntPlayer = false;
        vekkaIsFollow = false;
        if (NightmareMode) HuntMusic()?.startFade = false;
        timerSee = 0f;
        safeTimer = 0f;
        startTimerSearch = true;
        VekkaSearching = true;
        SetStoppingDistance(WalkStoppingDistance);
    }

    // 15. Eight seconds looking round, then a muttered line, a new waypoint and maybe a trap.
    private void Search(float dt)
    {
        if (!startTimerSearch || vekkaLookUnderBed || KnockedOut) return;
        if (VekkaSearching)
        {
            SetAgentSpeed(0f);
            if (!Moving) CrossFade(VekkaClips.Look);
        }
        timerSearch += dt;
        if (timerSearch < SearchSeconds) return;
        CrossFade(Moving ? VekkaClips.Walk : VekkaClips.Idle);
        SetWalkClipSpeed(walkAnimSpeed);
        vekkaHearObject = false;
        if (vekkaIsFollow) return;
        startTimerSearch = false;
        VekkaSearching = false;
        VekkaSearch = false;
        timerSearch = 0f;
        if (!DoorHolds) SetAgentSpeed(walkSpeed);
        vekkaSounds?.GetComponent<VekkaSounds>()?.startVekkaSound();
        NewRandomWaypoint(1);
        if (!ReducedMode) dropBearTrap();
    }

    // 18. Close enough, seen and reachable: the catch. While the baby bites him it does not hit,
    // so it starts again on every step until the bite is over.
    private void Catch()
    {
        if (distance >= attackDistance || !seePlayer || vekkaLookUnderBed || KnockedOut || playerInHole) return;
        if (playerGetCaught || BothHavePlayer) return;
        dontHitPlayer = babyBitePlayer;
        if (!babyBitePlayer)
        {
            playerGetCaught = true;
            granpa?.GetComponent<EnemyAIGrandpa>()?.playerGetCaught = true;
        }
        attackingPlayer = true;
        Playercaught();
        // She turns to face him but stays upright: tipping her whole body back to look up at his
        // head would throw her eye off him, and while the baby bites the catch must see him again
        // on the very next step.
        if (playerPos != null) Transform.LookAt(playerPos.Position with { Y = Transform.Position.Y });
    }

    // 20. A player near her, not hidden, makes her turn to him.
    private void TurnToPlayer(float dt)
    {
        if (!playerNearVekka || playerGetCaught || BothHavePlayer || playerHiding || playerPos == null) return;
        TurnToward(playerPos.Position, dt);
    }
}
