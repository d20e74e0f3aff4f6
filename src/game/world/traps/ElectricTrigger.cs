using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The live cable at the main door: touching it while the power is on kills the player.</summary>
public sealed class ElectricTrigger : DeadlyTrap
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) Take(other.GameObject, caught => caught.PlayerGetsElectric = true);
    }
}
