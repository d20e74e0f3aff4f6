using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A plank the player walks through, but that anything else (a falling thing, an enemy) meets.</summary>
public sealed class plankaHitSpot : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var ignore = other.CompareTag(HouseNames.PlayerTag);
        foreach (var own in GameObject.GetComponents<Collider>()) World.Physics.IgnoreCollision(own, other, ignore);
    }
}
