using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// The decision procedure, one pass per physics step, in the order that settles its conflicts.
public sealed partial class EnemyAIVekka
{
    public const float RedEyesAfterglow = 4f;
    public const float LongWalkReroute = 80f;
    public const float StandingReroute = 40f;
    public const float StandStillLimit = 40f;
    public const float ChoreSeconds = 30f;
    public const float WaypointWait = 10f;
    public const float LoseSightSeconds = 6f;
    public const float SearchSeconds = 8f;
    public const float BedCheckSeconds = 3f;
    public const float BedReach = 4f;
    public const float FaceRange = 4f;
    public const float NearRange = 6f;
    public const float GroundRayLength = 5f;
    public const string PlayerName = PlayerRig.PlayerName;
    public const string StairsName = "StairColliderC";
    public const string LandingName = "Golv";
    public const string GravelTag = "grus";
    public const string FloorTag = "golv";
    public const string KnockedOutTag = GameObject.Untagged;

    public static readonly Color RedEyes = new(0.2264151f, 0f, 0f, 1f);
    public static readonly Color GreyEyes = new(0.5882353f, 0.5882353f, 0.5882353f, 1f);

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        StopForOtherCapture();
        ShowEyeColour(dt);
        Measure();
        if (!playerGetCaught && !BothHavePlayer)
        {
            if (!KnockedOut && target == null) target = nav1;
            Reroute(dt);
            ReactToKnockOut();
            WalkOrStand(dt);
            SteerAndArrive();
            WashDishes(dt);
            PlayPiano(dt);
            WaitAtWaypoint(dt);
            StartHunt();
            LoseSight(dt);
            Search(dt);
            if (!ReducedMode) HandleDoors(dt);
            CheckGround();
        }
        else if (playerGetCaught && playerFallDeath && !BothHavePlayer)
        {
            SetAgentSpeed(0f);
            CrossFade(VekkaClips.Idle);
        }
        Catch();
        FollowUp(dt);
        TurnToPlayer(dt);
    }

    // 1. Another enemy or a hazard has the player: she stops where she is.
    private void StopForOtherCapture()
    {
        if (!granpaGetPlayer && !monsterGetPlayer) return;
        SetAgentSpeed(0f);
        CrossFade(VekkaClips.Idle);
        attackingPlayer = false;
        huntPlayer = false;
        vekkaIsFollow = false;
    }

    // 2. Red eyes while the baby lies shot, and for a little while after.
    private void ShowEyeColour(float dt)
    {
        if (ReducedMode) return;
        var eyes = vekkaEyeColor?.GetComponent<MeshRenderer>();
        if (babyIsShot)
        {
            eyes?.Material.Color = RedEyes;
            vekkaEyeColorTimerOn = true;
            vekkaEyeColorTimer = 0f;
        }
        else if (vekkaEyeColorTimerOn)
        {
            vekkaEyeColorTimer += dt;
            if (vekkaEyeColorTimer <= RedEyesAfterglow) return;
            vekkaEyeColorTimerOn = false;
            vekkaEyeColorTimer = 0f;
            eyes?.Material.Color = GreyEyes;
        }
    }

    // 3. Upright, and how far away her goal and the player's head are.
    private void Measure()
    {
        if (KnockedOut) return;
        var rotation = Transform.Rotation;
        Transform.Rotation = rotation with { X = 0f };
        if (target != null) distanceWaypoint = Vector3.Distance(Transform.Position, target.Position);
        if (playerPos != null && vekkaEye != null) distance = Vector3.Distance(playerPos.Position, vekkaEye.Position);
    }

    // 6. A goal she never reaches is given up: after a long walk, or a long stand.
    private void Reroute(float dt)
    {
        if (vekkaIsFollow || vekkaLookUnderBed || KnockedOut) return;
        safeTimer += dt;
        if (safeTimer < (VekkaMoving ? LongWalkReroute : StandingReroute)) return;
        safeTimer = 0f;
        if (target == null || target.GameObject.Name == PlayerName) return;
        vekkaHearObject = false;
        SetStoppingDistance(WalkStoppingDistance);
        NewRandomWaypoint(1);
    }

    // 7. A weapon or trap hit her: she drops, once; the hunt music fades as long as she lies.
    private void ReactToKnockOut()
    {
        if (!KnockedOut) return;
        HuntMusic()?.vekkaDead = true;
        if (ragdollSpawn) return;
        ragdollSpawn = true;
        SetAgentSpeed(0f);
        if (hitByArrow)
        {
            GameObject.Tag = KnockedOutTag;
            if (Clips is { } clips)
            {
                clips[VekkaClips.ArrowHit].Speed = 0.8f;
                clips.CrossFade(VekkaClips.ArrowHit);
            }
            StopPianoMusic();
            vekkaHitByArrow();
        }
        else if (hitByGun)
        {
            StopPianoMusic();
            vekkaHitByGun();
        }
        else
        {
            vekkaHitByIronLady();
        }
        huntPlayer = false;
        babyIsShot = false;
    }

    // 8. Walking or standing, and the clip that goes with it; standing too long sends her off.
    private void WalkOrStand(float dt)
    {
        if (Moving)
        {
            if (!vekkaLookUnderBed && !KnockedOut)
            {
                stopWalk = false;
                VekkaMoving = true;
                if (vekkaIsFollow && seePlayer)
                {
                    CrossFade(VekkaClips.Walk);
                    SetWalkClipSpeed(vekkasAnimFollowSpeed);
                    SetStoppingDistance(WalkStoppingDistance);
                }
                else if (!vekkaIsFollow && !DoorHolds && !droppingBeartrap)
                {
                    CrossFade(VekkaClips.Walk);
                    SetWalkClipSpeed(walkAnimSpeed);
                    SetAgentSpeed(walkSpeed);
                }
            }
            safeTimerStandStill = 0f;
            return;
        }
        if (!KnockedOut && !vekkaLookUnderBed)
        {
            VekkaMoving = false;
            if (!stopWalk)
            {
                stopWalk = true;
                if (!attackingPlayer && !VekkaSearch && !huntPlayer) CrossFade(vekkaHearObject ? VekkaClips.Look : VekkaClips.Idle);
            }
        }
        if (ReducedMode || vekkaDiskar || vekkaPlayPiano) return;
        safeTimerStandStill += dt;
        if (safeTimerStandStill <= StandStillLimit) return;
        safeTimerStandStill = 0f;
        NewRandomWaypoint(1);
    }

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

    // 17. What she stands on: the stairs widen her reach; gravel changes her steps.
    private void CheckGround()
    {
        if (checkGround is null) return;
        if (!World.Physics.Raycast(checkGround.Transform.Position, -Vector3.UnitY, out var hit, GroundRayLength)) return;
        var ground = hit.GameObject;
        var footsteps = animationHolder?.GetComponent<VekkaFootstep>();
        if (ground.Name == StairsName && !seeStairs)
        {
            seeStairs = true;
            attackDistance = StairsCatchRange;
        }
        else if (ground.Name == LandingName && seeStairs)
        {
            seeStairs = false;
            attackDistance = FloorCatchRange;
            footsteps?.walkGrus = false;
        }
        if (ground.CompareTag(GravelTag)) footsteps?.walkGrus = true;
        else if (ground.CompareTag(FloorTag)) footsteps?.walkGrus = false;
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
