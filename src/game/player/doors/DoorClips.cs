namespace FiveDays.Game;

/// <summary>The clips a house door has; whoever plays one on it works the door.</summary>
public static class DoorClips
{
    public const string Open = "HouseDoorOpen";
    public const string Close = "HouseDoorClose";
    public const string Locked = "HouseDoorLocked";
}
