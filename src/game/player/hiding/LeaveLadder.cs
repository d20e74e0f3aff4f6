using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The landing beyond the top of a ladder: once the player has walked off it, the ladder's top is put away.</summary>
public sealed class LeaveLadder : Behaviour
{
    public GameObject? ladderTrigger1;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) ladderTrigger1?.SetActive(false);
    }
}
