using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A trap that kills the player it takes: the capture flag it raises starts his death, both enemies
/// learn that he is caught (and stop as if the creature had him), and a crouching player stands up
/// for it. It finds the enemies and the crouch button by name when it starts.
/// </summary>
public abstract class DeadlyTrap : Behaviour
{
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? crouchButton;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
        crouchButton = Find(HouseNames.CrouchButton);
    }

    protected void Take(GameObject? player, Action<playerCaught> raise)
    {
        if (player?.GetComponent<playerCaught>() is { } caught) raise(caught);
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } her)
        {
            her.playerGetCaught = true;
            her.monsterGetPlayer = true;
        }
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is { } him)
        {
            him.playerGetCaught = true;
            him.monsterGetPlayer = true;
        }
        crouchButton?.GetComponent<playerCrawl>()?.standUp();
    }
}
