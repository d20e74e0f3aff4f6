using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A thing that smashes: Vekka hears it, the player soon walks through the pieces, and ten seconds later they are gone.</summary>
public sealed class objectSoundAndDestroys : PassableNoise
{
    public const float RemovedAfter = 10f;

    protected override IEnumerator Fell()
    {
        Alert(Vekka, clearsSafeTimer: true);
        Sound();
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale);
        StartSequence(HaveMakedSound());
        yield return new WaitForSeconds(RemovedAfter);
        if (ParentObject is not null) Destroy(ParentObject);
    }
}
