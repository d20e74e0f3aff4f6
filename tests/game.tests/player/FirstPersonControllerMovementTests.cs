/*
 * Exercises walking, running, falling, landing and pushing with real physics steps of 0.02 s. The
 * tests hold keys or choose a start height, tick for a set time, then compare the character body's
 * velocity or position with the controller's fields. Fall deaths are observed through a
 * FallDeathProbe placed on the object that the controller's vekka field refers to. Times are
 * chosen from the fall itself: at twice normal gravity, a drop of h metres takes about the square
 * root of 2h / 19.62 seconds.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

public class FirstPersonControllerMovementTests
{
    /// <summary>
    /// Leaves out Y, so the downward part of the velocity cannot inflate the walking speed.
    /// </summary>
    private static float HorizontalSpeed(Vector3 v) => new Vector2(v.X, v.Z).Length();

    [Theory]
    // key held, shift → speed along the floor
    [InlineData(Key.W, false, 6f)]
    [InlineData(Key.W, true, 9f)]
    [InlineData(Key.S, false, 6f)]
    [InlineData(Key.A, true, 9f)]
    public void Walks_at_6_and_runs_at_9(Key key, bool shift, float expected)
    {
        var world = new PlayerWorld().Settled();
        world.Input.Press(key);
        if (shift) world.Input.Press(Key.LeftShift);
        world.TickSeconds(0.5f);

        Assert.Equal(expected, HorizontalSpeed(world.Body.Velocity), 2);
        Assert.True(world.Body.IsGrounded);
    }

    [Fact]
    public void Forward_follows_the_body_heading()
    {
        var world = new PlayerWorld().Settled();
        // A yaw of 90 degrees turns forward from +Z to +X, so a second of walking should show up
        // in X and leave Z near 0.
        world.Player.Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);
        var start = world.Player.Transform.Position;
        world.Input.Press(Key.W);
        world.TickSeconds(1f);

        var moved = world.Player.Transform.Position - start;
        // Zero decimals means rounding to whole metres, so roughly 5.5 to 6.5 passes and a
        // slightly short first step does no harm.
        Assert.Equal(6f, moved.X, 0);
        Assert.Equal(0f, moved.Z, 1);
    }

    [Fact]
    public void Diagonal_input_is_no_faster_than_straight()
    {
        var world = new PlayerWorld().Settled();
        world.Input.Press(Key.W);
        world.Input.Press(Key.D);
        world.TickSeconds(0.5f);

        // The input is scaled to length 1, about (0.707, 0.707). Unscaled, (1, 1) would give a
        // speed of about 8.5 instead of 6.
        Assert.Equal(new Vector2(1f, 1f) / MathF.Sqrt(2f), world.Controller.m_Input);
        Assert.Equal(6f, HorizontalSpeed(world.Body.Velocity), 2);
    }

    [Fact]
    public void A_walking_speed_of_0_holds_the_player()
    {
        var world = new PlayerWorld().Settled();
        world.Controller.m_WalkSpeed = 0f;
        var start = world.Player.Transform.Position;
        world.Input.Press(Key.W);
        world.TickSeconds(0.5f);

        Assert.Equal(0f, Vector3.Distance(start, world.Player.Transform.Position), 3);
    }

    [Fact]
    public void Gravity_brings_him_down_and_he_lands_on_the_floor()
    {
        var world = new PlayerWorld(startHeight: PlayerWorld.StandingHeight + 3f);
        // Five frames are 0.1 s, far less than the drop needs, so he is still in the air and
        // moving down.
        world.Tick(5);
        Assert.False(world.Controller.PlayerIsGrounded);
        Assert.True(world.Controller.m_MoveDir.Y < 0f);

        // Twice the world's gravity: three metres take about 0.55 s.
        world.TickSeconds(1f);

        Assert.True(world.Controller.PlayerIsGrounded);
        Assert.True(world.Controller.m_PreviouslyGrounded);
        // On the ground the vertical move is held at a constant downward push rather than building
        // up with gravity.
        Assert.Equal(-world.Controller.m_StickToGroundForce, world.Controller.m_MoveDir.Y);
        Assert.Equal(PlayerWorld.StandingHeight, world.Player.Transform.Position.Y, 1);
    }

    [Fact]
    public void Landing_dips_the_view_and_brings_it_back()
    {
        // One metre takes about 0.32 s to fall, which leaves most of the 1.2 s loop for the dip
        // and the return.
        var world = new PlayerWorld(startHeight: PlayerWorld.StandingHeight + 1f);
        var resting = world.Camera.Transform.LocalPosition.Y;
        var lowest = resting;
        for (var i = 0; i < 60; i++)
        {
            world.Tick();
            // The lowest point is tracked frame by frame because the dip is over by the time the
            // loop ends.
            lowest = MathF.Min(lowest, world.Camera.Transform.LocalPosition.Y);
        }

        Assert.True(lowest < resting - 0.05f);
        Assert.Equal(resting, world.Camera.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_watched_fall_of_more_than_half_a_second_kills()
    {
        var world = new PlayerWorld(startHeight: PlayerWorld.StandingHeight + 6f);
        var vekka = world.World.CreateObject("VekkaParent").AddComponent<FallDeathProbe>();
        world.Controller.vekka = vekka.GameObject;
        var fallSound = world.World.CreateObject("FallSound");
        var rush = fallSound.AddComponent<AudioSource>();
        // Keeps the source silent at the start, so hearing it later shows that the fall set it
        // off.
        rush.PlayOnAwake = false;
        rush.Clip = new AudioClip("Rush", new float[8000], 1, 8000);
        fallSound.AddComponent<playerFallingSound>();
        world.Controller.FallsoundHolder = fallSound;
        // Marks the fall as watched. With this false, even a six metre drop does not kill, as the
        // next test shows.
        world.Controller.fallTimerStarted = true;

        // Six metres take about 0.78 s: at 0.6 s he is past the half second but still falling, and
        // at 1.2 s he has landed. Death therefore has to wait for the landing.
        world.TickSeconds(0.6f);
        Assert.True(world.Controller.timeInAir > 0.5f);
        Assert.True(rush.IsPlaying);
        Assert.Equal(0, vekka.Calls);

        world.TickSeconds(0.6f);
        Assert.True(world.Controller.PlayerIsGrounded);
        Assert.False(rush.IsPlaying);
        Assert.Equal(1, vekka.Calls);
        // Dying stops him by zeroing the walking speed, and the fall timer is cleared so that the
        // same fall is not counted again.
        Assert.Equal(0f, world.Controller.m_WalkSpeed);
        Assert.Equal(0f, world.Controller.timeInAir);
        Assert.False(world.Controller.fallTimerStarted);
    }

    [Theory]
    [InlineData(6f, false)]
    [InlineData(0.5f, true)]
    public void A_fall_only_kills_when_watched_and_long(float height, bool watched)
    {
        var world = new PlayerWorld(startHeight: PlayerWorld.StandingHeight + height);
        var vekka = world.World.CreateObject("VekkaParent").AddComponent<FallDeathProbe>();
        world.Controller.vekka = vekka.GameObject;
        world.Controller.fallTimerStarted = watched;

        world.TickSeconds(1.5f);

        Assert.True(world.Controller.PlayerIsGrounded);
        Assert.Equal(0, vekka.Calls);
        Assert.Equal(6f, world.Controller.m_WalkSpeed);
    }

    [Fact]
    public void Walking_into_a_loose_body_pushes_it()
    {
        var world = new PlayerWorld().Settled();
        var box = LooseBox(world.World, new Vector3(0f, 0.5f, 1.5f));
        world.Input.Press(Key.W);
        world.TickSeconds(0.5f);

        // Either sign of a push is enough, since the box may have moved on and slowed down by the
        // time it is read.
        Assert.True(box.Velocity.Z > 0.1f || box.Transform.Position.Z > 1.6f);
    }

    [Fact]
    public void A_body_under_his_feet_is_not_pushed()
    {
        // A loose crate on the floor; he stands on it and walks across it.
        var world = new PlayerWorld(startHeight: 1f + PlayerWorld.StandingHeight + 0.05f);
        // The crate's top is at height 1 and it reaches from z = -1 to z = 4, so 0.4 s of walking,
        // at most 2.4 m, keeps him on it.
        var crate = LooseBox(world.World, new Vector3(0f, 0.5f, 1.5f), new Vector3(4f, 1f, 5f), gravity: true);
        world.TickSeconds(0.5f);
        Assert.True(world.Body.IsGrounded);
        var at = crate.Transform.Position;
        world.Input.Press(Key.W);
        world.TickSeconds(0.4f);

        Assert.True(world.Player.Transform.Position.Z > 1.5f);
        Assert.Equal(at, crate.Transform.Position, new Vector3Comparer(0.02f));
    }

    /// <summary>
    /// Builds a one metre cube unless a size is given. Gravity is off by default, so a box hanging
    /// in place moves only when something touches it.
    /// </summary>
    private static Rigidbody LooseBox(World world, Vector3 at, Vector3? size = null, bool gravity = false)
    {
        var box = world.CreateObject("Box");
        box.Transform.Position = at;
        box.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        var body = box.AddComponent<Rigidbody>();
        body.UseGravity = gravity;
        return body;
    }
}
