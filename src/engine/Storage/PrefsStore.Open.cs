using System.Text.Json;

namespace FiveDays.Engine;

public sealed partial class PrefsStore
{
    /// <summary>
    /// A store backed by the file at <paramref name="path"/>. A missing file is a fresh install
    /// (empty store, no warning); the file and its folder are created by the first flush that
    /// has something to write.
    /// </summary>
    /// <remarks>
    /// A file that cannot be read or understood (bad JSON, an unexpected shape, unreadable) is
    /// renamed to "settings.json.damaged-yyyyMMdd-HHmmss" beside it (another suffix when that name
    /// is taken), a warning saying so goes to the log, and the store starts empty. The file is the
    /// store's own, so anything it does not understand counts as damage: nothing is dropped
    /// silently. If the damaged file cannot be moved, the store never writes, so it is not lost.
    /// </remarks>
    public static PrefsStore Open(string path, Log log) => Open(path, log, TimeProvider.System);

    /// <param name="clock">Names aside copies and paces write retries; tests pass a manual one.</param>
    internal static PrefsStore Open(string path, Log log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        var store = new PrefsStore(Path.GetFullPath(path), log, clock);
        store.Load();
        return store;
    }

    private void Load()
    {
        var path = _path!;
        string damage;
        try
        {
            if (!File.Exists(path)) return;
            var (ints, floats) = PrefsFile.Parse(File.ReadAllBytes(path));
            foreach (var (key, value) in ints) _ints[key] = value;
            foreach (var (key, value) in floats) _floats[key] = value;
            return;
        }
        catch (JsonException e) { damage = $"not valid JSON: {e.Message}"; }
        catch (FormatException e) { damage = e.Message; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damage = $"not readable: {e.Message}";
        }
        MoveAside(path, damage);
    }

    private void MoveAside(string path, string damage)
    {
        try
        {
            var aside = AsideName(path, _clock.GetLocalNow());
            File.Move(path, aside, overwrite: false);
            _log!.Warning($"Settings file {path} is damaged ({damage}); it was moved to {aside} " +
                          "and the game starts with default settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _persistenceDisabled = true;
            _log!.Warning($"Settings file {path} is damaged ({damage}) and could not be moved aside " +
                          $"({e.Message}); the game starts with default settings and will not overwrite it.");
        }
    }

    private static string AsideName(string path, DateTimeOffset now)
    {
        var stem = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        var candidate = stem;
        for (var n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++)
            candidate = $"{stem}-{n}";
        return candidate;
    }
}
