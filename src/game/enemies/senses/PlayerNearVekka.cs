using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A volume close around Vekka: a player inside it is seen, whatever her eye says.</summary>
public sealed class PlayerNearVekka : Behaviour
{
    public GameObject? Vekka;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        Vekka?.GetComponent<EnemyAIVekka>()?.seePlayer = true;
    }
}
