/*
 * Checks the night ambience, which rises by itself at the start and afterwards fades on request
 * between 0.15 and 0.4. The opening rise is marked by gameStart, and fadeUp and fadeDown set
 * soundHigh and soundLow, which are cleared when a fade arrives. Tests that begin away from 0.4
 * end the opening rise by hand before they make a request, so that the two do not mix.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class FadeNightSoundTests
{
    private static (SoundScene Scene, FadeNightSound Night, AudioSource Source) Night(float volume)
    {
        var scene = new SoundScene();
        var night = scene.Add<FadeNightSound>(volume: volume);
        return (scene, night, night.GetComponent<AudioSource>()!);
    }

    [Fact]
    public void From_the_start_it_rises_to_0_4_in_eight_seconds_from_silence()
    {
        var (scene, night, source) = Night(0f);

        scene.Run(4f);
        Assert.True(night.gameStart);
        // Eight seconds for 0.4 is 0.05 a second, so four seconds give 0.2 with the rise still
        // marked as running.
        Assert.Equal(0.2f, source.Volume, 2);

        var rest = scene.RunUntil(() => !night.gameStart, limit: 5f);
        Assert.Equal(0.4f, source.Volume);
        Assert.InRange(4f + rest, 7.96f, 8.04f);
    }

    [Fact]
    public void At_0_4_a_fade_up_waits_and_changes_nothing()
    {
        var (scene, night, source) = Night(0.4f);
        scene.Run(SoundScene.Frame);
        night.fadeUp();

        scene.Run(2f);
        // Already at the top, the request is not treated as finished: soundHigh stays set and the
        // volume stays put.
        Assert.True(night.soundHigh);
        Assert.Equal(0.4f, source.Volume);
    }

    [Fact]
    public void A_fade_down_from_0_4_ends_at_0_15_after_about_six_tenths_of_a_second()
    {
        var (scene, night, source) = Night(0.4f);
        scene.Run(SoundScene.Frame);
        night.fadeDown();

        var took = scene.RunUntil(() => !night.soundLow, limit: 2f);
        Assert.Equal(0.15f, source.Volume);
        // The way from 0.4 to 0.15 is 0.25, which at about 0.4 a second takes some 0.625 seconds.
        Assert.InRange(took, 0.6f, 0.66f);
    }

    [Fact]
    public void A_fade_up_from_below_rises_0_4_a_second_and_stops_at_0_4()
    {
        var (scene, night, source) = Night(0.15f);
        scene.Run(SoundScene.Frame);
        night.gameStart = false;
        // The first frame may already have raised the volume, so it is set back to give the sum
        // below an exact start: 0.15 plus 0.4 times 0.25 seconds is 0.25.
        source.Volume = 0.15f;
        night.fadeUp();

        scene.Run(0.25f);
        Assert.Equal(0.25f, source.Volume, 2);
        scene.RunUntil(() => !night.soundHigh, limit: 1f);
        Assert.Equal(0.4f, source.Volume);
    }

    [Fact]
    public void Asked_up_and_down_in_one_frame_it_fades_down()
    {
        var (scene, night, source) = Night(0.4f);
        scene.Run(SoundScene.Frame);
        night.fadeUp();
        // The later call drops the earlier request. In backgroundSound, where both flags are set
        // in one frame, the fade up wins instead.
        night.fadeDown();

        scene.Run(SoundScene.Frame);
        Assert.False(night.soundHigh);
        Assert.True(night.soundLow);
        scene.Run(1f);
        Assert.Equal(0.15f, source.Volume);
    }

    [Fact]
    public void Above_0_4_a_fade_down_waits()
    {
        var (scene, night, source) = Night(0.8f);
        scene.Run(SoundScene.Frame);
        night.gameStart = false;
        source.Volume = 0.8f;
        night.fadeDown();

        scene.Run(1f);
        Assert.True(night.soundLow);
        // From 0.8 the fade down does not begin: the volume holds and soundLow stays set, so the
        // request is still waiting after a second.
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void Stopping_silences_the_source()
    {
        var (scene, night, source) = Night(0.4f);
        source.Clip = SoundScene.Clip("night", 5f);
        source.Play();

        // The clip is started first, so that IsPlaying being false afterwards is the work of
        // stopAudio.
        night.stopAudio();

        Assert.False(source.IsPlaying);
        _ = scene;
    }
}
