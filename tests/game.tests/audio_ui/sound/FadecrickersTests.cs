/*
 * Steps the cricket fader through fixed frames to pin its timing: silent until 7 s, then a rise to
 * full volume.
 */
namespace FiveDays.Game.Tests.AudioUi.Sound;

public class FadecrickersTests
{
    [Fact]
    public void The_crickets_start_to_rise_seven_seconds_in_and_are_full_five_seconds_later()
    {
        var scene = new SoundScene();
        var crickets = scene.Add<fadecrickers>(volume: 0f);
        var source = crickets.GetComponent<FiveDays.Engine.AudioSource>()!;

        scene.Run(6.9f);
        Assert.False(crickets.startFade);
        Assert.Equal(0f, source.Volume);

        scene.Run(0.2f);
        Assert.True(crickets.startFade);
        scene.Run(2.5f);
        // The clock stands near 9.6 s, so a steady five-second rise gives 2.6 / 5 = 0.52, which
        // matches 0.5 at one decimal.
        Assert.Equal(0.5f, source.Volume, 1);

        scene.Run(2.6f);
        Assert.Equal(1f, source.Volume);
        scene.Run(3f);
        Assert.Equal(1f, source.Volume);
    }
}
