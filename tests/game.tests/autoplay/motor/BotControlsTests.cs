/*
 * Checks how BotControls turns held actions, taps and mouse movement into a world's input. Each
 * test sets up the controls, and in one case the host's own input, then calls Feed to run one
 * frame and reads the input after it. xUnit builds a new instance per test, so no keys carry over.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Tests.Autoplay.Motor;

public class BotControlsTests
{
    private const float Frame = 0.02f;

    private readonly World _world = new(new WorldOptions { Prefs = PrefsStore.InMemory() });
    private readonly BotControls _controls = new();

    [Fact]
    public void A_held_action_presses_the_key_the_player_bound_to_it()
    {
        // Forward is rebound to I, so a hold that pressed a fixed key instead of asking the
        // bindings would fail.
        _world.Input.Bindings.Set(InputAction.MoveForward, BindingSlot.Primary, InputControl.Of(Key.I));
        _controls.Hold(InputAction.MoveForward);

        Feed();

        Assert.True(_world.Input.GetKey(Key.I));
        Assert.False(_world.Input.GetKey(Key.W));
        Assert.True(_world.Input.GetAction(InputAction.MoveForward));
    }

    [Fact]
    public void A_tap_gives_one_press_and_a_hold_keeps_the_key_down_without_new_presses()
    {
        _controls.Tap(InputAction.Use);
        _controls.Hold(InputAction.Run);
        Feed();
        Assert.True(_world.Input.GetActionDown(InputAction.Use));
        Assert.True(_world.Input.GetActionDown(InputAction.Run));

        // Feed cleared the controls, so Run must be held again to stay down; Use is not repeated
        // and comes up.
        _controls.Hold(InputAction.Run);
        Feed();

        Assert.False(_world.Input.GetAction(InputAction.Use));
        Assert.True(_world.Input.GetAction(InputAction.Run));
        Assert.False(_world.Input.GetActionDown(InputAction.Run));
    }

    [Fact]
    public void The_hosts_keys_and_mouse_give_way_to_the_bots_but_the_hosts_pause_key_still_pauses()
    {
        _world.Input.Press(Key.D);
        _world.Input.Press(MouseButton.Left);
        _world.Input.AddMouseDelta(new Vector2(40f, -7f));
        // Down and up before the frame runs, yet the press must still count as Pause in it.
        _world.Input.SetKey(Key.Escape, true);
        _world.Input.SetKey(Key.Escape, false);
        _world.Input.SetPointer(new Vector2(300f, 200f));
        _controls.MoveMouse(new Vector2(3f, 1f));

        Feed();

        Assert.False(_world.Input.GetKey(Key.D));
        Assert.False(_world.Input.GetAction(InputAction.Fire));
        Assert.Equal(new Vector2(3f, 1f), _world.Input.MouseDelta);
        Assert.True(_world.Input.GetActionDown(InputAction.Pause));
        Assert.Equal(new Vector2(300f, 200f), _world.Input.PointerPosition);
    }

    private void Feed()
    {
        // Feeding comes before clearing, or the world would be fed nothing; clearing makes a hold
        // last one frame.
        _controls.FeedTo(_world);
        _controls.Clear();
        _world.Tick(Frame);
    }
}
