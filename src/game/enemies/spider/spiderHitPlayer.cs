/*
 * Turns the player's contact with this volume into a bite through playerDead, which ignores the
 * call if the spider is dead or already biting.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's jaws: the player they reach is bitten.</summary>
public sealed class spiderHitPlayer : Behaviour
{
    public GameObject? Spider;
    public GameObject? Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || Spider?.GetComponent<spiderControll>() is not { } spider) return;
        spider.huntPlayer = false;
        spider.playerDead();
        Player?.GetComponent<playerCaught>()?.spiderBitePlayer = true;
    }
}
