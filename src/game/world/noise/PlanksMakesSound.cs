using System.Collections;

namespace FiveDays.Game;

/// <summary>Planks that clatter down: each new mark for Vekka comes with the clatter, and soon the player walks through them.</summary>
public sealed class PlanksMakesSound : PassableNoise
{
    protected override IEnumerator Fell()
    {
        Alert(Vekka, clearsSafeTimer: true);
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale, Sound);
        StartSequence(HaveMakedSound());
    }
}
