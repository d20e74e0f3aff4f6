using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A spot that sends the apparition away when the player reaches it, once.</summary>
public sealed class deactivatePallora : Behaviour
{
    public GameObject? pallora;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        pallora?.SetActive(false);
        Destroy(GameObject);
    }
}
