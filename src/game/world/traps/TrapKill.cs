using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What a deadly trap does to a player it takes: the capture flag it raises starts his death, both
/// enemies learn that he is caught (and stop as if the creature had him), and a crouching player
/// stands up for it.
/// </summary>
public static class TrapKill
{
    public static void Take(GameObject? player, GameObject? vekka, GameObject? granpa, GameObject? crouchButton,
        Action<playerCaught> raise)
    {
        if (player?.GetComponent<playerCaught>() is { } caught) raise(caught);
        if (vekka?.GetComponent<EnemyAIVekka>() is { } her)
        {
            her.playerGetCaught = true;
            her.monsterGetPlayer = true;
        }
        if (granpa?.GetComponent<EnemyAIGrandpa>() is { } him)
        {
            him.playerGetCaught = true;
            him.monsterGetPlayer = true;
        }
        crouchButton?.GetComponent<playerCrawl>()?.standUp();
    }
}
