using FiveDays.Engine;

namespace FiveDays.Game;

// Steps 11 to 13 and 16 to 19: the hunt, losing him, the search, the catch, the bed he hid under,
// the walk to a noise and turning to him.
public sealed partial class EnemyAIGrandpa
{
    public const float LoseSightSeconds = EnemyAIVekka.LoseSightSeconds;
    public const float SearchSeconds = EnemyAIVekka.SearchSeconds;

    // 11. Sight, or the baby shot, starts the hunt.
    private void StartHunt()
    {
        if (seePlayer)
        {
            if (KnockedOut) return;
        }
        else if (!babyIsShot || Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice || vekkaLookUnderBed || KnockedOut)
        {
            return;
        }
        vekkaHearObject = false;
        timerSee = 0f;
        safeTimer = 0f;
        if (huntPlayer) return;
        huntPlayer = true;
        if (NightmareMode) HuntMusic()?.startFade = true;
        if (vekkaIsFollow) return;
        vekkaIsFollow = true;
        followPlayer();
    }

    // 12. Out of sight for six seconds, the hunt ends in a search where he lost him.
    private void LoseSight(float dt)
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            GrandpaDancing = false;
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

    // 13. Eight seconds looking round, then a muttered line and a new waypoint.
    private void Search(float dt)
    {
        if (!startTimerSearch || vekkaLookUnderBed || KnockedOut || granpaSleeping) return;
        if (VekkaSearching)
        {
            SetAgentSpeed(0f);
            if (!Moving) CrossFade(GranpaClips.Search);
        }
        timerSearch += dt;
        if (timerSearch < SearchSeconds) return;
        CrossFade(Moving ? GranpaClips.Walk : GranpaClips.Idle);
        SetWalkClipSpeed(walkAnimSpeed);
        vekkaHearObject = false;
        if (vekkaIsFollow) return;
        startTimerSearch = false;
        VekkaSearching = false;
        VekkaSearch = false;
        timerSearch = 0f;
        if (!DoorHolds) SetAgentSpeed(walkSpeed);
        vekkaSounds?.GetComponent<VekkaSounds>()?.startVekkaSound();
        NewRandomWaypoint(1, NearDrawTop);
    }

    // 16. Close enough and seen: the catch, which starts again on every step while the baby bites.
    // True when the rest of the step is skipped because the player is already caught.
    private bool Catch()
    {
        if (distance >= attackDistance || !seePlayer || vekkaLookUnderBed || KnockedOut) return false;
        if (playerGetCaught) return true;
        if (BothHavePlayer || granpaSleeping) return false;
        dontHitPlayer = babyBitePlayer;
        if (!babyBitePlayer)
        {
            playerGetCaught = true;
            vekka?.GetComponent<EnemyAIVekka>()?.playerGetCaught = true;
        }
        attackingPlayer = true;
        Playercaught();
        // He faces the player upright, as Vekka does, so his eye stays on him through a bite.
        if (playerPos != null) Transform.LookAt(playerPos.Position with { Y = Transform.Position.Y });
        return false;
    }

    // 18. The bed he saw the player go under, the chase, the walk to a noise, and where to face.
    private void FollowUp(float dt)
    {
        if (BothHavePlayer || granpaSleeping || KnockedOut) return;
        if (playerHidingUnderBed && distanceWaypoint < EnemyAIVekka.BedReach && vekkaIsFollow) CheckBed(dt);
        else if (!playerHidingUnderBed && vekkaIsFollow) followPlayer();
        if (vekkaHearObject && !seePlayer && !vekkaIsFollow) GoToNoise();
        if (playerHidingUnderBed && seePlayer && vekkaIsFollow && BedTargetInUse() is { } bed)
        {
            target = bed;
            seePlayer = false;
            SetStoppingDistance(WalkStoppingDistance);
        }
        VekkaDecisions();
    }

    // He stands at the bed; after three seconds he looks under it and the day ends.
    private void CheckBed(float dt)
    {
        if (!vekkaLookUnderBed && Moving) CrossFade(GranpaClips.Idle);
        SetAgentSpeed(0f);
        facePlayerBed();
        if (vekkaLookUnderBed) return;
        timerBed += dt;
        if (timerBed < EnemyAIVekka.BedCheckSeconds || !playerHidingUnderBed) return;

        playerGetCaught = true;
        if (vekka?.GetComponent<EnemyAIVekka>() is { } her)
        {
            her.granpaGetPlayer = true;
            her.playerGetCaught = true;
        }
        optionButton?.SetActive(false);
        if (Clips is { } clips)
        {
            clips.CrossFade(GranpaClips.UnderBed);
            clips[GranpaClips.UnderBed].Speed = GranpaClips.UnderBedSpeed;
        }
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
            camera?.GetComponent<bedEyes>()?.lookAtGranpa = true;
            if (soundPlaying) continue;
            soundPlaying = true;
            sound?.GetComponent<soundEffectsBeds>()?.playerCaught();
        }
        // The day end sends him home, which would end a sequence of his; it runs on its own component.
        if (gameController?.GetComponent<playerCaughtUnderBed>() is { } underBed) underBed.StartSequence(underBed.EndDayUnderBed());
        soundPlaying = false;
    }

    // He walks to the newest noise mark at his hunting pace; with only a stale one left, to his ninth waypoint.
    private void GoToNoise()
    {
        var live = Find(NoiseMarker.Granpa.Live);
        if (Find(NoiseMarker.Granpa.Stale) is not null) target = live != null ? live.Transform : nav9;
        else if (live != null) target = live.Transform;
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        granpaGuarding = false;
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

    /// <summary>Close while hunting, he faces the player; far off, he stops turning to him.</summary>
    public void VekkaDecisions()
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            if (distance < EnemyAIVekka.FaceRange) facePlayer();
            else if (distance > EnemyAIVekka.NearRange) playerNearVekka = false;
        }
        else if (distance > EnemyAIVekka.NearRange && target != playerSeePoint && !VekkaGonnaSmack)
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

    /// <summary>The chase: after the player at his hunting pace, any search forgotten.</summary>
    public void followPlayer()
    {
        if (KnockedOut) return;
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetStoppingDistance(WalkStoppingDistance);
        CrossFade(Moving ? GranpaClips.Walk : GranpaClips.Idle);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        target = playerSeePoint;
        startTimerSearch = false;
        VekkaSearching = false;
        timerSearch = 0f;
    }

    // 19. A player near him, not hidden, makes him turn to him.
    private void TurnToPlayer(float dt)
    {
        if (!playerNearVekka || playerGetCaught || BothHavePlayer || playerHiding || granpaSleeping || playerPos == null) return;
        TurnToward(playerPos.Position, dt);
    }
}
