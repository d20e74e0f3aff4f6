using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>In reach of the button over the spider's nest: its on-screen button shows while the player stands here.</summary>
public sealed class spiderButtonReach : Behaviour
{
    public GameObject? shootbutton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) shootbutton?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) shootbutton?.SetActive(false);
    }
}
