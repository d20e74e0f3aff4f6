using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pepper mist in front of the player: Vekka caught in a puff stops to rub her eyes. Each puff
/// switches the mist on afresh, so it stings her once a puff.
/// </summary>
public sealed class PepperSprayHit : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(stopVekka.VekkaTag) || other.GameObject.GetComponent<EnemyAIVekka>() is not { } vekka) return;
        if (vekka.hitByGun || vekka.hitByArrow || vekka.hitByIronLady) return;
        vekka.vekkaHitByPepper();
    }
}
