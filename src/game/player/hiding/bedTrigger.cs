using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The volume beside a bed (or a coffin): its hiding place's button object shows while the player
/// stands in it and hides when he steps away, so that place's button exists only beside it.
/// </summary>
public sealed class bedTrigger : Behaviour
{
    public GameObject? button;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) button?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) button?.SetActive(false);
    }
}
