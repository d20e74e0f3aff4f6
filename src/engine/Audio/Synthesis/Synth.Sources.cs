/*
 * Adds generated signal onto the synth's buffer, so successive calls mix instead of replacing each
 * other. Tones accumulate a phase that Oscillate turns into a wave value. Noise draws from the
 * generator that Layer also takes seeds from, so the order of calls decides which random values
 * each gets.
 */
namespace FiveDays.Engine;

// Sources: oscillators and noise, added onto what the buffer holds.
public sealed partial class Synth
{
    public Synth Tone(Waveform waveform, float hz, float amplitude = 1f) => Tone(waveform, _ => hz, amplitude);

    /// <summary>An oscillator whose frequency follows a curve over time (seconds to hertz): glides, wobbles, drops.</summary>
    public Synth Tone(Waveform waveform, Func<float, float> hzAt, float amplitude = 1f)
    {
        ArgumentNullException.ThrowIfNull(hzAt);
        var phase = 0d;
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] += amplitude * Oscillate(waveform, (float)phase);
            // Phase counts cycles and is summed per sample, so a changing frequency bends the wave
            // without a jump. At 441 Hz and 44100 samples per second each step adds 0.01.
            phase += hzAt(TimeAt(i)) / SampleRate;
            // Floor also wraps negative frequencies: −0.25 becomes 0.75.
            phase -= Math.Floor(phase);
        }
        return this;
    }

    public Synth Noise(NoiseColor color, float amplitude = 1f)
    {
        // Pink: three leaky integrators at spread rates sum to a −3 dB per octave slope.
        float p0 = 0f, p1 = 0f, p2 = 0f, brown = 0f;
        for (var i = 0; i < _samples.Length; i++)
        {
            var white = _noise.NextSigned();
            float value;
            switch (color)
            {
                case NoiseColor.Pink:
                    p0 = 0.99765f * p0 + white * 0.0990460f;
                    p1 = 0.96300f * p1 + white * 0.2965164f;
                    p2 = 0.57000f * p2 + white * 1.0526913f;
                    value = (p0 + p1 + p2 + white * 0.1848f) * 0.25f;
                    break;
                case NoiseColor.Brown:
                    // The division leaks the running sum, which keeps it from drifting: with white
                    // inside ±1, brown stays inside ±1 too.
                    brown = (brown + 0.02f * white) / 1.02f;
                    value = brown * 3.5f;
                    break;
                default:
                    value = white;
                    break;
            }
            _samples[i] += amplitude * value;
        }
        return this;
    }

    /// <summary>
    /// Takes phase in cycles, not radians. Triangle is the default arm: 0 gives −1, 0.5 gives 1,
    /// 0.75 gives 0.
    /// </summary>
    private static float Oscillate(Waveform waveform, float phase) => waveform switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Saw => 2f * phase - 1f,
        _ => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
    };
}
