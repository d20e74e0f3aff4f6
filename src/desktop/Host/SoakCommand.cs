using System.Diagnostics;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Desktop;

/// <summary>
/// --soak N: games headless with the built-in player in parallel, a line each as it ends, then the
/// summary. --autoplay narrows it to one way out, --seed gives the first seed, --dt the frame time
/// and --frames each game's limit.
/// </summary>
internal static class SoakCommand
{
    /// <returns>0 when no game threw; 1 otherwise.</returns>
    public static int Run(HostOptions options, TextWriter output)
    {
        var count = options.Soak!.Value;
        var dt = options.FixedDt ?? AutoplayGame.DefaultFrameTime;
        var games = AutoplaySoak.Mixed(count, options.Seed ?? 1)
            .Select(g => g with
            {
                Route = options.Autoplay ?? g.Route,
                FrameTime = dt,
                MinutesLimit = options.Frames is { } frames ? frames * (double)dt / 60.0 : g.MinutesLimit,
            })
            .ToList();
        output.WriteLine($"Soak: {count} games with the built-in player, up to {Math.Min(count, Environment.ProcessorCount)} at once.");
        var clock = Stopwatch.StartNew();
        var results = AutoplaySoak.Run(games, result =>
        {
            lock (output) output.WriteLine(result);
        });
        foreach (var line in SoakSummary.Lines(results)) output.WriteLine(line);
        output.WriteLine($"Soak took {clock.Elapsed.TotalSeconds:0} s.");
        return results.Any(r => r.Exceptions.Count > 0) ? 1 : 0;
    }
}
