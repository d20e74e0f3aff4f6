using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The mouth of the baby's yard by its gate: while the baby is in it, it has gone too far.</summary>
public sealed class babyGoneToFar : Behaviour
{
    public const string BabyTag = openCloseBackyardDoor.BabyTag;

    public GameObject? baby;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag(BabyTag)) baby?.GetComponent<EnemyAIBaby>()?.toFar = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(BabyTag)) baby?.GetComponent<EnemyAIBaby>()?.toFar = false;
    }
}
