/*
 * Checks how far Vekka's eye reaches and when it turns her sight of the player on, off or leaves
 * it alone. The first test asks SightRange directly for the squared range; the rest place a player
 * in a SenseRoom, tick it and read the seePlayer flag the eye leaves behind. That flag carries
 * over between frames, so several tests set or earn it first and then change one condition.
 */
using System.Numerics;

namespace FiveDays.Game.Tests.Enemies.Senses;

public class EnemyEyeTests
{
    /// <summary>
    /// The ranges are squared distances. On Normal the rows go from 700 in the open to 500 when
    /// hiding and 300 when also crouching; Hard and Extreme share steps of 800, 600 and 400, and
    /// Easy, Practice and the alias share 200, 150 and 100.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Hard, false, false, 800f)]
    [InlineData(SettingsKeys.Difficulty.Extreme, true, false, 600f)]
    [InlineData(SettingsKeys.Difficulty.Hard, true, true, 400f)]
    [InlineData(SettingsKeys.Difficulty.Normal, false, false, 700f)]
    [InlineData(SettingsKeys.Difficulty.Normal, false, true, 500f)]
    [InlineData(SettingsKeys.Difficulty.Normal, true, true, 300f)]
    [InlineData(SettingsKeys.Difficulty.Easy, false, false, 200f)]
    [InlineData(SettingsKeys.Difficulty.Practice, true, false, 150f)]
    [InlineData(EnemyAIVekka.ExtremeAlias, true, true, 100f)]
    public void The_sight_range_follows_the_difficulty_and_how_the_player_keeps_out_of_view(int difficulty, bool crouching, bool hiding, float squared) =>
        Assert.Equal(squared, SightRange.Squared(crouching, hiding, difficulty));

    /// <summary>
    /// Distances here are plain, so square them to compare: 25 gives 625, inside Normal's 700 but
    /// outside the 500 left when crouching. On Extreme crouching leaves 600, so 22 (484) is seen
    /// and 25 is not; on Easy 12 (144) is within 200.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, false, 25f, true)]
    [InlineData(SettingsKeys.Difficulty.Normal, true, 25f, false)]
    [InlineData(SettingsKeys.Difficulty.Extreme, true, 22f, true)]
    [InlineData(SettingsKeys.Difficulty.Extreme, true, 25f, false)]
    [InlineData(SettingsKeys.Difficulty.Easy, false, 25f, false)]
    [InlineData(SettingsKeys.Difficulty.Easy, false, 12f, true)]
    public void A_player_ahead_in_the_open_is_seen_only_where_the_range_reaches(int difficulty, bool crouching, float distance, bool seen)
    {
        var room = new SenseRoom(difficulty);
        room.Crouch.Crouching = crouching;
        room.PlayerAhead(distance);

        room.Tick();

        Assert.Equal(seen, room.Ai.seePlayer);
    }

    [Fact]
    public void Leaving_the_range_with_a_free_line_keeps_the_sight_she_had()
    {
        var room = new SenseRoom(SettingsKeys.Difficulty.Easy);
        room.PlayerAhead(10f);
        room.Tick();
        Assert.True(room.Ai.seePlayer);

        // At 30 the square is 900, far over Easy's 200, yet distance alone does not clear the
        // flag; it takes a blocked line or leaving her view.
        room.PlayerAhead(30f);
        room.Tick();

        Assert.True(room.Ai.seePlayer);
    }

    [Fact]
    public void A_wall_between_them_turns_her_sight_off_even_close_by()
    {
        var room = new SenseRoom();
        room.PlayerAhead(6f);
        room.Tick();
        Assert.True(room.Ai.seePlayer);

        // The wall stands at 3, halfway to the player at 6, who is still well in range, so only
        // the blocked line can end her sight.
        SenseRoom.Wall(room.World, new Vector3(0f, 1.5f, 3f), new Vector3(4f, 3f, 0.2f));
        room.Tick();

        Assert.False(room.Ai.seePlayer);
    }

    [Fact]
    public void In_range_but_outside_her_view_he_is_not_seen()
    {
        var room = new SenseRoom();
        // The flag starts true so that the test shows the eye clearing it, not just failing to set
        // it. The negative distance puts the player behind her.
        room.Ai.seePlayer = true;
        room.PlayerAhead(-5f);

        room.Tick();

        Assert.False(room.Ai.seePlayer);
    }

    [Fact]
    public void A_player_in_a_crawl_hole_is_never_newly_seen_by_her_eye()
    {
        var room = new SenseRoom();
        room.Ai.playerInHole = true;
        room.PlayerAhead(5f);

        room.Tick(10);

        Assert.False(room.Ai.seePlayer);
    }

    [Fact]
    public void Her_eye_sets_its_squared_range_every_frame()
    {
        var room = new SenseRoom(SettingsKeys.Difficulty.Hard);
        // Hiding on Hard takes 800 down to 600, the same step as crouching.
        room.Ai.playerHiding = true;

        room.Tick();

        Assert.Equal(600f, room.Eye.seeRange);
    }
}
