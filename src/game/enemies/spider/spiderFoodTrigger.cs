/*
 * Ends the food run when the spider reaches its plate: clearing foodTime stops RunToFood, and
 * spiderStartEat starts the meal timer in Update.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's plate: arriving, it stops and eats.</summary>
public sealed class spiderFoodTrigger : Behaviour
{
    public GameObject? Spider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SpiderTags.Spider) || Spider?.GetComponent<spiderControll>() is not { } spider) return;
        spider.foodTime = false;
        spider.idle();
        spider.spiderStartEat = true;
    }
}
