using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Step 19 and the operations it runs: the bed check, the chase, the walk to a noise, and her
// choice of where to face.
public sealed partial class EnemyAIVekka
{
    private void FollowUp(float dt)
    {
        if (playerGetCaught || BothHavePlayer || KnockedOut) return;
        if (playerHidingUnderBed && distanceWaypoint < BedReach && vekkaIsFollow) CheckBed(dt);
        else if (!playerHidingUnderBed && vekkaIsFollow) followPlayer();
        if (vekkaHearObject && !seePlayer && !vekkaIsFollow) GoToNoise();
        if (playerHidingUnderBed && seePlayer && vekkaIsFollow && BedTargetInUse() is { } bed)
        {
            target = bed;
            seePlayer = false;
            SetStoppingDistance(WalkStoppingDistance);
            droppingBeartrap = false;
        }
        VekkaDecisions();
    }

    // She stands at the bed he hid under; after three seconds she looks under it and the day ends.
    private void CheckBed(float dt)
    {
        if (!vekkaLookUnderBed && Moving) CrossFade(VekkaClips.Idle);
        SetAgentSpeed(0f);
        facePlayerBed();
        if (vekkaLookUnderBed) return;
        timerBed += dt;
        if (timerBed < BedCheckSeconds || !playerHidingUnderBed) return;

        if (granpa?.GetComponent<EnemyAIGrandpa>() is { } grandpa)
        {
            grandpa.vekkaGetPlayer = true;
            grandpa.playerGetCaught = true;
        }
        optionButton?.SetActive(false);
        CrossFade(VekkaClips.LookBed);
        vekkaLookUnderBed = true;
        timerBed = 0f;
        safeTimer = 0f;
        allBedButtons?.SetActive(false);
        (bool Hiding, GameObject? Camera, GameObject? Sound)[] beds =
            [(hidingUnderBed1, bedCam1, soundHolder1), (hidingUnderBed2, bedCam2, soundHolder2),
             (hidingUnderBed3, bedCam3, soundHolder3), (hidingUnderBed4, bedCam4, soundHolder4)];
        foreach (var (hiding, camera, sound) in beds)
        {
            if (!hiding) continue;
            camera?.GetComponent<bedEyes>()?.lookAtVekka = true;
            if (soundPlaying) continue;
            soundPlaying = true;
            sound?.GetComponent<soundEffectsBeds>()?.playerCaught();
        }
        // The day end sends her home, which would end a sequence of hers; it runs on its own component.
        if (gameController?.GetComponent<playerCaughtUnderBed>() is { } underBed) underBed.StartSequence(underBed.EndDayUnderBed());
        soundPlaying = false;
    }

    // She walks to the newest noise mark at her hunting pace; with only a stale one left, to "Nav9".
    private void GoToNoise()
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

    /// <summary>The stand point of the highest-numbered bed the player hides under.</summary>
    private Transform? BedTargetInUse() =>
        hidingUnderBed4 ? bedtargetTemp4
        : hidingUnderBed3 ? bedtargetTemp3
        : hidingUnderBed2 ? bedtargetTemp2
        : hidingUnderBed1 ? bedtargetTemp1
        : null;

    /// <summary>Close while hunting, she faces him; far off, she stops turning to him.</summary>
    public void VekkaDecisions()
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            if (distance < FaceRange) facePlayer();
            else if (distance > NearRange) playerNearVekka = false;
        }
        else if (distance > NearRange && target != player && !VekkaGonnaSmack)
        {
            playerNearVekka = false;
        }
    }

    public void facePlayer()
    {
        if (KnockedOut || !seePlayer || target == null) return;
        TurnToward(target.Position, Time.DeltaTime);
    }

    public void facePlayerBed()
    {
        (bool Hiding, Transform? Stand)[] beds =
        [
            (hidingUnderBed1, bedtargetTemp1), (hidingUnderBed2, bedtargetTemp2),
            (hidingUnderBed3, bedtargetTemp3), (hidingUnderBed4, bedtargetTemp4),
        ];
        foreach (var (hiding, stand) in beds)
        {
            if (!hiding || stand == null) continue;
            Transform.LookAt(stand.Position);
            TurnToward(stand.Position, Time.DeltaTime);
        }
    }

    /// <summary>The chase: after the player at her hunting pace, any search forgotten.</summary>
    public void followPlayer()
    {
        if (KnockedOut) return;
        droppingBeartrap = false;
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetStoppingDistance(WalkStoppingDistance);
        CrossFade(Moving ? VekkaClips.Walk : VekkaClips.Idle);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        target = player;
        startTimerSearch = false;
        VekkaSearching = false;
        timerSearch = 0f;
    }

    /// <summary>Turns her forward toward a point by at most her turning rate over <paramref name="dt"/>.</summary>
    private void TurnToward(Vector3 point, float dt)
    {
        var turned = Vector3Ext.RotateTowards(Transform.Forward, point - Transform.Position, speed * dt, 0f);
        Transform.Rotation = Rotation3.LookRotation(turned);
    }
}
