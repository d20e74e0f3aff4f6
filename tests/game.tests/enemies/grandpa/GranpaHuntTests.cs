/*
 * Follows Grandpa's hunt from first sight to capture or to giving up. Most tests load the house,
 * place him and the player at known points and tick until a flag of his AI changes; the speed
 * tests only read the values chosen for a difficulty. Times are bracketed: a fixed run just short
 * of the limit must change nothing, then a short wait must see the change.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>His hunt in the real house: sight, the chase, losing the player, the search.</summary>
public class GranpaHuntTests
{
    [Fact]
    public void Seen_he_hunts_out_of_sight_for_six_seconds_he_searches_and_eight_seconds_on_he_walks_on()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        house.Granpa.GetComponent<NavMeshAgent>()!.Warp(new Vector3(20.25f, 5.5f, 12f));
        house.Granpa.Transform.Rotation = Rotation3.Euler(0f, 0f, 0f);
        // The player stands 13 m straight ahead of him in the hall, in view but not beside him as
        // in the capture test.
        house.Put(new Vector3(20.25f, 5.5f, 25f), 180f);
        Assert.True(house.RunUntil(() => house.Ai.vekkaIsFollow, 2f), "He never saw the player down the hall.");
        Assert.Same(house.Ai.playerSeePoint, house.Ai.target);
        Assert.Equal(house.Ai.vekkasFollowSpeed, house.Granpa.GetComponent<NavMeshAgent>()!.Speed);

        // The player slips upstairs, out of his sight.
        house.Put(house.Waypoint(8));
        // The six seconds are counted from the loss of sight, so the test waits for that before it
        // starts measuring.
        Assert.True(house.RunUntil(() => !house.Ai.seePlayer, 1f));
        // 5.5 s at 0.02 s a frame is 275 ticks, after which he must still follow. With up to one
        // second more, giving up has to fall between about 5.5 and 6.5 s.
        house.Tick((int)(5.5f / GranpaHouse.Frame));
        Assert.True(house.Ai.vekkaIsFollow);
        Assert.True(house.RunUntil(() => house.Ai.VekkaSearching, 1f), "He did not give up after six seconds.");
        Assert.False(house.Ai.huntPlayer);

        // The same bracket for the search: still on after 7.5 s, over by about 8.5 s.
        house.Tick((int)(7.5f / GranpaHouse.Frame));
        Assert.True(house.Ai.startTimerSearch);
        Assert.True(house.RunUntil(() => !house.Ai.startTimerSearch, 1f), "His search did not end after eight seconds.");
        // The number is not a waypoint's own: GranpaHouse.SendTo stores twice the waypoint in it.
        // Here it must lie in the range of the near draw.
        Assert.InRange(house.Ai.number, 1f, EnemyAIGrandpa.NearDrawTop);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, 4.3f, 2.0f)]
    [InlineData(SettingsKeys.Difficulty.Easy, 3.0f, 1.4f)]
    [InlineData(SettingsKeys.Difficulty.Hard, 5.0f, 2.32f)]
    [InlineData(SettingsKeys.Difficulty.Extreme, 7.0f, 3.25f)]
    [InlineData(SettingsKeys.Difficulty.Practice, 4.3f, 2.0f)]
    public void He_hunts_faster_the_harder_the_game(int difficulty, float speed, float animSpeed)
    {
        var house = new GranpaHouse(prefs => prefs.SetInt(SettingsKeys.DiffData, difficulty)).Morning();

        Assert.Equal(speed, house.Ai.vekkasFollowSpeed);
        Assert.Equal(animSpeed, house.Ai.vekkasAnimFollowSpeed);
    }

    [Fact]
    public void With_Vekka_alone_he_keeps_the_Normal_pace_on_Extreme()
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Extreme);
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, SettingsKeys.GameMode.VekkaOnly);

        // Asked directly, without loading a house. The expected pair is the Normal row above, not
        // Extreme's 7.0 and 3.25, and it differs from the two 1f arguments, so they cannot simply
        // have been handed back.
        Assert.Equal((4.3f, 2.0f), GranpaHuntSpeeds.For(prefs, 1f, 1f));
    }

    [Fact]
    public void A_player_close_by_in_his_sight_is_caught_even_while_Vekka_walks()
    {
        // Vekka is left switched on here, unlike in the first test. The player will stand only 2.5
        // m in front of him.
        var house = new GranpaHouse().Morning();
        house.Granpa.GetComponent<NavMeshAgent>()!.Warp(new Vector3(20.25f, 5.5f, 12f));
        house.Granpa.Transform.Rotation = Rotation3.Euler(0f, 0f, 0f);
        house.Put(new Vector3(20.25f, 5.5f, 14.5f), 180f);

        Assert.True(house.RunUntil(() => house.Ai.playerGetCaught, 3f), "He did not catch the player beside him.");
        // One capture is recorded in three places: on his AI, on Vekka's and on the player.
        Assert.True(house.Vekka.playerGetCaught);
        Assert.True(house.Player.GetComponent<playerCaught>()!.granpaTakePlayer);
        Assert.True(house.Granpa.GetComponent<Animation>()!.IsPlaying(GranpaClips.Attack));
    }
}
