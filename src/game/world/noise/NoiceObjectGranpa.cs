using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing only Grandpa hears when it lands on a floor, whatever the game mode: his mark is
/// renewed where it lies, and a thing that found no mark of his is gone five seconds later.
/// </summary>
public sealed class NoiceObjectGranpa : NoiseMaker
{
    public const float RemovedAfter = 5f;

    public GameObject? Granpa;
    public Template? spawnObjectGranpa;

    protected override void Start() => Granpa = Find(HouseNames.Granpa);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Heard());
    }

    public IEnumerator destroy()
    {
        yield return new WaitForSeconds(RemovedAfter);
        Destroy(GameObject);
    }

    private IEnumerator Heard()
    {
        AlertGranpa(Granpa, clearsSafeTimer: true);
        var hadMark = Find(NoiseMarker.Granpa.Live) is not null;
        yield return RefreshMarker(NoiseMarker.Granpa, spawnObjectGranpa, MarkerRule.ClearStale);
        if (!hadMark) StartSequence(destroy());
    }
}
