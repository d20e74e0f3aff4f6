using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// A timeline for sounds made of separate events (notes of a tune, drips, the syllables of a
/// laugh): each event is built on its own short buffer and placed at its time, which is far
/// cheaper than layering it over the whole length. A looping sheet wraps whatever runs past its
/// end round to its start, so the loop has no seam.
/// </summary>
public sealed class SoundSheet
{
    private readonly float[] _samples;
    private readonly bool _loops;

    public SoundSheet(float seconds, int sampleRate, bool loops = false)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A sheet lasts longer than zero seconds.");
        _samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
        SampleRate = sampleRate;
        _loops = loops;
    }

    public int SampleRate { get; }

    public float Seconds => _samples.Length / (float)SampleRate;

    /// <summary>Adds a sound made at the sheet's rate, starting <paramref name="at"/> seconds in.</summary>
    public SoundSheet Place(Synth sound, float at, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(sound);
        if (sound.SampleRate != SampleRate) throw new ArgumentException("A placed sound has the sheet's sample rate.", nameof(sound));
        var source = sound.Samples;
        var length = _samples.Length;
        var offset = (int)MathF.Round(at * SampleRate);
        if (_loops) offset = ((offset % length) + length) % length;
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if (j >= length)
            {
                if (!_loops) break;
                j %= length;
            }
            if (j >= 0) _samples[j] += source[i] * gain;
        }
        return this;
    }

    /// <summary>The finished clip, scaled so its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var loudest = 0f;
        foreach (var s in _samples) loudest = MathF.Max(loudest, MathF.Abs(s));
        var scale = loudest > 0f ? peak / loudest : 1f;
        var samples = new float[_samples.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = _samples[i] * scale;
        return new AudioClip(name, samples, channels: 1, SampleRate);
    }
}
