using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The space inside a wardrobe: while the player stands in it, both enemies know he hides, and a
/// closed wardrobe in their way is then one they open.
/// </summary>
public sealed class gardeTrigger : Behaviour
{
    public GameObject? vekka;
    public GameObject? granpa;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) Hiding(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) Hiding(false);
    }

    private void Hiding(bool hiding)
    {
        vekka?.GetComponent<EnemyAIVekka>()?.playerHiding = hiding;
        granpa?.GetComponent<EnemyAIGrandpa>()?.playerHiding = hiding;
    }
}
