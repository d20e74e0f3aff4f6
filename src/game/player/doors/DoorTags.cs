namespace FiveDays.Game;

/// <summary>The tags that are a door's state, read and written by everyone who works doors.</summary>
public static class DoorTags
{
    public const string Closed = "innerdoorClosed";
    public const string Open = "innerdoorOpen";
    public const string Locked = "innerdoorLocked";
    public const string PlayerLocked = "playerLockedDoor";
    public const string LockPoint = "placedoorlock";
    public const string HangingLock = "doorLock";
}
