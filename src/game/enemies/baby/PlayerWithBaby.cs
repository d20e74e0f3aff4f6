using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The baby's yard: it tells the baby who is in there with it, the player, Vekka or Grandpa.</summary>
public sealed class PlayerWithBaby : Behaviour
{
    public GameObject? baby;
    public GameObject? vekka;

    protected override void OnTriggerStay(Collider other) => Mark(other, true);

    protected override void OnTriggerExit(Collider other) => Mark(other, false);

    private void Mark(Collider other, bool inside)
    {
        if (baby?.GetComponent<EnemyAIBaby>() is not { } ai) return;
        if (other.CompareTag(HouseNames.PlayerTag)) ai.playerwithBaby = inside;
        else if (other.CompareTag(stopVekka.VekkaTag))
        {
            ai.vekkaIsHear = inside;
            vekka?.GetComponent<EnemyAIVekka>()?.vekkaIsWithBaby = inside;
        }
        else if (other.CompareTag(closeSecDoor.GranpaTag)) ai.granpaIsHere = inside;
    }
}
