/*
 * Sends Grandpa to a post and times how long he stays there and where he goes next. The player is
 * switched off and Vekka is left out, so neither can call him away. Each timed test waits for the
 * state flag to come on, ticks to just before the expected end, and then checks that the flag
 * drops soon after. The last test sends him to the same kind of posts under settings that forbid
 * the stay and expects him to move on.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>His three posts in the real house: the monitors at waypoint 3 and the radio at waypoint 2.</summary>
public class GranpaPostsTests
{
    [Fact]
    public void At_the_monitors_he_guards_for_fifty_seconds_then_walks_on_to_waypoint_four_or_later()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        house.Player.SetActive(false);
        house.SendTo(3);

        Assert.True(house.RunUntil(() => house.Ai.granpaGuarding, 120f), "He never sat down to guard.");
        // The end is bracketed rather than hit exactly: he must still guard after 49 seconds and
        // must have stopped within 2 more, which leaves room for frame rounding.
        house.Tick((int)(49f / GranpaHouse.Frame));
        Assert.True(house.Ai.granpaGuarding);

        Assert.True(house.RunUntil(() => !house.Ai.granpaGuarding, 2f), "His guard round did not end after fifty seconds.");
        // The next waypoint is drawn at random, so only its range can be checked; the target check
        // after it shows that the draw was also put to use.
        Assert.InRange(house.Ai.number, EnemyAIGrandpa.AfterGuardFrom, EnemyAIGrandpa.NearDrawTop);
        Assert.NotSame(house.Ai.nav3, house.Ai.target);
    }

    [Fact]
    public void At_the_radio_he_dances_for_eight_seconds_with_the_music_on_then_walks_on()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        house.Player.SetActive(false);
        house.SendTo(2);

        Assert.True(house.RunUntil(() => house.Ai.GrandpaDancing, 120f), "He never danced.");
        // First throws when no radioSound exists, so a missing sound object fails the test just as
        // a silent one does.
        Assert.True(house.World.Objects.First(o => o.Name == "radioSound").ActiveSelf);
        Assert.True(house.Granpa.GetComponent<Animation>()!.IsPlaying(GranpaClips.Dancing));
        // The dance is bracketed like the guard round: still on after 7.5 seconds, over by 8.5.
        house.Tick((int)(7.5f / GranpaHouse.Frame));
        Assert.True(house.Ai.GrandpaDancing);

        house.Tick((int)(1f / GranpaHouse.Frame));
        Assert.False(house.Ai.GrandpaDancing);
        Assert.InRange(house.Ai.number, EnemyAIGrandpa.AfterRadioFrom, EnemyAIGrandpa.NearDrawTop);
        Assert.NotSame(house.Ai.nav2, house.Ai.target);
    }

    /// <summary>
    /// Each setting is tried with the other at a value that allows resting, Practice with both
    /// enemies and Normal with Vekka alone, so either one must be enough by itself.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, 5)]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, 3)]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, 2)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.VekkaOnly, 5)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.VekkaOnly, 3)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.VekkaOnly, 2)]
    public void In_Practice_or_with_Vekka_alone_he_never_sleeps_guards_or_dances(int difficulty, int mode, int waypoint)
    {
        var house = new GranpaHouse(prefs =>
        {
            prefs.SetInt(SettingsKeys.DiffData, difficulty);
            prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        }).Morning().WithoutVekka();
        house.Player.SetActive(false);
        house.SendTo(waypoint);
        // The post's transform is kept here so that leaving can be told by his target becoming
        // another object, without waiting for him to walk away.
        var post = house.World.Find(EnemyAIGrandpa.WaypointName(waypoint))!.Transform;

        Assert.True(house.RunUntil(() => house.Ai.target != post, 120f), "He stayed on his post.");
        Assert.False(house.Ai.granpaSleeping || house.Ai.granpaGuarding || house.Ai.GrandpaDancing);
    }
}
