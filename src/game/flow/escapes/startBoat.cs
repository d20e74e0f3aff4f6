using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume beside the boat: its start button shows while the player stands in it.</summary>
public sealed class startBoat : Behaviour
{
    public GameObject? startButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) startButton?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) startButton?.SetActive(false);
    }
}
