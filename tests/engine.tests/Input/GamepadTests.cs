using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

public class GamepadTests
{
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
        Assert.Equal(1f, world.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(InputState.GamepadLookPerFrame, world.Input.GetAxis(InputState.MouseY));
    }

    [Theory]
    [InlineData(GamepadButtons.South, Key.E)]
    [InlineData(GamepadButtons.East, Key.Space)]
    [InlineData(GamepadButtons.West, Key.R)]
    [InlineData(GamepadButtons.North, Key.F)]
    [InlineData(GamepadButtons.RightShoulder, Key.C)]
    [InlineData(GamepadButtons.LeftShoulder, Key.LeftShift)]
    [InlineData(GamepadButtons.Start, Key.Escape)]
    public void Gamepad_buttons_raise_the_keys_the_game_reads(GamepadButtons button, Key key)
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.Watched = key;
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, Vector2.Zero, button));
        world.Tick(0.02f);
        world.Input.SetGamepad(default);
        world.Tick(0.02f);
        Assert.Equal(["down,held", "up"], probe.Frames);
    }

    [Fact]
    public void The_right_trigger_is_fire1()
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        world.Input.SetGamepad(new GamepadState(Vector2.Zero, Vector2.Zero, GamepadButtons.RightTrigger));
        world.Tick(0.02f);
        Assert.Equal(["fire down,fire held"], probe.Frames);
    }
}
