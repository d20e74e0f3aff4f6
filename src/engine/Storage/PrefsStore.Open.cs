using System.Text.Json;

namespace FiveDays.Engine;

public sealed partial class PrefsStore
{
    /// <summary>Largest settings file read: a few hundred keys take a few kilobytes, so more is not ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Age after which a temporary file of an unfinished save is taken for abandoned.</summary>
    public static readonly TimeSpan StaleTempAge = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A store backed by the file at <paramref name="path"/>. A missing file is a fresh install
    /// (empty store, no warning); the file and its folder are created by the first flush that
    /// has something to write. A symbolic link is read and saved through, to the file it names.
    /// </summary>
    /// <remarks>
    /// Only a regular file is read, moved aside or replaced. Anything else at the path (a folder,
    /// a pipe, a device, a socket) gets one warning and the store runs on defaults without ever
    /// writing; a read-only file is read and left alone, and one warning says changes are not kept.
    /// Entries the store does not know are kept as they are (one warning names them). A file that
    /// cannot be read as settings at all (not JSON, the wrong shape, over <see cref="MaxFileBytes"/>,
    /// unreadable) is renamed to "settings.json.damaged-yyyyMMdd-HHmmss" beside it (another suffix
    /// when that name is taken), a warning says so, and the store starts empty. If the damaged file
    /// cannot be moved, the store never writes, so it is not lost. Temporary files that saves cut
    /// short left behind, older than <see cref="StaleTempAge"/>, are removed.
    /// </remarks>
    public static PrefsStore Open(string path, Log log) => Open(path, log, TimeProvider.System);

    /// <param name="clock">Names aside copies, dates stale temporary files and paces write retries; tests pass a manual one.</param>
    internal static PrefsStore Open(string path, Log log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        var store = new PrefsStore(Path.GetFullPath(path), log, clock);
        store.RemoveStaleTempFiles();
        store.Load();
        return store;
    }

    private void Load()
    {
        var path = _target!;
        string damage;
        try
        {
            var kind = FileSystemCalls.KindOf(path);
            if (kind == FileKind.Missing) return;
            if (kind != FileKind.Regular)
            {
                _persistenceDisabled = true;
                _log!.Warning($"Settings file {_path} is {KindName(kind)}, not a regular file; the game runs on " +
                              "default settings and will not write it.");
                return;
            }
            var bytes = ReadUpTo(path, MaxFileBytes);
            if (bytes is null)
            {
                damage = $"larger than {MaxFileBytes / 1024} KiB";
            }
            else
            {
                _content = PrefsFile.Parse(bytes);
                if (_content.HasKept)
                    _log!.Warning($"Settings file {_path} has entries the game does not use " +
                                  $"({string.Join(", ", _content.KeptNames)}); they are ignored and kept.");
                if (new FileInfo(path).IsReadOnly)
                {
                    _persistenceDisabled = true;
                    _log!.Warning($"Settings file {_path} is read-only; it is read and left alone, and settings " +
                                  "changed in this run will not be kept.");
                }
                return;
            }
        }
        catch (JsonException e) { damage = $"not valid JSON: {e.Message}"; }
        catch (FormatException e) { damage = e.Message; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damage = $"not readable: {e.Message}";
        }
        MoveAside(path, damage);
    }

    /// <summary>The file's bytes, or null when it holds more than <paramref name="limit"/>.</summary>
    private static byte[]? ReadUpTo(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (stream.Length > limit) return null;
        var bytes = new byte[(int)stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static string KindName(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a pipe",
        FileKind.Socket => "a socket",
        _ => "a device",
    };

    private void RemoveStaleTempFiles()
    {
        var target = _target!;
        var folder = Path.GetDirectoryName(target);
        if (folder is null || !Directory.Exists(folder)) return;
        var now = _clock.GetUtcNow().UtcDateTime;
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles($".{Path.GetFileName(target)}.*.tmp"))
            {
                if (!PrefsFile.IsTempNameFor(target, file.Name) || now - file.LastWriteTimeUtc < StaleTempAge) continue;
                try { file.Delete(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private void MoveAside(string path, string damage)
    {
        try
        {
            var aside = AsideName(path, _clock.GetLocalNow());
            File.Move(path, aside, overwrite: false);
            _log!.Warning($"Settings file {_path} is damaged ({damage}); it was moved to {aside} " +
                          "and the game starts with default settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _persistenceDisabled = true;
            _log!.Warning($"Settings file {_path} is damaged ({damage}) and could not be moved aside " +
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
