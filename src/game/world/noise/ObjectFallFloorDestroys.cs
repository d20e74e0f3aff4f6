using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing that breaks when it first lands on a floor: one crash Vekka hears, then it lies still and
/// is cleared away ten seconds later.
/// </summary>
public sealed class ObjectFallFloorDestroys : FloorNoise
{
    public const float SettlesAfter = 3f;
    public const float RemovedAfter = 10f;

    public bool touchGround;

    protected override void Landed(Collider other)
    {
        if (touchGround || !other.CompareTag(SurfaceTags.Floor)) return;
        touchGround = true;
        StartSequence(Crashed());
    }

    private IEnumerator Crashed()
    {
        Alert(Vekka, clearsSafeTimer: false);
        Sound();
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        OwnTriggerOff();
        yield return new WaitForSeconds(SettlesAfter);
        Settle(ParentObject, appendFallenName: true);
        yield return new WaitForSeconds(RemovedAfter);
        if (ParentObject is not null) Destroy(ParentObject);
    }
}
