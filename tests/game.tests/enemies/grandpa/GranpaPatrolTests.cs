/*
 * Runs Grandpa alone in the loaded house and checks that his patrol and his answer to a noise work
 * on the real floors. Each test builds a GranpaHouse past its first morning without Vekka and
 * switches the player off, so nothing but waypoints or a noise mark can draw him. The tests then
 * tick the house frame by frame and compare his position with the waypoints through At, the shared
 * measure of having arrived.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

public class GranpaPatrolTests
{
    private const float TenMinutes = 600f;
    /// <summary>
    /// Half a unit is added to his stopping distance, because he halts short of the point and would
    /// not stand exactly on it.
    /// </summary>
    private const float Reach = EnemyAIGrandpa.WalkStoppingDistance + 0.5f;

    /// <summary>The longest he may stand still awake: a wait, a dance, a search and a little more.</summary>
    private const float LongestStand = 40f;

    [Fact]
    public void Ten_minutes_on_his_own_he_walks_the_house_and_never_stalls()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        // Nobody to hunt: he only patrols.
        house.Player.SetActive(false);
        // A set, so coming back to the same waypoint does not count twice.
        var reached = new HashSet<int>();
        var still = 0f;
        var longestStill = 0f;
        var last = house.Granpa.Transform.Position;

        for (var t = 0f; t < TenMinutes; t += GranpaHouse.Frame)
        {
            house.Tick();
            var at = house.Granpa.Transform.Position;
            for (var n = 1; n <= EnemyAIGrandpa.WaypointCount; n++)
            {
                if (At(house, n)) reached.Add(n);
            }
            var resting = house.Ai.granpaSleeping || house.Ai.granpaGuarding;
            // The clock of standing still restarts when he moves more than 0.001 in a frame, and
            // also while he sleeps or guards, since those long rests are meant. Waits, dances and
            // searches do count and must fit within LongestStand.
            still = resting || Vector3.Distance(at, last) > 0.001f ? 0f : still + GranpaHouse.Frame;
            longestStill = MathF.Max(longestStill, still);
            last = at;
        }

        // Two waypoints may be missed, as the patrol is not bound to reach each one within ten
        // minutes.
        Assert.True(reached.Count >= EnemyAIGrandpa.WaypointCount - 2, $"He reached only waypoints {string.Join(", ", reached.Order())}.");
        Assert.True(longestStill < LongestStand, $"He stood still awake for {longestStill:0.0} s.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Sent_to_a_waypoint_he_gets_there_on_its_floor(int waypoint)
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        house.Player.SetActive(false);
        house.SendTo(waypoint);

        Assert.True(house.RunUntil(() => At(house, waypoint), 120f),
            $"He stopped at {house.Granpa.Transform.Position}, short of {house.Waypoint(waypoint)}.");
    }

    private static bool At(GranpaHouse house, int waypoint)
    {
        var at = house.Granpa.Transform.Position;
        var point = house.Waypoint(waypoint);
        // Height is compared apart from the flat distance, so standing on the floor below or above
        // a waypoint is not arriving: a height gap of 0.4 passes, one of 3 fails even directly
        // underneath.
        return MathF.Abs(at.Y - point.Y) < 0.5f && Vector3.Distance(at with { Y = 0f }, point with { Y = 0f }) <= Reach;
    }

    [Fact]
    public void A_noise_mark_for_him_draws_him_there_at_his_hunting_pace_and_he_searches()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        house.Player.SetActive(false);
        var mark = house.World.CreateObject(NoiseMarker.Granpa.Live);
        mark.Tag = NoiseMarker.Granpa.Tag;
        mark.Transform.Position = house.Waypoint(4);
        // The mark and this flag are set by hand in place of a real noise; the one tick after them
        // lets him take the mark as his target.
        house.Ai.vekkaHearObject = true;
        house.Tick();

        Assert.Same(mark.Transform, house.Ai.target);
        Assert.Equal(house.Ai.vekkasFollowSpeed, house.Ai.navComponent!.Speed);
        Assert.True(house.RunUntil(() => house.Ai.VekkaSearching, 90f), "He never got to the noise.");
        Assert.True(Vector3.Distance(house.Granpa.Transform.Position, mark.Transform.Position) <= Reach);
    }
}
