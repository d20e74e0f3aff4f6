/*
 * Covers which controls trigger which actions, how bindings are stored as codes, and how a new
 * binding is captured from the player. InputBindings maps an action and a slot to an InputControl;
 * the world's InputState reads that map when a Tick turns raw presses into edges. While a capture
 * is listening, the pressed control goes to CapturedControl instead of to the game.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

public class BindingTests
{
    [Fact]
    public void A_rebound_action_follows_its_new_key_and_no_longer_its_old_one()
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = InputAction.Use;
        world.Input.Bindings.Set(InputAction.Use, BindingSlot.Primary, InputControl.Of(Key.G));
        // E is the default primary key of Use, so this tap would show in the first frame if the
        // old binding were still in force.
        world.Input.Press(Key.E);
        world.Input.Release(Key.E);
        world.Tick(0.02f);
        // Press and release both arrive before the tick, yet the action is down and held for one
        // frame and up in the next.
        world.Input.Press(Key.G);
        world.Input.Release(Key.G);
        world.Tick(0.02f);
        world.Tick(0.02f);
        Assert.Equal(["", "down,held", "up"], probe.Frames);
    }

    [Fact]
    public void A_mouse_button_can_hold_an_action_and_a_key_can_fire()
    {
        var world = new World();
        world.Input.Bindings.Set(InputAction.Use, BindingSlot.Secondary, InputControl.Of(MouseButton.Right));
        world.Input.Bindings.Set(InputAction.Fire, BindingSlot.Secondary, InputControl.Of(Key.Q));
        world.Input.Press(MouseButton.Right);
        world.Input.Press(Key.Q);
        world.Tick(0.02f);
        Assert.True(world.Input.GetActionDown(InputAction.Use));
        // Fire1 follows the Fire action, so Q counts here although it is not a mouse button.
        Assert.True(world.Input.GetButtonDown(InputState.Fire1));
    }

    [Fact]
    public void Conflicts_name_the_other_actions_on_the_same_control_and_reset_clears_them()
    {
        var bindings = new InputBindings();
        bindings.Set(InputAction.Hide, BindingSlot.Secondary, InputControl.Of(Key.E));
        // Use has E as its default, so the clash is reported from both sides. An action is not
        // listed as a conflict of itself.
        Assert.Equal([InputAction.Hide], bindings.ConflictsOf(InputAction.Use, BindingSlot.Primary));
        Assert.Equal([InputAction.Use], bindings.ConflictsOf(InputAction.Hide, BindingSlot.Secondary));
        Assert.Empty(bindings.ConflictsOf(InputAction.Hide, BindingSlot.Primary));
        // The gamepad slot refuses a keyboard key.
        Assert.Throws<ArgumentException>(() => bindings.Set(InputAction.Use, BindingSlot.Gamepad, InputControl.Of(Key.E)));

        bindings.ResetToDefaults();
        Assert.Empty(bindings.ConflictsOf(InputAction.Use, BindingSlot.Primary));
        foreach (var action in InputBindings.Actions)
        {
            // The defaults must stay free of clashes in each slot, so a new default that reuses a
            // control fails here.
            foreach (var slot in Enum.GetValues<BindingSlot>()) Assert.Empty(bindings.ConflictsOf(action, slot));
        }
    }

    /// <summary>
    /// Codes are what gets stored, so a change to the numbering would alter saved bindings. 1002
    /// and 2015 are the last valid codes before the gaps tested below.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(1002)]
    [InlineData(2000)]
    [InlineData(2015)]
    public void Every_control_survives_its_stored_code(int code) =>
        Assert.Equal(code, InputControl.FromCode(code)!.Value.Code);

    [Theory]
    [InlineData(-3)]
    [InlineData(999)]
    [InlineData(1003)]
    [InlineData(2016)]
    public void A_code_no_control_has_reads_as_none_found(int code) => Assert.Null(InputControl.FromCode(code));

    [Fact]
    public void The_next_key_pressed_is_captured_and_nothing_else_hears_it()
    {
        var world = new World();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.Watched = Key.G;
        world.Input.CaptureNextBinding(gamepad: false);
        world.Tick(0.02f);
        Assert.Equal(BindingCaptureState.Listening, world.Input.BindingCapture);
        world.Input.Press(Key.G);
        world.Tick(0.02f);
        // The result stays readable after the tick until EndBindingCapture is called.
        Assert.Equal(BindingCaptureState.Captured, world.Input.BindingCapture);
        Assert.Equal(InputControl.Of(Key.G), world.Input.CapturedControl);
        world.Input.EndBindingCapture();
        world.Tick(0.02f);
        // G is still pressed when the capture ends, so it reads as held. Its down edge fell within
        // the capture and is not delivered afterwards.
        Assert.Equal(["", "", "held"], probe.Frames);
    }

    [Fact]
    public void Escape_gives_up_the_capture_and_the_gamepad_capture_waits_for_a_new_pad_button()
    {
        var world = new World();
        world.Input.CaptureNextBinding(gamepad: false);
        world.Input.Press(Key.Escape);
        world.Tick(0.02f);
        Assert.Equal(BindingCaptureState.Cancelled, world.Input.BindingCapture);
        // The Escape that cancels is swallowed too, so it cannot also act on a menu.
        Assert.False(world.Input.GetKeyDown(Key.Escape));
        world.Input.Release(Key.Escape);

        world.Input.SetGamepad(new GamepadState(default, default, GamepadButtons.South));
        // A cancelled capture can be followed by a new one without EndBindingCapture in between.
        world.Input.CaptureNextBinding(gamepad: true);
        world.Tick(0.02f);
        Assert.Equal(BindingCaptureState.Listening, world.Input.BindingCapture);
        // South was held before the capture began and is ignored; North is the button that is new
        // in this state.
        world.Input.SetGamepad(new GamepadState(default, default, GamepadButtons.South | GamepadButtons.North));
        world.Tick(0.02f);
        Assert.Equal(InputControl.Of(GamepadButtons.North), world.Input.CapturedControl);
    }
}
