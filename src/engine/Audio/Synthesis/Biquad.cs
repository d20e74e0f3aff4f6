namespace FiveDays.Engine;

/// <summary>A second-order filter section (direct form I) with the usual audio designs.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    /// <summary>Passes a band around <paramref name="hz"/>; the peak stays at 0 dB, higher Q is narrower.</summary>
    public static Biquad BandPass(float hz, float q, int sampleRate)
    {
        var (cos, alpha) = Shape(hz, q, sampleRate);
        return Normalised(alpha, 0f, -alpha, 1f + alpha, -2f * cos, 1f - alpha);
    }

    /// <summary>Low pass with a resonant bump at the cutoff for Q above 0.707.</summary>
    public static Biquad ResonantLowPass(float hz, float q, int sampleRate)
    {
        var (cos, alpha) = Shape(hz, q, sampleRate);
        var b = (1f - cos) / 2f;
        return Normalised(b, 1f - cos, b, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static (float Cos, float Alpha) Shape(float hz, float q, int sampleRate)
    {
        if (!(hz > 0f) || hz >= sampleRate / 2f)
            throw new ArgumentOutOfRangeException(nameof(hz), hz, $"A filter frequency lies between 0 and {sampleRate / 2} Hz.");
        if (!(q > 0f)) throw new ArgumentOutOfRangeException(nameof(q), q, "Q must be positive.");
        var omega = 2f * MathF.PI * hz / sampleRate;
        return (MathF.Cos(omega), MathF.Sin(omega) / (2f * q));
    }

    private static Biquad Normalised(float b0, float b1, float b2, float a0, float a1, float a2) => new()
    {
        _b0 = b0 / a0, _b1 = b1 / a0, _b2 = b2 / a0, _a1 = a1 / a0, _a2 = a2 / a0,
    };
}
