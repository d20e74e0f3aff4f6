using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A heap of things that falls together: each new mark for Vekka comes with its crash, and five
/// seconds later the heap lies still under its fallen name.
/// </summary>
public sealed class ObjectFallFloorMultiple : FloorNoise
{
    public const float SettlesAfter = 5f;

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Crashed());
    }

    private IEnumerator Crashed()
    {
        Alert(Vekka, clearsSafeTimer: false);
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace, Sound);
        OwnTriggerOff();
        yield return new WaitForSeconds(SettlesAfter);
        Settle(ParentObject, appendFallenName: true);
    }
}
