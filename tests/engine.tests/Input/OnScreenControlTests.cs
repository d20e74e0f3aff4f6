/*
 * Exercises sticks and buttons drawn on a canvas, driven by touches or the mouse. Setup builds a
 * 1920 by 1080 world with a canvas, UiFactory adds the controls, and UiDriver finds their centres
 * in screen pixels. A control picks up its pointer during a Tick and passes the result on to the
 * world's input, where a KeyProbe or the axes show it. Positions given to UiFactory are in
 * reference units, while touches are in pixels, so distances differ by the scale.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Engine.Tests.UI;

namespace FiveDays.Engine.Tests.Input;

public class OnScreenControlTests
{
    private static (World World, GameObject Canvas) Setup()
    {
        var world = UiDriver.WorldWithScreen(1920, 1080);
        return (world, UiFactory.Canvas(world, "Touch Controls").GameObject);
    }

    [Fact]
    public void The_look_stick_has_its_own_axes_and_the_movement_stick_feeds_the_global_ones()
    {
        var (world, canvas) = Setup();
        var move = UiFactory.Stick(canvas, "joystick", feedsGlobalAxes: true, UiAnchor.BottomLeft, new Vector2(100f, -100f), 200f);
        var look = UiFactory.Stick(canvas, "RotateJoystick", feedsGlobalAxes: false, UiAnchor.BottomRight, new Vector2(-100f, -100f), 200f);
        var lookCentre = UiDriver.CentreOf(look);
        // Radius: 100 reference units at scale 1.5. Pulled past the rim: the stick stops on the unit circle.
        world.Input.SetTouch(0, lookCentre);
        // The stick has to catch the touch at its centre first. The next position lies 300 pixels
        // away, outside the stick, and would miss it as a starting point.
        world.Tick(UiDriver.Frame);
        world.Input.SetTouch(0, lookCentre + new Vector2(75f, -300f));
        world.Tick(UiDriver.Frame);

        // The radius is 150 pixels, so (75, -300) becomes (0.5, -2), of length 2.06. Dividing by
        // that length and flipping Y gives (0.2425, 0.9701).
        Assert.Equal(0.2425f, look.GetAxis(InputState.Horizontal), 3);
        Assert.Equal(0.9701f, look.GetAxis(InputState.Vertical), 3);
        // Pulling the look stick must not move the player, so the global axes stay at rest.
        Assert.Equal(0f, world.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(0f, world.Input.GetAxis(InputState.Vertical));
        // The handle moves in reference units with Y downwards: the unit vector times the radius
        // of 100.
        Assert.Equal(new Vector2(24.25f, -97.01f), look.Handle!.AnchoredPosition, new Vector2Comparer(0.05f));

        var moveCentre = UiDriver.CentreOf(move);
        // A second touch id drives the other stick while touch 0 still holds the first.
        world.Input.SetTouch(1, moveCentre);
        world.Tick(UiDriver.Frame);
        world.Input.SetTouch(1, moveCentre + new Vector2(-75f, 0f));
        world.Tick(UiDriver.Frame);
        // 75 of 150 pixels gives exactly half. The gamepad's dead zone is not applied, as it would
        // have turned 0.5 into 0.375.
        Assert.Equal(-0.5f, world.Input.GetAxis(InputState.Horizontal), 4);
        Assert.Equal(-0.5f, move.GetAxis(InputState.Horizontal), 4);
        Assert.Equal(0.9701f, look.GetAxis(InputState.Vertical), 3);

        world.Input.ReleaseTouch(1);
        world.Tick(UiDriver.Frame);
        Assert.Equal(0f, world.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(Vector2.Zero, move.Value);
    }

    [Fact]
    public void A_stick_drags_with_the_mouse_and_springs_back_when_hidden()
    {
        var (world, canvas) = Setup();
        var move = UiFactory.Stick(canvas, "joystick", feedsGlobalAxes: true, UiAnchor.BottomLeft, new Vector2(100f, -100f), 200f);
        world.Input.SetPointer(UiDriver.CentreOf(move));
        world.Input.Press(MouseButton.Left);
        world.Tick(UiDriver.Frame);
        // 150 pixels is the full radius, and upwards is negative on screen, so the vertical axis
        // reads 1.
        world.Input.SetPointer(UiDriver.CentreOf(move) + new Vector2(0f, -150f));
        world.Tick(UiDriver.Frame);
        Assert.Equal(1f, world.Input.GetAxis(InputState.Vertical));

        move.GameObject.SetActive(false);
        // No Tick comes between hiding and reading: deactivation itself has to clear the axis, or
        // the player would keep walking.
        Assert.Equal(0f, world.Input.GetAxis(InputState.Vertical));
        Assert.Equal(Vector2.Zero, move.Value);
    }

    [Fact]
    public void An_on_screen_button_raises_the_key_edges_in_the_same_frame_and_holds_the_key_while_pressed()
    {
        var (world, canvas) = Setup();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = InputAction.Climb;
        var button = UiFactory.ScreenButton(canvas, "FButton", "F", InputAction.Climb, UiAnchor.BottomRight, new Vector2(-50f, -50f), 120f);
        world.Input.SetTouch(0, UiDriver.CentreOf(button));
        world.Tick(UiDriver.Frame);
        world.Tick(UiDriver.Frame);
        world.Tick(UiDriver.Frame);
        world.Input.ReleaseTouch(0);
        world.Tick(UiDriver.Frame);
        world.Tick(UiDriver.Frame);

        // The probe sees the down edge in the tick that first sees the touch, not one later. The
        // fifth tick shows that the up edge does not repeat.
        Assert.Equal(["down,held", "held", "held", "up", ""], probe.Frames);
    }

    [Fact]
    public void A_key_held_on_the_keyboard_stays_held_when_its_on_screen_button_lets_go()
    {
        var (world, canvas) = Setup();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = InputAction.Climb;
        var button = UiFactory.ScreenButton(canvas, "FButton", "F", InputAction.Climb, UiAnchor.BottomRight, new Vector2(-50f, -50f), 120f);
        world.Input.Press(Key.F);
        world.Input.SetTouch(0, UiDriver.CentreOf(button));
        world.Tick(UiDriver.Frame);
        // The keyboard still holds F, so letting go of the button gives no up edge. The action
        // ends when its last holder releases it.
        world.Input.ReleaseTouch(0);
        world.Tick(UiDriver.Frame);
        world.Tick(UiDriver.Frame);
        world.Input.Release(Key.F);
        world.Tick(UiDriver.Frame);

        // Two holders starting in the same frame make a single down edge.
        Assert.Equal(["down,held", "held", "held", "up"], probe.Frames);
    }

    [Fact]
    public void A_fire_button_clicked_with_the_mouse_fires_once_and_hiding_a_held_button_lets_its_key_go()
    {
        var (world, canvas) = Setup();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = InputAction.Climb;
        var fire = UiFactory.ScreenButton(canvas, "Shoot", "Fire", InputAction.Fire, UiAnchor.MiddleRight, new Vector2(-50f, 0f), 120f);
        // This button raises Climb despite its name, because Climb is the action the probe
        // watches.
        var crouch = UiFactory.ScreenButton(canvas, "Crouch", "C", InputAction.Climb, UiAnchor.MiddleLeft, new Vector2(50f, 0f), 120f);

        UiDriver.Click(world, UiDriver.CentreOf(fire));
        // Two entries mean that the click spans two ticks, one pressed and one released.
        Assert.Equal(["fire down,fire held", "fire up"], probe.Frames);

        world.Input.SetTouch(0, UiDriver.CentreOf(crouch));
        world.Tick(UiDriver.Frame);
        crouch.GameObject.SetActive(false);
        world.Tick(UiDriver.Frame);
        // Skipping two entries drops the click above. The frame after hiding is empty: the key is
        // no longer held, and no up edge is reported.
        Assert.Equal(["down,held", ""], probe.Frames.Skip(2));
    }

    [Fact]
    public void Hidden_on_screen_controls_are_not_drawn_and_catch_no_pointer_but_stay_active()
    {
        var (world, canvas) = Setup();
        var probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        probe.WatchedAction = InputAction.Climb;
        var button = UiFactory.ScreenButton(canvas, "FButton", "F", InputAction.Climb, UiAnchor.BottomRight, new Vector2(-50f, -50f), 120f);
        var label = UiFactory.Text(canvas, "Hint", "shown", 20f, TextAnchor.MiddleCenter, UiAnchor.Center, Vector2.Zero, new Vector2(200f, 40f));
        // This switch hides the controls without deactivating their objects, unlike SetActive in
        // the test above.
        world.UI.OnScreenControlsShown = false;

        UiDriver.Click(world, UiDriver.CentreOf(button));
        var drawn = world.UI.CollectDrawList(1920, 1080).Select(item => item.Graphic).ToList();
        Assert.DoesNotContain(button.TargetGraphic!, drawn);
        // The plain label shares the canvas and is still drawn, so the switch affects the controls
        // and not the canvas.
        Assert.Contains(label, drawn);
        // The click lands where the button would be. Had the button caught it, the probe would
        // have logged the action going down.
        Assert.DoesNotContain("down,held", probe.Frames);
        Assert.True(button.GameObject.ActiveInHierarchy);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal but could hash differently, so a constant
        /// keeps equal values on one hash code.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
