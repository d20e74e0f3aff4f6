using System.Collections;

namespace FiveDays.Game;

/// <summary>A cardboard box that tumbles down: a thud Vekka hears, and soon the player walks through it.</summary>
public sealed class KartongMakeSound : PassableNoise
{
    protected override IEnumerator Fell()
    {
        Alert(Vekka, clearsSafeTimer: true);
        Sound();
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale);
        StartSequence(HaveMakedSound());
    }
}
