/*
 * Checks how sounds live in a world: one-shot sounds at a point, the listener's pause, what a
 * scene load keeps, and the mixer's decibel scale. The world tests start constant-level clips from
 * Sounds, move time on with world.Tick or Sounds.Run, then read the voices and sources. The mixer
 * tests need no world.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

public class AudioSystemTests
{
    [Fact]
    public void A_sound_at_a_point_lives_on_its_own_object_outlives_its_caller_and_is_removed_when_done()
    {
        var world = new World();
        var caller = world.CreateObject("Bed");
        world.Audio.PlayClipAtPoint(Sounds.Level("Creak", 0.5f), new Vector3(1f, 2f, 3f), 0.6f);
        world.Destroy(caller);
        world.Tick(0.02f);

        var holder = world.Find(AudioSystem.OneShotObjectName);
        Assert.NotNull(holder);
        Assert.Equal(new Vector3(1f, 2f, 3f), holder.Transform.Position);
        var voice = Assert.Single(world.Audio.ActiveVoices);
        Assert.Equal(("Creak", 0.6f, 1f), (voice.Clip.Name, voice.Volume, voice.SpatialBlend));

        // 30 ticks of 0.02 s, after the one above, outlast the 0.5 s clip, so both the voice and
        // its holder must be gone.
        Sounds.Run(world, 0.6f);
        Assert.Empty(world.Audio.ActiveVoices);
        Assert.Null(world.Find(AudioSystem.OneShotObjectName));
    }

    [Fact]
    public void A_sound_at_a_point_asked_for_inside_a_builder_plays_once_the_builder_is_done()
    {
        var world = new World();
        world.Build(() =>
        {
            // The builder is still running here, so the request must be held back: no voice exists
            // until Build returns.
            world.Audio.PlayClipAtPoint(Sounds.Level("Drip", 0.5f), Vector3.Zero);
            Assert.Empty(world.Audio.ActiveVoices);
        });
        Assert.Equal(["Drip"], Sounds.Playing(world));
    }

    [Fact]
    public void Listener_pause_freezes_every_voice_and_sources_still_report_that_they_play()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Music", 2f));
        source.Play();
        Sounds.Run(world, 0.5f);
        world.Audio.Paused = true;
        // 50 ticks pass under pause, yet the time must stay at the 0.5 s reached before it; 25
        // more after the pause bring it to 1 s, still inside the 2 s clip.
        Sounds.Run(world, 1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        world.Audio.Paused = false;
        Sounds.Run(world, 0.5f);
        Assert.Equal(1f, source.Time, 3);
    }

    [Fact]
    public void The_listener_and_the_mixer_survive_a_scene_load_but_the_scenes_sounds_do_not()
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Music", 2f));
        // The scene builds nothing, so a voice found after the load could only be one left over
        // from before.
        world.Scenes.Register("Menu", _ => { });
        source.Play();
        world.Audio.Volume = 0.4f;
        world.Audio.Paused = true;
        world.Audio.Mixer.SetFloat("Volume", -12f);

        world.LoadSceneNow("Menu");
        Assert.Empty(world.Audio.ActiveVoices);
        Assert.Equal(0.4f, world.Audio.Volume);
        Assert.True(world.Audio.Paused);
        Assert.True(world.Audio.Mixer.GetFloat("Volume", out var db));
        Assert.Equal(-12f, db);
    }

    /// <summary>
    /// Gain is 10^(dB/20), so -20 dB gives 0.1. At -80 dB that formula would give 0.0001, which
    /// still differs from 0 at four decimals: the mixer has to be silent there, while GetFloat
    /// returns the unclamped value.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void The_mixer_volume_is_an_attenuation_in_decibels(float db, float gain)
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat("Volume", db));
        Assert.True(mixer.GetFloat("Volume", out var readBack));
        Assert.Equal(db, readBack);
        Assert.Equal(gain, mixer.VolumeGain, 4);
    }

    [Fact]
    public void A_fresh_mixer_is_at_full_loudness_and_has_no_other_parameters()
    {
        var mixer = new AudioMixer();
        Assert.Equal(1f, mixer.VolumeGain);
        Assert.False(mixer.SetFloat("Music", -10f));
        Assert.False(mixer.GetFloat("Music", out _));
    }
}
