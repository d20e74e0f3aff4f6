using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A crawl hole: while the player crawls through it Vekka neither sees nor catches him, and the
/// crouch button is gone, since there is no room to stand up; leaving gives both back.
/// </summary>
public sealed class crawlHoleTrigger : Behaviour
{
    public GameObject? vekka;
    public GameObject? crouchButton;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.GameObject.CompareTag(HouseNames.PlayerTag)) return;
        if (vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.playerInHole = true;
            ai.playerHiding = true;
            ai.seePlayer = false;
        }
        crouchButton?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(HouseNames.PlayerTag)) return;
        if (vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.playerInHole = false;
            ai.playerHiding = false;
        }
        crouchButton?.SetActive(true);
    }
}
