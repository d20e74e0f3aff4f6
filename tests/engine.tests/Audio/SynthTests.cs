/*
 * Checks the synthesiser's oscillators, noise, filters, envelopes, echoes, layers and export to
 * clips and WAV. Each test builds a sound through chained Synth calls, then either reads single
 * samples with At or measures a stretch with FrequencyContent, whose arithmetic is independent of
 * the filters under test. Steady supplies a constant +1, so a sample of a shaped sound is the gain
 * itself.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Samples per second, which also fixes the slice bounds below: index 4000 is 0.5 s. Tones must
    /// stay under 4000 Hz, half this rate.
    /// </summary>
    private const int Rate = 8000;

    // A square this slow stays at +1 for the whole sound: a steady level to shape.
    private static Synth Steady(float seconds) => Synth.Create(seconds, Rate).Tone(Waveform.Square, 0.001f);

    private static float At(Synth synth, float seconds) => synth.Samples[(int)MathF.Round(seconds * Rate)];

    [Fact]
    public void The_same_seed_gives_the_same_sound_and_another_seed_another()
    {
        static float[] Make(int seed) => Synth.Create(0.2f, Rate, seed).Noise(NoiseColor.Pink).BandPass(900f, 2f).Reverb(0.5f, 0.3f).Samples.ToArray();
        Assert.Equal(Make(3), Make(3));
        Assert.NotEqual(Make(3), Make(4));
    }

    /// <summary>
    /// The expected values are ratios to the fundamental: a square has odd harmonics at 1/n, a saw
    /// has all at 1/n, a triangle odd ones at 1/n². They are compared at one decimal, so 1/9 passes
    /// as 0.1.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0f, 0f)]
    [InlineData(Waveform.Square, 0f, 1f / 3f)]
    [InlineData(Waveform.Saw, 1f / 2f, 1f / 3f)]
    [InlineData(Waveform.Triangle, 0f, 1f / 9f)]
    public void Oscillators_have_the_harmonics_of_their_shape(Waveform waveform, float second, float third)
    {
        const float hz = 200f;
        var samples = Synth.Create(1f, Rate).Tone(waveform, hz).Samples;
        var fundamental = FrequencyContent.Amplitude(samples, Rate, hz);
        // The saw has the weakest fundamental of the four shapes, 2/π ≈ 0.64 at full amplitude, so
        // the bound sits just below it.
        Assert.True(fundamental > 0.6f);
        Assert.Equal(second, FrequencyContent.Amplitude(samples, Rate, 2 * hz) / fundamental, 1);
        Assert.Equal(third, FrequencyContent.Amplitude(samples, Rate, 3 * hz) / fundamental, 1);
    }

    [Fact]
    public void A_frequency_curve_glides_the_pitch()
    {
        var glide = Synth.Create(1f, Rate).Tone(Waveform.Sine, t => t < 0.5f ? 300f : 600f).Samples;
        // The curve takes seconds and switches at 0.5 s, so each half of 4000 samples holds one
        // steady tone in whole cycles.
        Assert.True(FrequencyContent.Amplitude(glide[..4000], Rate, 300f) > 0.9f);
        Assert.True(FrequencyContent.Amplitude(glide[4000..], Rate, 600f) > 0.9f);
    }

    [Fact]
    public void Noise_colours_go_from_bright_to_dull()
    {
        float Bright(NoiseColor c) => FrequencyContent.Brightness(Synth.Create(1f, Rate, 9).Noise(c).Samples);
        // Neighbouring samples of white noise are independent, so the mean square of their
        // difference is twice their own mean square, giving a brightness near 2.
        Assert.InRange(Bright(NoiseColor.White), 1.8f, 2.2f);
        Assert.True(Bright(NoiseColor.Pink) < 0.5f * Bright(NoiseColor.White));
        Assert.True(Bright(NoiseColor.Brown) < 0.2f * Bright(NoiseColor.Pink));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows name a filter here and the test maps the
    /// name to a call.
    /// </summary>
    public enum Filter { LowPass, HighPass, BandPass, ResonantLowPass }

    [Theory]
    [InlineData(Filter.LowPass, 100f, 3000f)]
    [InlineData(Filter.HighPass, 3000f, 100f)]
    [InlineData(Filter.BandPass, 1000f, 3000f)]
    [InlineData(Filter.ResonantLowPass, 400f, 3000f)]
    public void Filters_keep_one_tone_and_remove_another(Filter filter, float kept, float removed)
    {
        var synth = Synth.Create(1f, Rate).Tone(Waveform.Sine, kept, 0.4f).Tone(Waveform.Sine, removed, 0.4f);
        // The result can be discarded because the filters change the synth in place; the samples
        // are read from the same object below.
        _ = filter switch
        {
            Filter.LowPass => synth.LowPass(300f),
            Filter.HighPass => synth.HighPass(1000f),
            Filter.BandPass => synth.BandPass(1000f, 4f),
            _ => synth.ResonantLowPass(500f, 0.7f),
        };
        // Skips the first 0.25 s so that the filter's settling does not count. Both tones went in
        // at 0.4, so the ratio comes from the filter alone.
        var tail = synth.Samples[2000..];
        Assert.True(FrequencyContent.Amplitude(tail, Rate, kept) > 4f * FrequencyContent.Amplitude(tail, Rate, removed));
    }

    [Fact]
    public void Resonances_ring_at_their_modes()
    {
        var body = Synth.Create(1f, Rate, 5).Noise(NoiseColor.White).Resonances((500f, 20f, 1f), (1500f, 20f, 1f)).Samples;
        var atModes = FrequencyContent.Amplitude(body, Rate, 500f) + FrequencyContent.Amplitude(body, Rate, 1500f);
        // 1000 Hz lies between the two modes and 2500 Hz above both; white noise feeds these as
        // strongly as the modes.
        var between = FrequencyContent.Amplitude(body, Rate, 1000f) + FrequencyContent.Amplitude(body, Rate, 2500f);
        Assert.True(atModes > 5f * between);
    }

    [Theory]
    [InlineData(0.05f, 0.5f)]   // half way up the attack
    [InlineData(0.1f, 1f)]
    [InlineData(0.15f, 0.75f)]  // half way down to the sustain
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.25f)]   // half way through the release
    public void The_envelope_rises_falls_to_sustain_and_releases_at_the_end(float time, float gain)
    {
        // The release fills the last 0.2 s of the sound, from 0.8 s on, so at 0.9 s the sustain
        // level of 0.5 has halved to 0.25.
        Assert.Equal(gain, At(Steady(1f).Envelope(0.1f, 0.1f, 0.5f, 0.2f), time), 2);
    }

    [Fact]
    public void Decay_is_sixty_decibels_down_after_its_time()
    {
        var decayed = Steady(1f).Decay(0.5f);
        Assert.Equal(1e-3f, At(decayed, 0.5f), 4);
        // 60 dB is a factor of 1000. The fall is exponential, so half the time gives half the
        // decibels: √0.001 ≈ 0.032.
        Assert.Equal(MathF.Sqrt(1e-3f), At(decayed, 0.25f), 3);
    }

    [Fact]
    public void Delay_repeats_the_sound_each_echo_quieter()
    {
        // The envelope leaves a pulse of 10 ms. It is silent at 0.005 s afterwards, so with a last
        // argument of 1 only the echoes are heard, the first at full level.
        var echoed = Steady(0.5f).Envelope(t => t < 0.01f ? 1f : 0f).Delay(0.1f, 0.5f, 1f);
        Assert.Equal(0f, At(echoed, 0.005f));
        Assert.Equal(1f, At(echoed, 0.105f));
        Assert.Equal(0.5f, At(echoed, 0.205f));
        Assert.Equal(0.25f, At(echoed, 0.305f));
    }

    [Fact]
    public void Reverb_leaves_a_tail_that_dies_away()
    {
        var room = Steady(1.5f).Envelope(t => t < 0.01f ? 1f : 0f).Reverb(0.8f, 0.5f).Samples;
        var early = FrequencyContent.Rms(room[800..2400]);   // 0.1–0.3 s
        var late = FrequencyContent.Rms(room[6400..8000]);   // 0.8–1.0 s
        // The first bound proves that there is a tail at all; without it, silence in both windows
        // would leave only the comparison to fail.
        Assert.True(early > 0.01f);
        Assert.True(late < early / 10f);
    }

    [Fact]
    public void A_layer_starts_where_it_is_placed_and_adds_to_what_is_there()
    {
        var mixed = Steady(1f).Gain(0.25f).Layer(s => s.Tone(Waveform.Square, 0.001f), gain: 0.5f, at: 0.5f);
        Assert.Equal(0.25f, At(mixed, 0.4f));
        // 0.25 from the base plus 1 × 0.5 from the layer, which has started by 0.6 s.
        Assert.Equal(0.75f, At(mixed, 0.6f));
    }

    [Fact]
    public void Finished_clips_never_clip_and_keep_their_shape()
    {
        var loud = Synth.Create(0.5f, Rate).Tone(Waveform.Sine, 100f, 3f);
        var clip = loud.ToClip("Loud");
        Assert.Equal(1f, clip.Peak, 5);
        // Sample 7 of the wave is about 1.57 before scaling. Cutting it off would give 1, dividing
        // the whole sound by its peak of 3 gives about 0.52.
        Assert.Equal(loud.Samples[7] / 3f, clip.Samples[7], 1f / 32768f); // within the 16-bit rounding a clip keeps
        Assert.Equal(0.4f, Synth.Create(0.5f, Rate).Tone(Waveform.Saw, 50f).Normalize(0.4f).Peak, 5);
        Assert.Equal(0.5f, clip.Length);
    }

    [Fact]
    public void A_clip_written_as_wav_has_the_canonical_header_and_its_samples()
    {
        var clip = new AudioClip("Two", [0.5f, -1f, 0.25f, 1f], channels: 2, sampleRate: 22050);
        using var stream = new MemoryStream();
        clip.WriteWav(stream);
        var bytes = stream.ToArray();
        // Four samples of two bytes follow the 44-byte header; channels are read at offset 22, the
        // rate at 24 and the data size at 40.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal(2, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(8, BitConverter.ToInt32(bytes, 40));
        Assert.Equal(16384, BitConverter.ToInt16(bytes, 44));
        // Full scale is 32767 on both sides, so -1 does not reach -32768.
        Assert.Equal(-32767, BitConverter.ToInt16(bytes, 46));
    }
}
