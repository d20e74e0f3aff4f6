using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing Vekka hears landing on a floor, gravel or the balcony: she is alerted, her mark renewed
/// where it lies, and the thing stops there and is gone five seconds later.
/// </summary>
public sealed class noiceObjectFalls : NoiseMaker
{
    public const float RemovedAfter = 5f;

    public GameObject? Vekka;
    public Template? spawnObject;

    protected override void Start() => Vekka = Find(HouseNames.Vekka);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor) || other.CompareTag(SurfaceTags.Gravel) || other.CompareTag(SurfaceTags.Balcony))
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
        Alert(Vekka, clearsSafeTimer: false);
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale);
        GetComponent<Rigidbody>()?.IsKinematic = true;
        StartSequence(destroy());
    }
}
