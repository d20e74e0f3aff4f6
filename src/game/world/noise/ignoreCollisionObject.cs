using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A thing the player passes through once he has walked into it.</summary>
public sealed class ignoreCollisionObject : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        foreach (var own in GameObject.GetComponents<Collider>()) World.Physics.IgnoreCollision(own, other);
    }
}
