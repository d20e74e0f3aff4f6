using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// The decision procedure, one pass per physics step, in the order that settles its conflicts.
public sealed partial class EnemyAIVekka
{
    public const float GroundRayLength = 5f;
    public const string PlayerName = HouseNames.Player;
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
        // 3. Upright, and how far away her goal and the player's head are.
        Measure();
        // 4. While the player is being caught (or held by both others) she only stands and looks on.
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
        if (!KnockedOut && !vekkaLookUnderBed) StopWalking();
        if (!ReducedMode && !vekkaDiskar && !vekkaPlayPiano) MoveOnAfterStanding(dt);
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
}
