/*
 * Checks the fader for background sound, which is steered by two request flags, fadeUp and
 * fadeDown. A test sets a flag, runs the scene for some game time and reads the volume; the fader
 * clears the flag itself when it arrives. Both directions move 0.3 a second, with 0.4 as the top
 * and 0 as the bottom.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class BackgroundSoundTests
{
    /// <summary>
    /// Hands back the scene with the fader and its source, because the tests need it to move time
    /// on.
    /// </summary>
    private static (SoundScene Scene, backgroundSound Fader, AudioSource Source) Fader(float volume)
    {
        var scene = new SoundScene();
        var fader = scene.Add<backgroundSound>(volume: volume);
        return (scene, fader, fader.GetComponent<AudioSource>()!);
    }

    [Fact]
    public void A_fade_up_rises_three_tenths_a_second_and_stops_at_0_4()
    {
        var (scene, fader, source) = Fader(0f);
        fader.fadeUp = true;

        scene.Run(1f);
        Assert.Equal(0.3f, source.Volume, 3);
        Assert.True(fader.fadeUp);

        var rest = scene.RunUntil(() => !fader.fadeUp, limit: 1f);
        Assert.Equal(0.4f, source.Volume);
        // From 0 to 0.4 at 0.3 a second takes 1.333 seconds. The range leaves room for the frame
        // in which the end is noticed.
        Assert.InRange(1f + rest, 1.32f, 1.36f);
    }

    [Theory]
    [InlineData(0.39f)]
    [InlineData(0.4f)]
    [InlineData(0.41f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void A_fade_up_never_ends_above_0_4_and_jumps_there_from_above(float start)
    {
        var (scene, fader, source) = Fader(start);
        fader.fadeUp = true;

        scene.Run(SoundScene.Frame);
        // A start above 0.4, or less than one frame's rise below it, must be finished after a
        // single frame: 0.9 drops to 0.4 at once. Any lower start gets the two seconds that
        // follow.
        if (start > 0.4f - 0.3f * SoundScene.Frame)
        {
            Assert.Equal(0.4f, source.Volume);
            Assert.False(fader.fadeUp);
        }
        scene.Run(2f);
        Assert.Equal(0.4f, source.Volume);
        Assert.False(fader.fadeUp);
    }

    [Fact]
    public void A_fade_down_ends_at_exactly_silence()
    {
        var (scene, fader, source) = Fader(0.4f);
        fader.fadeDown = true;

        scene.Run(0.5f);
        // Half a second takes off 0.15, leaving 0.25. The whole way down from 0.4 takes 1.333
        // seconds, as on the way up.
        Assert.Equal(0.25f, source.Volume, 3);

        var rest = scene.RunUntil(() => !fader.fadeDown, limit: 1.5f);
        Assert.Equal(0f, source.Volume);
        Assert.InRange(0.5f + rest, 1.32f, 1.36f);
    }

    [Fact]
    public void Both_requests_in_one_frame_keep_the_fade_up_and_drop_the_fade_down()
    {
        var (scene, fader, source) = Fader(0.2f);
        fader.fadeUp = true;
        fader.fadeDown = true;

        scene.Run(SoundScene.Frame);
        Assert.True(fader.fadeUp);
        Assert.False(fader.fadeDown);

        scene.Run(0.5f);
        // From 0.2, half a second adds 0.15. Two decimals are compared because the frame before
        // has also moved the volume a little.
        Assert.Equal(0.35f, source.Volume, 2);
    }

    [Fact]
    public void A_fade_up_asked_for_during_a_fade_down_turns_it_round_from_where_it_is()
    {
        var (scene, fader, source) = Fader(0.4f);
        fader.fadeDown = true;
        scene.Run(0.5f);

        fader.fadeUp = true;
        scene.Run(SoundScene.Frame);
        // The volume is read after the frame that turns the fade round, so the check measures the
        // rise alone: 0.2 seconds at 0.3 a second is 0.06.
        var turned = source.Volume;
        Assert.False(fader.fadeDown);
        scene.Run(0.2f);
        Assert.Equal(turned + 0.06f, source.Volume, 3);
    }

    [Fact]
    public void Nothing_moves_while_the_game_is_paused()
    {
        var (scene, fader, source) = Fader(0.1f);
        fader.fadeUp = true;
        scene.World.Time.TimeScale = 0f;

        scene.Run(1f);
        Assert.Equal(0.1f, source.Volume);
        // The request must outlast the pause, so that the fade can carry on when time runs again.
        Assert.True(fader.fadeUp);
    }

    [Fact]
    public void The_menu_click_plays_over_the_background_loop()
    {
        var (scene, fader, source) = Fader(0.4f);
        source.Clip = SoundScene.Clip("bed", 5f);
        source.Play();
        fader.knappLjud = SoundScene.Clip("click", 0.1f);

        fader.buttonClick();

        // The loop has to keep its voice and come first, with the click added as a one-shot beside
        // it.
        Assert.Equal(["bed", "click"], source.Voices.Select(v => v.Clip.Name));
        Assert.True(source.Voices[1].IsOneShot);
        _ = scene;
    }
}
