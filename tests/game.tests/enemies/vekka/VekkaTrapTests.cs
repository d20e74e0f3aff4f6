/*
 * Tests the bear trap Vekka leaves after a fruitless search, and the two cases in which she leaves
 * none. Searched brings her to the moment a search ends; from there the tests only let time pass
 * and count the objects that carry the trap tag.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaTrapTests
{
    [Fact]
    public void Ten_seconds_after_a_search_comes_to_nothing_she_stops_and_leaves_a_set_trap_behind()
    {
        var room = Searched(null);

        // At 10.9 s she has begun to drop the trap but none exists yet; by 11.1 s it must lie
        // within half a metre of bearTrapSP.
        room.Run(10.9f);
        Assert.True(room.Ai.droppingBeartrap);
        Assert.Empty(room.World.FindGameObjectsWithTag(DayEndResets.BearTrapTag));

        room.Run(0.2f);
        var trap = Assert.Single(room.World.FindGameObjectsWithTag(DayEndResets.BearTrapTag));
        Assert.Equal(SetBearTrap.TemplateName + "(Clone)", trap.Name);
        Assert.True(System.Numerics.Vector3.Distance(room.Ai.bearTrapSP!.Position, trap.Transform.Position) < 0.5f);

        room.Run(1f);
        Assert.False(room.Ai.droppingBeartrap);
    }

    [Fact]
    public void She_keeps_her_trap_while_the_player_hides()
    {
        var room = Searched(null);
        room.Ai.playerHiding = true;

        // 12.5 s is well past the 11.1 s by which a trap would otherwise lie there.
        room.Run(12.5f);

        Assert.Empty(room.World.FindGameObjectsWithTag(DayEndResets.BearTrapTag));
    }

    [Fact]
    public void In_Practice_she_drops_no_trap()
    {
        var room = Searched(p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice));

        room.Run(12.5f);

        Assert.Empty(room.World.FindGameObjectsWithTag(DayEndResets.BearTrapTag));
        Assert.False(room.Ai.droppingBeartrap);
    }

    // A search that has just ended.
    private static VekkaRoom Searched(Action<PrefsStore>? settings)
    {
        var room = new VekkaRoom(settings).Started();
        room.Ai.startTimerSearch = true;
        // Starting the timer at its limit lets a single frame end the search, which the assert
        // confirms before a test relies on it.
        room.Ai.timerSearch = EnemyAIVekka.SearchSeconds;
        room.Tick();
        Assert.False(room.Ai.startTimerSearch);
        return room;
    }
}
