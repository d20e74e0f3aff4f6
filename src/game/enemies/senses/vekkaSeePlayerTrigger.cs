using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A wider volume in front of Vekka. It only counts once she has turned toward a player near her
/// (<c>playerNearVekka</c>): then a player in it, or just leaving it, is seen.
/// </summary>
public sealed class vekkaSeePlayerTrigger : Behaviour
{
    public GameObject? vekka;

    protected override void OnTriggerStay(Collider other) => Sees(other);

    protected override void OnTriggerExit(Collider other) => Sees(other);

    private void Sees(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        if (vekka?.GetComponent<EnemyAIVekka>() is { playerNearVekka: true } ai) ai.seePlayer = true;
    }
}
