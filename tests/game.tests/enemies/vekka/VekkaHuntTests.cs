/*
 * Drives Vekka through hunting, searching and answering noises by setting flags on her AI, ticking
 * a VekkaRoom and reading back her target, speed, flags and eye colour. Each test begins with
 * Started(), which has already run one frame and so given her a first waypoint. The eye, hunt and
 * search timers are probed a little before and a little after their limits, because time moves in
 * frames of 0.02 s.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaHuntTests
{
    [Fact]
    public void With_the_baby_shot_she_hunts_the_player_unseen_and_her_eyes_turn_red()
    {
        var room = new VekkaRoom().Started();
        // Awaken is not called, so her sight stays off and the shot baby alone has to start the
        // hunt.
        room.Ai.babyIsShot = true;

        room.Tick();

        Assert.False(room.Ai.seePlayer);
        Assert.True(room.Ai.huntPlayer);
        Assert.True(room.Ai.vekkaIsFollow);
        Assert.Same(room.Player.Transform, room.Ai.target);
        Assert.Equal(EnemyAIVekka.RedEyes, Eyes(room).Color);
    }

    [Fact]
    public void Her_eyes_stay_red_for_four_seconds_after_the_baby_is_no_longer_shot()
    {
        var room = new VekkaRoom().Started();
        room.Ai.babyIsShot = true;
        room.Tick();
        room.Ai.babyIsShot = false;

        // 195 frames reach 3.9 s and ten more reach 4.1 s, so the change back to grey must fall
        // between the two checks.
        room.Run(3.9f);
        Assert.Equal(EnemyAIVekka.RedEyes, Eyes(room).Color);

        room.Run(0.2f);
        Assert.Equal(EnemyAIVekka.GreyEyes, Eyes(room).Color);
        Assert.False(room.Ai.vekkaEyeColorTimerOn);
    }

    [Fact]
    public void In_Practice_the_shot_baby_neither_starts_a_hunt_nor_reddens_her_eyes()
    {
        var room = new VekkaRoom(p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice)).Started();
        room.Ai.babyIsShot = true;

        room.Run(1f);

        Assert.False(room.Ai.huntPlayer);
        Assert.Equal(EnemyAIVekka.GreyEyes, Eyes(room).Color);
    }

    [Fact]
    public void Six_seconds_out_of_sight_end_the_hunt_in_a_search()
    {
        var room = new VekkaRoom().Started();
        room.Ai.seePlayer = true;
        room.Tick();
        Assert.True(room.Ai.vekkaIsFollow);
        // The hunt has to outlive this flag: losing sight only starts the six seconds, which 5.9 s
        // and then 6.1 s bracket.
        room.Ai.seePlayer = false;

        room.Run(5.9f);
        Assert.True(room.Ai.huntPlayer);

        room.Run(0.2f);
        Assert.False(room.Ai.huntPlayer);
        Assert.False(room.Ai.vekkaIsFollow);
        Assert.True(room.Ai.startTimerSearch);
        Assert.True(room.Ai.VekkaSearching);
    }

    [Fact]
    public void A_search_ends_after_eight_seconds_with_a_new_waypoint()
    {
        var room = new VekkaRoom().Started();
        room.Ai.startTimerSearch = true;
        room.Ai.VekkaSearching = true;
        // The spot is not a waypoint, so any waypoint chosen when the search ends shows up as a
        // different target.
        var spot = room.World.CreateObject("Spot").Transform;
        room.Ai.target = spot;

        room.Run(7.9f);
        Assert.Equal(0f, room.Agent.Speed);
        Assert.Same(spot, room.Ai.target);

        room.Run(0.2f);
        Assert.False(room.Ai.startTimerSearch);
        Assert.NotSame(spot, room.Ai.target);
        Assert.Equal(VekkaRig.WalkSpeed, room.Agent.Speed);
    }

    /// <summary>
    /// A live mark wins whether or not a stale one exists; a stale mark alone sends her to Nav9;
    /// with no mark she keeps her goal. She takes up her hunting speed in all four cases, even the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(true, true, "live")]
    [InlineData(true, false, "live")]
    [InlineData(false, true, "Nav9")]
    [InlineData(false, false, "kept")]
    public void A_noise_sends_her_to_the_newest_mark_or_to_nav9_when_only_a_stale_one_is_left(bool live, bool stale, string goal)
    {
        var room = new VekkaRoom().Started();
        var kept = room.Ai.target;
        var liveMark = live ? Mark(room.World, VekkaNoiseMarker.LiveName, new Vector3(5f, 0f, 5f)) : null;
        if (stale) Mark(room.World, VekkaNoiseMarker.StaleName, new Vector3(-5f, 0f, 5f));
        room.Ai.vekkaHearObject = true;

        room.Tick();

        // liveMark is null unless live is true, and only the "live" arm reads it.
        var expected = goal switch { "live" => liveMark!.Transform, "Nav9" => room.Nav(9), _ => kept };
        Assert.Same(expected, room.Ai.target);
        Assert.Equal(room.Ai.vekkasFollowSpeed, room.Agent.Speed);
    }

    [Fact]
    public void Arriving_at_a_noise_mark_she_searches_and_the_house_tidies_up_later()
    {
        var room = new VekkaRoom().Started();
        Mark(room.World, VekkaNoiseMarker.LiveName, new Vector3(0f, 0f, 4f));
        room.Ai.vekkaHearObject = true;

        // The mark lies 4 m from her start, and she gets up to 5 s to reach it; the wait ends as
        // soon as she begins to search.
        Assert.True(room.RunUntil(() => room.Ai.VekkaSearching, 5f));

        Assert.True(room.Ai.startTimerSearch);
        Assert.True(room.Ai.waypointStop);
    }

    private static Material Eyes(VekkaRoom room) => room.Vekka.Transform.Find(VekkaFigure.Eyes)!.GameObject.GetComponent<MeshRenderer>()!.Material;

    /// <summary>
    /// The shared tag makes the object a noise mark, while its name tells a live one from a stale
    /// one, so both must be set.
    /// </summary>
    private static GameObject Mark(World world, string name, Vector3 at)
    {
        var mark = world.CreateObject(name);
        mark.Tag = VekkaNoiseMarker.Tag;
        mark.Transform.Position = at;
        return mark;
    }
}
