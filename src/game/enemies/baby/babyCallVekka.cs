using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pot in the baby's yard: knocked down onto the boards, its noise calls Vekka out to the
/// yard with a fresh mark where it landed, and a while later it counts as fallen.
/// </summary>
public sealed class babyCallVekka : NoiseMaker
{
    public const float FallenAfter = 5f;

    public GameObject? Vekka;
    public Template? spawnObject;
    public GameObject? ParentObject;
    public bool touchGround;

    protected override void Start() => Vekka = Find(HouseNames.Vekka);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SurfaceTags.Floor) && !other.CompareTag(SurfaceTags.Balcony)) return;
        touchGround = true;
        StartSequence(Heard());
    }

    private IEnumerator Heard()
    {
        Alert(Vekka, clearsSafeTimer: true);
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        yield return new WaitForSeconds(FallenAfter);
        ParentObject?.Name += "(Clone)";
    }
}
