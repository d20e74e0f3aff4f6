/*
 * Drives a CharacterController through Move and checks where it ends, its collision flags and the
 * hits it reports. Most tests start from StandingPlayer, add obstacles, then call Move directly or
 * through Walk, with no world tick. The push test instead ticks the world, so that Walker moves
 * the controller and Pusher answers its hit callbacks. The expected positions rest on a standing
 * centre 1 above the ground and a body radius of 0.5.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class CharacterControllerTests
{
    private readonly World _world = new();

    /// <summary>
    /// Keeps the hits in the order they arrive, so a test can count them as well as inspect them.
    /// </summary>
    private sealed class HitLog : Behaviour
    {
        public List<ControllerColliderHit> Hits { get; } = [];
        protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => Hits.Add(hit);
    }

    // The push rule of a first-person controller: touched free bodies not under it get v × 0.1 at the contact.
    private sealed class Pusher : Behaviour
    {
        protected internal override void OnControllerColliderHit(ControllerColliderHit hit)
        {
            // The pattern also fails on null, so static colliders leave here together with
            // kinematic bodies.
            if (hit.Rigidbody is not { IsKinematic: false } body || hit.MoveDirection.Y < -0.3f) return;
            body.AddForceAtPosition(hit.Controller.Velocity * 0.1f, hit.Point, ForceMode.Impulse);
        }
    }

    private sealed class Walker : Behaviour
    {
        public Vector3 Velocity { get; set; }
        /// <summary>
        /// Velocity is per second, hence the scaling: over 0.02 s, a Z of 3 gives 0.06 forward and
        /// 0.2 down. The downward part keeps the body pressed to the floor.
        /// </summary>
        protected internal override void FixedUpdate() =>
            GetComponent<CharacterController>()!.Move((Velocity + new Vector3(0, -10f, 0)) * Time.DeltaTime);
    }

    /// <summary>
    /// Makes the floor and a player whose centre is 1 above the given point. IsGrounded reflects
    /// the last Move, so a small downward move is needed before it can be true; the assert stops a
    /// test whose starting state is wrong.
    /// </summary>
    private CharacterController StandingPlayer(Vector3 at)
    {
        Shapes.Floor(_world);
        var player = Shapes.Character(_world, at + new Vector3(0, 1f, 0));
        player.Move(new Vector3(0, -0.1f, 0));
        Assert.True(player.IsGrounded);
        return player;
    }

    /// <summary>
    /// Adds 0.1 of downward motion to each step, so the player keeps contact with the ground and
    /// IsGrounded stays meaningful.
    /// </summary>
    private static void Walk(CharacterController player, Vector3 perStep, int steps)
    {
        for (var i = 0; i < steps; i++) player.Move(perStep + new Vector3(0, -0.1f, 0));
    }

    /// <summary>
    /// The wall's face is at z 1.9, so the centre must stop 0.5 before it, with up to 0.02 of gap.
    /// The steps ask for 3 along Z and 1 along X; nearly all of the X part must survive the slide.
    /// </summary>
    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_a_slant()
    {
        var player = StandingPlayer(Vector3.Zero);
        Shapes.Box(_world, "Wall", new Vector3(0, 1.5f, 2f), new Vector3(20, 3, 0.2f));

        Walk(player, new Vector3(0.05f, 0, 0.15f), 20);

        var p = player.Transform.Position;
        Assert.InRange(p.Z, 1.9f - 0.5f - 0.02f, 1.9f - 0.5f);
        Assert.True(p.X > 0.95f, $"slid only to x = {p.X}");
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, player.CollisionFlags);
    }

    /// <summary>
    /// The ledge starts at z 1 and the walk asks for 3. A climber ends with its centre 1 above the
    /// ledge; a blocked player stays at floor height with its centre near 1 − 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void Steps_up_ledges_within_the_step_offset_and_is_stopped_by_higher_ones(float rise, bool climbs)
    {
        var player = StandingPlayer(Vector3.Zero);
        Shapes.Box(_world, "Step", new Vector3(0, rise / 2f, 3f), new Vector3(4, rise, 4));

        Walk(player, new Vector3(0, 0, 0.1f), 30);

        var p = player.Transform.Position;
        if (climbs)
        {
            Assert.InRange(p.Y, rise + 1f, rise + 1.02f);
            Assert.True(p.Z > 2.5f, $"stopped at z = {p.Z}");
            Assert.True(player.IsGrounded);
        }
        else
        {
            Assert.InRange(p.Y, 1f, 1.02f);
            Assert.InRange(p.Z, 0.45f, 0.6f);
            Assert.True(player.IsGrounded);
        }
    }

    [Fact]
    public void Climbs_a_flight_of_stairs_and_stays_grounded_coming_down()
    {
        var player = StandingPlayer(Vector3.Zero);
        for (var i = 0; i < 8; i++)
        {
            // Step i rises to 0.2 × (i + 1), so the eighth reaches 1.6, level with the landing.
            // The player's centre should therefore finish at about 2.6.
            var top = 0.2f * (i + 1);
            Shapes.Box(_world, $"Step{i}", new Vector3(0, top / 2f, 1f + 0.3f * i + 0.15f), new Vector3(3, top, 0.3f));
        }
        Shapes.Box(_world, "Landing", new Vector3(0, 0.8f, 5.4f), new Vector3(3, 1.6f, 2f));

        Walk(player, new Vector3(0, 0, 0.1f), 50);
        Assert.InRange(player.Transform.Position.Y, 2.6f, 2.62f);

        var airborne = 0;
        for (var i = 0; i < 50; i++)
        {
            // Moves down by 0.2, a full riser, where Walk uses 0.1. Each drop can then be closed
            // within one move, so no move should end in the air.
            player.Move(new Vector3(0, -0.2f, -0.1f));
            if (!player.IsGrounded) airborne++;
        }
        Assert.InRange(player.Transform.Position.Y, 1f, 1.02f);
        Assert.Equal(0, airborne);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Walks_up_ramps_no_steeper_than_the_slope_limit(float degrees, bool climbs)
    {
        var player = StandingPlayer(Vector3.Zero);
        // A ramp rising toward +Z from z = 1.
        var ramp = Rotation3.Euler(-degrees, 0, 0);
        // In the ramp's own space the offset puts the near end of its top face at the origin.
        // After turning and shifting, that edge lies on the floor at z 1, with no lip to step
        // over.
        Shapes.Box(_world, "Ramp", new Vector3(0, 0, 1f) + Vector3.Transform(new Vector3(0, -0.5f, 5f), ramp), new Vector3(4, 1, 10), rotation: ramp);

        Walk(player, new Vector3(0, 0, 0.1f), 30);

        // Half a unit above standing height separates the cases: at 30°, getting to z 3 would
        // raise the ground by 2 × tan 30° ≈ 1.15.
        Assert.Equal(climbs, player.Transform.Position.Y > 1.5f);
    }

    [Fact]
    public void Grounded_reflects_the_last_move()
    {
        var player = StandingPlayer(Vector3.Zero);

        player.Move(new Vector3(0, 0.5f, 0));
        Assert.False(player.IsGrounded);
        Assert.Equal(CollisionFlags.None, player.CollisionFlags);

        // Asks for more than the 0.5 just climbed, so the floor has to cut the move short.
        player.Move(new Vector3(0, -1f, 0));
        Assert.True(player.IsGrounded);
        Assert.Equal(1f, player.Transform.Position.Y, 1);
    }

    [Fact]
    public void Reports_every_touched_collider_once_per_move_with_point_normal_and_direction()
    {
        var player = StandingPlayer(Vector3.Zero);
        Shapes.Box(_world, "Wall", new Vector3(0, 1.5f, 1f), new Vector3(20, 3, 0.2f));
        // Added after StandingPlayer, so the settling move is not logged.
        var log = player.GameObject.AddComponent<HitLog>();

        player.Move(new Vector3(0, -0.2f, 0.6f));

        Assert.Equal(["Floor", "Wall"], log.Hits.Select(h => h.GameObject.Name).Order());
        // Single throws on a second match, which is what proves one report per collider.
        var floor = log.Hits.Single(h => h.GameObject.Name == "Floor");
        var wall = log.Hits.Single(h => h.GameObject.Name == "Wall");
        Assert.Equal(1f, floor.Normal.Y, 3);
        Assert.Equal(0f, floor.Point.Y, 3);
        Assert.Equal(-1f, wall.Normal.Z, 3);
        Assert.Equal(0.9f, wall.Point.Z, 3);
        // The direction is that of the requested move, normalised, even though the wall and floor
        // bend the actual path.
        Assert.Equal(Vector3.Normalize(new Vector3(0, -0.2f, 0.6f)), floor.MoveDirection);
        Assert.Same(player, wall.Controller);
        Assert.Null(wall.Rigidbody);
    }

    /// <summary>
    /// Needs ticks: Walker moves in FixedUpdate, and that Move raises the callback in which Pusher
    /// applies its impulse. One second at 3 would carry the player through the crate's start, so
    /// the final gap, ideally 0.5 + 0.5 = 1, shows it pushed and did not enter.
    /// </summary>
    [Fact]
    public void Its_push_rule_moves_a_free_body_by_impulse()
    {
        Shapes.Floor(_world);
        var crate = Shapes.BodyBox(_world, "Crate", new Vector3(0, 0.5f, 2f), Vector3.One);
        var player = Shapes.Character(_world, new Vector3(0, 1.01f, 0));
        player.GameObject.AddComponent<Pusher>();
        player.GameObject.AddComponent<Walker>().Velocity = new Vector3(0, 0, 3f);

        for (var i = 0; i < 50; i++) _world.Tick(0.02f);

        Assert.True(crate.Transform.Position.Z > 2.05f, $"crate at {crate.Transform.Position}");
        Assert.Equal(0f, crate.Transform.Position.X, 2);
        Assert.True(player.Transform.Position.Z < crate.Transform.Position.Z - 0.9f);
    }

    [Theory]
    [InlineData(2.4f)]
    [InlineData(1.3f)]
    [InlineData(2.76f)]
    [InlineData(1.8f)]
    public void Height_reads_back_exactly_as_set(float height)
    {
        var player = Shapes.Character(_world, Vector3.Zero);

        player.Height = height;

        // Uses == on purpose, with no tolerance. Heights like 2.4 have no exact float form, so one
        // rebuilt from other stored lengths could differ in the last bit.
        Assert.True(player.Height == height);
    }

    /// <summary>
    /// The move must start from the written position: falling from y 5, it lands at the new X and
    /// Z.
    /// </summary>
    [Fact]
    public void Writing_the_transform_teleports_it()
    {
        var player = StandingPlayer(Vector3.Zero);

        player.Transform.Position = new Vector3(10, 5, 10);
        player.Move(new Vector3(0, -10f, 0));

        Assert.Equal(new Vector3(10, 1f, 10), player.Transform.Position, new Vector3Comparer(0.02f));
    }

    [Fact]
    public void A_long_move_does_not_pass_through_a_thin_wall_unless_told_to_ignore_it()
    {
        var player = StandingPlayer(Vector3.Zero);
        var wall = Shapes.Box(_world, "Wall", new Vector3(0, 1.5f, 2f), new Vector3(20, 3, 0.05f));

        // One move of 5 against a wall 0.05 thick: checking only the end position would miss it.
        player.Move(new Vector3(0, 0, 5f));
        Assert.True(player.Transform.Position.Z < 2f);

        // The controller itself is given as one of the pair. The same move, starting just before
        // the wall, must now end beyond z 5.
        _world.Physics.IgnoreCollision(player, wall);
        player.Move(new Vector3(0, 0, 5f));
        Assert.True(player.Transform.Position.Z > 5f);
    }

    [Fact]
    public void A_disabled_body_does_not_move()
    {
        var player = StandingPlayer(Vector3.Zero);
        player.Enabled = false;

        Assert.Equal(CollisionFlags.None, player.Move(new Vector3(3, 0, 0)));

        Assert.Equal(0f, player.Transform.Position.X);
    }

    /// <summary>
    /// A null expectation asks only that Move returns and the position stays finite, since how far
    /// such a distance gets is left open. For NaN and infinity, false means the body did not
    /// advance along X.
    /// </summary>
    [Theory]
    [InlineData(1e6f, true)]
    [InlineData(1e30f, null)]
    [InlineData(float.MaxValue, null)]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    public void An_absurd_move_ends_and_a_non_finite_one_leaves_the_body_in_place(float distance, bool? moves)
    {
        var player = StandingPlayer(Vector3.Zero);
        var start = player.Transform.Position;

        player.Move(new Vector3(distance, 0, 0));

        var end = player.Transform.Position;
        Assert.True(float.IsFinite(end.X) && float.IsFinite(end.Y) && float.IsFinite(end.Z), $"ended at {end}");
        if (moves is { } expected) Assert.Equal(expected, end.X > start.X);
    }
}
