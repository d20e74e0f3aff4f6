/*
 * Drives the touch look stick with a simulated finger and checks how fast the body turns and the
 * head tilts. Setup builds a settled player world with a HUD, and Deflect then pushes the stick.
 * After that the tests count ticks, as the angles follow from speed times time. Yaw goes to the
 * player's body, while pitch goes to the head and is limited.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player;

public class CameraFollowExampleTests
{
    private static (PlayerWorld World, CameraFollowExample Look) Setup(int storedSlideData = 0)
    {
        var world = new PlayerWorld(withHud: true, slideData: storedSlideData);
        world.Settled();
        return (world, world.World.Find(PlayerRig.TouchLookName)!.GetComponent<CameraFollowExample>()!);
    }

    /// <summary>
    /// Puts a finger on the look stick's centre for a frame, then drags it fully in
    /// <paramref name="direction"/> (screen axes, y down); the stick reads the drag from the next frame.
    /// </summary>
    private static void Deflect(PlayerWorld world, Vector2 direction)
    {
        var rect = world.World.UI.ScreenRectOf(world.Hud!.RotateJoystick.GameObject);
        // The finger first rests on the centre for one tick, so that the drag afterwards starts
        // from there.
        world.Input.SetTouch(1, rect.Center);
        world.Tick();
        world.Input.SetTouch(1, rect.Center + direction * rect.Width * 0.5f);
    }

    /// <summary>
    /// Euler angles may come back as 0 to 360, so an upward tilt reads as 330; above 180 a full
    /// turn is taken off, giving -30.
    /// </summary>
    private static float SignedPitch(Transform t)
    {
        var x = t.LocalEulerAngles.X;
        return x > 180f ? x - 360f : x;
    }

    [Fact]
    public void At_the_default_150_the_body_turns_750_degrees_a_second()
    {
        var (world, look) = Setup();
        Assert.Equal(150f, look.YawSpeed);
        Deflect(world, Vector2.UnitX);
        world.Tick(4);

        // Four ticks of 0.02 s make 0.08 s, and 750 degrees a second over that time gives 60.
        Assert.Equal(60f, world.Player.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void Pushing_up_tilts_the_head_up_at_375_degrees_a_second_and_no_further_than_80()
    {
        var (world, look) = Setup();
        var head = world.Player.Transform.Find(HouseNames.PlayerHead)!;
        Deflect(world, -Vector2.UnitY);
        world.Tick(4);
        // 375 degrees a second for 0.08 s gives 30. The look counts upward as positive, while the
        // head's own X angle goes negative.
        Assert.Equal(30f, look.rotationx, 2);
        Assert.Equal(-30f, SignedPitch(head), 2);

        // Twenty more ticks would bring the tilt to 180 degrees without the limit.
        world.Tick(20);
        Assert.Equal(CameraFollowExample.MaxTilt, look.rotationx);
        Assert.Equal(-80f, SignedPitch(head), 2);
    }

    [Fact]
    public void With_the_player_switched_off_the_stick_turns_the_body_but_does_not_tilt()
    {
        var (world, look) = Setup();
        world.Player.SetActive(false);
        // The push goes right and up at once, so a tilt would show if there were one.
        Deflect(world, Vector2.Normalize(new Vector2(1f, -1f)) * 1.5f);
        world.Tick(4);

        Assert.Equal(0f, look.PitchSpeed);
        Assert.Equal(0f, look.rotationx);
        Assert.True(world.Player.Transform.EulerAngles.Y > 10f);
    }

    [Fact]
    public void A_new_sensitivity_turns_one_frame_and_tilts_two_frames_later()
    {
        var (world, look) = Setup();
        Deflect(world, Vector2.UnitX);
        world.Tick();
        look.SensData!.sliderValue = 300f;

        world.Tick();
        Assert.Equal(300f, look.YawSpeed);
        // The pitch speed is half the yaw speed but follows a tick late: it is still 75, from the
        // old 150, and becomes 150 on the next tick.
        Assert.Equal(75f, look.PitchSpeed);
        world.Tick();
        Assert.Equal(150f, look.PitchSpeed);
    }

    [Fact]
    public void The_stored_slider_value_sets_the_speeds_at_the_start()
    {
        var (_, look) = Setup(storedSlideData: 40);
        Assert.Equal(40f, look.YawSpeed);
        Assert.Equal(20f, look.PitchSpeed);
    }

    [Fact]
    public void Without_a_look_stick_nothing_turns()
    {
        // This world is made without the HUD, so the look component finds no stick.
        var world = new PlayerWorld().Settled();
        var look = world.World.Find(PlayerRig.TouchLookName)!.GetComponent<CameraFollowExample>()!;
        Assert.Null(look.RotateJoystick);
        world.Tick(10);
        Assert.Equal(0f, world.Player.Transform.EulerAngles.Y);
    }
}
