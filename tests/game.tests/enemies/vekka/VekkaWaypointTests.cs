/*
 * Tests how Vekka picks waypoints and what she does on reaching them, above all at the sink, which
 * is waypoint 1. A draw is kept in number, WaypointNumber maps it to a waypoint, and newNav makes
 * that her target. AtTheSink starts her beside the sink with a draw of 1, so that she arrives
 * without a walk.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaWaypointTests
{
    /// <summary>
    /// Her next waypoint is drawn at random, so several seeds are tried; none may lead back to the
    /// sink.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void In_Practice_she_never_stays_at_the_sink(int seed)
    {
        var room = AtTheSink(p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice), seed);

        Assert.False(room.Ai.vekkaDiskar);
        Assert.InRange(room.Ai.number, EnemyAIVekka.AfterDishesFrom, EnemyAIVekka.DrawTop);
        Assert.NotSame(room.Nav(1), room.Ai.target);
    }

    [Fact]
    public void Outside_Practice_she_washes_up_at_the_sink_facing_it()
    {
        var room = AtTheSink(null, 1);

        Assert.True(room.Ai.vekkaDiskar);
        Assert.Same(room.Nav(1), room.Ai.target);
        Assert.True(room.Vekka.GetComponent<Animation>()!.IsPlaying(VekkaClips.Dishes));
        Assert.Equal(0f, room.Vekka.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void After_thirty_seconds_of_dishes_she_goes_anywhere_but_the_sink()
    {
        var room = AtTheSink(null, 1);

        // The extra 0.1 s carries her past the end of the chore. Draws 1 and 2 both mean the sink,
        // so the next one must start at AfterDishesFrom.
        room.Run(EnemyAIVekka.ChoreSeconds + 0.1f);

        Assert.False(room.Ai.vekkaDiskar);
        Assert.InRange(room.Ai.number, EnemyAIVekka.AfterDishesFrom, EnemyAIVekka.DrawTop);
    }

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(7, 0.2f)]
    [InlineData(2, 2f)]
    [InlineData(16, 2f)]
    public void Her_stopping_distance_is_short_only_at_the_sink_and_the_piano(int waypoint, float expected)
    {
        var room = new VekkaRoom();
        room.Ai.Enabled = true;
        room.Tick();
        // Set after the first frame, in which she may choose a goal herself; the next frame works
        // out the distance for this one.
        room.Ai.target = room.Nav(waypoint);

        room.Tick();

        Assert.Equal(expected, room.Agent.StoppingDistance);
    }

    /// <summary>
    /// Waypoint k owns the draws 2k - 1 and 2k: 3 gives 2, and 31 and 32 both give 16. Outside 1 to
    /// 32 the result is 0, meaning no waypoint.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(2f, 1)]
    [InlineData(3f, 2)]
    [InlineData(31f, 16)]
    [InlineData(32f, 16)]
    [InlineData(0f, 0)]
    [InlineData(33f, 0)]
    public void Two_draws_pick_each_waypoint(float number, int waypoint) =>
        Assert.Equal(waypoint, EnemyAIVekka.WaypointNumber(number));

    [Fact]
    public void A_draw_outside_the_waypoints_leaves_her_goal_as_it_was()
    {
        var room = new VekkaRoom().Started();
        var goal = room.Ai.target;
        room.Ai.number = 40f;

        room.Ai.newNav();

        Assert.Same(goal, room.Ai.target);
    }

    [Fact]
    public void A_new_waypoint_clears_noise_leftovers_only_when_no_noise_calls_her()
    {
        var room = new VekkaRoom().Started();
        var leftover = room.World.CreateObject("Leftover");
        leftover.Tag = VekkaNoiseMarker.Tag;
        room.Ai.vekkaHearObject = true;

        // The first call spares the leftover because a noise is calling her. The test never resets
        // that flag, yet the second call clears the leftover, so the noise must count as dealt
        // with by then.
        room.Ai.newNav();
        room.Tick();
        Assert.False(leftover.IsDestroyed);

        room.Ai.newNav();
        room.Tick();
        Assert.True(leftover.IsDestroyed);
    }

    private static VekkaRoom AtTheSink(Action<PrefsStore>? settings, int seed)
    {
        var room = new VekkaRoom(settings, seed);
        // A hand's breadth short of the mark: she still counts as arrived.
        room.Vekka.Transform.Position = VekkaRoom.WaypointAt(1) + new System.Numerics.Vector3(0f, 0f, -0.1f);
        // The timer is left alone, unlike in Started, so she does not leave the waypoint at once.
        room.Ai.number = 1f;
        room.Ai.Enabled = true;
        room.Tick(2);
        return room;
    }
}
