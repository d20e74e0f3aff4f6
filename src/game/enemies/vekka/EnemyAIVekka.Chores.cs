using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Steps 9 to 12: reaching her goal, the two chores, and the wait at a waypoint.
public sealed partial class EnemyAIVekka
{
    public const float ChoreSeconds = 30f;

    // 9. Head for the goal; on arrival start a chore, a wait or a search.
    private void SteerAndArrive()
    {
        if (target == null || navComponent is not { } agent) return;
        SetStoppingDistance(IsChoreWaypoint(target) ? ChoreStoppingDistance : WalkStoppingDistance);
        agent.SetDestination(target.Position);
        if (vekkaLookUnderBed || KnockedOut || seePlayer || vekkaIsFollow || VekkaSearching || agent.PathPending) return;
        if (agent.RemainingDistance > agent.StoppingDistance) return;
        if (agent.HasPath && agent.Velocity.LengthSquared() != 0f) return;

        if (target == nav1)
        {
            if (ReducedMode)
            {
                vekkaHearObject = false;
                NewRandomWaypoint(AfterDishesFrom);
                return;
            }
            vekkaDiskar = true;
            safeTimer = 0f;
            diskSteam?.SetActive(true);
            CrossFade(VekkaClips.Dishes);
        }
        else if (target == nav7)
        {
            if (ReducedMode)
            {
                vekkaHearObject = false;
                NewRandomWaypoint(AfterPianoFrom);
                return;
            }
            vekkaPlayPiano = true;
            safeTimer = 0f;
            pianoSound?.SetActive(true);
            CrossFade(VekkaClips.Piano);
        }
        else if (waypointStart && !waypointStop)
        {
            SetStoppingDistance(WalkStoppingDistance);
            waypointStop = true;
            waypointStart = false;
            timer = 0f;
            var name = target.GameObject.Name;
            if (name == VekkaNoiseMarker.LiveName)
            {
                startTimerSearch = true;
                VekkaSearching = true;
                cleaning();
            }
            else if (name == VekkaNoiseMarker.SharedLiveName)
            {
                startTimerSearch = true;
                VekkaSearching = true;
            }
        }
    }

    // 10. At the sink, facing it, for half a minute.
    private void WashDishes(float dt)
    {
        if (!vekkaDiskar) return;
        if (babyIsShot)
        {
            StopDishes();
            vekkaHearObject = false;
            return;
        }
        vekkaDiskarTimer += dt;
        if (!tempRotate)
        {
            tempRotate = true;
            Transform.EulerAngles = new Vector3(0f, SinkYaw, 0f);
        }
        if (vekkaDiskarTimer < ChoreSeconds) return;
        StopDishes();
        vekkaHearObject = false;
        NewRandomWaypoint(AfterDishesFrom);
    }

    // 11. At the piano, facing it, for half a minute; she lifts its lid the first time.
    private void PlayPiano(float dt)
    {
        if (!vekkaPlayPiano) return;
        if (babyIsShot)
        {
            StopPiano();
            vekkaHearObject = false;
            return;
        }
        pianoTimer += dt;
        if (!tempRotate)
        {
            tempRotate = true;
            Transform.EulerAngles = new Vector3(0f, PianoYaw, 0f);
            if (!pianoLuckaOpen)
            {
                pianoLuckaOpen = true;
                if (pianoLucka is not null)
                {
                    pianoLucka.GetComponent<Animation>()?.Play(PianoLidClip);
                    pianoLucka.Tag = GameObject.Untagged;
                }
            }
        }
        if (pianoTimer < ChoreSeconds) return;
        StopPiano();
        vekkaHearObject = false;
        NewRandomWaypoint(AfterPianoFrom);
    }

    // 12. Ten seconds at a waypoint, then on to the next. The day starts with the wait already
    // used up, so she leaves at once; that holds even if she was not waiting when the day began.
    private void WaitAtWaypoint(float dt)
    {
        if (KnockedOut) return;
        if (waypointStop && !startTimerSearch) timer += dt;
        if (timer < WaypointWait || vekkaLookUnderBed) return;
        waypointStop = false;
        waypointStart = true;
        timer = 0f;
        SetStoppingDistance(WalkStoppingDistance);
        if (!vekkaIsFollow) NewRandomWaypoint(1);
    }
}
