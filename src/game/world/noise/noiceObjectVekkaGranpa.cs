using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing that both enemies hear when it lands on a floor, concrete or the balcony (the torture
/// lever's clang is one): each enemy that plays is alerted, both marks are renewed at their spots
/// whoever plays, and the thing stops where it lies and is gone five seconds later.
/// </summary>
public sealed class noiceObjectVekkaGranpa : NoiseMaker
{
    public const float RemovedAfter = 5f;

    public GameObject? Vekka;
    public GameObject? Granpa;
    public Template? spawnObject;
    public Template? spawnObjectGranpa;
    public Transform? VekkaSP;
    public Transform? GranpaSP;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor) || other.CompareTag(SurfaceTags.Concrete) || other.CompareTag(SurfaceTags.Balcony))
        {
            StartSequence(Heard());
        }
    }

    public IEnumerator destroy()
    {
        yield return new WaitForSeconds(RemovedAfter);
        Destroy(GameObject);
    }

    private IEnumerator Heard()
    {
        if (VekkaPlays) Alert(Vekka, clearsSafeTimer: true);
        if (GranpaPlays) AlertGranpa(Granpa, clearsSafeTimer: true);
        var vekkaAt = VekkaSP ?? Transform;
        var granpaAt = GranpaSP ?? Transform;
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, vekkaAt.Position, vekkaAt.Rotation, MarkerRule.ClearStale);
        yield return RefreshMarker(NoiseMarker.Granpa, spawnObjectGranpa, granpaAt.Position, granpaAt.Rotation, MarkerRule.ClearStale);
        GetComponent<Rigidbody>()?.IsKinematic = true;
        StartSequence(destroy());
    }
}
