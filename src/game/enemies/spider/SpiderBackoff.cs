using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's retreat point: arriving, it stops and waits there before going home.</summary>
public sealed class SpiderBackoff : Behaviour
{
    public GameObject? Spider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SpiderTags.Spider) || Spider?.GetComponent<spiderControll>() is not { } spider) return;
        spider.spiderResetNow = false;
        spider.spiderBackoff = true;
        spider.foodTime = false;
        spider.idle();
        GameObject.SetActive(false);
    }
}
