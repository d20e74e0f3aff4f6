/*
 * Tests the timing of input edges and the axes built from keys and mouse. Press, Release and
 * AddMouseDelta collect raw events between frames, and the next Tick turns them into down, held
 * and up states that last for that frame. KeyProbe records what an Update sees, one string per
 * tick, so an expected list reads as a timeline.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

public class InputEdgeTests
{
    /// <summary>
    /// The probe keeps its default key, F, which is why the tests press that one.
    /// </summary>
    private static (World World, KeyProbe Probe) Setup()
    {
        var world = new World();
        return (world, world.CreateObject("Probe").AddComponent<KeyProbe>());
    }

    [Fact]
    public void A_key_goes_down_for_one_frame_is_held_and_goes_up_for_one_frame()
    {
        var (world, probe) = Setup();
        world.Input.Press(Key.F);
        world.Tick(0.02f);
        world.Tick(0.02f);
        world.Input.Release(Key.F);
        world.Tick(0.02f);
        world.Tick(0.02f);
        Assert.Equal(["down,held", "held", "up", ""], probe.Frames);
    }

    [Fact]
    public void A_tap_between_two_frames_is_held_for_one_frame()
    {
        var (world, probe) = Setup();
        world.Input.Press(Key.F);
        // The release is put off to the next frame; otherwise a quick tap would be lost.
        world.Input.Release(Key.F);
        world.Tick(0.02f);
        world.Tick(0.02f);
        Assert.Equal(["down,held", "up"], probe.Frames);
    }

    [Fact]
    public void Fire1_follows_the_left_mouse_button_and_not_the_others()
    {
        var (world, probe) = Setup();
        world.Input.Press(MouseButton.Right);
        world.Tick(0.02f);
        world.Input.Press(MouseButton.Left);
        world.Tick(0.02f);
        world.Input.Release(MouseButton.Left);
        world.Tick(0.02f);
        Assert.Equal(["", "fire down,fire held", "fire up"], probe.Frames);
        Assert.True(world.Input.GetMouseButton(MouseButton.Right));
        // A button name nothing is pressed for reads as false and does not throw.
        Assert.False(world.Input.GetButton("Jump"));
    }

    [Fact]
    public void The_keys_and_the_mouse_make_the_named_axes()
    {
        var world = new World();
        world.Input.Press(Key.D);
        world.Input.Press(Key.Up);
        // Up and S pull the vertical axis in opposite directions and cancel to 0.
        world.Input.Press(Key.S);
        world.Input.AddMouseDelta(new Vector2(30f, 20f));
        world.Tick(0.02f);
        Assert.Equal(1f, world.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(0f, world.Input.GetAxis(InputState.Vertical));
        Assert.Equal(3f, world.Input.GetAxis(InputState.MouseX), 4);
        // Mouse deltas scale by 0.1, and Y is flipped because screen Y grows downwards: 20 becomes
        // -2.
        Assert.Equal(-2f, world.Input.GetAxis(InputState.MouseY), 4);

        // Mouse movement counts for one frame, so with no new delta the axis falls back to 0.
        world.Tick(0.02f);
        Assert.Equal(0f, world.Input.GetAxis(InputState.MouseX));
    }
}
