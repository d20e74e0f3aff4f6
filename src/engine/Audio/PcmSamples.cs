namespace FiveDays.Engine;

/// <summary>
/// A clip's samples kept as 16-bit steps of a power of two, half the memory of floats. The step is
/// chosen from the loudest sample so that 32768 steps span the smallest power of two above it: a
/// quiet clip keeps as fine a grain as a loud one, decoding is an exact multiply (levels such as
/// 0.5 or −1 come back exactly), and every sample comes back within half a step, which for samples
/// within ±1 is at most 1/32768.
/// </summary>
internal sealed class PcmSamples
{
    private const int StepsBits = 15;

    private readonly short[] _steps;

    public PcmSamples(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            if (!float.IsFinite(s)) throw new ArgumentException("Clip samples are finite numbers.", nameof(samples));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        var exponent = peak > 0f ? MathF.ILogB(peak) + 1 - StepsBits : -StepsBits;
        Step = MathF.ScaleB(1f, exponent);
        _steps = new short[samples.Length];
        var loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Only a sample a hair below the power of two rounds up to 32768 steps; it keeps the top one.
            var steps = (int)Math.Clamp(MathF.Round(MathF.ScaleB(samples[i], -exponent)), short.MinValue, short.MaxValue);
            _steps[i] = (short)steps;
            loudest = Math.Max(loudest, Math.Abs(steps));
        }
        Peak = loudest * Step;
    }

    /// <summary>The value of one step: a sample is its steps times this.</summary>
    public float Step { get; }

    /// <summary>Interleaved samples in steps.</summary>
    public ReadOnlySpan<short> Steps => _steps;

    public int Length => _steps.Length;

    /// <summary>The largest absolute sample.</summary>
    public float Peak { get; }

    /// <summary>The samples as floats, in a new array.</summary>
    public float[] Decode()
    {
        var samples = new float[_steps.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = _steps[i] * Step;
        return samples;
    }
}
