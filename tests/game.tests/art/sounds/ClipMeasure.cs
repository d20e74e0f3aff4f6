using FiveDays.Engine;

namespace FiveDays.Game.Tests.Art.Sounds;

/// <summary>Measurements of a clip: its level over a stretch of time and its strength at a frequency.</summary>
internal static class ClipMeasure
{
    public static float Level(AudioClip clip, float from, float to)
    {
        var samples = clip.Samples[(int)(from * clip.SampleRate)..(int)(MathF.Min(to, clip.Length) * clip.SampleRate)];
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>Amplitude of the sine at <paramref name="hz"/> over the whole clip (a Goertzel filter).</summary>
    public static float At(AudioClip clip, float hz)
    {
        var samples = clip.Samples;
        var coefficient = 2.0 * Math.Cos(2.0 * Math.PI * hz / clip.SampleRate);
        double s1 = 0, s2 = 0;
        foreach (var x in samples)
        {
            var s0 = x + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return (float)(2.0 * Math.Sqrt(Math.Max(0, s1 * s1 + s2 * s2 - coefficient * s1 * s2)) / samples.Length);
    }

    /// <summary>Mean amplitude across a band, probed every <paramref name="step"/> hertz.</summary>
    public static float Band(AudioClip clip, float low, float high, float step)
    {
        var sum = 0f;
        var count = 0;
        for (var hz = low; hz <= high; hz += step, count++) sum += At(clip, hz);
        return sum / count;
    }
}
