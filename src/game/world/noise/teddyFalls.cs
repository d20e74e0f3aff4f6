using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The teddy: the player walks through it rather than kicking it away, and a teddy that falls out
/// of the house is put back at its reset point.
/// </summary>
public sealed class teddyFalls : Behaviour
{
    public const string ResetPointName = "ObjectResetPoint";

    public GameObject? ParentObject;
    public Transform? objectResetPos;
    public Transform? player;

    protected override void Start()
    {
        objectResetPos = Find(ResetPointName)?.Transform;
        if (Find(HouseNames.Player) is not { } found) return;
        player = found.Transform;
        foreach (var body in found.GetComponents<Collider>()) PassThrough(body);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) PassThrough(other);
        else if (other.CompareTag(SurfaceTags.ResetFloor) && ParentObject is not null && objectResetPos is not null)
        {
            ParentObject.Transform.Position = objectResetPos.Position;
        }
    }

    private void PassThrough(Collider body)
    {
        foreach (var own in ParentObject?.GetComponents<Collider>() ?? []) World.Physics.IgnoreCollision(own, body);
    }
}
