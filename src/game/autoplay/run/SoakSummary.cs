/*
 * Turns finished games into report lines, lazily: one per route in the soak's order, then a
 * closing line over all results, which comes even when there are none.
 */
using System.Globalization;

namespace FiveDays.Game.Autoplay.Run;

/// <summary>What a soak's games came to: per route the escapes out of the games, then the totals.</summary>
public static class SoakSummary
{
    public static IEnumerable<string> Lines(IReadOnlyList<AutoplayResult> results)
    {
        // Runs when the caller starts enumerating, not at the call, since this is an iterator.
        ArgumentNullException.ThrowIfNull(results);
        foreach (var route in AutoplaySoak.Routes)
        {
            var games = results.Where(r => r.Game.Route == route).ToList();
            // A route nobody played gets no line; Average in Mean would throw on an empty list.
            if (games.Count == 0) continue;
            var escapes = games.Count(r => r.EscapedAsAsked);
            // The means take in the route's every game, escaped or not.
            yield return $"{AutoplayResult.Name(route)}: {escapes}/{games.Count} escaped, mean {Mean(games, r => r.Days)} days, " +
                         $"{Mean(games, r => r.Minutes)} min";
        }
        var exceptions = results.Sum(r => r.Exceptions.Count);
        var unfinished = results.Count(r => r.Outcome == GameOutcome.Unfinished);
        var gameOvers = results.Count(r => r.Outcome == GameOutcome.GameOver);
        yield return $"{results.Count} games: {results.Count(r => r.EscapedAsAsked)} escaped, {gameOvers} game over, " +
                     $"{unfinished} unfinished, {exceptions} exceptions";
    }

    /// <summary>
    /// Invariant culture keeps the decimal point on any machine: days 2 and 3 give "2.5".
    /// </summary>
    private static string Mean(List<AutoplayResult> games, Func<AutoplayResult, double> figure) =>
        games.Average(figure).ToString("0.0", CultureInfo.InvariantCulture);
}
