using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The sauna's steam clears as the player goes out through its door.</summary>
public sealed class TriggerBastuOff : Behaviour
{
    public GameObject? bastuSteam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) bastuSteam?.SetActive(false);
    }
}
