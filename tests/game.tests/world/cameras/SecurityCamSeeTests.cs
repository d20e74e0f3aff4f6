/*
 * Tests when a camera sees the player and how its alarm runs, in a small WatchedRoom instead of
 * the whole house. A test places the player at a signed distance ahead of the camera, ticks the
 * room once and reads the camera's own flag, the shared flag or the monitor. Longer runs then step
 * past the alarm time to check what has been switched off, or follow the lamp and its beeps.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Cameras;

public class SecurityCamSeeTests
{
    /// <summary>
    /// The two distances bracket the limit: 12 must be seen and 13 must not, so the exact range
    /// between them is not pinned.
    /// </summary>
    [Theory]
    [InlineData(12f, true)]
    [InlineData(13f, false)]
    public void A_camera_makes_the_player_out_only_within_its_range(float distance, bool seen)
    {
        var room = new WatchedRoom();
        room.PlayerAhead(distance);

        room.Tick();

        Assert.Equal(seen, room.First.seePlayer);
        Assert.Equal(seen, room.Shared.CameraSeePlayer);
    }

    [Fact]
    public void A_wall_in_front_of_the_player_hides_him_even_inside_the_picture()
    {
        var room = new WatchedRoom();
        var wall = room.World.CreateObject("Wall");
        // The wall is centred at 4 and the player stands at 6, so it lies between him and the
        // camera; at 3 high and centred at 1.5 it reaches down to 0.
        wall.Transform.Position = new Vector3(0f, 1.5f, 4f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 3f, 0.2f);
        room.PlayerAhead(6f);

        room.Tick();

        Assert.False(room.First.seePlayer);
    }

    [Fact]
    public void Behind_the_camera_the_player_is_not_seen()
    {
        var room = new WatchedRoom();
        // A negative distance puts him on the far side of the camera, well within range, so only
        // the direction can hide him.
        room.PlayerAhead(-5f);

        room.Tick();

        Assert.False(room.First.seePlayer);
    }

    [Fact]
    public void The_alarm_stops_the_monitor_and_calls_with_its_noise_for_four_seconds_then_the_camera_goes_dark()
    {
        var room = new WatchedRoom();
        // The monitor, its timer and the swing are all set going first, so the stopped state
        // checked after the tick must come from the alarm.
        room.Monitor.AllCamsOn = true;
        room.Monitor.cam1Active = true;
        room.Monitor.Guardingtimer = 30f;
        var noise = room.First.noiceObject!;
        var swing = room.First.camAnim!.GetComponent<Animation>()!;
        swing.Play(openDoors.CameraSwingClip);
        room.PlayerAhead(8f);

        room.Tick();

        Assert.True(noise.ActiveSelf);
        Assert.False(room.Monitor.AllCamsOn);
        Assert.Equal(0f, room.Monitor.Guardingtimer);
        Assert.False(swing.IsPlaying(openDoors.CameraSwingClip));
        Assert.Equal(SecurityCamSee.LampOn, WatchedRoom.LampColour(room.First));
        // Single with a condition demands exactly one warning voice, so a warning started twice
        // would fail as well as a silent one.
        Assert.Single(room.First.GetComponent<AudioSource>()!.Voices, v => v.Clip.Name == "warning");

        room.Run(SecurityCamSee.AlarmTime + 0.1f);

        Assert.False(noise.ActiveSelf);
        Assert.False(room.Shared.CameraSeePlayer);
        Assert.False(room.First.seePlayer);
        Assert.False(room.First.camScreen!.ActiveSelf);
        Assert.False(room.First.GameObject.ActiveSelf);
        Assert.Equal(SecurityCamSee.LampOff, WatchedRoom.LampColour(room.First));
    }

    [Fact]
    public void When_two_cameras_see_him_in_one_step_the_first_raises_the_alarm_and_the_second_only_goes_dark()
    {
        var room = new WatchedRoom(cameras: 2);
        room.PlayerAhead(8f);

        room.Tick();

        var (first, second) = (room.Cameras[0], room.Cameras[1]);
        // Both cameras notice him in the same tick, yet only the one at index 0 switches on its
        // noise and plays the warning.
        Assert.True(first.seePlayer && second.seePlayer);
        Assert.True(first.noiceObject!.ActiveSelf);
        Assert.False(second.noiceObject!.ActiveSelf);
        Assert.DoesNotContain(second.GetComponent<AudioSource>()!.Voices, v => v.Clip.Name == "warning");

        // The second camera never raised an alarm, but it must still be off and have its flag
        // cleared after the same time.
        room.Run(SecurityCamSee.AlarmTime + 0.1f);

        Assert.False(second.GameObject.ActiveSelf);
        Assert.False(second.seePlayer);
    }

    [Fact]
    public void On_screen_the_lamp_blinks_red_and_beeps_once_a_second()
    {
        var room = new WatchedRoom();
        var beeps = room.First.GetComponent<AudioSource>()!;

        // The lamp is read at about 0.25, 0.75 and 1.25 seconds, in the middle of each half-second
        // phase, so a frame of rounding cannot change the colour found.
        room.Run(0.25f);
        Assert.Equal(SecurityCamSee.LampOff, WatchedRoom.LampColour(room.First));
        room.Run(0.5f);
        Assert.Equal(SecurityCamSee.LampOn, WatchedRoom.LampColour(room.First));
        room.Run(0.5f);
        Assert.Equal(SecurityCamSee.LampOff, WatchedRoom.LampColour(room.First));
        // Brings the total to about 2.75 seconds (0.25 + 0.5 + 0.5 + 1.5), which at one beep a
        // second gives the three counted below.
        room.Run(1.5f);

        // The beep lasts longer than the test, so every one played is still sounding.
        Assert.Equal(3, beeps.Voices.Count(v => v.Clip.Name == "beep"));
    }
}
