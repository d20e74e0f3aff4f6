namespace FiveDays.Game;

/// <summary>What the aim ray rests on, by the tag of what it hit.</summary>
public enum AimKind
{
    /// <summary>A tag the aim has no use for: only the item texts go.</summary>
    Other,
    Item,
    Ammo,
    TaserArrow,
    Flashlight,
    Target,
    Untagged,
    SmallDoorLocked,
}
