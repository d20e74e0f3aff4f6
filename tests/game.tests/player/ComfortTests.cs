/*
 * Measures how the comfort settings change the camera: head bob, the wider view when running, and
 * the shake of a hurt player. Each measurement uses a fresh settled world, because keys stay
 * pressed and the player keeps moving. Settings are written after the world has settled, so they
 * have to take effect in a running game.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

public class ComfortTests
{
    // How far the view rises and falls over a second of walking.
    private static float BobRange(PlayerWorld world, Key key = Key.W)
    {
        world.Input.Press(key);
        // Starting from the opposite extremes makes the first sample set both ends.
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i < 50; i++)
        {
            world.Tick();
            var y = world.Camera.Transform.LocalPosition.Y;
            low = MathF.Min(low, y);
            high = MathF.Max(high, y);
        }
        return high - low;
    }

    [Fact]
    public void Head_bob_keeps_its_share_of_the_walking_bob_and_reduce_motion_holds_the_view_still()
    {
        var full = BobRange(new PlayerWorld().Settled());
        // Without this check, a view that never bobs would also pass the half-share comparison
        // below.
        Assert.True(full > 0.01f, $"the view hardly bobs at 100 % ({full})");

        var half = new PlayerWorld().Settled();
        OwnSettings.HeadBob.Write(half.World.Prefs, 50f);
        Assert.Equal(full / 2f, BobRange(half), 3);

        var still = new PlayerWorld().Settled();
        OwnSettings.ReduceMotion.Write(still.World.Prefs, true);
        Assert.Equal(0f, BobRange(still), 4);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Reduce_motion_leaves_out_the_run_kick_of_the_view(bool reduce, bool widens)
    {
        var world = new PlayerWorld().Settled();
        OwnSettings.ReduceMotion.Write(world.World.Prefs, reduce);
        var resting = world.Camera.FieldOfView;
        world.Input.Press(Key.W);
        // The player walks for a few ticks before the run key goes down, and the resting view was
        // taken before either.
        world.Tick(5);
        world.Input.Press(Key.LeftShift);
        world.TickSeconds(1f);
        Assert.Equal(widens, world.Camera.FieldOfView > resting);
    }

    [Theory]
    [InlineData(100f, 4f)]
    [InlineData(0f, 0f)]
    public void Camera_shake_keeps_its_share_of_a_hurt_players_stumble(float shake, float atLeastDegrees)
    {
        var world = new PlayerWorld().Settled();
        OwnSettings.CameraShake.Write(world.World.Prefs, shake);
        var pivot = world.Player.Transform.Find(HouseNames.PlayerHead)!.Find(FirstPersonController_Egen.FootstepHolderName)!;
        // The stumble clip is played directly, so no injury has to be staged.
        pivot.GameObject.GetComponent<Animation>()!.Play(Footsteps.HurtClip);
        var most = 0f;
        for (var i = 0; i < 30; i++)
        {
            world.Tick();
            // W is the cosine of half the turn, so 0.9994 means about 4 degrees. Abs is needed
            // because a quaternion and its negative are the same rotation, and the clamp keeps
            // rounding above 1 from making Acos return NaN.
            var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Normalize(pivot.LocalRotation).W), 0f, 1f)) * 180f / MathF.PI;
            most = MathF.Max(most, angle);
        }
        // With shake at 0 the view must not turn at all, so a lower bound would prove nothing
        // there.
        if (atLeastDegrees > 0f) Assert.True(most >= atLeastDegrees, $"the stumble turns the view only {most:0.0}°");
        else Assert.Equal(0f, most, 2);
    }
}
