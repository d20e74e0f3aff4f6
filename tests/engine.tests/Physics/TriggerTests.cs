/*
 * Checks which trigger callbacks reach which objects, and in which physics step. Most tests
 * overlap a trigger box with a small visitor, tick the world by 0.02 s for one physics step, and
 * compare the lines that TriggerLog has gathered. Calling Take between phases empties a log, so
 * later assertions see just the events that follow. Each test gets its own world, since xUnit
 * makes a new instance of the class for each one.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class TriggerTests
{
    private readonly World _world = new();

    /// <summary>
    /// The zone is a trigger box without a body, reaching 1 m from its centre along each axis. The
    /// ball's body is kinematic, so a test moves it by writing its transform, and gravity does not
    /// pull it away.
    /// </summary>
    private (TriggerLog Zone, TriggerLog Ball, Transform BallTransform) ZoneAndBall(Vector3 ballAt, string zone = "Zone",
        Vector3? zoneAt = null)
    {
        var z = Shapes.Box(_world, zone, zoneAt ?? Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var ball = Shapes.Sphere(_world, "Ball", ballAt, 0.25f);
        ball.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        return (z.GameObject.AddComponent<TriggerLog>(), ball.GameObject.AddComponent<TriggerLog>(), ball.Transform);
    }

    [Fact]
    public void Enter_stay_exit_once_per_physics_step_to_both_objects()
    {
        var (zone, ball, t) = ZoneAndBall(new Vector3(-2, 0, 0));

        for (var k = 0; k <= 8; k++)
        {
            // At x = -1.5 the ball reaches only to -1.25, short of the zone's face at -1. At 1.5
            // its near side is at 1.25, past the other face.
            t.Position = new Vector3(-2 + 0.5f * k, 0, 0);
            _world.Tick(0.02f);
        }

        // Inside at x = -1, -0.5, 0, 0.5, 1: one enter, four stays, an exit at 1.5.
        string[] Expected(string other) =>
            [$"enter {other}", $"stay {other}", $"stay {other}", $"stay {other}", $"stay {other}", $"exit {other}"];
        Assert.Equal(Expected("Ball"), zone.Events);
        Assert.Equal(Expected("Zone"), ball.Events);
    }

    /// <summary>
    /// The expected counts follow from a step of 0.02 s: a frame of 0.1 s holds five steps, and one
    /// of 0.01 s is too short for any.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(0.04f, 2)]
    [InlineData(0.01f, 0)]
    public void Stay_counts_physics_steps_not_frames(float frame, int steps)
    {
        var (zone, _, _) = ZoneAndBall(Vector3.Zero);
        // This step uses up the enter, so the measured frame can add nothing but stays.
        _world.Tick(0.02f);
        zone.Take();

        _world.Tick(frame);

        Assert.Equal(steps, zone.Events.Count(e => e == "stay Ball"));
    }

    [Fact]
    public void A_teleport_gives_an_exit_and_an_enter_in_the_same_step()
    {
        var (zoneA, ball, t) = ZoneAndBall(Vector3.Zero, "A");
        Shapes.Box(_world, "B", new Vector3(10, 0, 0), new Vector3(2, 2, 2), trigger: true);
        _world.Tick(0.02f);
        ball.Take();

        // The ball jumps from the middle of A to the middle of B with no step in between.
        t.Position = new Vector3(10, 0, 0);
        _world.Tick(0.02f);

        Assert.Equal(["exit A", "enter B"], ball.Events);
        // The zone's log was not emptied after the first step, so its first line is the old enter,
        // which Skip drops.
        Assert.Equal(["exit Ball"], zoneA.Take().Skip(1));
    }

    [Fact]
    public void A_body_created_or_activated_inside_a_volume_enters()
    {
        var zone = Shapes.Box(_world, "Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).GameObject.AddComponent<TriggerLog>();
        // The ball starts at the zone's centre, so the enter has to come from the overlap itself
        // and not from crossing a face. Without gravity it stays there.
        _world.Build(() => Shapes.Sphere(_world, "Ball", Vector3.Zero, 0.25f).GameObject.AddComponent<Rigidbody>().UseGravity = false);
        _world.Tick(0.02f);
        Assert.Equal(["enter Ball"], zone.Take());

        var ball = _world.Find("Ball")!;
        // One step runs with the ball off and one with it on again. The log then holds a new
        // enter, with no exit for the time away and no stay carried over.
        ball.SetActive(false);
        _world.Tick(0.02f);
        ball.SetActive(true);
        _world.Tick(0.02f);

        Assert.Equal(["enter Ball"], zone.Events);
    }

    [Fact]
    public void Deactivation_and_destruction_end_a_pair_without_an_exit()
    {
        var (zone, ball, _) = ZoneAndBall(Vector3.Zero);
        _world.Tick(0.02f);
        zone.Take();

        ball.GameObject.SetActive(false);
        // Five steps pass with the ball inactive, and none of them reports an exit.
        _world.Tick(0.1f);
        Assert.Empty(zone.Take());

        ball.GameObject.SetActive(true);
        _world.Tick(0.02f);
        // The object still takes part in the next tick, which gives the stay. By the second tick
        // it is gone, and no exit follows.
        _world.Destroy(ball.GameObject);
        _world.Tick(0.02f);
        _world.Tick(0.02f);

        Assert.Equal(["enter Ball", "stay Ball"], zone.Events);
    }

    [Fact]
    public void Static_pairs_never_report_and_trigger_pairs_do_when_one_side_moves()
    {
        // Still and Zone overlap but neither has a body, so the pair stays silent.
        var still = Shapes.Box(_world, "Still", Vector3.Zero, Vector3.One).GameObject.AddComponent<TriggerLog>();
        Shapes.Box(_world, "Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        // The sensor spans x from 0.6 to 1.2. That overlaps Zone, which ends at 1, but misses
        // Still, which ends at 0.5, so Zone is the one name its log can hold. Its kinematic body
        // is what makes two triggers report.
        var sensor = Shapes.Sphere(_world, "Sensor", new Vector3(0.9f, 0, 0), 0.3f, trigger: true);
        sensor.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        var log = sensor.GameObject.AddComponent<TriggerLog>();

        _world.Tick(0.02f);

        Assert.Empty(still.Events);
        Assert.Equal(["enter Zone"], log.Events);
    }

    [Fact]
    public void Sensors_a_clip_drives_without_a_body_enter_stay_and_leave_but_not_each_other()
    {
        var rig = _world.CreateObject("CarAnimation");
        var car = _world.CreateObject("Car", rig);
        var front = Shapes.Box(_world, "Front", Vector3.Zero, new Vector3(0.4f, 1f, 1f), trigger: true);
        front.Transform.SetParent(car.Transform);
        // The bumper overlaps the front sensor the whole time, so a report between the two would
        // show up in the front's log.
        var bumper = Shapes.Box(_world, "Bumper", new Vector3(0.1f, 0f, 0f), new Vector3(0.3f, 0.5f, 1f), trigger: true);
        bumper.Transform.SetParent(car.Transform);
        var log = front.GameObject.AddComponent<TriggerLog>();
        var wall = Shapes.Box(_world, "HitTrigger", new Vector3(3f, 0f, 0f), new Vector3(0.4f, 2f, 2f), trigger: true)
            .GameObject.AddComponent<TriggerLog>();
        var animation = rig.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        // The clip moves the car and not the sensors, which follow as its children. Its end at x =
        // 3 puts the front sensor at the wall's centre.
        animation.AddClip(new AnimationClip("Forward", 1f).Position("Car", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(3f, 0f, 0f))));
        animation.AddClip(new AnimationClip("Back", 1f).Position("Car", Interpolation.Linear, (0f, new Vector3(3f, 0f, 0f)), (1f, Vector3.Zero)));

        animation.Play("Forward");
        for (var i = 0; i < 100; i++) _world.Tick(0.02f); // 1 s to drive in, then 1 s standing still inside
        // Distinct folds the repeated stays into one line. An exit during the drive or the
        // standstill would appear as a third.
        Assert.Equal(["enter HitTrigger", "stay HitTrigger"], log.Events.Distinct());
        Assert.Equal("stay HitTrigger", log.Events[^1]);
        // Both sensors may enter in the same step, so the lines are sorted to keep the check free
        // of their order.
        Assert.Equal(["enter Bumper", "enter Front"], wall.Events.Where(e => e.StartsWith("enter", StringComparison.Ordinal)).Order());

        animation.Play("Back");
        // 60 ticks make 1.2 s, enough for the 1 s clip to finish and the exit to be reported.
        for (var i = 0; i < 60; i++) _world.Tick(0.02f);
        Assert.Equal("exit HitTrigger", log.Events[^1]);
        Assert.DoesNotContain(log.Events, e => e.EndsWith("Bumper", StringComparison.Ordinal));
    }

    [Fact]
    public void Disabled_behaviours_still_hear_triggers()
    {
        var (zone, _, _) = ZoneAndBall(Vector3.Zero);
        // This turns off the log component alone; the object and its collider stay active.
        zone.Enabled = false;

        _world.Tick(0.02f);

        Assert.Equal(["enter Ball"], zone.Events);
    }

    [Fact]
    public void Ignored_pairs_raise_nothing_until_the_ignore_is_lifted()
    {
        var (zone, _, t) = ZoneAndBall(Vector3.Zero);
        var ball = t.GameObject.GetComponent<SphereCollider>()!;
        var volume = zone.GameObject.GetComponent<BoxCollider>()!;
        _world.Physics.IgnoreCollision(ball, volume);
        _world.Tick(0.02f);
        Assert.Empty(zone.Events);

        // The colliders are passed in the opposite order here, so the ignore must belong to the
        // pair whichever comes first. The overlap that was there all along then counts as a new
        // enter.
        _world.Physics.IgnoreCollision(volume, ball, false);
        _world.Tick(0.02f);

        Assert.Equal(["enter Ball"], zone.Events);
    }

    [Fact]
    public void A_child_collider_reports_to_its_object_and_to_its_body()
    {
        Shapes.Box(_world, "Zone", new Vector3(0, 0, 1), new Vector3(2, 2, 1), trigger: true);
        // The crate has a body but no collider, and its origin lies outside the zone, which starts
        // at z = 0.5. Its log can therefore only be filled through the lid, which sits at z = 1.
        var root = _world.CreateObject("Crate");
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var bodyLog = root.AddComponent<TriggerLog>();
        var part = _world.CreateObject("Lid", root);
        part.Transform.LocalPosition = new Vector3(0, 0, 1);
        part.AddComponent<SphereCollider>().Radius = 0.2f;
        var partLog = part.AddComponent<TriggerLog>();

        _world.Tick(0.02f);

        Assert.Equal(["enter Zone"], partLog.Events);
        Assert.Equal(["enter Zone"], bodyLog.Events);
    }

    [Fact]
    public void A_character_body_walking_in_is_a_visitor_like_any_other()
    {
        var zone = Shapes.Box(_world, "Zone", new Vector3(0, 1, 3), new Vector3(2, 2, 2), trigger: true).GameObject.AddComponent<TriggerLog>();
        var player = Shapes.Character(_world, new Vector3(0, 1, 0));

        // The character gets no Rigidbody. It starts clear of the zone, which spans z from 2 to 4,
        // and ends with its centre at 2.5.
        player.Move(new Vector3(0, 0, 2.5f));
        _world.Tick(0.02f);

        Assert.Equal(["enter Player"], zone.Events);
    }
}
