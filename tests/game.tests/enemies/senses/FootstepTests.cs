/*
 * Checks which sounds the enemies' step and voice components play, and when the settings keep them
 * silent. Holder makes a world with the given difficulty and mode and one audio source; each test
 * adds the component under test to that same object and calls its methods directly, without
 * ticking. Steps are read from the source's voices, while a voice line is read from the source's
 * own clip. One test looks instead at the walk clip, whose events call the step method by name.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Senses;

public class FootstepTests
{
    /// <summary>
    /// Each clip is 441 samples at 44100 a second, 10 milliseconds of silence; the tests tell them
    /// apart by name or reference only.
    /// </summary>
    private static readonly AudioClip Board = new("board", new float[441], 1, 44100);
    private static readonly AudioClip Gravel = new("gravel", new float[441], 1, 44100);

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, false, "board")]
    [InlineData(SettingsKeys.Difficulty.Hard, SettingsKeys.GameMode.VekkaOnly, true, "gravel")]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, false, null)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.GrandpaOnly, false, null)]
    public void Her_steps_sound_on_boards_or_gravel_only_where_she_plays(int difficulty, int mode, bool gravel, string? heard)
    {
        var (_, source) = Holder(difficulty, mode);
        var steps = source.GameObject.AddComponent<VekkaFootstep>();
        // With a single clip in each list, whichever way the component picks one, the result is
        // known.
        steps.footstepVekka = [Board];
        steps.footstepGrusVekka = [Gravel];
        steps.walkGrus = gravel;

        steps.step();

        // A null expectation becomes an empty list, so silence means that no voice was started at
        // all.
        Assert.Equal(heard is null ? [] : [heard], source.Voices.Select(v => v.Clip.Name));
    }

    [Theory]
    [InlineData(SettingsKeys.GameMode.Both, "board")]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, null)]
    public void His_steps_are_silent_when_Vekka_plays_alone(int mode, string? heard)
    {
        var (_, source) = Holder(SettingsKeys.Difficulty.Normal, mode);
        var steps = source.GameObject.AddComponent<GranpaFootstep>();
        steps.footstepGranpa = [Board];
        steps.footstepGrusGranpa = [Gravel];

        steps.step();

        Assert.Equal(heard is null ? [] : [heard], source.Voices.Select(v => v.Clip.Name));
    }

    [Fact]
    public void Her_walk_calls_her_step_at_each_footfall()
    {
        var walk = VekkaClips.All().Single(c => c.Name == VekkaClips.Walk);

        Assert.Equal(["step", "step"], walk.Events.Select(e => e.MethodName));
        // The two footfalls lie half a cycle apart, which keeps the steps even when the walk
        // loops.
        Assert.Equal(VekkaClips.WalkCycle / 2f, walk.Events[1].Time - walk.Events[0].Time);
    }

    [Fact]
    public void A_voice_line_replaces_whatever_the_voice_was_saying()
    {
        var (_, source) = Holder(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both);
        var voice = source.GameObject.AddComponent<VekkaSounds>();
        voice.Talk = [Board];
        voice.See = [Gravel];

        // The first line comes from Talk and the second from See; since both share one source, the
        // later clip must be the one left on it and playing.
        voice.startVekkaSound();
        voice.vekkaSkrattar();

        Assert.Equal(Gravel, source.Clip);
        Assert.True(source.IsPlaying);
    }

    private static (World, AudioSource) Holder(int difficulty, int mode)
    {
        var world = new World();
        // The settings are written before any component is added, so they are in place whether it
        // reads them on creation or at each step.
        world.Prefs.SetInt(SettingsKeys.DiffData, difficulty);
        world.Prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        var source = world.CreateObject("Feet").AddComponent<AudioSource>();
        // Otherwise the source could start by itself and blur what the component under test did.
        source.PlayOnAwake = false;
        return (world, source);
    }
}
