/*
 * Follows Vekka's patrol through the real house: the round between waypoints, the recovery when
 * her target vanishes, and her two chores at the sink and the piano. Each test starts from a
 * VekkaHouse whose first morning has run, so she is already enabled and walking. The chore tests
 * steer her with SendTo, which overwrites her patrol state, then wait for the chore's flag and
 * check where she stands, which way she faces and what has been switched on.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.House;

public class VekkaHousePatrolTests
{
    [Fact]
    public void She_walks_from_waypoint_to_waypoint_round_the_house()
    {
        var house = new VekkaHouse().Morning();
        var reached = new HashSet<string>();

        // The walk ends early at the third waypoint, so 240 seconds is the limit and not the usual
        // length.
        for (var t = 0f; t < 240f && reached.Count < 3; t += VekkaHouse.Frame)
        {
            house.Tick();
            // Being near a waypoint is not enough, as she may only be passing: she must have it as
            // her target and also be stopped or busy with a chore there.
            if (house.Ai.target is { } goal && goal.GameObject.Name.StartsWith(EnemyAIVekka.WaypointPrefix, StringComparison.Ordinal)
                && (house.Ai.waypointStop || house.Ai.vekkaDiskar || house.Ai.vekkaPlayPiano)
                && Vector3.Distance(house.Vekka.Transform.Position, goal.Position) <= EnemyAIVekka.WalkStoppingDistance + 0.3f)
            {
                reached.Add(goal.GameObject.Name);
            }
        }

        Assert.True(reached.Count >= 3, $"She reached only {string.Join(", ", reached)}.");
    }

    [Fact]
    public void A_destroyed_noise_mark_leaves_her_target_empty_and_she_heads_for_the_first_waypoint()
    {
        var house = new VekkaHouse().Morning();
        var mark = house.World.CreateObject(VekkaNoiseMarker.LiveName);
        mark.Transform.Position = house.Vekka.Transform.Position + new Vector3(1f, 0f, 0f);
        house.Ai.target = mark.Transform;
        // This tick runs with the mark alive, so the destruction below hits a target she was
        // already following.
        house.Tick();

        house.World.Destroy(mark);
        house.Tick(2);

        Assert.Same(house.Ai.nav1, house.Ai.target);
    }

    [Fact]
    public void She_washes_the_dishes_standing_at_the_sink_facing_it()
    {
        var house = new VekkaHouse().Morning();
        SendTo(house, 1);

        Assert.True(house.RunUntil(() => house.Ai.vekkaDiskar, 120f), "She never got to the sink.");
        // Ten frames, 0.2 seconds, give her time to settle on the spot and turn before her place
        // and yaw are measured.
        house.Tick(10);

        var sink = house.World.Find("Nav1")!.Transform.Position;
        Assert.True(Vector3.Distance(sink, house.Vekka.Transform.Position) < 0.5f);
        Assert.Equal(0f, house.Vekka.Transform.EulerAngles.Y, 1);
        Assert.True(house.World.Objects.First(o => o.Name == "diskSteam").ActiveSelf);
    }

    [Fact]
    public void She_plays_the_piano_standing_at_it_facing_it()
    {
        var house = new VekkaHouse().Morning();
        // The number is not the digit in the waypoint's name: 13 leads to Nav7, while 1 leads to
        // Nav1.
        SendTo(house, 13);

        Assert.True(house.RunUntil(() => house.Ai.vekkaPlayPiano, 120f), "She never got to the piano.");
        house.Tick(10);

        Assert.True(Vector3.Distance(house.World.Find("Nav7")!.Transform.Position, house.Vekka.Transform.Position) < 0.5f);
        Assert.Equal(180f, house.Vekka.Transform.EulerAngles.Y, 1);
        Assert.True(house.World.Objects.First(o => o.Name == HouseNames.PianoSound).ActiveSelf);
    }

    /// <summary>
    /// The number must be set before newNav, which picks the target from it. Clearing the stop and
    /// the timer afterwards keeps a wait begun at her previous waypoint from holding her there.
    /// </summary>
    private static void SendTo(VekkaHouse house, int number)
    {
        house.Ai.number = number;
        house.Ai.newNav();
        house.Ai.waypointStop = false;
        house.Ai.timer = 0f;
    }
}
