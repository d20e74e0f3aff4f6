using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume outside the jump window: standing in it, the player may climb back in.</summary>
public sealed class CanJumpIn : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) player?.GetComponent<openDoors>()?.canJumpIn = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) player?.GetComponent<openDoors>()?.canJumpIn = false;
    }
}
