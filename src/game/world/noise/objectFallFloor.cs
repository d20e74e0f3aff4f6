using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Furniture that falls (a lamp, a small table, a clothes hanger): on a floor it crashes, Vekka
/// hears it and gets a new mark there; five seconds later it lies still, out of the way, under its
/// fallen name, which the day's reset looks for. On the attic floor it only sounds.
/// </summary>
public sealed class objectFallFloor : FloorNoise
{
    public const float SettlesAfter = 5f;

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Crashed());
        else if (other.CompareTag(SurfaceTags.AtticFloor)) Sound();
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
