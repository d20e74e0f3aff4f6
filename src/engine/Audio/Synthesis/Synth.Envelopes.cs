namespace FiveDays.Engine;

// Envelopes: multiply the buffer by a gain over time.
public sealed partial class Synth
{
    /// <summary>
    /// Attack, decay, sustain, release: rises to 1 over <paramref name="attack"/> seconds, falls to
    /// <paramref name="sustain"/> over <paramref name="decay"/>, holds, and fades out over the last
    /// <paramref name="release"/> seconds of the sound.
    /// </summary>
    public Synth Envelope(float attack, float decay, float sustain, float release)
    {
        if (attack < 0f || decay < 0f || release < 0f) throw new ArgumentOutOfRangeException(nameof(attack), "Envelope times are zero or more.");
        if (sustain is < 0f or > 1f) throw new ArgumentOutOfRangeException(nameof(sustain), sustain, "Sustain lies in 0…1.");
        var releaseStart = MathF.Max(0f, Seconds - release);
        float Held(float t) =>
            t < attack ? t / attack
            : t < attack + decay ? 1f + (sustain - 1f) * (t - attack) / decay
            : sustain;
        var releaseFrom = Held(releaseStart);
        return Envelope(t => t < releaseStart ? Held(t) : releaseFrom * MathF.Max(0f, 1f - (t - releaseStart) / release));
    }

    /// <summary>Any gain curve over time in seconds: a tremolo, an irregular grain, a custom fade.</summary>
    public Synth Envelope(Func<float, float> gainAt)
    {
        ArgumentNullException.ThrowIfNull(gainAt);
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= gainAt(TimeAt(i));
        return this;
    }

    /// <summary>An exponential fade that is 60 dB down (a thousandth) after <paramref name="seconds"/>.</summary>
    public Synth Decay(float seconds)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A decay lasts longer than zero seconds.");
        var perSample = MathF.Pow(1e-3f, 1f / (seconds * SampleRate));
        var gain = 1f;
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain;
            gain *= perSample;
        }
        return this;
    }
}
