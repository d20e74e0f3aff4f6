using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A dark corner (under the sauna's bench, the cell's bunk, the back of the crawl space): while the
/// player stays in it Vekka counts him as hidden and out of reach; stepping out ends that.
/// </summary>
public sealed class hideTrigger : Behaviour
{
    public GameObject? vekka;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) Set(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(HouseNames.PlayerTag)) Set(false);
    }

    private void Set(bool inside)
    {
        if (vekka?.GetComponent<EnemyAIVekka>() is not { } ai) return;
        ai.playerHiding = inside;
        ai.playerInHole = inside;
    }
}
