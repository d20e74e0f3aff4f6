using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The spider's plate takes a piece of meat the player drops on it: the meat lies there and the
/// spider, unless it is dead or busy with him, runs over to eat it.
/// </summary>
public sealed class spiderMeatDrop : Behaviour
{
    public const string MeatTag = "meat";

    public GameObject? Spider;
    public GameObject? meatOnPlate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(MeatTag) || meatOnPlate is { ActiveSelf: true }) return;
        Destroy(other.GameObject);
        meatOnPlate?.SetActive(true);
        if (Spider?.GetComponent<spiderControll>() is { spiderDead: false, SpiderBitePlayer: false, huntPlayer: false } spider) spider.foodTime = true;
    }
}
