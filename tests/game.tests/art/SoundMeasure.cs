namespace FiveDays.Game.Tests.Art;

/// <summary>Plain measurements of a clip's samples: level over a stretch of time and amplitude at a frequency.</summary>
internal static class SoundMeasure
{
    public static float Rms(ReadOnlySpan<float> samples, int sampleRate, float from, float to)
    {
        var span = samples[(int)(from * sampleRate)..(int)(to * sampleRate)];
        double sum = 0;
        foreach (var x in span) sum += x * x;
        return (float)Math.Sqrt(sum / span.Length);
    }

    /// <summary>Amplitude of the sine at <paramref name="hz"/> (Goertzel over the whole span).</summary>
    public static float Amplitude(ReadOnlySpan<float> samples, int sampleRate, float hz)
    {
        var coefficient = 2.0 * Math.Cos(2.0 * Math.PI * hz / sampleRate);
        double s1 = 0, s2 = 0;
        foreach (var x in samples)
        {
            var s0 = x + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return (float)(2.0 * Math.Sqrt(Math.Max(0, s1 * s1 + s2 * s2 - coefficient * s1 * s2)) / samples.Length);
    }

    /// <summary>Mean amplitude over a band, sampled every <paramref name="step"/> hertz.</summary>
    public static float Band(ReadOnlySpan<float> samples, int sampleRate, float low, float high, float step = 25f)
    {
        var sum = 0f;
        var count = 0;
        for (var hz = low; hz <= high; hz += step, count++) sum += Amplitude(samples, sampleRate, hz);
        return sum / count;
    }
}
