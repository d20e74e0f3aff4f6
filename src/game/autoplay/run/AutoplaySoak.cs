namespace FiveDays.Game.Autoplay.Run;

/// <summary>
/// Many headless games at once: a thread each, up to the machine's cores, each game in a world of
/// its own. Results come back in the order of the games, and each as it ends to whoever watches.
/// </summary>
public static class AutoplaySoak
{
    /// <summary>The ways out a soak goes for, in turn.</summary>
    public static readonly AutoplayRoute[] Routes = [AutoplayRoute.Door, AutoplayRoute.Boat, AutoplayRoute.Car, AutoplayRoute.Any];

    /// <summary>Normal first: a short soak plays the game as it is meant to be played.</summary>
    public static readonly int[] Difficulties =
    [
        SettingsKeys.Difficulty.Normal, SettingsKeys.Difficulty.Easy, SettingsKeys.Difficulty.Hard,
        SettingsKeys.Difficulty.Extreme, SettingsKeys.Difficulty.Practice,
    ];

    public static readonly int[] Modes = [SettingsKeys.GameMode.Both, SettingsKeys.GameMode.VekkaOnly];

    /// <summary>
    /// <paramref name="count"/> games from <paramref name="firstSeed"/> on: the routes turn every game,
    /// the difficulties every game too (five against four routes, so forty games meet every pairing
    /// with each mode), the mode after twenty.
    /// </summary>
    public static IReadOnlyList<AutoplayGame> Mixed(int count, int firstSeed)
    {
        var games = new AutoplayGame[count];
        var pairings = Routes.Length * Difficulties.Length;
        for (var i = 0; i < count; i++)
        {
            games[i] = new AutoplayGame(Routes[i % Routes.Length], unchecked(firstSeed + i), Difficulties[i % Difficulties.Length],
                Modes[i / pairings % Modes.Length]);
        }
        return games;
    }

    /// <param name="ended">Told of each game as it ends, from the thread that played it.</param>
    public static IReadOnlyList<AutoplayResult> Run(IReadOnlyList<AutoplayGame> games, Action<AutoplayResult>? ended = null,
        int threads = 0)
    {
        ArgumentNullException.ThrowIfNull(games);
        var results = new AutoplayResult[games.Count];
        var next = -1;
        var workers = Math.Min(games.Count, threads > 0 ? threads : Environment.ProcessorCount);
        var started = new Thread[workers];
        for (var w = 0; w < workers; w++)
        {
            started[w] = new Thread(() =>
            {
                for (var i = Interlocked.Increment(ref next); i < games.Count; i = Interlocked.Increment(ref next))
                {
                    results[i] = AutoplayRunner.Run(games[i]);
                    ended?.Invoke(results[i]);
                }
            }) { Name = $"autoplay {w + 1}", IsBackground = true };
            started[w].Start();
        }
        foreach (var thread in started) thread.Join();
        return results;
    }
}
