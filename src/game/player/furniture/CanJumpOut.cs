using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume inside the jump window: standing in it, the player may climb out.</summary>
public sealed class CanJumpOut : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) player?.GetComponent<openDoors>()?.canJumpOut = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) player?.GetComponent<openDoors>()?.canJumpOut = false;
    }
}
