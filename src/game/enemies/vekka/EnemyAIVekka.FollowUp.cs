using FiveDays.Engine;

namespace FiveDays.Game;

// What step 19 runs that is hers: the bed check and the walk to a noise.
public sealed partial class EnemyAIVekka
{
    protected override void StopDroppingTrap() => droppingBeartrap = false;

    // She stands at the bed he hid under; after three seconds she looks under it and the day ends.
    protected override void CheckBed(float dt)
    {
        if (!StandAtBed(dt)) return;
        if (granpa?.GetComponent<EnemyAIGrandpa>() is { } grandpa)
        {
            grandpa.vekkaGetPlayer = true;
            grandpa.playerGetCaught = true;
        }
        optionButton?.SetActive(false);
        CrossFade(VekkaClips.LookBed);
        CatchUnderBed(eyes => eyes.lookAtVekka = true);
    }

    // She walks to the newest noise mark at her hunting pace; with only a stale one left, to "Nav9".
    protected override void GoToNoise()
    {
        var live = Find(VekkaNoiseMarker.LiveName);
        if (Find(VekkaNoiseMarker.StaleName) is not null) target = live != null ? live.Transform : nav9;
        else if (live != null) target = live.Transform;
        // A noise heard while she stands at a waypoint ends the wait there: otherwise its ten seconds
        // run on while she walks, send her elsewhere before she gets to the marker, and the arrival
        // that starts her search never comes.
        if (waypointStop && !startTimerSearch && live != null && target == live.Transform)
        {
            waypointStop = false;
            waypointStart = true;
            timer = 0f;
        }
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        droppingBeartrap = false;
        vekkaPlayPiano = false;
        vekkaDiskar = false;
        pianoSound?.SetActive(false);
        diskSteam?.SetActive(false);
        stopSeeLockedDoor = false;
        if (resetSafeTimer) return;
        resetSafeTimer = true;
        safeTimer = 0f;
    }
}
