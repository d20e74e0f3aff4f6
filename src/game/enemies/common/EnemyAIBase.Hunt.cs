using FiveDays.Engine;

namespace FiveDays.Game;

// The hunt, losing the player, the search, the bed he hid under, and where to face.
public abstract partial class EnemyAIBase
{
    public const float LoseSightSeconds = 6f;
    public const float SearchSeconds = 8f;
    public const float BedCheckSeconds = 3f;
    public const float BedReach = 4f;
    public const float FaceRange = 4f;
    public const float NearRange = 6f;

    /// <summary>Its walk to the newest noise it heard.</summary>
    protected abstract void GoToNoise();

    /// <summary>Standing at the bed the player hides under: the check that ends the day.</summary>
    protected abstract void CheckBed(float dt);

    /// <summary>What a search that came to nothing leads to.</summary>
    protected abstract void AfterSearch();

    /// <summary>A chase goes on: what it was doing besides stops.</summary>
    protected virtual void WhileHunting()
    {
    }

    /// <summary>A chase, a noise or a new goal calls it away from a trap it was about to drop.</summary>
    protected virtual void StopDroppingTrap()
    {
    }

    /// <summary>The hunt starts (once), and with it the hunt music in nightmare mode and the chase.</summary>
    protected void BeginHunt()
    {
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

    // Out of sight for six seconds, the hunt ends in a search where it lost him.
    protected void LoseSight(float dt)
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            WhileHunting();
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

    // Eight seconds looking round, then a muttered line and what comes after the search.
    protected void Search(float dt)
    {
        if (!startTimerSearch || vekkaLookUnderBed || KnockedOut || Sleeping) return;
        if (VekkaSearching)
        {
            SetAgentSpeed(0f);
            if (!Moving) CrossFade(LookClip);
        }
        timerSearch += dt;
        if (timerSearch < SearchSeconds) return;
        CrossFade(Moving ? WalkClip : IdleClip);
        SetWalkClipSpeed(walkAnimSpeed);
        vekkaHearObject = false;
        if (vekkaIsFollow) return;
        startTimerSearch = false;
        VekkaSearching = false;
        VekkaSearch = false;
        timerSearch = 0f;
        if (!DoorHolds) SetAgentSpeed(walkSpeed);
        vekkaSounds?.GetComponent<VekkaSounds>()?.startVekkaSound();
        AfterSearch();
    }

    /// <summary>
    /// The catch itself: unless the baby bites him (then it does not hit, and starts again on every
    /// step until the bite is over) both enemies hold the player. It faces him upright: tipping the
    /// whole body back to look up at his head would throw its eye off him, and while the baby bites
    /// the catch must see him again on the very next step.
    /// </summary>
    protected void TakeHold()
    {
        dontHitPlayer = babyBitePlayer;
        if (!babyBitePlayer)
        {
            playerGetCaught = true;
            Partner?.playerGetCaught = true;
        }
        attackingPlayer = true;
        Playercaught();
        if (playerPos != null) Transform.LookAt(playerPos.Position with { Y = Transform.Position.Y });
    }

    // The bed check, the chase, the walk to a noise, and where to face.
    protected void FollowUp(float dt)
    {
        if (playerGetCaught || BothHavePlayer || Sleeping || KnockedOut) return;
        if (playerHidingUnderBed && distanceWaypoint < BedReach && vekkaIsFollow) CheckBed(dt);
        else if (!playerHidingUnderBed && vekkaIsFollow) followPlayer();
        if (vekkaHearObject && !seePlayer && !vekkaIsFollow) GoToNoise();
        if (playerHidingUnderBed && seePlayer && vekkaIsFollow && BedTargetInUse() is { } bed)
        {
            target = bed;
            seePlayer = false;
            SetStoppingDistance(WalkStoppingDistance);
            StopDroppingTrap();
        }
        VekkaDecisions();
    }

    /// <summary>It stands at the bed, facing it; true once it has stood there three seconds.</summary>
    protected bool StandAtBed(float dt)
    {
        if (!vekkaLookUnderBed && Moving) CrossFade(IdleClip);
        SetAgentSpeed(0f);
        facePlayerBed();
        if (vekkaLookUnderBed) return false;
        timerBed += dt;
        return timerBed >= BedCheckSeconds && playerHidingUnderBed;
    }

    /// <summary>It has looked under the bed: the player's bed view turns to it and the day ends.</summary>
    protected void CatchUnderBed(Action<bedEyes> lookOut)
    {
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
            if (camera?.GetComponent<bedEyes>() is { } eyes) lookOut(eyes);
            if (soundPlaying) continue;
            soundPlaying = true;
            sound?.GetComponent<soundEffectsBeds>()?.playerCaught();
        }
        // The day end sends it home, which would end a sequence of its own; it runs on its own component.
        if (gameController?.GetComponent<playerCaughtUnderBed>() is { } underBed) underBed.StartSequence(underBed.EndDayUnderBed());
        soundPlaying = false;
    }

    /// <summary>The stand point of the highest-numbered bed the player hides under.</summary>
    protected Transform? BedTargetInUse() =>
        hidingUnderBed4 ? bedtargetTemp4
        : hidingUnderBed3 ? bedtargetTemp3
        : hidingUnderBed2 ? bedtargetTemp2
        : hidingUnderBed1 ? bedtargetTemp1
        : null;

    /// <summary>Close while hunting, it faces the player; far off, it stops turning to him.</summary>
    public void VekkaDecisions()
    {
        if (KnockedOut) return;
        if (vekkaIsFollow)
        {
            if (distance < FaceRange) facePlayer();
            else if (distance > NearRange) playerNearVekka = false;
        }
        else if (distance > NearRange && target != ChaseTarget && !VekkaGonnaSmack)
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

    /// <summary>The chase: after the player at its hunting pace, any search forgotten.</summary>
    public void followPlayer()
    {
        if (KnockedOut) return;
        StopDroppingTrap();
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetStoppingDistance(WalkStoppingDistance);
        CrossFade(Moving ? WalkClip : IdleClip);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        target = ChaseTarget;
        startTimerSearch = false;
        VekkaSearching = false;
        timerSearch = 0f;
    }

    // A player near it, not hidden, makes it turn to him.
    protected void TurnToPlayer(float dt)
    {
        if (!playerNearVekka || playerGetCaught || BothHavePlayer || playerHiding || Sleeping || playerPos == null) return;
        TurnToward(playerPos.Position, dt);
    }
}
