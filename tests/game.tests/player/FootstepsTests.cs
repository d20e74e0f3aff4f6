/*
 * Covers the choice of footstep sound, the head bob clip and its speed, and the way walking starts
 * and stops them. Sound choice is tested on a bare object with one named clip per surface, by
 * calling step() and reading the newest voice on its audio source. The bob tests use the full
 * player rig without ticking it, so the flags they set stay as set until walk() reads them. The
 * last test lets the controller drive everything through key input.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

public class FootstepsTests
{
    /// <summary>
    /// Tests tell clips apart by name only; 400 samples at 8000 Hz make each one 0.05 s of silence.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[400], 1, 8000);

    private static (World World, Footsteps Footsteps, AudioSource Source) Bare()
    {
        var world = new World();
        var go = world.CreateObject("CameraPivot");
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        var footsteps = go.AddComponent<Footsteps>();
        // One clip per list leaves nothing to vary, so the name heard depends on the surface
        // alone.
        footsteps.footstepConcrete = [Clip("Concrete")];
        footsteps.footstepMatta = [Clip("Carpet")];
        footsteps.footstepWater = [Clip("Water")];
        // Needed by the callers: step() makes no sound while this is false.
        footsteps.isWalking = true;
        return (world, footsteps, source);
    }

    /// <summary>
    /// The last voice is taken as the newest, so a second step is seen even while the first still
    /// sounds. Null means nothing is playing.
    /// </summary>
    private static string? Playing(AudioSource source) => source.Voices.Count == 0 ? null : source.Voices[^1].Clip.Name;

    /// <summary>
    /// Concrete wins over carpet, and carpet over water. With no flag set the concrete clips are
    /// used, and nightmare mode silences only that unmarked case: carpet is still heard with it on.
    /// </summary>
    [Theory]
    // concrete, carpet, water flags, nightmare → the step heard
    [InlineData(true, false, false, false, "Concrete")]
    [InlineData(false, true, false, false, "Carpet")]
    [InlineData(false, false, true, false, "Water")]
    [InlineData(true, true, true, false, "Concrete")]
    [InlineData(false, true, true, false, "Carpet")]
    [InlineData(false, false, false, false, "Concrete")]
    [InlineData(false, false, false, true, null)]
    [InlineData(false, true, false, true, "Carpet")]
    public void A_step_sounds_like_the_surface(bool concrete, bool carpet, bool water, bool nightmare, string? expected)
    {
        var (world, footsteps, source) = Bare();
        if (nightmare) world.Prefs.SetInt(SettingsKeys.NightMareOnOff, 1);
        footsteps.walkConcrete = concrete;
        footsteps.walkMatta = carpet;
        footsteps.walkWater = water;

        footsteps.step();

        Assert.Equal(expected, Playing(source));
    }

    [Fact]
    public void Unmarked_floors_use_the_wooden_steps_when_there_are_any()
    {
        var (_, footsteps, source) = Bare();
        // Bare leaves this list alone. Once filled, it replaces concrete as the sound of an
        // unmarked floor, but a set concrete flag still comes first.
        footsteps.FootstepWood = [Clip("Wood")];
        footsteps.step();
        Assert.Equal("Wood", Playing(source));

        footsteps.walkConcrete = true;
        footsteps.step();
        Assert.Equal("Concrete", Playing(source));
    }

    [Fact]
    public void No_step_while_not_walking_and_none_from_an_empty_list()
    {
        var (_, footsteps, source) = Bare();
        footsteps.isWalking = false;
        footsteps.step();
        Assert.Null(Playing(source));

        footsteps.isWalking = true;
        footsteps.walkWater = true;
        // The surface is marked and he is walking, so only the empty list can keep this step
        // silent. It does not fall back to another surface's clips.
        footsteps.footstepWater = [];
        footsteps.step();
        Assert.Null(Playing(source));
    }

    /// <summary>
    /// When both day flags are set, day 2 wins.
    /// </summary>
    [Theory]
    // day2, day3 → the bob clip of the day
    [InlineData(false, false, Footsteps.HeadBobClip)]
    [InlineData(true, false, Footsteps.HeadBobClipDay2)]
    [InlineData(false, true, Footsteps.HeadBobClipDay3)]
    [InlineData(true, true, Footsteps.HeadBobClipDay2)]
    public void Walking_plays_the_bob_clip_of_the_day(bool day2, bool day3, string expected)
    {
        var footsteps = new PlayerWorld().Player.GetComponentInChildren<Footsteps>()!;
        var bob = footsteps.headBob!.GetComponent<Animation>()!;
        footsteps.day2 = day2;
        footsteps.day3 = day3;
        footsteps.isWalking = true;

        footsteps.walk();

        Assert.Equal(expected, footsteps.BobClipOfTheDay);
        Assert.True(bob.IsPlaying(expected));
        footsteps.stopwalk();
        Assert.False(bob.IsPlaying(expected));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, Footsteps.CrouchingBobSpeed)]
    public void Crouching_slows_the_steps(bool crouching, float speed)
    {
        var footsteps = new PlayerWorld().Player.GetComponentInChildren<Footsteps>()!;
        footsteps.isWalking = true;
        footsteps.playerCrouching = crouching;
        footsteps.walk();
        // Speed belongs to the clip's state in the animation, so it is read from that state and
        // not from the component.
        Assert.Equal(speed, footsteps.headBob!.GetComponent<Animation>()![Footsteps.HeadBobClip].Speed);
    }

    [Fact]
    public void A_hurt_stumble_is_not_cut_short_by_walking()
    {
        var footsteps = new PlayerWorld().Player.GetComponentInChildren<Footsteps>()!;
        var bob = footsteps.headBob!.GetComponent<Animation>()!;
        // Started before walk(), which must leave it running and not begin the bob clip over it.
        bob.Play(Footsteps.HurtClip);
        footsteps.isWalking = true;
        footsteps.walk();

        Assert.True(bob.IsPlaying(Footsteps.HurtClip));
        Assert.False(bob.IsPlaying(Footsteps.HeadBobClip));
    }

    [Fact]
    public void Walking_across_the_floor_sounds_footsteps_and_standing_still_silences_them()
    {
        var world = new PlayerWorld().Settled();
        var footsteps = world.Player.GetComponentInChildren<Footsteps>()!;
        footsteps.footstepConcrete = [Clip("Concrete")];
        var source = footsteps.GetComponent<AudioSource>()!;
        // A voice can last over several frames, and the set counts it once. It also keeps voices
        // that have already ended.
        var heard = new HashSet<AudioVoice>();
        world.Input.Press(Key.W);
        for (var i = 0; i < 100; i++)
        {
            world.Tick();
            heard.UnionWith(source.Voices);
        }
        // Two seconds of walking at 0.45 s a step.
        Assert.InRange(heard.Count, 3, 5);
        Assert.True(footsteps.isWalking);

        world.Input.Release(Key.W);
        // Releasing the key has to stop the walk and cut off voices still sounding, so the list is
        // empty and not merely without new entries.
        world.Tick(2);
        Assert.False(footsteps.isWalking);
        Assert.Empty(source.Voices);
    }
}
