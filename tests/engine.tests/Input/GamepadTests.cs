/*
 * Checks how a GamepadState becomes axes, actions, menu keys and Fire1. A test hands a whole pad
 * state to SetGamepad, ticks, and reads the results from the world's input, directly or through a
 * KeyProbe. The state persists until it is replaced, so releasing a button means setting a state
 * without it. The left stick is shaped by a dead zone, while the right stick is a speed multiplied
 * by frame time.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

public class GamepadTests
{
    /// <summary>
    /// The length of the stick vector is rescaled, not its parts: (0.12, 0.12) has length 0.17,
    /// under the 0.2 limit, while (0.6, 0.8) has length 1 and passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 0f, 0f)]        // inside the dead zone
    [InlineData(0.12f, 0.12f, 0f, 0f)]     // each part small and the radius too
    [InlineData(0.6f, 0f, 0.5f, 0f)]       // (0.6 − 0.2) / 0.8
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)]   // full deflection keeps its direction
    public void The_left_stick_moves_the_global_axes_through_a_radial_dead_zone(float x, float y, float horizontal, float vertical)
    {
        var world = new World();
        world.Input.SetGamepad(new GamepadState(new Vector2(x, y), Vector2.Zero, GamepadButtons.None));
        world.Tick(0.02f);
        Assert.Equal(horizontal, world.Input.GetAxis(InputState.Horizontal), 4);
        Assert.Equal(vertical, world.Input.GetAxis(InputState.Vertical), 4);
    }

    [Fact]
    public void Stick_and_keys_together_never_pass_full_deflection()
    {
        var world = new World();
        world.Input.Press(Key.D);
        world.Input.SetGamepad(new GamepadState(new Vector2(1f, 0f), new Vector2(0f, 1f), GamepadButtons.None));
        world.Tick(0.02f);
        // The key and the stick would add up to 2, so the sum is clamped to 1.
        Assert.Equal(1f, world.Input.GetAxis(InputState.Horizontal));
        // Looking is not clamped like movement: the axis holds the turn for this one frame, speed
        // times 0.02 s.
        Assert.Equal(InputState.DefaultStickLookSpeed * 0.02f, world.Input.GetAxis(InputState.MouseY), 4);
    }

    [Theory]
    [InlineData(GamepadButtons.South, InputAction.Use)]
    [InlineData(GamepadButtons.East, InputAction.Drop)]
    [InlineData(GamepadButtons.West, InputAction.Hide)]
    [InlineData(GamepadButtons.North, InputAction.Climb)]
    [InlineData(GamepadButtons.RightShoulder, InputAction.Crouch)]
    [InlineData(GamepadButtons.LeftShoulder, InputAction.Run)]
    [InlineData(GamepadButtons.Start, InputAction.Pause)]
    public void Gamepad_buttons_hold_the_actions_bound_to_them(GamepadButtons button, InputAction action)
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = action;
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, Vector2.Zero, button));
        world.Tick(0.02f);
        // The default state has no buttons, which releases the one held before and produces the up
        // edge.
        world.Input.SetGamepad(default);
        world.Tick(0.02f);
        Assert.Equal(["down,held", "up"], probe.Frames);
    }

    [Theory]
    [InlineData(GamepadButtons.South, Key.Enter)]
    [InlineData(GamepadButtons.East, Key.Escape)]
    [InlineData(GamepadButtons.DPadDown, Key.Down)]
    public void Gamepad_buttons_press_the_keys_menus_read_but_not_the_actions_of_those_keys(GamepadButtons button, Key key)
    {
        var world = new World();
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, Vector2.Zero, button));
        world.Tick(0.02f);
        Assert.True(world.Input.GetKeyDown(key));
        // The pad button answers key queries such as GetKeyDown but does not pass through the
        // key's binding, so East reads as Escape without holding Pause.
        Assert.False(world.Input.GetAction(InputAction.Pause));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.05f)]
    public void The_stick_looks_as_far_in_a_second_whatever_the_frame_rate(float frame)
    {
        var world = new World();
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, new Vector2(1f, 0f), GamepadButtons.None));
        var turned = 0f;
        // That is 100 frames of 0.01 s or 20 of 0.05 s. Rounding keeps a float quotient slightly
        // above the whole number from adding a frame.
        for (var i = 0; i < MathF.Round(1f / frame); i++)
        {
            world.Tick(frame);
            // The axis is a per-frame amount, so it has to be read after each tick and summed.
            turned += world.Input.GetAxis(InputState.MouseX);
        }
        Assert.Equal(InputState.DefaultStickLookSpeed, turned, 2);
    }

    [Fact]
    public void The_dead_zone_and_the_inversions_are_the_players()
    {
        var world = new World();
        // The stick at 0.4 would pass the default limit of 0.2 but lies inside this one.
        world.Input.StickDeadZone = 0.5f;
        world.Input.InvertStickY = true;
        world.Input.InvertMouseX = true;
        world.Input.SetGamepad(new GamepadState(new Vector2(0.4f, 0f), new Vector2(0f, 1f), GamepadButtons.None));
        world.Input.AddMouseDelta(new Vector2(10f, 0f));
        world.Tick(0.02f);
        Assert.Equal(0f, world.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(-InputState.DefaultStickLookSpeed * 0.02f, world.Input.GetAxis(InputState.MouseY), 4);
        // A mouse delta of 10 scales by 0.1 to 1, and the inversion makes it negative.
        Assert.Equal(-1f, world.Input.GetAxis(InputState.MouseX), 4);
    }

    [Fact]
    public void The_right_trigger_is_fire1()
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, Vector2.Zero, GamepadButtons.RightTrigger));
        world.Tick(0.02f);
        // The probe also watches its default key F, which adds nothing, so the trigger reaches
        // Fire1 alone.
        Assert.Equal(["fire down,fire held"], probe.Frames);
    }
}
