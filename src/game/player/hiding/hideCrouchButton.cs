using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A low crawl space: while the player is in it the crouch key does nothing, so he cannot stand up
/// under a ceiling too low for him.
/// </summary>
public sealed class hideCrouchButton : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) Set(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) Set(false);
    }

    private void Set(bool inside) => player?.GetComponent<FirstPersonController_Egen>()?.playerInhole = inside;
}
