/*
 * Walks the player from a floor tagged "golv" onto a differently tagged surface and checks which
 * footstep flags and ambience fades follow. Setup lays the two surfaces end to end and hands four
 * faders to the controller; WalkOntoTheNextSurface then brings him across the border and on to his
 * next footstep. The controller reacts to a new surface at a footstep, not on crossing the edge,
 * so tests must run past that step before they read the flags. The faders' own ticks then move the
 * volumes over time.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Player;

public class FirstPersonControllerSurfaceTests
{
    /// <summary>
    /// Groups the faders by the place they stand for, so tests need not know which controller field
    /// holds which one.
    /// </summary>
    private sealed record Ambience(backgroundSound Indoor, backgroundSound Outdoor, backgroundSound Sewer, backgroundSound Attic);

    /// <summary>
    /// The source carries the starting volume, and the fader on the same object changes it later.
    /// </summary>
    private static backgroundSound Fader(World world, string name, float volume)
    {
        var go = world.CreateObject(name);
        var source = go.AddComponent<AudioSource>();
        source.Volume = volume;
        return go.AddComponent<backgroundSound>();
    }

    // The floor ("golv") ends at z = 3; a surface with the given tag goes on from there.
    private static (PlayerWorld World, Ambience Sounds, Footsteps Footsteps) Setup(string nextTag)
    {
        // The default floor is left out because it would lie under both surfaces at the same
        // height and confuse the tag found below him.
        var world = new PlayerWorld(withFloor: false);
        // Centred at z = -7 and 20 long, it covers -17 to 3. The next one covers 3 to 23 with its
        // top level with this one, so he crosses without a step or gap.
        PlayerWorld.Surface(world.World, "Golv", SurfaceTags.Floor, new Vector3(0f, -0.5f, -7f), new Vector3(20f, 1f, 20f));
        PlayerWorld.Surface(world.World, "Next", nextTag, new Vector3(0f, -0.5f, 13f), new Vector3(20f, 1f, 20f));
        var sounds = new Ambience(Fader(world.World, "Indoor", 0.4f), Fader(world.World, "Outdoor", 0f),
            Fader(world.World, "Sewer", 0f), Fader(world.World, "Attic", 0f));
        var controller = world.Controller;
        controller.backgroundSoundHolder = sounds.Indoor.GameObject;
        controller.outsideSoundHolder = sounds.Outdoor.GameObject;
        controller.kloakSoundHolder = sounds.Sewer.GameObject;
        controller.vindSoundHolder = sounds.Attic.GameObject;
        // Settling comes after the holders are assigned, so the controller has its faders from the
        // first tick.
        world.Settled();
        return (world, sounds, world.Player.GetComponentInChildren<Footsteps>()!);
    }

    /// <summary>
    /// Finds the tag with a ray 5 m straight down from the controller's checkGround point. It needs
    /// a surface within that reach.
    /// </summary>
    private static string TagUnderFeet(PlayerWorld world)
    {
        world.World.Physics.Raycast(world.Controller.checkGround!.Transform.Position, -Vector3.UnitY, out var hit, 5f);
        return hit.GameObject.Tag;
    }

    /// <summary>Walks forward until the surface under his feet changes, then to his next footstep.</summary>
    private static (bool FadedBeforeTheStep, int Frames) WalkOntoTheNextSurface(PlayerWorld world, Func<bool> faded)
    {
        // The key stays down on return, so later ticks keep him walking until the caller releases
        // it.
        world.Input.Press(Key.W);
        while (TagUnderFeet(world) == SurfaceTags.Floor) world.Tick();
        // Sampled after the surface has changed but before the step, which is what tells a
        // reaction at the step from one at the edge.
        var before = faded();
        // Copied because the target moves on with the step. The loop ends once the step cycle has
        // passed this old value.
        var nextStep = world.Controller.m_NextStep;
        var frames = 0;
        while (world.Controller.m_StepCycle <= nextStep)
        {
            world.Tick();
            frames++;
        }
        return (before, frames);
    }

    [Fact]
    public void From_the_floor_onto_the_balcony_the_house_fades_out_and_the_night_in_at_the_next_footstep()
    {
        var (world, sounds, footsteps) = Setup(SurfaceTags.Balcony);
        Assert.True(sounds.Indoor.Source().Volume >= 0.39f);

        var (fadedBefore, frames) = WalkOntoTheNextSurface(world, () => sounds.Outdoor.fadeUp);

        Assert.False(fadedBefore);
        // A step takes about 0.45 s, or 23 frames, so 30 is enough for a full one. At least 1
        // proves that the step was still to come.
        Assert.InRange(frames, 1, 30);
        Assert.True(sounds.Indoor.fadeDown);
        Assert.True(sounds.Outdoor.fadeUp);
        Assert.True(footsteps.walkConcrete);
        world.TickSeconds(1.5f);
        Assert.Equal(0f, sounds.Indoor.Source().Volume);
        Assert.Equal(0.4f, sounds.Outdoor.Source().Volume);
    }

    [Theory]
    // next surface → concrete, carpet, water steps; faders asked up; fader asked down
    [InlineData(SurfaceTags.Concrete, true, false, false, "Sewer", "Indoor")]
    [InlineData(SurfaceTags.AtticFloor, false, false, false, "Attic", "Indoor")]
    [InlineData(SurfaceTags.Carpet, false, true, false, null, null)]
    [InlineData(SurfaceTags.CreatureWater, false, false, true, null, null)]
    [InlineData("Untagged", false, false, false, null, null)]
    public void Each_surface_sets_its_steps_and_ambience(string tag, bool concrete, bool carpet, bool water, string? up, string? down)
    {
        var (world, sounds, footsteps) = Setup(tag);
        var byName = new Dictionary<string, backgroundSound>
        {
            ["Indoor"] = sounds.Indoor, ["Outdoor"] = sounds.Outdoor, ["Sewer"] = sounds.Sewer, ["Attic"] = sounds.Attic,
        };
        // The state before the step is not of interest here, so the probe is a constant.
        WalkOntoTheNextSurface(world, () => false);

        Assert.Equal((concrete, carpet, water), (footsteps.walkConcrete, footsteps.walkMatta, footsteps.walkWater));
        foreach (var (name, fader) in byName)
        {
            // A null name equals none of the keys, so those rows require that no fader at all was
            // asked to move.
            Assert.Equal(name == up, fader.fadeUp);
            Assert.Equal(name == down, fader.fadeDown);
        }
    }

    [Fact]
    public void Back_on_the_floor_the_house_returns_and_the_other_ambiences_fade()
    {
        var (world, sounds, footsteps) = Setup(SurfaceTags.Concrete);
        WalkOntoTheNextSurface(world, () => false);
        // Two seconds carry him about 12 m further, still short of the second surface's end at z =
        // 23.
        world.TickSeconds(2f);
        // Starts active, so finding it inactive at the end shows that stepping back on the floor
        // switched it off.
        var ladderSound = world.World.CreateObject("climbLadderSound");
        world.Controller.climbLadderSound = ladderSound;

        world.Input.Release(Key.W);
        world.Input.Press(Key.S);
        while (TagUnderFeet(world) != SurfaceTags.Floor) world.Tick();
        // Read again, since the earlier target has long been passed.
        var nextStep = world.Controller.m_NextStep;
        while (world.Controller.m_StepCycle <= nextStep) world.Tick();

        Assert.False(footsteps.walkConcrete);
        Assert.True(sounds.Indoor.fadeUp);
        Assert.True(sounds.Sewer.fadeDown);
        Assert.False(ladderSound.ActiveSelf);
    }

    [Fact]
    public void A_fade_down_cancels_a_fade_up_still_under_way()
    {
        var (world, sounds, _) = Setup(SurfaceTags.Balcony);
        // A silent source with a pending fade up would climb if the step's fade down did not
        // cancel it, so a volume of 0 after 1.5 s decides the matter.
        sounds.Indoor.Source().Volume = 0f;
        sounds.Indoor.fadeUp = true;

        WalkOntoTheNextSurface(world, () => false);
        world.TickSeconds(1.5f);

        Assert.Equal(0f, sounds.Indoor.Source().Volume);
    }
}
