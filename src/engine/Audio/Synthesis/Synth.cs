namespace FiveDays.Engine;

/// <summary>
/// Builds a mono clip in code, step by step, on one buffer: oscillators and noise add into it;
/// envelopes, filters and effects reshape what is there; layers mix in sounds built separately.
/// The same seed always gives the same samples.
/// <code>
/// var knock = Synth.Create(0.3f, seed: 4)
///     .Noise(NoiseColor.White)
///     .BandPass(400f, 3f)
///     .Decay(0.15f)
///     .Normalize(0.8f)
///     .ToClip("knock");
/// </code>
/// </summary>
public sealed partial class Synth
{
    public const int DefaultSampleRate = 44100;

    private readonly float[] _samples;
    private NoiseGenerator _noise;

    private Synth(int frames, int sampleRate, int seed)
    {
        _samples = new float[frames];
        SampleRate = sampleRate;
        _noise = new NoiseGenerator(seed);
    }

    /// <summary>An empty (silent) buffer of the given length.</summary>
    public static Synth Create(float seconds, int sampleRate = DefaultSampleRate, int seed = 1)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A sound lasts longer than zero seconds.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        return new Synth(Math.Max(1, (int)MathF.Round(seconds * sampleRate)), sampleRate, seed);
    }

    public int SampleRate { get; }

    public float Seconds => _samples.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in _samples) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    /// <summary>
    /// Builds a sound on a fresh buffer that starts <paramref name="at"/> seconds in and runs to the
    /// end, then adds it here times <paramref name="gain"/>.
    /// </summary>
    public Synth Layer(Func<Synth, Synth> build, float gain = 1f, float at = 0f)
    {
        ArgumentNullException.ThrowIfNull(build);
        var offset = (int)MathF.Round(at * SampleRate);
        if (offset < 0 || offset >= _samples.Length)
            throw new ArgumentOutOfRangeException(nameof(at), at, $"A layer starts within the sound's {Seconds} s.");
        var layer = build(new Synth(_samples.Length - offset, SampleRate, _noise.NextSeed()));
        if (layer.SampleRate != SampleRate) throw new ArgumentException("A layer has the sample rate of the sound it is mixed into.", nameof(build));
        var length = Math.Min(layer._samples.Length, _samples.Length - offset);
        for (var i = 0; i < length; i++) _samples[offset + i] += layer._samples[i] * gain;
        return this;
    }

    public Synth Gain(float gain)
    {
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= gain;
        return this;
    }

    /// <summary>Scales the sound so its loudest sample is <paramref name="peak"/>; silence stays silent.</summary>
    public Synth Normalize(float peak = 1f)
    {
        if (!(peak > 0f && peak <= 1f)) throw new ArgumentOutOfRangeException(nameof(peak), peak, "A peak lies in (0, 1].");
        var current = Peak;
        return current > 0f ? Gain(peak / current) : this;
    }

    /// <summary>The finished clip; a sound louder than full scale is scaled down so nothing clips.</summary>
    public AudioClip ToClip(string name)
    {
        var peak = Peak;
        if (peak <= 1f) return new AudioClip(name, _samples, channels: 1, SampleRate);
        var samples = (float[])_samples.Clone();
        for (var i = 0; i < samples.Length; i++) samples[i] /= peak;
        return new AudioClip(name, samples, channels: 1, SampleRate);
    }

    private float TimeAt(int index) => index / (float)SampleRate;
}
