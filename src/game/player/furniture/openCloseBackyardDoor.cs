using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The door from the hall to the backyard. It works as an inner door, and the baby opens it too:
/// walking into the closed, still door swings it open.
/// </summary>
public sealed class openCloseBackyardDoor : HouseDoorHandler
{
    public const float Swing = 0.6f;
    public const string BabyTag = "Baby";

    public GameObject? animHolder;

    protected override float SwingSeconds => Swing;

    protected override string ClosedTag => DoorTags.Closed;

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.CompareTag(BabyTag) && !DoorMoving && !DoorOpen) animHolder?.GetComponent<Animation>()?.Play(DoorClips.Open);
    }
}
