using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The way out of the spider's room: a player who reaches it sends the spider back.</summary>
public sealed class playerLeaveSpider : Behaviour
{
    public GameObject? Spider;
    public GameObject? SpiderTrigger1;
    public GameObject? SpiderTrigger2;
    public GameObject? spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) spiderTrigger.SendToRetreat(Spider, spiderbackOfPoint);
    }
}
