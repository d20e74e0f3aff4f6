using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's nest: home again, it settles, and its zone is the small one again.</summary>
public sealed class resetSpider : Behaviour
{
    public GameObject? Spider;
    public GameObject? SpiderTrigger1;
    public GameObject? SpiderTrigger2;
    public GameObject? spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SpiderTags.Spider) || Spider?.GetComponent<spiderControll>() is not { } spider) return;
        spider.spiderInNest = true;
        spider.spiderRunToNest = false;
        spider.foodTime = false;
        spider.idle();
        SpiderTrigger1?.SetActive(true);
        SpiderTrigger2?.SetActive(false);
        spiderbackOfPoint?.SetActive(false);
    }
}
