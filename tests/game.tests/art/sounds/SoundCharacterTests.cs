/*
 * Measures single clips with ClipMeasure and compares the results as ratios: one band against
 * another, or one moment against a later one. Ratios make most checks independent of how loud a
 * clip was scaled. Brightness reduces a clip to a single number so that surfaces can be ranked,
 * and Level follows its course in time. Failure messages carry the measured values, which helps
 * when a generator is retuned.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art.Sounds;

/// <summary>What a player hears in each clip, measured: where its energy lies and how it moves in time.</summary>
public class SoundCharacterTests
{
    /// <summary>
    /// The end of the stretch is clamped to the clip's length but the start is not, so callers must
    /// keep the start inside the clip.
    /// </summary>
    private static float Level(AudioClip clip, float from, float to) => ClipMeasure.Level(clip, from, to);

    /// <summary>How much brighter than dull: the level of 2–5 kHz over the level of 100–400 Hz.</summary>
    private static float Brightness(AudioClip clip) =>
        ClipMeasure.Band(clip, 2000f, 5000f, 100f) / ClipMeasure.Band(clip, 100f, 400f, 20f);

    [Theory]
    [InlineData("Wood")]
    [InlineData("Concrete")]
    [InlineData("Carpet")]
    [InlineData("Gravel")]
    [InlineData("Water")]
    public void A_footstep_is_short_and_percussive(string surface)
    {
        foreach (var take in SoundCatalog.Footsteps(surface))
        {
            var clip = SoundCatalog.Create(take);
            Assert.True(clip.Length <= 0.6f, $"{take} lasts {clip.Length} s");
            var start = Level(clip, 0f, 0.12f);
            // The last 80 ms must fall below 15% of the level of the first 120 ms.
            var end = Level(clip, clip.Length - 0.08f, clip.Length);
            Assert.True(end < start * 0.15f, $"{take} does not die away ({start} → {end})");
        }
    }

    [Fact]
    public void Footsteps_on_each_surface_have_their_own_colour()
    {
        // Averages over the takes of a surface, so one unusually bright or dull take does not
        // decide the ranking.
        float Mean(string surface) => SoundCatalog.Footsteps(surface).Average(t => Brightness(SoundCatalog.Create(t)));
        var carpet = Mean("Carpet");
        var wood = Mean("Wood");
        var water = Mean("Water");
        var concrete = Mean("Concrete");
        var gravel = Mean("Gravel");

        // Carpet is the dullest and wood boards boom low; hard and loose surfaces are bright.
        Assert.True(carpet < wood, $"carpet {carpet} vs wood {wood}");
        Assert.True(wood < water, $"wood {wood} vs water {water}");
        Assert.True(water < concrete, $"water {water} vs concrete {concrete}");
        // Concrete and gravel are each compared with water but not with each other, so their
        // mutual order is free.
        Assert.True(water < gravel, $"water {water} vs gravel {gravel}");
    }

    [Fact]
    public void Crickets_chirp_high_and_in_pulses()
    {
        var clip = SoundCatalog.Create("crickets");
        var chirp = ClipMeasure.Band(clip, 4000f, 5000f, 50f);
        var low = ClipMeasure.Band(clip, 200f, 1500f, 50f);
        Assert.True(chirp > low * 20f, $"chirps {chirp} vs low {low}");

        // Pulses: many short stretches are silent between the chirps.
        var quiet = 0;
        // Walks the clip in windows of 10 ms. A 2 s clip has about 200 of them, and more than 60
        // must be quiet.
        for (var t = 0f; t + 0.01f < clip.Length; t += 0.01f)
        {
            if (Level(clip, t, t + 0.01f) < 0.01f) quiet++;
        }
        Assert.True(quiet > clip.Length / 0.01f * 0.3f, $"only {quiet} quiet stretches");
    }

    [Theory]
    [InlineData("atticWind")]
    [InlineData("outdoorAmbience")]
    public void Wind_is_a_low_noisy_rush(string name)
    {
        var clip = SoundCatalog.Create(name);
        var low = ClipMeasure.Band(clip, 200f, 800f, 25f);
        var high = ClipMeasure.Band(clip, 5000f, 8000f, 100f);
        Assert.True(low > high * 4f, $"low {low} vs high {high}");

        // Noise, not a tone: no single frequency in the band stands far above its neighbours.
        var loudest = 0f;
        for (var hz = 200f; hz <= 800f; hz += 25f) loudest = MathF.Max(loudest, ClipMeasure.At(clip, hz));
        // The mean is taken over the same 25 probes as the maximum, so a lone tone on one probe
        // would push the ratio towards 25, while even noise stays near 1.
        Assert.True(loudest < low * 6f, $"a tone stands out: {loudest} vs mean {low}");
    }

    [Fact]
    public void A_piano_note_is_pitched_where_it_was_struck_and_decays()
    {
        // Note 57 is twelve semitones below A4 (69 in MIDI numbering, 440 Hz), which gives 220 Hz.
        var note = PianoNote.Create(SoundRates.Loop, 57, 0f, 3f, 1).ToClip("A3");
        var fundamental = ClipMeasure.At(note, 220f);
        // 311 Hz lies half an octave above the fundamental, well away from both it and the second
        // partial at 440 Hz.
        var between = ClipMeasure.At(note, 311f);
        Assert.True(fundamental > between * 10f, $"220 Hz {fundamental} vs 311 Hz {between}");
        Assert.True(Level(note, 2.4f, 2.9f) < Level(note, 0f, 0.3f) * 0.25f);
    }

    [Fact]
    public void The_waltz_is_a_little_out_of_tune()
    {
        // The melody's A4 is struck off its true 440 Hz, so a detector finds more just beside it.
        var clip = SoundCatalog.Create("pianoWaltz");
        var onPitch = ClipMeasure.At(clip, 440f);
        // Probes 2 to 24 cents to either side in steps of 2, roughly 434 to 446 Hz, so the note
        // may be sharp or flat.
        var nearby = Enumerable.Range(1, 12).Select(c => 440f * MathF.Pow(2f, c * 2f / 1200f))
            .Concat(Enumerable.Range(1, 12).Select(c => 440f * MathF.Pow(2f, -c * 2f / 1200f)))
            .Max(hz => ClipMeasure.At(clip, hz));
        Assert.True(nearby > onPitch, $"true pitch {onPitch}, detuned {nearby}");
    }

    [Fact]
    public void The_heartbeat_beats_about_seventy_two_times_a_minute()
    {
        var clip = SoundCatalog.Create("heartbeat");
        // One beat lasts 60 / 72 = 0.833 s, so the six beats checked span 5 s.
        var beat = 60f / 72f;
        for (var i = 0; i < 6; i++)
        {
            var onBeat = Level(clip, i * beat, i * beat + 0.08f);
            // Starts 55% of the way through the beat, about 0.46 s after its onset, and lasts 80
            // ms like the window on the beat.
            var between = Level(clip, i * beat + 0.55f * beat, i * beat + 0.55f * beat + 0.08f);
            Assert.True(onBeat > between * 5f, $"beat {i}: {onBeat} vs {between}");
        }
    }

    [Fact]
    public void The_splash_is_over_within_the_second_its_trigger_lives()
    {
        Assert.True(SoundCatalog.Create("splash").Length <= 1f);
    }
}
