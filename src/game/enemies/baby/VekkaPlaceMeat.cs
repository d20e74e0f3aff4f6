using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>By the baby's plate: Vekka, coming there on a noise, puts out meat for it.</summary>
public sealed class VekkaPlaceMeat : Behaviour
{
    public GameObject? Meat;
    public GameObject? vekka;
    public GameObject? baby;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(stopVekka.VekkaTag) || vekka?.GetComponent<EnemyAIVekka>() is not { vekkaHearObject: true }) return;
        Meat?.SetActive(true);
        baby?.GetComponent<EnemyAIBaby>()?.meatOnPlate = true;
    }
}
