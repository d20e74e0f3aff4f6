using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A piece that swings while the player may stand in its way (the shower cabin's doors): it stays
/// solid, but while it moves the player passes through it, so it never shoves him; once it is still
/// it is solid for everyone again.
/// </summary>
public abstract class PassThroughFurniture : FurnitureHandler
{
    public bool DoorMoving;

    protected override bool SwitchesCollider => false;

    protected override void Moving(bool moving) => DoorMoving = moving;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Body is null) return;
        if (!DoorMoving) World.Physics.IgnoreCollision(Body, other, false);
        else if (other.CompareTag(HouseNames.PlayerTag)) World.Physics.IgnoreCollision(Body, other);
    }
}
