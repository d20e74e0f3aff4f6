using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A volume close around Grandpa: a player inside it is seen, whatever his eye says.</summary>
public sealed class PlayerNearGranpa : Behaviour
{
    public GameObject? Granpa;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        Granpa?.GetComponent<IEnemySenses>()?.seePlayer = true;
    }
}
