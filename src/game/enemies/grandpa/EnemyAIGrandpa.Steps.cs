using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// The decision procedure, one pass per physics step, in the order that settles its conflicts.
// His sleep, the alarm clock and his guard round run whatever else holds him.
public sealed partial class EnemyAIGrandpa
{
    /// <summary>The clock rings while this much sleep is left, down to <see cref="ClockStopsRinging"/>.</summary>
    public const float ClockStartsRinging = 8f;
    public const float ClockStopsRinging = 7f;

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        if (!haveSecurityKey) SecurityKey?.SetActive(false);
        StopForOtherCapture();
        ShowRedEyes(dt);
        if (playerGetCaught)
        {
            turnOffCamSystem();
            Cameras()?.Guardingtimer = 0f;
        }
        // 5. Upright, and how far away his goal and the player's head are.
        Measure();
        if (!playerGetCaught && !BothHavePlayer)
        {
            ReactToKnockOut();
            WalkOrStand(dt);
            SteerAndArrive();
        }
        Sleep(dt);
        RingAlarmClock();
        Guard(dt);
        if (!playerGetCaught && !BothHavePlayer)
        {
            WaitAtWaypoint(dt);
            StartHunt();
            LoseSight(dt);
            Search(dt);
            if (!ReducedMode && !granpaSleeping) HandleDoors(dt);
        }
        if (Catch()) return;
        if (playerGetCaught) return;
        FollowUp(dt);
        TurnToPlayer(dt);
    }

    // 2. Vekka or a hazard has the player: he stops where he is, still hunting in his head.
    private void StopForOtherCapture()
    {
        if (!vekkaGetPlayer && !monsterGetPlayer) return;
        SetAgentSpeed(0f);
        CrossFade(GranpaClips.Idle);
    }

    // 3. Red eyes while the baby lies shot, and for a little while after.
    private void ShowRedEyes(float dt)
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice) return;
        if (babyIsShot)
        {
            redEyes?.SetActive(true);
            vekkaEyeColorTimerOn = true;
            vekkaEyeColorTimer = 0f;
        }
        else if (vekkaEyeColorTimerOn)
        {
            vekkaEyeColorTimer += dt;
            if (vekkaEyeColorTimer <= RedEyesAfterglow) return;
            vekkaEyeColorTimerOn = false;
            redEyes?.SetActive(false);
        }
    }

    // 6a. A weapon or trap hit him, once. Asleep, a shot or an arrow leaves him lying on the sofa,
    // where the arrow plays its own electrocution. Otherwise he gives up goals he never reaches.
    private void ReactToKnockOut()
    {
        if (hitByGun)
        {
            if (granpaSleeping) babyIsShot = false;
            else KnockOut(vekkaHitByGun);
        }
        else if (hitByIronLady && !hitByArrow)
        {
            KnockOut(vekkaHitByIronLady);
        }
        else if (hitByArrow)
        {
            if (granpaElectric) return;
            granpaElectric = true;
            if (granpaSleeping) babyIsShot = false;
            else KnockOut(Electrocuted);
        }
        else if (!granpaSleeping)
        {
            if (target == null) target = nav1;
            Reroute();
        }
    }

    private void KnockOut(Action fall)
    {
        HuntMusic()?.vekkaDead = true;
        if (ragdollSpawn) return;
        ragdollSpawn = true;
        SetAgentSpeed(0f);
        fall();
        huntPlayer = false;
        babyIsShot = false;
    }

    private void Electrocuted()
    {
        GameObject.Tag = GameObject.Untagged;
        if (Clips is { } clips)
        {
            clips[GranpaClips.ArrowHit].Speed = GranpaClips.ArrowHitSpeed;
            clips.CrossFade(GranpaClips.ArrowHit);
        }
        vekkaHitByArrow();
    }

    // After a long walk, or a long stand, a goal he never reaches is given up. A guard round is a
    // long stand on purpose: it runs its fifty seconds.
    private void Reroute()
    {
        if (vekkaIsFollow || vekkaLookUnderBed || granpaGuarding) return;
        safeTimer += Time.DeltaTime;
        if (safeTimer < (VekkaMoving ? LongWalkReroute : StandingReroute)) return;
        safeTimer = 0f;
        if (target == null || target == playerSeePoint) return;
        vekkaHearObject = false;
        SetStoppingDistance(WalkStoppingDistance);
        NewRandomWaypoint(1, DrawTop);
    }

    // 6b. Walking or standing, and the clip that goes with it; the first steps after a player he
    // sees draw a laugh; standing too long sends him off, unless he sleeps or guards.
    private void WalkOrStand(float dt)
    {
        if (Moving)
        {
            if (!KnockedOut)
            {
                stopWalk = false;
                VekkaMoving = true;
                if (vekkaIsFollow && seePlayer)
                {
                    CrossFade(GranpaClips.Walk);
                    SetWalkClipSpeed(vekkasAnimFollowSpeed);
                    SetStoppingDistance(WalkStoppingDistance);
                    if (!granpaSeeSound)
                    {
                        granpaSeeSound = true;
                        vekkaSounds?.GetComponent<VekkaSounds>()?.vekkaSkrattar();
                    }
                }
                else if (!vekkaIsFollow && !DoorHolds)
                {
                    CrossFade(GranpaClips.Walk);
                    SetWalkClipSpeed(walkAnimSpeed);
                    SetAgentSpeed(walkSpeed);
                }
            }
            safeTimerStandStill = 0f;
            return;
        }
        if (!KnockedOut) StopWalking();
        if (!ReducedMode && !granpaSleeping && !granpaGuarding) MoveOnAfterStanding(dt);
    }

    // 6c. Head for the goal; on arrival lie down, guard, dance, wait or search.
    private void SteerAndArrive()
    {
        if (target == null || navComponent is not { } agent) return;
        SetStoppingDistance(target == nav5 || target == nav3 ? PostStoppingDistance : WalkStoppingDistance);
        if (KnockedOut) return;
        agent.SetDestination(target.Position);
        if (seePlayer || vekkaIsFollow || VekkaSearching || agent.PathPending) return;
        if (agent.RemainingDistance > agent.StoppingDistance) return;
        if (agent.HasPath && agent.Velocity.LengthSquared() != 0f) return;

        if (target == nav5) LieDown();
        else if (target == nav3) StartGuarding();
        else if (target == nav2) StartDancing();
        else if (waypointStart && !waypointStop) StopAtWaypoint(target.GameObject.Name);
    }

    private void LieDown()
    {
        if (ReducedMode)
        {
            vekkaHearObject = false;
            NewRandomWaypoint(1, AfterSleepTop);
            return;
        }
        granpaSleeping = true;
        SleepingGranpa?.SetActive(true);
        granpa?.SetActive(false);
        SleepinggranpaEye?.SetActive(false);
        safeTimer = 0f;
    }

    // He sits down at the monitors and puts the cameras on; camera 1 comes on screen at once.
    private void StartGuarding()
    {
        if (ReducedMode)
        {
            NewRandomWaypoint(AfterGuardFrom, NearDrawTop);
            return;
        }
        if (granpaGuarding) return;
        granpaGuarding = true;
        if (Cameras() is { } cameras)
        {
            cameras.cam5Active = true;
            cameras.AllCamsOn = true;
            cameras.Guardingtimer = GuardSeconds;
            cameras.Camtimer = CameraStepSeconds;
            cameras.cam1Active = false;
            cameras.cam2Active = false;
            cameras.cam3Active = false;
            cameras.cam4Active = false;
        }
        safeTimer = 0f;
    }

    private void StartDancing()
    {
        if (ReducedMode)
        {
            vekkaHearObject = false;
            NewRandomWaypoint(AfterRadioFrom, NearDrawTop);
            return;
        }
        if (GrandpaDancing) return;
        GrandpaDancing = true;
        radioSound?.SetActive(true);
        vekkaHearObject = false;
        CrossFade(GranpaClips.Dancing);
        afterRadioOn();
    }

    private void StopAtWaypoint(string name)
    {
        SetStoppingDistance(WalkStoppingDistance);
        waypointStop = true;
        waypointStart = false;
        timer = 0f;
        CrossFade(GranpaClips.Idle);
        if (name == NoiseMarker.Granpa.Live || name == VekkaNoiseMarker.SharedLiveName)
        {
            startTimerSearch = true;
            VekkaSearching = true;
        }
    }

    // 7. Asleep, only the shot baby, someone else's catch or the clock (step 8) wakes him; a shot
    // or an arrow into the sleeping body keeps him under.
    private void Sleep(float dt)
    {
        if (!granpaSleeping) return;
        if (babyIsShot)
        {
            WakeUp();
            RingClock();
            VekkaMoving = true;
            return;
        }
        Sleepingtimer -= dt;
        if (hitByGun || hitByArrow) Sleepingtimer = Sleepingtime;
        if (playerGetCaught && !((hitByGun && hitByArrow) || granpaElectric))
        {
            WakeUp();
            RingClock();
        }
    }

    // 8. The clock rings a little before his sleep is over; at the end of it he gets up and goes.
    private void RingAlarmClock()
    {
        if (hitByGun && (playerGetCaught || hitByArrow)) return;
        if (Sleepingtimer is > ClockStopsRinging and < ClockStartsRinging) RingClock();
        if (!granpaSleeping || Sleepingtimer > 0f || granpaElectric) return;
        WakeUp();
        SleepinggranpaEye?.SetActive(true);
        NewRandomWaypoint(1, AfterSleepTop);
    }

    // The clock's ring lasts a few seconds and stops by itself.
    private void RingClock()
    {
        if (KlockSignal is null || KlockSignal.ActiveSelf) return;
        KlockSignal.SetActive(true);
        turnOffClock();
    }

    private void WakeUp()
    {
        granpaSleeping = false;
        vekkaHearObject = false;
        Sleepingtimer = Sleepingtime;
        SleepingGranpa?.SetActive(false);
        granpa?.SetActive(true);
    }

    // 9. A guard round lasts fifty seconds; the shot baby or a catch ends it early.
    private void Guard(float dt)
    {
        if (!granpaGuarding) return;
        if (babyIsShot)
        {
            granpaGuarding = false;
            VekkaMoving = true;
            Guardingtimer = GuardSeconds;
            return;
        }
        Guardingtimer -= dt;
        if (playerGetCaught) Guardingtimer = 0f;
        if (Guardingtimer > 0f) return;
        granpaGuarding = false;
        Guardingtimer = GuardSeconds;
        NewRandomWaypoint(AfterGuardFrom, NearDrawTop);
    }

    // 10. Ten seconds at a waypoint, then on to any of the nine.
    private void WaitAtWaypoint(float dt)
    {
        if (KnockedOut) return;
        if (waypointStop && !startTimerSearch) timer += dt;
        if (timer < WaypointWait) return;
        waypointStop = false;
        waypointStart = true;
        timer = 0f;
        SetStoppingDistance(WalkStoppingDistance);
        if (!vekkaIsFollow) NewRandomWaypoint(1, NearDrawTop);
    }
}
