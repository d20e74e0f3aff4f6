/*
 * Tests the fading of the hunt music. startFade brings it in, and a catch, a smack, a knock-out or
 * the end of the hunt takes it out at a set rate. The tests set the fader's flags by hand, tick
 * the world and read the volume of the AudioSource on the same object.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class fadeUpDownVekkaHuntTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void The_hunt_music_starts_once_and_fades_in_to_its_full_volume()
    {
        var (world, fader, source) = Music();
        fader.startFade = true;

        Run(world, 1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Volume, 0.005f);

        Run(world, 3f);
        Assert.Equal(fadeUpDownVekkaHunt.FullVolume, source.Volume);
        Assert.True(fader.musicOn);
    }

    /// <summary>
    /// A smack raises playerCaught as well as its own flag, and the smack rate must then win over
    /// the slower rate of a plain catch.
    /// </summary>
    [Theory]
    [InlineData("smack", fadeUpDownVekkaHunt.SmackFadeRate)]
    [InlineData("caught", fadeUpDownVekkaHunt.SlowFadeRate)]
    [InlineData("knockedOut", fadeUpDownVekkaHunt.SlowFadeRate)]
    [InlineData("huntOver", fadeUpDownVekkaHunt.HuntEndFadeRate)]
    public void Each_ending_fades_the_music_out_at_its_own_rate_and_stops_it_silent(string ending, float rate)
    {
        var (world, fader, source) = Music();
        fader.startFade = true;
        Run(world, 4f);
        switch (ending)
        {
            case "smack": fader.playerCaught = fader.vekkaSmackPlayer = true; break;
            case "caught": fader.playerCaught = true; break;
            case "knockedOut": fader.vekkaDead = true; break;
            default: fader.startFade = false; break;
        }

        Run(world, 0.5f);
        Assert.Equal(fadeUpDownVekkaHunt.FullVolume - rate * 0.5f, source.Volume, 0.005f);

        // This is the time of a whole fade-out, and half a second has already passed, so silence
        // is reached with time to spare.
        Run(world, fadeUpDownVekkaHunt.FullVolume / rate);
        Assert.Equal(0f, source.Volume);
        Assert.False(source.IsPlaying);
        // The flags must all be down again, or the next hunt would begin with an old ending still
        // pending.
        Assert.False(fader.startFade || fader.playerCaught || fader.vekkaSmackPlayer || fader.vekkaDead);
    }

    [Fact]
    public void A_catch_outweighs_a_knock_out()
    {
        var (world, fader, source) = Music();
        fader.startFade = true;
        Run(world, 4f);
        fader.vekkaDead = true;
        fader.playerCaught = true;
        fader.vekkaSmackPlayer = true;

        Run(world, 0.5f);

        // The level is written as a number, not worked out from the constants, so check it when a
        // rate or the full volume changes.
        Assert.Equal(0.175f, source.Volume, 0.005f);
    }

    private static (World, fadeUpDownVekkaHunt, AudioSource) Music()
    {
        var world = new World();
        var holder = world.CreateObject(HouseNames.VekkaHuntMusic);
        var source = SoundSources.Ambience(holder, new AudioClip("hunt", new float[44100], 1, 44100));
        // Without this the source could start by itself, and IsPlaying would no longer show that
        // the fader started it.
        source.PlayOnAwake = false;
        var fader = holder.AddComponent<fadeUpDownVekkaHunt>();
        return (world, fader, source);
    }

    private static void Run(World world, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) world.Tick(Frame);
    }
}
