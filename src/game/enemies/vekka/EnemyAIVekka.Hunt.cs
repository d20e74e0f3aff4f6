using FiveDays.Engine;

namespace FiveDays.Game;

// Steps 13 to 15, 18 and 20: the hunt, losing him, the search, the catch and turning to him.
public sealed partial class EnemyAIVekka
{
    // 13. Sight (or the baby shot) starts the hunt and ends whatever she was doing.
    private void StartHunt()
    {
        if (!seePlayer && (ReducedMode || !babyIsShot)) return;
        if (vekkaLookUnderBed || KnockedOut) return;
        if (seePlayer)
        {
            StopDishes();
            StopPiano();
        }
        BeginHunt();
    }

    // 15. After the search, a new waypoint and maybe a trap.
    protected override void AfterSearch()
    {
        NewRandomWaypoint(1);
        if (!ReducedMode) dropBearTrap();
    }

    // 18. Close enough, seen and reachable: the catch.
    private void Catch()
    {
        if (distance >= attackDistance || !seePlayer || vekkaLookUnderBed || KnockedOut || playerInHole) return;
        if (playerGetCaught || BothHavePlayer) return;
        TakeHold();
    }
}
