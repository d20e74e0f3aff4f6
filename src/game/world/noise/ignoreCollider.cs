using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A trap the player walks into rather than against: its collision part lets his body through.</summary>
public sealed class ignoreCollider : Behaviour
{
    public GameObject? trap;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || other is not CharacterController body) return;
        foreach (var collider in trap?.GetComponents<Collider>() ?? []) World.Physics.IgnoreCollision(collider, body);
    }
}
