using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The vent duct into the spider room: entering it takes the player out of Vekka's sight and reach
/// and switches her eyes off (they would see down the straight duct), and hides the crouch button;
/// leaving it gives all of them back.
/// </summary>
public sealed class crawlVentilTrumma : Behaviour
{
    public GameObject? vekka;
    public GameObject? vekkaEyes;
    public GameObject? crouchButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(HouseNames.PlayerTag)) return;
        if (vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.playerInHole = true;
            ai.playerHiding = true;
            ai.seePlayer = false;
        }
        vekkaEyes?.SetActive(false);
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
        vekkaEyes?.SetActive(true);
        crouchButton?.SetActive(true);
    }
}
