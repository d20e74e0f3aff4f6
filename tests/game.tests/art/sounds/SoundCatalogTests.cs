/*
 * Creates clips by name through SoundCatalog.Create and checks them for repeatability, level and
 * finite samples. Narrower tests then cover background levels, loop seams, footstep takes and an
 * unknown name. Names is read from the catalogue, so a clip added there is tested without an edit
 * here, whereas the ambience and loop lists are written out by hand.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art.Sounds;

public class SoundCatalogTests
{
    /// <summary>
    /// Ordinal order keeps the list of cases the same whatever the culture or the catalogue's own
    /// order.
    /// </summary>
    public static TheoryData<string> Names => new(SoundCatalog.Names.Order(StringComparer.Ordinal));

    private static float Rms(AudioClip clip)
    {
        double sum = 0;
        foreach (var s in clip.Samples) sum += s * s;
        return (float)Math.Sqrt(sum / clip.Samples.Length);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_the_same_each_time_audible_and_never_clips(string name)
    {
        var clip = SoundCatalog.Create(name);
        var again = SoundCatalog.Create(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(clip.Samples.ToArray(), again.Samples.ToArray());
        // The small allowance absorbs float rounding when a clip is scaled to exactly the effect
        // level.
        Assert.InRange(clip.Peak, 0.2f, Loudness.Effect + 1e-4f);
        Assert.True(Rms(clip) > 0.01f, $"{name} is nearly silent");
        Assert.All(clip.Samples.ToArray(), s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void Background_loops_sit_well_under_the_effects()
    {
        string[] ambience = ["houseAmbience", "outdoorAmbience", "sewerAmbience", "atticWind", "nightAmbience", "crickets", "forest", "dripping"];
        foreach (var name in ambience)
        {
            Assert.True(SoundCatalog.Create(name).Peak <= Loudness.Ambience + 1e-4f, $"{name} is too loud for a background");
        }
        Assert.True(Loudness.Ambience < Loudness.Effect / 2f);
    }

    [Theory]
    [InlineData("houseAmbience")]
    [InlineData("outdoorAmbience")]
    [InlineData("atticWind")]
    [InlineData("sewerAmbience")]
    [InlineData("crickets")]
    [InlineData("pianoWaltz")]
    [InlineData("snoring")]
    [InlineData("radio")]
    [InlineData("dishWashing")]
    public void A_loop_runs_on_across_its_seam_without_a_gap_or_a_click(string name)
    {
        var clip = SoundCatalog.Create(name);
        var samples = clip.Samples;
        // On repeat the last sample is followed by the first, so this is the step heard at the
        // seam. It may be as large as the largest step inside the clip, but no larger.
        var seam = MathF.Abs(samples[^1] - samples[0]);
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));

        Assert.True(seam <= largestStep, $"{name} jumps {seam} at its seam (largest step inside {largestStep})");
    }

    [Fact]
    public void Unknown_names_are_refused()
    {
        Assert.Throws<ArgumentException>(() => SoundCatalog.Create("noSuchSound"));
    }

    [Fact]
    public void Each_surface_has_its_footstep_takes()
    {
        foreach (var surface in new[] { "Wood", "Concrete", "Carpet", "Gravel", "Water" })
        {
            var takes = SoundCatalog.Footsteps(surface).ToList();
            Assert.Equal(SoundCatalog.FootstepVariants, takes.Count);
            Assert.All(takes, t => Assert.Contains(t, SoundCatalog.Names));
            // Arrays compare by reference, so without the comparer two identical takes would still
            // count as distinct.
            Assert.Equal(takes.Count, takes.Select(t => SoundCatalog.Create(t).Samples.ToArray()).Distinct(new SamplesComparer()).Count());
        }
    }

    private sealed class SamplesComparer : IEqualityComparer<float[]>
    {
        public bool Equals(float[]? x, float[]? y) => x is not null && y is not null && x.AsSpan().SequenceEqual(y);
        /// <summary>
        /// Equal arrays have equal lengths, which is enough for a valid hash; takes of the same
        /// length collide and are settled by Equals.
        /// </summary>
        public int GetHashCode(float[] obj) => obj.Length;
    }
}
