using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Doors in his way, by Vekka's rules: the same three short rays, tags, times and clips. He opens a
// closed door after two seconds, rattles and then opens the locked security door, rattles a door
// the player locked until he gives up, opens the wardrobe he knows the player hides in, and the
// shower cabin.
public sealed partial class EnemyAIGrandpa
{
    private void HandleDoors(float dt)
    {
        if (doorRay is null) return;
        var origin = doorRay.Transform.Position;
        var forward = Transform.Forward;
        var right = Transform.Right;
        foreach (var direction in (ReadOnlySpan<Vector3>)[doorRay.Transform.Forward, forward + right, forward - right])
        {
            if (!World.Physics.Raycast(origin, direction, out var hit, EnemyAIVekka.DoorRayLength)) continue;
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
                if (seeClosedDoorTimer < EnemyAIVekka.DoorOpensAfter) return;
                OpenDoor(door, DoorClips.Open);
                break;
            case DoorTags.Locked when !stopSeeLockedDoor:
                RattleLockedDoor(door, dt);
                break;
            case DoorTags.PlayerLocked when babyIsShot || !stopSeeLockedDoor:
                RattlePlayersLock(door, dt);
                break;
            case EnemyAIVekka.ClosedWardrobeTag:
                vekkaSeeDoor = true;
                vekkaNOTSeeDoor = false;
                OpenWardrobe(door, dt);
                break;
            case EnemyAIVekka.ClosedCabinRightTag:
            case EnemyAIVekka.ClosedCabinLeftTag:
                vekkaSeeDoor = true;
                vekkaNOTSeeDoor = false;
                WaitAtDoor(dt, stopWhenStill: false);
                if (seeClosedDoorTimer < EnemyAIVekka.DoorOpensAfter) return;
                OpenDoor(door, door.Tag == EnemyAIVekka.ClosedCabinRightTag ? EnemyAIVekka.CabinRightOpenClip : EnemyAIVekka.CabinLeftOpenClip);
                break;
            case DoorTags.Locked:
            case DoorTags.PlayerLocked:
                // A lock he has given up on is not there for him until he forgets it.
                break;
            default:
                PassFreely();
                break;
        }
    }

    // Unless he sees the player, he stops and waits in front of the door.
    private void WaitAtDoor(float dt, bool stopWhenStill)
    {
        if (!seePlayer) SetAgentSpeed(0f);
        seeClosedDoorTimer += dt;
        if (Moving) return;
        if (stopWhenStill) SetAgentSpeed(0f);
        CrossFade(GranpaClips.Idle);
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
            CrossFade(GranpaClips.Idle);
            SetAgentSpeed(0f);
        }
        var clips = door.GetComponent<Animation>();
        if (seeClosedDoorTimer <= EnemyAIVekka.LockedDoorRattleUntil) clips?.Play(DoorClips.Locked);
        if (seeClosedDoorTimer >= EnemyAIVekka.LockedDoorOpensAfter)
        {
            clips?.Play(DoorClips.Open);
            Resume();
        }
        if (seeClosedDoorTimer < EnemyAIVekka.LockedDoorGivesUpAfter || !vekkaSeeLockedDoor) return;
        seeClosedDoorTimer = 0f;
        vekkaSeeLockedDoor = false;
        stopSeeLockedDoor = true;
        vekkaHearObject = false;
        NewRandomWaypoint(1, DrawTop);
    }

    // The player's lock holds him; with the baby shot he never gives up and starts over.
    private void RattlePlayersLock(GameObject door, float dt)
    {
        seeClosedDoorTimer += dt;
        vekkaNOTSeeDoor = false;
        vekkaSeeLockedDoor = true;
        CrossFade(GranpaClips.Idle);
        SetAgentSpeed(0f);
        if (seeClosedDoorTimer <= EnemyAIVekka.LockedDoorRattleUntil
            || (seeClosedDoorTimer > EnemyAIVekka.PlayerLockRattleAgainFrom && seeClosedDoorTimer < EnemyAIVekka.PlayerLockRattleAgainUntil))
        {
            door.GetComponent<Animation>()?.Play(DoorClips.Locked);
        }
        if (seeClosedDoorTimer <= EnemyAIVekka.PlayerLockGivesUpAfter) return;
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

    // Only in a chase: seeing the player he keeps after him; not seeing him, he opens the wardrobe he hides in.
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
            if (!Moving) CrossFade(GranpaClips.Idle);
            if (seeClosedDoorTimer >= EnemyAIVekka.DoorOpensAfter)
            {
                wardrobe.GetComponent<Animation>()?.Play(EnemyAIVekka.WardrobeOpenClip);
                Resume();
                seeClosedDoorTimer = 0f;
            }
        }
        seePlayerTimer = true;
    }

    // Nothing in the way any more: once, he forgets the door and walks on at his errand's pace.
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
            CrossFade(GranpaClips.Walk);
            SetWalkClipSpeed(vekkasAnimFollowSpeed);
        }
        else
        {
            SetAgentSpeed(walkSpeed);
            CrossFade(Moving ? GranpaClips.Walk : GranpaClips.Idle);
            SetWalkClipSpeed(walkAnimSpeed);
        }
    }
}
