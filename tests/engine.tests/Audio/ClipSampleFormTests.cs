/*
 * Checks the loss a clip's 16-bit storage may cause, first by reading Samples back and then by
 * rendering a playing source. Both tests feed sine waves from Wave and allow the same tolerance.
 * The second works out the expected output by its own linear interpolation.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

/// <summary>Clips keep their samples in a 16-bit form: what comes back, and what the mixer plays, stay within its rounding.</summary>
public class ClipSampleFormTests
{
    /// <summary>
    /// About 0.0000305, the size of one 16-bit step over the range -1 to 1; used as an absolute
    /// tolerance.
    /// </summary>
    private const float HalfStepOfFullScale = 1f / 32768f;

    private static float[] Wave(int count, float amplitude, float phase = 0f) =>
        Enumerable.Range(0, count).Select(i => amplitude * MathF.Sin(i * 0.0731f + phase)).ToArray();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    [InlineData(0.002f)]
    public void Samples_come_back_within_1_in_32768_and_plain_levels_exactly(float amplitude)
    {
        // The sine may step over its own crest, so both extremes and silence are appended to be
        // sure they are tested.
        float[] original = [.. Wave(3000, amplitude), amplitude, -amplitude, 0f];
        var back = new AudioClip("Wave", original, 1, 8000).Samples.ToArray();

        Assert.Equal(original.Length, back.Length);
        for (var i = 0; i < original.Length; i++) Assert.Equal(original[i], back[i], HalfStepOfFullScale);
        // Peak must match the loudest stored sample exactly, not the loudest one passed in.
        Assert.Equal(back.Max(MathF.Abs), new AudioClip("Wave", original, 1, 8000).Peak);

        float[] levels = [1f, -1f, 0.5f, -0.25f, 0f];
        Assert.Equal(levels, new AudioClip("Levels", levels, 1, 8000).Samples.ToArray());
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(1, 0.37f)]
    [InlineData(2, 1f)]
    [InlineData(2, 0.37f)]
    public void The_mixer_plays_a_clip_within_16_bit_rounding_of_its_float_samples(int channels, float pitch)
    {
        const int frames = 400;
        var left = Wave(frames, 0.7f);
        var right = Wave(frames, 0.7f, phase: 1.3f);
        var interleaved = channels == 1 ? left : left.Zip(right, (l, r) => new[] { l, r }).SelectMany(pair => pair).ToArray();
        var (world, source) = Sounds.SourceWith(new AudioClip("Wave", interleaved, channels, Sounds.Rate));
        source.Pitch = pitch;
        source.Play();
        // Half the clip's length, so that index + 1 below stays inside the source samples even at
        // pitch 1.
        var output = new float[frames / 2 * AudioRenderer.Channels];
        new AudioRenderer(Sounds.Rate).Render(world.Audio, output);

        for (var f = 0; f < frames / 2; f++)
        {
            // Clip and renderer share one rate, so each output frame advances the cursor by the
            // pitch: frame 10 at 0.37 gives 3.7, which is 30% of sample 3 plus 70% of sample 4.
            var cursor = f * (double)pitch;
            var index = (int)cursor;
            var fraction = (float)(cursor - index);
            float Between(float[] s) => s[index] + (s[index + 1] - s[index]) * fraction;
            Assert.Equal(Between(left), output[2 * f], HalfStepOfFullScale);
            Assert.Equal(channels == 1 ? Between(left) : Between(right), output[2 * f + 1], HalfStepOfFullScale);
        }
    }
}
