using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A skull on a ledge in the cellar that drops in front of the player the first time he passes.</summary>
public sealed class skullTrigger : Behaviour
{
    public Rigidbody? skull;
    public bool skullFallen;

    protected override void OnTriggerEnter(Collider other)
    {
        if (skullFallen || !other.CompareTag(HouseNames.PlayerTag)) return;
        skullFallen = true;
        skull?.IsKinematic = false;
    }
}
