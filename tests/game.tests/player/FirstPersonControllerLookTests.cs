/*
 * Drives the player's look through a simulated mouse and the preference store, then reads back
 * yaw, pitch and sensitivity. Every test builds its own PlayerWorld, so no state passes between
 * tests. Input queued with AddMouseDelta takes effect in the tick that follows, which is why the
 * asserts come after a Tick. Yaw is read from the player's transform and pitch from the camera's
 * local rotation.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

public class FirstPersonControllerLookTests
{
    /// <summary>
    /// Euler angles can read a small upward tilt as a large angle, so values above 180 are shifted
    /// down a turn: 355 becomes -5. Negative means looking up.
    /// </summary>
    private static float SignedPitch(Transform t)
    {
        var x = t.LocalEulerAngles.X;
        return x > 180f ? x - 360f : x;
    }

    [Theory]
    // stored "MouseSens" (null: never written) → both look sensitivities
    [InlineData(null, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(5f, 5f)]
    public void The_look_sensitivity_comes_from_the_store(float? stored, float expected)
    {
        // Not settled first, so one tick is enough for the stored value to reach the controller. A
        // stored 0 gives the same 2 as no value at all.
        var world = new PlayerWorld();
        if (stored is { } value) world.World.Prefs.SetFloat(SettingsKeys.MouseSens, value);
        world.Tick();

        Assert.Equal(expected, world.Controller.m_MouseLook.XSensitivity);
        Assert.Equal(expected, world.Controller.m_MouseLook.YSensitivity);
    }

    [Fact]
    public void A_new_sensitivity_counts_from_the_next_physics_step()
    {
        var world = new PlayerWorld().Settled();
        // The write alone must leave the controller at 2; only the tick picks up the 5.
        world.World.Prefs.SetFloat(SettingsKeys.MouseSens, 5f);
        Assert.Equal(2f, world.Controller.m_MouseLook.XSensitivity);
        world.Tick();
        Assert.Equal(5f, world.Controller.m_MouseLook.XSensitivity);
    }

    [Fact]
    public void The_mouse_turns_the_body_and_tilts_the_camera()
    {
        var world = new PlayerWorld().Settled();
        // 50 pixels right and 25 up: 5 and 2.5 axis units at sensitivity 2.
        world.Input.AddMouseDelta(new Vector2(50f, -25f));
        world.Tick();

        Assert.Equal(10f, world.Player.Transform.EulerAngles.Y, 3);
        Assert.Equal(-5f, SignedPitch(world.Camera.Transform), 3);
        Assert.Equal(10f, world.Controller.m_YRotation, 3);
    }

    [Fact]
    public void The_tilt_stops_short_of_straight_up()
    {
        var world = new PlayerWorld().Settled();
        // At 0.1 axis units a pixel and sensitivity 2 this would be 1000 degrees, so only the
        // clamp can explain the result.
        world.Input.AddMouseDelta(new Vector2(0f, -5000f));
        world.Tick();
        Assert.Equal(world.Controller.m_MouseLook.MinimumX, SignedPitch(world.Camera.Transform), 3);
    }

    [Fact]
    public void A_free_cursor_points_at_the_menu_instead_of_turning_the_view()
    {
        var world = new PlayerWorld().Settled();
        // Tap runs two frames, so the cursor is already free when the mouse moves. Otherwise this
        // delta would turn him 40 degrees.
        world.Tap(Key.Escape);
        world.Input.AddMouseDelta(new Vector2(200f, 100f));
        world.Tick();

        Assert.Equal(0f, world.Player.Transform.EulerAngles.Y, 3);
        Assert.Equal(0f, SignedPitch(world.Camera.Transform), 3);
    }

    [Fact]
    public void Mouse_look_and_walking_work_together()
    {
        var world = new PlayerWorld().Settled();
        world.Input.Press(Key.W);
        for (var i = 0; i < 25; i++)
        {
            // 18 pixels are 1.8 axis units, or 3.6 degrees. A delta counts for one tick, so it is
            // added again in each pass.
            world.Input.AddMouseDelta(new Vector2(18f, 0f));
            world.Tick();
        }
        // 25 frames of 3.6 degrees: he has turned 90 degrees while walking, curving to his right.
        Assert.Equal(90f, world.Player.Transform.EulerAngles.Y, 2);
        Assert.True(world.Player.Transform.Position.X > 0.5f);
        Assert.True(world.Player.Transform.Position.Z > 0.5f);
    }

    [Fact]
    public void resetMouse_keeps_a_camera_turned_by_a_script()
    {
        var world = new PlayerWorld().Settled();
        world.Input.AddMouseDelta(new Vector2(0f, 100f));
        world.Tick();
        Assert.Equal(20f, SignedPitch(world.Camera.Transform), 3);

        world.Camera.Transform.LocalRotation = Quaternion.Identity;
        // Must follow the rotation change: the look then adopts the camera's present tilt instead
        // of writing its own 20 degrees back.
        world.Controller.resetMouse();
        world.Tick();

        Assert.Equal(0f, SignedPitch(world.Camera.Transform), 3);
    }

    [Fact]
    public void Without_resetMouse_the_look_keeps_its_own_tilt()
    {
        var world = new PlayerWorld().Settled();
        world.Input.AddMouseDelta(new Vector2(0f, 100f));
        world.Tick();

        world.Camera.Transform.LocalRotation = Quaternion.Identity;
        world.Tick();

        Assert.Equal(20f, SignedPitch(world.Camera.Transform), 3);
    }
}
