namespace FiveDays.Game;

/// <summary>An ordinary inner door: it swings in 0.6 s and closes to "innerdoorClosed".</summary>
public sealed class OpenCloseDoors : HouseDoorHandler
{
    public const float Swing = 0.6f;

    protected override float SwingSeconds => Swing;

    protected override string ClosedTag => DoorTags.Closed;
}
