/*
 * Walks agents through small baked scenes and checks where they get to, how fast they move and
 * what they report about their path. Tests on an open floor start from Hall; the others build
 * their own scene inside the callback of NavScenes.Load, since the grid is baked as that load
 * finishes. A test then sets a destination, advances the world in ticks of 0.02 s and reads the
 * agent. Step counts are time budgets: 400 steps give an agent 8 s to arrive.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

public class AgentTests
{
    /// <summary>
    /// Gives an agent on a bare floor of 30 by 10 m with its top at y = 0. The probe joins after
    /// the load but before the first tick, so its list covers the whole walk.
    /// </summary>
    private static (World World, NavMeshAgent Agent, AgentProbe Probe) Hall(Vector3 start)
    {
        // Assigned by the callback, which runs during Load, so it is set by the time the probe is
        // attached.
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Floor", 0, 0, 30, 10);
            agent = NavScenes.Agent(w, "Vekka", start);
        });
        return (world, agent, agent.GameObject.AddComponent<AgentProbe>());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2f)]
    public void Walks_to_its_destination_and_stops_within_the_stopping_distance(float stoppingDistance)
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        agent.StoppingDistance = stoppingDistance;

        Assert.True(agent.SetDestination(new Vector3(20, 0, 5)));
        // The path is already there when SetDestination returns; no tick has run yet.
        Assert.False(agent.PathPending);
        // 8 s for up to 17.8 m, so the agent's default speed has to average more than about 2.2
        // m/s.
        NavScenes.Steps(world, 400);

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.RemainingDistance <= stoppingDistance);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(20, 0, 5)), 0f, stoppingDistance);
    }

    [Fact]
    public void Sent_to_the_exact_spot_it_stands_on_it_has_arrived_without_failing()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        NavScenes.Steps(world, 2);

        // A path of no length has no direction to walk in. A velocity that became NaN would not
        // equal zero and would fail the last check.
        Assert.True(agent.SetDestination(agent.Transform.Position));
        Assert.Equal(0f, agent.RemainingDistance, 1e-4f);
        NavScenes.Steps(world, 10);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Braking_leaves_velocity_non_zero_in_the_first_step_inside_and_exactly_zero_at_rest()
    {
        var (world, agent, probe) = Hall(new Vector3(2, 0, 5));
        agent.StoppingDistance = 0.2f;
        agent.SetDestination(new Vector3(12, 0, 5));

        NavScenes.Steps(world, 300);

        // HasPath leaves out steps in which the remaining distance belongs to no path. FindIndex
        // gives -1 when nothing matches, so the check for more than zero also fails if the agent
        // never got inside.
        var inside = probe.Steps.FindIndex(s => s.HasPath && s.Remaining <= 0.2f);
        Assert.True(inside > 0);
        Assert.NotEqual(Vector3.Zero, probe.Steps[inside].Velocity);
        // The search starts at the step just shown to be moving, so a hit has to come later, and
        // -1 means it never stopped.
        var rest = probe.Steps.FindIndex(inside, s => s.Velocity == Vector3.Zero);
        Assert.True(rest > inside);
        // Once at rest it must stay there; a single step of creeping or jitter afterwards fails.
        Assert.All(probe.Steps.Skip(rest), s => Assert.Equal(Vector3.Zero, s.Velocity));
    }

    [Fact]
    public void Speed_zero_stops_it_at_once_and_a_new_speed_applies_at_once()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        agent.SetDestination(new Vector3(25, 0, 5));
        NavScenes.Steps(world, 50);
        Assert.NotEqual(Vector3.Zero, agent.Velocity);

        agent.Speed = 0f;
        NavScenes.Steps(world, 1);
        // Taken after the one step that applies the new speed, so the ten steps that follow may
        // not shift it at all.
        var stoppedAt = agent.Transform.Position;
        Assert.Equal(Vector3.Zero, agent.Velocity);
        NavScenes.Steps(world, 10);
        Assert.Equal(stoppedAt, agent.Transform.Position);

        agent.Speed = 1f;
        // Two seconds at 1 m/s cover about 2 m, which leaves it far from x = 25 and not yet
        // braking when its speed is read.
        NavScenes.Steps(world, 100);
        Assert.Equal(1f, agent.Velocity.Length(), 3);
    }

    [Fact]
    public void Stopping_halts_it_on_its_path_until_it_may_go_on()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        agent.SetDestination(new Vector3(25, 0, 5));
        NavScenes.Steps(world, 30);

        agent.IsStopped = true;
        // One step lets the stop take effect before the position is noted; the next 20 must leave
        // it unchanged.
        NavScenes.Steps(world, 1);
        var heldAt = agent.Transform.Position;
        NavScenes.Steps(world, 20);

        Assert.Equal(heldAt, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
        // The path was kept, so clearing the flag is enough to walk on; no new destination is set.
        agent.IsStopped = false;
        NavScenes.Steps(world, 400);
        Assert.Equal(25f, agent.Transform.Position.X, 2);
    }

    [Fact]
    public void Setting_the_same_destination_every_step_keeps_it_moving_to_arrival()
    {
        var (world, agent, probe) = Hall(new Vector3(2, 0, 5));
        agent.StoppingDistance = 0.2f;
        // The probe now calls SetDestination in each FixedUpdate. If a repeated call reset the
        // velocity or left the path pending, the agent would never get past the 3 m/s asked for
        // below.
        probe.Chase = new Vector3(15, 0, 5);

        NavScenes.Steps(world, 300);

        Assert.All(probe.Steps, s => Assert.False(s.Pending));
        Assert.Contains(probe.Steps, s => s.Velocity.Length() > 3f);
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(15, 0, 5)) <= 0.2f);
    }

    [Fact]
    public void Deactivate_move_activate_places_it_at_the_new_spot_without_its_old_path()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        agent.SetDestination(new Vector3(25, 0, 5));
        NavScenes.Steps(world, 20);

        // The move happens while the agent is inactive. On waking it must take up the new spot and
        // have no path, or the 20 steps that follow would carry it off towards the old destination
        // at z = 5.
        agent.GameObject.SetActive(false);
        agent.Transform.Position = new Vector3(20, 0, 8);
        agent.GameObject.SetActive(true);
        NavScenes.Steps(world, 20);

        Assert.False(agent.HasPath);
        Assert.Equal(new Vector3(20, 0, 8), agent.Transform.Position);
        Assert.True(agent.SetDestination(new Vector3(25, 0, 8)));
        NavScenes.Steps(world, 200);
        Assert.Equal(25f, agent.Transform.Position.X, 1);
    }

    [Fact]
    public void A_transform_write_while_active_also_places_it_and_it_walks_on_from_there()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 5));
        agent.SetDestination(new Vector3(10, 0, 5));
        NavScenes.Steps(world, 10);

        // This time the path survives the move: with no new destination the agent turns back from
        // x = 20 to x = 10. It is put down 1 m above the floor and must end at height 0.
        agent.Transform.Position = new Vector3(20, 1f, 2);
        NavScenes.Steps(world, 300);

        Assert.Equal(new Vector3(10, 0, 5), agent.Transform.Position, new Physics.Vector3Comparer(0.01f));
    }

    [Fact]
    public void It_follows_the_stairs_to_the_upper_floor()
    {
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.TwoFloors(w);
            agent = NavScenes.Agent(w, "Vekka", new Vector3(5, 0, 2));
        });
        agent.SetDestination(new Vector3(5, 3, 15));
        var highest = 0f;

        // Ends on arrival or after 30 s; an agent that never arrives is caught by the position
        // check after the loop.
        for (var i = 0; i < 1500 && agent.RemainingDistance > 0.01f; i++)
        {
            world.Tick(0.02f);
            var p = agent.Transform.Position;
            // Between the two floors the stairs at x −10…−8 are the only ground. The 0.2 m margins
            // keep the floors themselves out of this check.
            if (p.Y > 0.2f && p.Y < 2.8f) Assert.True(p.X is > -10f and < -8f, $"left the stairs at {p}");
            // Measured against the highest point so far, so a slow slide down counts as well as a
            // fall. The 0.25 m allowed is a little more than one step of 0.2 m.
            Assert.True(p.Y >= highest - 0.25f, $"dropped from {highest} to {p.Y}");
            highest = MathF.Max(highest, p.Y);
        }

        Assert.Equal(new Vector3(5, 3, 15), agent.Transform.Position, new Physics.Vector3Comparer(0.01f));
    }

    [Fact]
    public void It_turns_toward_its_velocity_unless_told_not_to()
    {
        var (world, agent, _) = Hall(new Vector3(2, 0, 9));
        agent.SetDestination(new Vector3(2, 0, 1));
        NavScenes.Steps(world, 100);
        Assert.Equal(-1f, agent.Transform.Forward.Z, 2);

        // With turning switched off, a rotation set by hand has to survive a walk along +X, which
        // would otherwise turn the agent.
        agent.UpdateRotation = false;
        agent.Transform.Rotation = Quaternion.Identity;
        agent.SetDestination(new Vector3(20, 0, 1));
        NavScenes.Steps(world, 60);
        Assert.Equal(Quaternion.Identity, agent.Transform.Rotation);
    }

    /// <summary>
    /// Both agents walk the line z = 3 towards each other and swap ends. Either way both must
    /// arrive; avoidance only decides whether they pass with a gap or straight through one another.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Agents_step_around_each_other_only_with_avoidance_on(bool avoidance)
    {
        NavMeshAgent a = null!, b = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Corridor", 0, 0, 30, 6);
            a = NavScenes.Agent(w, "Vekka", new Vector3(3, 0, 3));
            b = NavScenes.Agent(w, "Granpa", new Vector3(27, 0, 3));
        });
        a.ObstacleAvoidance = b.ObstacleAvoidance = avoidance;
        a.SetDestination(new Vector3(27, 0, 3));
        b.SetDestination(new Vector3(3, 0, 3));
        // The smallest distance of the whole run has to be kept, because at the end the two are 24
        // m apart again. Infinity lets the first tick set it.
        var closest = float.PositiveInfinity;

        for (var i = 0; i < 800; i++)
        {
            world.Tick(0.02f);
            closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
        }

        if (avoidance) Assert.True(closest >= 0.7f, $"came within {closest}");
        else Assert.True(closest < 0.1f, $"kept {closest} apart");
        Assert.Equal(27f, a.Transform.Position.X, 1);
        Assert.Equal(3f, b.Transform.Position.X, 1);
    }

    [Fact]
    public void A_carving_obstacle_makes_walking_agents_replan()
    {
        NavMeshObstacle door = null!;
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            door = NavScenes.RoomWithTwoDoors(w);
            agent = NavScenes.Agent(w, "Vekka", new Vector3(5, 0, 2));
        });
        agent.SetDestination(new Vector3(15, 0, 2));
        NavScenes.Steps(world, 5);
        var before = agent.RemainingDistance;

        door.Carving = true;
        NavScenes.Steps(world, 1);

        // The front doorway gave a way of about 10 m. The one at the back starts at z = 8, and
        // going round by it takes roughly 16 m, so a replanned path is over 5 m longer. One step
        // must be enough, with no new SetDestination.
        Assert.True(agent.RemainingDistance > before + 5f);
        NavScenes.Steps(world, 600);
        Assert.Equal(new Vector3(15, 0, 2), agent.Transform.Position, new Physics.Vector3Comparer(0.01f));
    }

    [Fact]
    public void An_agent_is_a_moving_body_for_trigger_volumes()
    {
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Floor", 0, 0, 30, 10);
            var sensor = NavScenes.Solid(w, "closeSecDoor", new Vector3(10, 1, 5), new Vector3(1, 2, 4));
            sensor.GetComponent<BoxCollider>()!.IsTrigger = true;
            agent = NavScenes.Agent(w, "VekkaParent", new Vector3(2, 0, 5));
            // The agent gets a collider but no Rigidbody here, and the trigger has to notice it
            // all the same.
            agent.GameObject.AddComponent<CapsuleCollider>().Center = new Vector3(0, 1, 0);
        });
        // Added before the first tick, so the log cannot miss the entry.
        var log = world.Find("closeSecDoor")!.AddComponent<Physics.TriggerLog>();
        agent.SetDestination(new Vector3(20, 0, 5));

        NavScenes.Steps(world, 400);

        Assert.Equal("enter VekkaParent", log.Events[0]);
        Assert.Equal("exit VekkaParent", log.Events[^1]);
    }

    [Theory]
    [InlineData(15f, 3f, 5f, 2.9f)] // on a floor above with no way up: the path ends under it
    [InlineData(28f, 0f, 5f, 8f)] // on a floor across a gap: the path ends at the near edge
    public void At_the_end_of_a_part_way_path_it_stands_still_but_has_not_arrived(float x, float y, float z, float gap)
    {
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Ground", 0, 0, 20, 10);
            NavScenes.Floor(w, "Loft", 10, 0, 20, 10, top: 3f);
            NavScenes.Floor(w, "Island", 25, 0, 30, 10);
            agent = NavScenes.Agent(w, "Vekka", new Vector3(2, 0, 5));
        });
        agent.StoppingDistance = 0.5f;
        var destination = new Vector3(x, y, z);

        agent.SetDestination(destination);
        NavScenes.Steps(world, 500);

        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        var end = agent.PathCorners[^1];
        Assert.InRange(Vector3.Distance(agent.Transform.Position, end), 0f, agent.StoppingDistance);
        Assert.True(agent.RemainingDistance >= gap, $"{agent.RemainingDistance} left");
        // The remaining distance adds the straight gap from the path's end to the destination,
        // which keeps it above the stopping distance. For the loft, the end lies 3 m below the
        // target; for the island, it lies before x = 20, at least 8 m short of x = 28.
        Assert.Equal(Vector3.Distance(agent.Transform.Position, end) + Vector3.Distance(end, destination), agent.RemainingDistance, 0.05f);
    }
}
