using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The sauna fills with steam when the player walks in.</summary>
public sealed class TriggerBastuOn : Behaviour
{
    public GameObject? bastuSteam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) bastuSteam?.SetActive(true);
    }
}
