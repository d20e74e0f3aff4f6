using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The spider's zone: a player who comes in is hunted; one who gets out while it is out of its
/// nest sends it to its retreat point. A bite under way leaves it alone.
/// </summary>
public sealed class spiderTrigger : Behaviour
{
    public GameObject? Spider;
    public GameObject? spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || Spider?.GetComponent<spiderControll>() is not { SpiderBitePlayer: false } spider) return;
        spider.huntPlayer = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) SendToRetreat(Spider, spiderbackOfPoint);
    }

    /// <summary>The spider gives up the hunt and runs to its retreat point, unless it bites or sits at home.</summary>
    public static void SendToRetreat(GameObject? spiderObject, GameObject? retreat)
    {
        if (spiderObject?.GetComponent<spiderControll>() is not { SpiderBitePlayer: false, spiderInNest: false } spider) return;
        spider.huntPlayer = false;
        spider.spiderResetNow = true;
        retreat?.SetActive(true);
    }
}
