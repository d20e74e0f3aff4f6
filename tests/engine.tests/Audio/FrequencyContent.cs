namespace FiveDays.Engine.Tests.Audio;

/// <summary>Measurements of a sound that do not use the synthesiser's own filters.</summary>
internal static class FrequencyContent
{
    /// <summary>Amplitude of the sine at <paramref name="hz"/> in the samples (Goertzel, rectangular window).</summary>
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
        var power = s1 * s1 + s2 * s2 - coefficient * s1 * s2;
        return (float)(2.0 * Math.Sqrt(Math.Max(0, power)) / samples.Length);
    }

    /// <summary>Mean square of the sample-to-sample change over the mean square: high for bright sounds, low for dull ones.</summary>
    public static float Brightness(ReadOnlySpan<float> samples)
    {
        double change = 0, level = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            var d = samples[i] - samples[i - 1];
            change += d * d;
            level += samples[i] * samples[i];
        }
        return (float)(change / level);
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var x in samples) sum += x * x;
        return (float)Math.Sqrt(sum / samples.Length);
    }
}
