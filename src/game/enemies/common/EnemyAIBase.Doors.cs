using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Doors in the way, seen by three short rays (ahead, and 45 degrees to each side): a closed door
// opens after two seconds, the locked security door is rattled and then opened, a door the player
// locked is rattled until the enemy gives up, a wardrobe is opened when the enemy knows he hides in
// it, and the shower cabin. A door opens as it does for the player, by playing its open clip.
public abstract partial class EnemyAIBase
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

    // The clips played on furniture doors; their own handlers turn them into their state.
    public const string WardrobeOpenClip = "GarderobOpen";
    public const string CabinRightOpenClip = "DCdoorRopen";
    public const string CabinLeftOpenClip = "DCdoorLopen";

    protected void HandleDoors(float dt)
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
                // A lock given up on is not there until it is forgotten.
                break;
            default:
                PassFreely();
                break;
        }
    }

    // Unless it sees the player, it stops and waits in front of the door.
    private void WaitAtDoor(float dt, bool stopWhenStill)
    {
        if (!seePlayer) SetAgentSpeed(0f);
        seeClosedDoorTimer += dt;
        if (Moving) return;
        if (stopWhenStill) SetAgentSpeed(0f);
        CrossFade(IdleClip);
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
            CrossFade(IdleClip);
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
        NewRandomWaypoint(1, DrawTop);
    }

    // The player's lock holds it; with the baby shot it never gives up and starts over.
    private void RattlePlayersLock(GameObject door, float dt)
    {
        seeClosedDoorTimer += dt;
        vekkaNOTSeeDoor = false;
        vekkaSeeLockedDoor = true;
        CrossFade(IdleClip);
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

    // Only in a chase: seeing the player it keeps after him; not seeing him, it opens the wardrobe he hides in.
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
            if (!Moving) CrossFade(IdleClip);
            if (seeClosedDoorTimer >= DoorOpensAfter)
            {
                wardrobe.GetComponent<Animation>()?.Play(WardrobeOpenClip);
                Resume();
                seeClosedDoorTimer = 0f;
            }
        }
        seePlayerTimer = true;
    }

    // Nothing in the way any more: once, it forgets the door and walks on at its errand's pace.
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
            CrossFade(WalkClip);
            SetWalkClipSpeed(vekkasAnimFollowSpeed);
        }
        else
        {
            SetAgentSpeed(walkSpeed);
            CrossFade(Moving ? WalkClip : IdleClip);
            SetWalkClipSpeed(walkAnimSpeed);
        }
    }
}
