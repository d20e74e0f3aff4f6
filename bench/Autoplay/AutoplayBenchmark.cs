using System.Diagnostics;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Bench;

/// <summary>
/// --autoplay [seeds]: the built-in player plays each way out in that many seeds (20 unless
/// given) on Normal with both enemies, all games in parallel, and the rate it got out by each way
/// is printed with the days and simulated minutes its games took. Each game's line goes to
/// standard error, the figures to standard output.
/// </summary>
internal static class AutoplayBenchmark
{
    public const int DefaultSeeds = 20;

    private static readonly AutoplayRoute[] Routes = [AutoplayRoute.Door, AutoplayRoute.Boat, AutoplayRoute.Car];

    public static int Run(int seeds)
    {
        var games = Routes.SelectMany(route => Enumerable.Range(1, seeds).Select(seed => new AutoplayGame(route, seed))).ToList();
        var clock = Stopwatch.StartNew();
        var results = AutoplaySoak.Run(games, result =>
        {
            lock (Console.Error) Console.Error.WriteLine(result);
        });
        var seconds = clock.Elapsed.TotalSeconds;
        foreach (var route in Routes)
        {
            var played = results.Where(r => r.Game.Route == route).ToList();
            var name = AutoplayResult.Name(route);
            Print($"autoplay_escape_rate_{name}", played.Count(r => r.EscapedAsAsked) / (double)played.Count, "ratio");
            Print($"autoplay_days_mean_{name}", played.Average(r => r.Days), "days");
            Print($"autoplay_minutes_mean_{name}", played.Average(r => r.Minutes), "min");
        }
        Print("autoplay_unfinished", results.Count(r => r.Outcome == GameOutcome.Unfinished), "games");
        Print("autoplay_exceptions", results.Sum(r => r.Exceptions.Count), "exceptions");
        Print("autoplay_wall_s", seconds, "s");
        Console.WriteLine($"# {games.Count} games on {Environment.ProcessorCount} cores, load average {LoadAverage()}");
        return 0;
    }

    private static void Print(string name, double value, string unit) => Console.WriteLine(new Figure(name, value, unit));

    // The machine is shared: the wall time means little without what else was running.
    private static string LoadAverage()
    {
        const string path = "/proc/loadavg";
        return File.Exists(path) ? string.Join(' ', File.ReadAllText(path).Split(' ').Take(3)) : "unknown";
    }
}
