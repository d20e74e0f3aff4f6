namespace FiveDays.Game;

/// <summary>
/// The security door: heavier (it swings in 1 s), and it closes to <see cref="tagName"/>, locked
/// until the player first opens it with the key, unlocked from then on.
/// </summary>
public sealed class OpenCloseSecDoor : HouseDoorHandler
{
    public const float Swing = 1f;

    public string tagName = DoorTags.Locked;

    protected override float SwingSeconds => Swing;

    protected override string ClosedTag => tagName;
}
