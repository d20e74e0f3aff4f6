using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume along a ladder: while the player is in it he may climb; leaving it ends the climb.</summary>
public sealed class climbLadder : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag) && player?.GetComponent<PlayerclimbLadder>() is { } ladder) ladder.playerclimbing = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(HouseNames.PlayerTag) || player?.GetComponent<PlayerclimbLadder>() is not { } ladder) return;
        ladder.playerclimbing = false;
        ladder.seeLadder = false;
    }
}
