/*
 * Checks what opening and flushing a PrefsStore does to the file system when the settings path
 * holds a device, pipe, socket, folder, symbolic link or read-only file, or has old temporary
 * files beside it. A test first prepares the path in a fresh TempFolder, then opens a store that
 * reports to the test's Log. Where nothing may change, Snapshot is taken before and after and the
 * two are compared. The log lines show whether a warning was given, and that it was given once.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace FiveDays.Engine.Tests.Storage;

/// <summary>
/// Settings paths that are not a plain file of ours: nothing there is read, moved or replaced
/// unless it is a regular file, and nothing beside it changes.
/// </summary>
public class PrefsStorePathKindTests : IDisposable
{
    /// <summary>
    /// A fixed clock reading, so that the file ages set below count from it and not from the real
    /// time of the run.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 12, 25, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Longest wait for Open on a special file. If Open blocked on the pipe, WaitAsync would throw
    /// a TimeoutException and the test would fail instead of hanging.
    /// </summary>
    private static readonly TimeSpan OpenLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so folder and log start empty
    /// and the line counts hold.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string SettingsPath => _folder.File("settings.json");

    public static TheoryData<string, string> NotRegularFiles => new()
    {
        // what sits at the settings path, how the warning names it
        { "device", "a device" },
        { "pipe", "a pipe" },
        { "socket", "a socket" },
        { "folder", "a folder" },
    };

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public async Task Anything_but_a_regular_file_is_refused_in_one_line_and_never_written(string kind, string named)
    {
        using var socket = kind == "socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        // The pipe, socket and folder arms create the entry and give back its path. /dev/null
        // already exists outside the test folder, so Snapshot does not see it.
        var path = kind switch
        {
            "device" => "/dev/null",
            "pipe" => MakePipe(SettingsPath),
            "socket" => Bind(socket!, SettingsPath),
            _ => Directory.CreateDirectory(SettingsPath).FullName,
        };
        // Snapshot reads the bytes of regular files only and notes just the kind of other entries;
        // reading the pipe here would wait for a writer.
        var before = Snapshot();

        // A pipe opened for reading waits for a writer: the store must not even open it.
        var store = await Task.Run(() => PrefsStore.Open(path, _log, new ManualClock(Now))).WaitAsync(OpenLimit);
        store.SetInt("DiffData", 3);
        store.Flush();

        Assert.Equal(3, store.GetInt("DiffData")); // the run goes on from memory
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal($"Settings file {path} is {named}, not a regular file; the game runs on default settings and will not write it.", warning.Text);
        Assert.Equal(before, Snapshot());
        Assert.Equal(KindOf(kind), FileSystemCalls.KindOf(path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*"));
    }

    [Fact]
    public void A_symbolic_link_is_read_and_saved_through_to_the_file_it_names()
    {
        var elsewhere = Directory.CreateDirectory(_folder.File("elsewhere")).FullName;
        var real = Path.Combine(elsewhere, "real.json");
        File.WriteAllText(real, "{\"ints\": {\"DiffData\": 1}}");
        File.CreateSymbolicLink(SettingsPath, real);

        var store = PrefsStore.Open(SettingsPath, _log);
        Assert.Equal(1, store.GetInt("DiffData"));
        store.SetInt("DiffData", 3);
        store.Flush();

        Assert.Equal(real, new FileInfo(SettingsPath).LinkTarget);
        // Read through the target's own path, past the link, so the 3 can only come from the file
        // the link names.
        Assert.Equal(3, PrefsStore.Open(real, _log).GetInt("DiffData"));
        Assert.Equal(["elsewhere", "settings.json"], _folder.Entries());
        Assert.Equal(["real.json"], Directory.EnumerateFileSystemEntries(elsewhere).Select(Path.GetFileName));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_read_only_file_is_read_left_alone_and_said_once()
    {
        File.WriteAllText(SettingsPath, "{\"ints\": {\"DiffData\": 1}}");
        new FileInfo(SettingsPath).IsReadOnly = true;
        var before = Snapshot();

        var store = PrefsStore.Open(SettingsPath, _log);
        Assert.Equal(1, store.GetInt("DiffData"));
        // Ten different values, 2 to 11, give each Flush a change to save, yet the log may hold
        // just one warning at the end.
        for (var frame = 0; frame < 10; frame++)
        {
            store.SetInt("DiffData", frame + 2);
            store.Flush();
        }

        Assert.Equal(11, store.GetInt("DiffData"));
        Assert.Equal(before, Snapshot());
        Assert.True(new FileInfo(SettingsPath).IsReadOnly);
        var warning = Assert.Single(_log.Lines);
        Assert.Equal($"Settings file {SettingsPath} is read-only; it is read and left alone, and settings changed in this run will not be kept.", warning.Text);
    }

    [Fact]
    public void Temporary_files_of_our_own_older_than_a_minute_are_removed_at_start()
    {
        var stale = _folder.File($".settings.json.{new string('a', 32)}.tmp");
        var fresh = _folder.File($".settings.json.{new string('b', 32)}.tmp");
        // These are as old as the stale file, so only their names can save them: the first lacks
        // the 32-character middle part, the second belongs to another settings file, the third has
        // no matching prefix.
        string[] foreign = [_folder.File(".settings.json.not-a-write.tmp"), _folder.File(".other.json." + new string('c', 32) + ".tmp"), _folder.File("notes.tmp")];
        foreach (var file in (string[])[stale, fresh, .. foreign])
        {
            File.WriteAllText(file, "{}");
            File.SetLastWriteTimeUtc(file, (Now - TimeSpan.FromMinutes(5)).UtcDateTime);
        }
        File.SetLastWriteTimeUtc(fresh, (Now - TimeSpan.FromSeconds(10)).UtcDateTime); // a save of another running copy

        PrefsStore.Open(SettingsPath, _log, new ManualClock(Now));

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh));
        Assert.All(foreign, f => Assert.True(File.Exists(f)));
        Assert.Empty(_log.Lines);
    }

    private static FileKind KindOf(string kind) => kind switch
    {
        "device" => FileKind.Device,
        "pipe" => FileKind.Pipe,
        "socket" => FileKind.Socket,
        _ => FileKind.Folder,
    };

    /// <summary>Every entry of the test folder with its bytes (regular files) and kind.</summary>
    private string[] Snapshot() =>
        Directory.EnumerateFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(p => FileSystemCalls.KindOf(p) == FileKind.Regular ? $"{p}: {Convert.ToHexString(File.ReadAllBytes(p))}" : $"{p}: {FileSystemCalls.KindOf(p)}")
            .ToArray();

    /// <summary>
    /// Runs the external mkfifo command and waits for it, since the pipe must exist before Open
    /// looks at the path. A nonzero exit code fails the test here, before a missing pipe can
    /// mislead it.
    /// </summary>
    private static string MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    /// <summary>
    /// Binding a Unix domain socket to a path creates its entry in the file system. The caller owns
    /// the socket and keeps it open until the test ends.
    /// </summary>
    private static string Bind(Socket socket, string path)
    {
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return path;
    }
}
