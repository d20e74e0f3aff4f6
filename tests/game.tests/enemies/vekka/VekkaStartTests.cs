/*
 * Tests what Vekka's first frame sets up: her first waypoint, the references she looks up, and the
 * hunting pace that depends on the difficulty and game mode. Those settings are passed to the
 * VekkaRoom constructor, which stores them before the scene is built. Tests that must act before
 * her first frame create the room without calling Started.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaStartTests
{
    [Fact]
    public void On_the_first_step_of_a_day_she_leaves_her_waypoint_at_once()
    {
        var room = new VekkaRoom();
        room.Ai.Enabled = true;
        // With the timer already at its start value, the wait at her first waypoint is over in the
        // first frame.
        room.Ai.timer = startNewDay.EnemyStartTimer;

        room.Tick();

        Assert.False(room.Ai.waypointStop);
        Assert.True(room.Ai.waypointStart);
        Assert.Equal(0f, room.Ai.timer);
        Assert.InRange(room.Ai.number, 1f, EnemyAIVekka.DrawTop);
        // number holds the raw draw, not the waypoint; WaypointNumber turns one into the other.
        Assert.Same(room.Nav(EnemyAIVekka.WaypointNumber(room.Ai.number)), room.Ai.target);
    }

    [Fact]
    public void Start_up_finds_the_player_his_view_and_all_sixteen_waypoints()
    {
        var room = new VekkaRoom().Started();

        Assert.Same(room.Player.Transform, room.Ai.player);
        Assert.Same(room.World.Find(HouseNames.MainCamera)!.Transform, room.Ai.playerPos);
        Assert.Same(room.Agent, room.Ai.navComponent);
        Assert.Same(room.Nav(1), room.Ai.nav1);
        Assert.Same(room.Nav(16), room.Ai.nav16);
        Assert.False(room.World.Find(HouseNames.Vekka)!.Transform.Find(HouseNames.VekkaEyeLock)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// In the GrandpaOnly row, Extreme falls back to 4.3 and 2.0 instead of 7.0 and 3.3, and
    /// obstacle avoidance is off. VekkaOnly keeps the pace of its difficulty, as the Easy row
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, 0, 4.3f, 2.0f)]
    [InlineData(SettingsKeys.Difficulty.Practice, 0, 4.3f, 2.0f)]
    [InlineData(SettingsKeys.Difficulty.Easy, 0, 3.0f, 1.5f)]
    [InlineData(SettingsKeys.Difficulty.Hard, 0, 5.0f, 2.7f)]
    [InlineData(SettingsKeys.Difficulty.Extreme, 0, 7.0f, 3.3f)]
    [InlineData(EnemyAIVekka.ExtremeAlias, 0, 7.0f, 3.3f)]
    [InlineData(SettingsKeys.Difficulty.Extreme, SettingsKeys.GameMode.GrandpaOnly, 4.3f, 2.0f)]
    [InlineData(SettingsKeys.Difficulty.Easy, SettingsKeys.GameMode.VekkaOnly, 3.0f, 1.5f)]
    public void Her_hunting_pace_follows_the_difficulty(int difficulty, int mode, float speed, float animSpeed)
    {
        var room = new VekkaRoom(p =>
        {
            p.SetInt(SettingsKeys.DiffData, difficulty);
            p.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        }).Started();

        Assert.Equal(speed, room.Ai.vekkasFollowSpeed);
        Assert.Equal(animSpeed, room.Ai.vekkasAnimFollowSpeed);
        Assert.Equal(mode != SettingsKeys.GameMode.GrandpaOnly, room.Agent.ObstacleAvoidance);
    }

    [Fact]
    public void An_unknown_difficulty_keeps_the_designers_hunting_pace()
    {
        // 9 matches no difficulty. The paces below are set before her first frame, because that is
        // when a known difficulty would overwrite them.
        var room = new VekkaRoom(p => p.SetInt(SettingsKeys.DiffData, 9));
        room.Ai.vekkasFollowSpeed = 3.3f;
        room.Ai.vekkasAnimFollowSpeed = 1.1f;

        room.Started();

        Assert.Equal(3.3f, room.Ai.vekkasFollowSpeed);
        Assert.Equal(1.1f, room.Ai.vekkasAnimFollowSpeed);
    }
}
