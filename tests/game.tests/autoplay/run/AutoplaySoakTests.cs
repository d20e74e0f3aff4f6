/*
 * Tests the batch side of autoplay: how a mixed list of games is planned, and how a list run on
 * several threads is reported. The first test only inspects the plan; the second plays three very
 * short games and compares results, callbacks and summary with fixed expectations.
 */
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Game.Tests.Autoplay.Run;

public class AutoplaySoakTests
{
    [Fact]
    public void Forty_mixed_games_meet_every_way_out_with_every_difficulty_and_mode_once_on_seeds_in_a_row()
    {
        var games = AutoplaySoak.Mixed(40, firstSeed: 100);

        // Forty distinct triples among forty games prove that no mix of way out, difficulty and
        // mode repeats.
        Assert.Equal(40, games.Select(g => (g.Route, g.Difficulty, g.Mode)).Distinct().Count());
        Assert.Equal(Enumerable.Range(100, 40), games.Select(g => g.Seed));
        Assert.Equal((AutoplayRoute.Door, SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both), (games[0].Route, games[0].Difficulty, games[0].Mode));
    }

    [Fact]
    public void Games_on_their_own_threads_come_back_in_order_and_the_summary_counts_them_per_way_out()
    {
        AutoplayGame[] games =
        [
            new(AutoplayRoute.Boat, 1) { MinutesLimit = 0.1 },
            new(AutoplayRoute.Boat, 2, SettingsKeys.Difficulty.Easy, SettingsKeys.GameMode.VekkaOnly) { MinutesLimit = 0.1 },
            new(AutoplayRoute.Any, 3) { MinutesLimit = 0.1 },
        ];
        var told = new List<AutoplayResult>();

        // The callback may run on several worker threads at once, hence the lock. Only the count
        // of told is checked, because games may finish in any order, while results must keep the
        // order of the input.
        var results = AutoplaySoak.Run(games, r => { lock (told) told.Add(r); }, threads: 3);

        Assert.Equal(games, results.Select(r => r.Game));
        Assert.Equal(3, told.Count);
        Assert.All(results, r => Assert.Equal(GameOutcome.Unfinished, r.Outcome));
        Assert.Equal(
        [
            "boat: 0/2 escaped, mean 1.0 days, 0.1 min",
            "any: 0/1 escaped, mean 1.0 days, 0.1 min",
            "3 games: 0 escaped, 0 game over, 3 unfinished, 0 exceptions",
        ], SoakSummary.Lines(results));
    }
}
