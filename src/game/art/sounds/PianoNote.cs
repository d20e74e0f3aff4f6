using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// One key of an old upright piano: two strings a hair apart (they beat slowly), partials
/// stretched a little sharp as real strings are, upper partials dying first, a felt hammer's
/// knock at the start. <paramref name="cents"/> puts the key out of tune.
/// </summary>
public static class PianoNote
{
    private const int Partials = 5;
    private const float Stretch = 0.0004f;

    public static Synth Create(int rate, int midiNote, float cents, float seconds, int seed)
    {
        var hz = 440f * MathF.Pow(2f, (midiNote - 69 + cents / 100f) / 12f);
        var sustain = 3.2f * MathF.Sqrt(220f / hz);
        var synth = Synth.Create(seconds, rate, seed);
        for (var n = 1; n <= Partials; n++)
        {
            var partialHz = hz * n * MathF.Sqrt(1f + Stretch * n * n);
            if (partialHz * 1.002f >= rate / 2f) break;
            var amplitude = 1f / MathF.Pow(n, 1.3f);
            var decay = sustain / (1f + 0.45f * (n - 1));
            // The low partials carry the slow beating of the two strings; above them one string will do.
            synth.Layer(s => (n <= 2
                    ? s.Tone(Waveform.Sine, partialHz * 0.9991f, amplitude * 0.5f).Tone(Waveform.Sine, partialHz * 1.0009f, amplitude * 0.5f)
                    : s.Tone(Waveform.Sine, partialHz, amplitude))
                .Decay(decay));
        }
        return synth
            .Layer(s => s.Noise(NoiseColor.Pink).BandPass(MathF.Min(hz * 3f, rate * 0.4f), 1.5f).Decay(0.05f), 0.15f)
            .Envelope(t => MathF.Min(1f, t / 0.003f) * MathF.Min(1f, (seconds - t) / 0.05f));
    }
}
