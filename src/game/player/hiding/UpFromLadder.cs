using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume at the top of a ladder: while the player is in it he is up and may step off.</summary>
public sealed class UpFromLadder : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag) && player?.GetComponent<PlayerclimbLadder>() is { } ladder) ladder.playerIsUp = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag) && player?.GetComponent<PlayerclimbLadder>() is { } ladder) ladder.playerIsUp = false;
    }
}
