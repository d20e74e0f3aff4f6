using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's body as a taser arrow finds it: the current kills it.</summary>
public sealed class spiderArrowHit : Behaviour
{
    public GameObject? Spider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SpiderTags.Arrow) && Spider?.GetComponent<spiderControll>() is { spiderDead: false } spider) spider.spiderIsDead();
    }
}
