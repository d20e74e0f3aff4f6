using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art;

public class SampleSoundsTests
{
    public static TheoryData<string> Names => ["creak", "footstep", "piano"];

    private static AudioClip Make(string name, int seed) => name switch
    {
        "creak" => SampleSounds.DoorCreak(seed),
        "footstep" => SampleSounds.FootstepOnWood(seed),
        _ => SampleSounds.PianoNote(220f, seed),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sample_is_deterministic_audible_and_never_clips(string name)
    {
        var clip = Make(name, seed: 1);
        Assert.Equal(clip.Samples.ToArray(), Make(name, seed: 1).Samples.ToArray());
        Assert.NotEqual(clip.Samples.ToArray(), Make(name, seed: 2).Samples.ToArray());
        Assert.InRange(clip.Peak, 0.5f, 1f);
        Assert.True(SoundMeasure.Rms(clip.Samples, clip.SampleRate, 0f, clip.Length) > 0.02f);
        Assert.Equal(0f, clip.Samples[^1], 2); // fades out rather than stopping with a click
    }

    [Fact]
    public void The_creak_is_a_sustained_mid_range_groan_for_about_a_second_and_a_half()
    {
        var clip = SampleSounds.DoorCreak();
        var s = clip.Samples;
        var rate = clip.SampleRate;
        Assert.InRange(clip.Length, 1.2f, 2f);
        // It holds through the swing instead of dying after the first slip.
        Assert.True(SoundMeasure.Rms(s, rate, 0.6f, 1.0f) > 0.5f * SoundMeasure.Rms(s, rate, 0.2f, 0.6f));
        // The wooden panel's ring (0.5–3.5 kHz) carries it, above the rumble and the hiss.
        var panel = SoundMeasure.Band(s, rate, 500f, 3500f);
        Assert.True(panel > 3f * SoundMeasure.Band(s, rate, 20f, 150f));
        Assert.True(panel > 4f * SoundMeasure.Band(s, rate, 8000f, 12000f));
    }

    [Fact]
    public void The_footstep_is_a_short_low_knock_with_a_second_softer_contact()
    {
        var clip = SampleSounds.FootstepOnWood();
        var s = clip.Samples;
        var rate = clip.SampleRate;
        Assert.InRange(clip.Length, 0.2f, 0.5f);
        var heel = SoundMeasure.Rms(s, rate, 0f, 0.03f);
        Assert.True(heel > 5f * SoundMeasure.Rms(s, rate, 0.2f, 0.35f));
        Assert.True(SoundMeasure.Rms(s, rate, 0.07f, 0.09f) > 2f * SoundMeasure.Rms(s, rate, 0.05f, 0.07f)); // the toe lands
        // Wood and a heel: most of it below 1 kHz, little above 4 kHz.
        var body = SoundMeasure.Band(s, rate, 60f, 1000f);
        Assert.True(body > 5f * SoundMeasure.Band(s, rate, 4000f, 8000f));
    }

    [Fact]
    public void The_piano_note_is_a_little_sharp_rich_in_partials_and_dies_away()
    {
        var clip = SampleSounds.PianoNote(220f);
        var s = clip.Samples;
        var rate = clip.SampleRate;

        // Strongest near A3 lies a few cents sharp of true pitch, not on it.
        var strongest = 0f;
        var strongestHz = 0f;
        for (var hz = 210f; hz <= 232f; hz += 0.1f)
        {
            var a = SoundMeasure.Amplitude(s, rate, hz);
            if (a <= strongest) continue;
            strongest = a;
            strongestHz = hz;
        }
        var cents = 1200f * MathF.Log2(strongestHz / 220f);
        Assert.InRange(cents, 5f, 30f);

        Assert.True(SoundMeasure.Amplitude(s, rate, 2f * strongestHz) > 0.1f * strongest);
        Assert.True(SoundMeasure.Rms(s, rate, 2.3f, 2.7f) < 0.3f * SoundMeasure.Rms(s, rate, 0.05f, 0.45f));
    }
}
