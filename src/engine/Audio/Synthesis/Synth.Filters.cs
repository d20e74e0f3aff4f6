namespace FiveDays.Engine;

// Filters, run over the whole buffer from its start.
public sealed partial class Synth
{
    /// <summary>One-pole low pass: gently (6 dB per octave) removes what lies above <paramref name="hz"/>.</summary>
    public Synth LowPass(float hz)
    {
        var a = OnePoleCoefficient(hz);
        var y = 0f;
        for (var i = 0; i < _samples.Length; i++)
        {
            y += a * (_samples[i] - y);
            _samples[i] = y;
        }
        return this;
    }

    /// <summary>One-pole high pass: gently removes what lies below <paramref name="hz"/>.</summary>
    public Synth HighPass(float hz)
    {
        var a = OnePoleCoefficient(hz);
        var low = 0f;
        for (var i = 0; i < _samples.Length; i++)
        {
            low += a * (_samples[i] - low);
            _samples[i] -= low;
        }
        return this;
    }

    /// <summary>Keeps a band around <paramref name="hz"/>; a higher <paramref name="q"/> is narrower and rings longer.</summary>
    public Synth BandPass(float hz, float q) => Run(Biquad.BandPass(hz, q, SampleRate));

    /// <summary>A steep low pass that rings at its cutoff when <paramref name="q"/> is above 0.7.</summary>
    public Synth ResonantLowPass(float hz, float q) => Run(Biquad.ResonantLowPass(hz, q, SampleRate));

    /// <summary>
    /// The sound through a body's resonances: band passes side by side, each with its own gain,
    /// summed. Wood, a ceramic plate or a metal pipe is a handful of these modes.
    /// </summary>
    public Synth Resonances(params ReadOnlySpan<(float Hz, float Q, float Gain)> modes)
    {
        var filters = new Biquad[modes.Length];
        for (var m = 0; m < modes.Length; m++) filters[m] = Biquad.BandPass(modes[m].Hz, modes[m].Q, SampleRate);
        var gains = new float[modes.Length];
        for (var m = 0; m < modes.Length; m++) gains[m] = modes[m].Gain;
        for (var i = 0; i < _samples.Length; i++)
        {
            var x = _samples[i];
            var sum = 0f;
            for (var m = 0; m < filters.Length; m++) sum += filters[m].Process(x) * gains[m];
            _samples[i] = sum;
        }
        return this;
    }

    private Synth Run(Biquad filter)
    {
        for (var i = 0; i < _samples.Length; i++) _samples[i] = filter.Process(_samples[i]);
        return this;
    }

    private float OnePoleCoefficient(float hz)
    {
        if (!(hz > 0f)) throw new ArgumentOutOfRangeException(nameof(hz), hz, "A cutoff is above 0 Hz.");
        return 1f - MathF.Exp(-2f * MathF.PI * hz / SampleRate);
    }
}
