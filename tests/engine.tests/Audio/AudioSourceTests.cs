/*
 * Checks the playback state AudioSource keeps as the world ticks: its active voices, clip time,
 * clamped settings and limit on starts, without rendering sound. Play owns a single clip voice and
 * replaces it when called again, while PlayOneShot adds voices that run beside it and end by
 * themselves. Stop and deactivation end both kinds.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The clip lasts 1 s and moves by time × pitch. Looping for 1.2 s wraps to 0.2; at pitch 2,
    /// 0.4 s reads 0.8, while 0.6 s would be 1.2, past the end, so the clip stops and its time
    /// reads 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f, true, 0.5f)]
    [InlineData(false, 1f, 1.2f, false, 0f)]
    [InlineData(true, 1f, 1.2f, true, 0.2f)]
    [InlineData(false, 2f, 0.4f, true, 0.8f)]
    [InlineData(false, 2f, 0.6f, false, 0f)]
    public void A_playing_clip_moves_with_time_times_pitch_and_ends_unless_it_loops(bool loop, float pitch, float after, bool playing, float time)
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();
        Sounds.Run(world, after);
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(time, source.Time, 3);
    }

    [Fact]
    public void Playback_runs_on_unscaled_time()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        // A scale of 0 freezes scaled time, so any progress must come from unscaled time.
        world.Time.TimeScale = 0f;
        source.Play();
        Sounds.Run(world, 0.5f);
        Assert.Equal(0.5f, source.Time, 3);
    }

    /// <summary>
    /// NaN needs its own handling, because an ordinary clamp passes it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.05f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_clamped_when_set_and_read_back_clamped(float set, float read)
    {
        var (world, source) = Sounds.SourceWith(null);
        source.Volume = set;
        source.SpatialBlend = set;
        world.Audio.Volume = set;
        Assert.Equal(read, source.Volume);
        Assert.Equal(read, source.SpatialBlend);
        Assert.Equal(read, world.Audio.Volume);
    }

    [Fact]
    public void A_fader_that_overshoots_ends_at_exactly_zero()
    {
        var (_, source) = Sounds.SourceWith(null);
        source.Volume = 0.12f;
        // 0.12 goes to 0.07, 0.02 and then -0.03, which is stored as 0, so code that waits for a
        // volume of exactly zero can finish.
        for (var i = 0; i < 3; i++) source.Volume -= 0.05f;
        Assert.Equal(0f, source.Volume);
    }

    [Fact]
    public void One_shots_mix_over_the_clip_each_with_its_own_end()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Music", 2f));
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Sounds.Level("Screech", 0.3f), 0.7f);
        source.PlayOneShot(Sounds.Level("Thud", 0.6f));
        Assert.Equal(["Music", "Screech", "Thud"], Sounds.Playing(world));
        // Voices are listed in start order, so index 1 is Screech, at the source volume times its
        // own scale: 0.5 × 0.7.
        Assert.Equal(0.35f, world.Audio.ActiveVoices[1].Volume, 5);

        Sounds.Run(world, 0.4f);
        Assert.Equal(["Music", "Thud"], Sounds.Playing(world));

        source.Play(); // restarts the clip; the one-shot goes on
        // Play ends the old Music voice and appends a new one, which is why Music now comes after
        // Thud.
        Assert.Equal(["Thud", "Music"], Sounds.Playing(world));
        Assert.Equal(0f, source.Time);

        source.Stop();
        Assert.Empty(world.Audio.ActiveVoices);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_that_is_not_active_plays_nothing_and_deactivation_stops_it()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Music", 2f));
        source.Play();
        source.PlayOneShot(Sounds.Level("Knock", 1f));
        source.GameObject.SetActive(false);
        Assert.Empty(world.Audio.ActiveVoices);

        source.Play();
        source.PlayOneShot(Sounds.Level("Knock", 1f));
        Assert.Empty(world.Audio.ActiveVoices);
    }

    [Fact]
    public void Play_on_activate_plays_each_time_the_object_becomes_active_but_not_on_a_redundant_show()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Breath", 5f), playOnAwake: true);
        Assert.True(source.IsPlaying);
        Sounds.Run(world, 1f);

        source.GameObject.SetActive(true);
        Sounds.Run(world, 1f);
        // Two seconds in all, so activating an object that is already active did not restart the
        // clip.
        Assert.Equal(2f, source.Time, 3);

        source.GameObject.SetActive(false);
        source.GameObject.SetActive(true);
        Assert.Equal(0f, source.Time);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_source_where_it_is_until_unpaused()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Radio", 2f));
        source.Play();
        Sounds.Run(world, 0.5f);
        source.Pause();
        Sounds.Run(world, 0.5f);
        // A paused source reports that it is not playing, just like an ended one, but it keeps its
        // time. The paused half second is not counted, so the last check reads 1 and not 1.5.
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
        source.UnPause();
        Sounds.Run(world, 0.5f);
        Assert.Equal(1f, source.Time, 3);
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one_and_play_starts_the_new_one()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Line1", 2f));
        source.Play();
        source.Clip = Sounds.Level("Line2", 2f);
        // Assigning a clip stops the old voice but starts nothing; the new clip waits for Play.
        Assert.Empty(world.Audio.ActiveVoices);
        source.Play();
        Assert.Equal(["Line2"], Sounds.Playing(world));
    }

    [Fact]
    public void A_sound_shorter_than_a_frame_still_plays_for_the_frame_it_started_in()
    {
        var (world, source) = Sounds.SourceWith(null);
        source.PlayOneShot(Sounds.Level("Click", 0.005f));
        // The click lasts a quarter of this frame, yet its voice is kept through the tick and
        // dropped on the next, so code polling once per frame can see it.
        world.Tick(0.02f);
        Assert.True(source.IsPlaying);
        world.Tick(0.02f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_starts_at_most_its_allowance_of_sounds_in_a_frame_and_a_fresh_one_the_next()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        var step = Sounds.Level("Step", 1f);

        for (var i = 0; i < 1000; i++) source.PlayOneShot(step);
        // Play draws on the same allowance as the one-shots. It is used up here, so this call adds
        // no voice.
        source.Play();
        Assert.Equal(AudioSource.MaxStartsPerFrame, source.Voices.Count);

        // The tick renews the allowance and is far shorter than the 1 s clips, so the earlier
        // voices are still there and Play adds exactly one.
        world.Tick(1f / 60f);
        source.Play();
        Assert.Equal(AudioSource.MaxStartsPerFrame + 1, source.Voices.Count);
    }
}
