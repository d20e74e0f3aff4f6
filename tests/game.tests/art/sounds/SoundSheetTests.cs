/*
 * Places short tones on a SoundSheet, renders it with ToClip and inspects the samples for
 * wrapping, peak scaling and rate checks. The last test covers the crossfade curve of SoundLoops
 * by itself.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art.Sounds;

public class SoundSheetTests
{
    /// <summary>
    /// At 1000 samples a second an index equals a time in milliseconds.
    /// </summary>
    private const int Rate = 1000;

    private static Synth Tone(float seconds) => Synth.Create(seconds, Rate, 1).Tone(Waveform.Square, 50f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_placed_near_the_end_wraps_to_the_start_only_on_a_loop(bool loops)
    {
        // The tone covers samples 900 to 1199 of a 1000-sample sheet, so on a loop the last 200
        // land on 0 to 199.
        var clip = new SoundSheet(1f, Rate, loops).Place(Tone(0.3f), 0.9f).ToClip("sheet", 1f);

        Assert.Equal(1000, clip.FrameCount);
        Assert.NotEqual(0f, clip.Samples[950]);
        Assert.Equal(loops, clip.Samples[..200].ToArray().Any(s => s != 0f));
        Assert.All(clip.Samples[200..900].ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void The_clip_is_scaled_to_the_peak_asked_for()
    {
        var clip = new SoundSheet(1f, Rate).Place(Tone(0.5f), 0f, gain: 3f).Place(Tone(0.5f), 0.25f, gain: 3f).ToClip("sheet", 0.5f);

        Assert.Equal(0.5f, clip.Peak, 5);
    }

    [Fact]
    public void Sounds_of_another_rate_are_refused()
    {
        var sheet = new SoundSheet(1f, Rate);

        Assert.Throws<ArgumentException>(() => sheet.Place(Synth.Create(0.1f, 2000, 1), 0f));
    }

    [Fact]
    public void A_loops_two_fades_keep_its_power_steady_across_the_overlap()
    {
        var fade = SoundLoops.Crossfade(seconds: 5f, overlap: 1f);

        for (var x = 0f; x <= 1f; x += 0.125f)
        {
            var head = fade(x);
            // The tail starts at 5 - 1 = 4 s and is laid over the head, so both are read at the
            // same offset; steady power needs their squares to sum to 1.
            var tail = fade(4f + x);
            Assert.Equal(1f, head * head + tail * tail, 4);
        }
        Assert.Equal(1f, fade(2.5f));
    }
}
