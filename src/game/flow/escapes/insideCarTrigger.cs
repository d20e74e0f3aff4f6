using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume by the driver's door: the get-in button shows while the player stands in it.</summary>
public sealed class insideCarTrigger : Behaviour
{
    public GameObject? insideButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) insideButton?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) insideButton?.SetActive(false);
    }
}
