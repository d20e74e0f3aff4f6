using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The volume over the hatch at the top of a ladder: a player in it is at the ladder, and the
/// ladder's top above the hatch (<see cref="ladderTrigger1"/>) is put there for him to look at.
/// </summary>
public sealed class DownFromLadder : Behaviour
{
    public GameObject? player;
    public GameObject? ladderTrigger1;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.GameObject.CompareTag(HouseNames.PlayerTag)) return;
        player?.GetComponent<PlayerclimbLadder>()?.playerclimbing = true;
        ladderTrigger1?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) player?.GetComponent<PlayerclimbLadder>()?.seeLadder = false;
    }
}
