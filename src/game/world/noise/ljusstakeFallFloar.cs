using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A candlestick that falls: a clatter Vekka hears, and three seconds later it lies still.</summary>
public sealed class ljusstakeFallFloar : FloorNoise
{
    public const float SettlesAfter = 3f;

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Crashed());
    }

    private IEnumerator Crashed()
    {
        Alert(Vekka, clearsSafeTimer: true);
        Sound();
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        OwnTriggerOff();
        yield return new WaitForSeconds(SettlesAfter);
        Settle(ParentObject, appendFallenName: true);
    }
}
