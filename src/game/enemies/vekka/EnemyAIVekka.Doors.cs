using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Doors in her way, seen by three short rays (ahead, and 45 degrees to each side): a closed door
// she opens after two seconds, the locked security door she rattles and then opens, a door the
// player locked she rattles until she gives up, a wardrobe she opens when she knows he hides in
// it, and the shower cabin. She opens a door as the player does, by playing its open clip.
public sealed partial class EnemyAIVekka
{
    public const float DoorRayLength = 3f;
    public const float DoorOpensAfter = 2f;
    public const float LockedDoorRattleUntil = 2f;
    public const float LockedDoorOpensAfter = 4f;
    public const float LockedDoorGivesUpAfter = 10f;
    public const float PlayerLockRattleAgainFrom = 5f;
    public const float PlayerLockRattleAgainUntil = 7f;
    public const float PlayerLockGivesUpAfter = 12f;

    public const string ClosedWardrobeTag = "gardedoorclosed";
    public const string ClosedCabinRightTag = "cabinRclose";
    public const string ClosedCabinLeftTag = "cabinLclose";

    // The clips she plays on furniture doors; their own handlers turn them into their state.
    public const string WardrobeOpenClip = "GarderobOpen";
    public const string CabinRightOpenClip = "DCdoorRopen";
    public const string CabinLeftOpenClip = "DCdoorLopen";

    private void HandleDoors(float dt)
    {
        if (doorRay is null) return;
        var origin = doorRay.Transform.Position;
        var forward = Transform.Forward;
        var right = Transform.Right;
        foreach (var direction in (ReadOnlySpan<Vector3>)[doorRay.Transform.Forward, forward + right, forward - right])
        {
            if (!World.Physics.Raycast(origin, direction, out var hit, DoorRayLength)) continue;
            if (!KnockedOut) MeetDoor(hit.GameObject, dt);
            return;
        }
    }

    private void MeetDoor(GameObject door, float dt)
    {
        switch (door.Tag)
        {
            case DoorTags.Closed:
                vekkaSeeDoor = true;
                vekkaNOTSeeDoor = false;
                WaitAtDoor(dt, stopWhenStill: true);
                if (seeClosedDoorTimer < DoorOpensAfter) return;
                OpenDoor(door, DoorClips.Open);
                break;
            case DoorTags.Locked when !stopSeeLockedDoor:
                RattleLockedDoor(door, dt);
                break;
            case DoorTags.PlayerLocked when babyIsShot || !stopSeeLockedDoor:
                RattlePlayersLock(door, dt);
                break;
            case ClosedWardrobeTag:
                vekkaSeeDoor = true;
                vekkaNOTSeeDoor = false;
                OpenWardrobe(door, dt);
                break;
            case ClosedCabinRightTag:
            case ClosedCabinLeftTag:
                vekkaSeeDoor = true;
                vekkaNOTSeeDoor = false;
                WaitAtDoor(dt, stopWhenStill: false);
                if (seeClosedDoorTimer < DoorOpensAfter) return;
                OpenDoor(door, door.Tag == ClosedCabinRightTag ? CabinRightOpenClip : CabinLeftOpenClip);
                break;
            case DoorTags.Locked:
            case DoorTags.PlayerLocked:
                // A lock she has given up on is not there for her until she forgets it.
                break;
            default:
                PassFreely();
                break;
        }
    }

    // Unless she sees him, she stops and waits in front of the door.
    private void WaitAtDoor(float dt, bool stopWhenStill)
    {
        if (!seePlayer) SetAgentSpeed(0f);
        seeClosedDoorTimer += dt;
        if (Moving) return;
        if (stopWhenStill) SetAgentSpeed(0f);
        CrossFade(VekkaClips.Idle);
    }

    private void OpenDoor(GameObject door, string openClip)
    {
        door.GetComponent<Animation>()?.Play(openClip);
        Resume();
        seeClosedDoorTimer = 0f;
    }

    private void RattleLockedDoor(GameObject door, float dt)
    {
        vekkaNOTSeeDoor = false;
        vekkaSeeLockedDoor = true;
        seeClosedDoorTimer += dt;
        if (!seePlayer) SetAgentSpeed(0f);
        if (!Moving)
        {
            CrossFade(VekkaClips.Idle);
            SetAgentSpeed(0f);
        }
        var clips = door.GetComponent<Animation>();
        if (seeClosedDoorTimer <= LockedDoorRattleUntil) clips?.Play(DoorClips.Locked);
        if (seeClosedDoorTimer >= LockedDoorOpensAfter)
        {
            clips?.Play(DoorClips.Open);
            Resume();
        }
        if (seeClosedDoorTimer < LockedDoorGivesUpAfter || !vekkaSeeLockedDoor) return;
        seeClosedDoorTimer = 0f;
        vekkaSeeLockedDoor = false;
        stopSeeLockedDoor = true;
        vekkaHearObject = false;
        NewRandomWaypoint(1);
    }

    // The player's lock holds her; with the baby shot she never gives up and starts over.
    private void RattlePlayersLock(GameObject door, float dt)
    {
        seeClosedDoorTimer += dt;
        vekkaNOTSeeDoor = false;
        vekkaSeeLockedDoor = true;
        CrossFade(VekkaClips.Idle);
        SetAgentSpeed(0f);
        if (seeClosedDoorTimer <= LockedDoorRattleUntil
            || (seeClosedDoorTimer > PlayerLockRattleAgainFrom && seeClosedDoorTimer < PlayerLockRattleAgainUntil))
        {
            door.GetComponent<Animation>()?.Play(DoorClips.Locked);
        }
        if (seeClosedDoorTimer <= PlayerLockGivesUpAfter) return;
        seeClosedDoorTimer = 0f;
        vekkaSeeLockedDoor = false;
        vekkaHearObject = false;
        if (babyIsShot)
        {
            stopSeeLockedDoor = false;
            return;
        }
        stopSeeLockedDoor = true;
        NewRandomWaypoint(1, NearDrawTop);
    }

    // Only in a chase: seeing him she keeps after him; not seeing him, she opens the wardrobe he hides in.
    private void OpenWardrobe(GameObject wardrobe, float dt)
    {
        if (!vekkaIsFollow) return;
        if (seePlayer)
        {
            seePlayerTimer = false;
            timerSee = 0f;
            safeTimer = 0f;
            return;
        }
        if (playerHiding)
        {
            SetAgentSpeed(0f);
            seeClosedDoorTimer += dt;
            if (!Moving) CrossFade(VekkaClips.Idle);
            if (seeClosedDoorTimer >= DoorOpensAfter)
            {
                wardrobe.GetComponent<Animation>()?.Play(WardrobeOpenClip);
                Resume();
                seeClosedDoorTimer = 0f;
            }
        }
        seePlayerTimer = true;
    }

    // Nothing in the way any more: once, she forgets the door and walks on at her errand's pace.
    private void PassFreely()
    {
        if (vekkaNOTSeeDoor) return;
        vekkaSeeDoor = false;
        vekkaSeeLockedDoor = false;
        stopSeeLockedDoor = false;
        vekkaNOTSeeDoor = true;
        if (vekkaIsFollow)
        {
            SetAgentSpeed(vekkasFollowSpeed);
            CrossFade(VekkaClips.Walk);
            SetWalkClipSpeed(vekkasAnimFollowSpeed);
        }
        else
        {
            SetAgentSpeed(walkSpeed);
            CrossFade(Moving ? VekkaClips.Walk : VekkaClips.Idle);
            SetWalkClipSpeed(walkAnimSpeed);
        }
    }
}
