/*
 * Tests the timers that make Vekka give up a goal she never reaches or a place where she stands
 * too long. Instead of ticking for 40 or 80 s, each test sets the timer at or just under its limit
 * and runs one frame. Goal supplies a target that is not a waypoint, so a changed target proves
 * that she was rerouted.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaRerouteTests
{
    /// <summary>
    /// The middle case shows that the limits differ: the standing limit must not end a walk that is
    /// still under way.
    /// </summary>
    [Theory]
    [InlineData(true, EnemyAIVekka.LongWalkReroute, true)]
    [InlineData(true, EnemyAIVekka.StandingReroute, false)]
    [InlineData(false, EnemyAIVekka.StandingReroute, true)]
    public void A_goal_she_never_reaches_is_given_up_after_80_s_walking_or_40_s_standing(bool walking, float limit, bool reroutes)
    {
        var room = new VekkaRoom().Started();
        // A goal 25 m off keeps her walking throughout the test, while one 0.5 m off leaves her
        // standing.
        var goal = Goal(room, walking ? new Vector3(0f, 0f, 25f) : room.Vekka.Transform.Position + new Vector3(0.5f, 0f, 0f));
        room.Tick(30);
        Assert.Equal(walking, room.Ai.VekkaMoving);

        // One frame adds 0.02 s, so the timer passes the limit by 0.01 s.
        room.Ai.safeTimer = limit - 0.01f;
        room.Tick();

        Assert.Equal(reroutes, room.Ai.target != goal);
    }

    [Fact]
    public void She_never_gives_up_while_her_goal_is_the_player()
    {
        var room = new VekkaRoom().Started();
        room.Ai.target = room.Player.Transform;
        room.Ai.safeTimer = EnemyAIVekka.LongWalkReroute;

        room.Tick();

        Assert.Same(room.Player.Transform, room.Ai.target);
        // A value near zero shows that the timer was restarted although her goal stayed the same.
        Assert.True(room.Ai.safeTimer < 0.1f);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, false, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, false, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, true, false)]
    public void Standing_still_for_forty_seconds_sends_her_off_except_in_Practice_or_at_a_chore(int difficulty, bool atChore, bool leaves)
    {
        var room = new VekkaRoom(p => p.SetInt(SettingsKeys.DiffData, difficulty)).Started();
        var goal = Goal(room, room.Vekka.Transform.Position + new Vector3(0.5f, 0f, 0f));
        room.Tick(30);
        // Set after the 30 settling frames, so that it is in force when the limit is reached.
        room.Ai.vekkaDiskar = atChore;
        room.Ai.safeTimerStandStill = EnemyAIVekka.StandStillLimit;

        room.Tick();

        Assert.Equal(leaves, room.Ai.target != goal);
    }

    // A goal that is not a waypoint, so that any new choice shows; her wait at the day's first
    // waypoint is over, so only the timer under test sends her on.
    private static Transform Goal(VekkaRoom room, Vector3 at)
    {
        var goal = room.World.CreateObject("Goal").Transform;
        goal.Position = at;
        room.Ai.target = goal;
        room.Ai.waypointStop = false;
        room.Ai.timer = 0f;
        return goal;
    }
}
