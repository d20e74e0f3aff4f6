using System.Diagnostics;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// The real executable given settings paths a careful user might give it: each case says what is
/// wrong in one line, ends with the right exit code and changes no file that is not the game's.
/// </summary>
public class SettingsPathTests
{
    private const string Stored = "{\"ints\": {\"DiffData\": 3}}";

    [Theory]
    // --settings, --log (relative to the test folder; "-" standard output), exit code, the line to find
    [InlineData("settings.json", "settings.json", 2, "fivedays: the log would overwrite the settings file {settings}; give --log or --settings another path.")]
    [InlineData("fivedays.log", null, 2, "fivedays: the log would overwrite the settings file {settings}; give --log or --settings another path.")]
    [InlineData("settings.json", "log-link", 2, "fivedays: the log would overwrite the settings file {settings}; give --log or --settings another path.")]
    [InlineData("/dev/null", "-", 0, "Warning: Settings file /dev/null is a device, not a regular file; the game runs on default settings and will not write it.")]
    [InlineData("pipe", "-", 0, "Warning: Settings file {settings} is a pipe, not a regular file; the game runs on default settings and will not write it.")]
    [InlineData("read-only.json", "-", 0, "Warning: Settings file {settings} is read-only; it is read and left alone, and settings changed in this run will not be kept.")]
    [InlineData("unknown-key.json", "-", 0, "Warning: Settings file {settings} has entries the game does not use (\"strings\"); they are ignored and kept.")]
    public void A_bad_settings_path_is_said_in_one_line_and_nothing_else_changes(string settings, string? log, int exitCode, string line)
    {
        using var folder = new TempFolder();
        var settingsPath = Path.IsPathRooted(settings) ? settings : folder.File(settings);
        Prepare(folder, settings, settingsPath);
        var ours = settings == "unknown-key.json" ? settingsPath : null;
        var before = Snapshot(folder, ours);
        string[] logArguments = log switch
        {
            null => [],
            "-" => ["--log", "-"],
            _ => ["--log", folder.File(log)],
        };

        var run = GameProcess.Run(null, ["--headless", "--frames", "30", "--scene", "Demo", "--settings", settingsPath, .. logArguments]);

        Assert.Equal(exitCode, run.ExitCode);
        var expected = line.Replace("{settings}", settingsPath);
        var printed = exitCode == 0 ? run.Output : run.Error;
        Assert.Single(printed.Split('\n'), l => l.TrimEnd().EndsWith(expected, StringComparison.Ordinal));
        if (exitCode != 0) Assert.Equal(expected, run.Error.TrimEnd());
        Assert.Equal(before, Snapshot(folder, ours));
        if (ours is not null) Assert.Contains("\"strings\"", File.ReadAllText(ours));
        if (settings == "/dev/null") Assert.Empty(Directory.EnumerateFileSystemEntries("/dev", "null.damaged*"));
    }

    private static void Prepare(TempFolder folder, string settings, string settingsPath)
    {
        switch (settings)
        {
            case "settings.json" or "fivedays.log":
                File.WriteAllText(settingsPath, Stored);
                File.CreateSymbolicLink(folder.File("log-link"), settingsPath);
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [settingsPath]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "read-only.json":
                File.WriteAllText(settingsPath, Stored);
                new FileInfo(settingsPath).IsReadOnly = true;
                break;
            case "unknown-key.json":
                File.WriteAllText(settingsPath, "{\"ints\": {\"DiffData\": 3}, \"strings\": {\"a\": \"b\"}}");
                break;
        }
    }

    /// <summary>
    /// Every entry of the folder with its bytes, links by their target, the pipe by its name (reading
    /// it would wait for a writer); <paramref name="ours"/>, a file the game may rewrite, left out.
    /// </summary>
    private static string[] Snapshot(TempFolder folder, string? ours) =>
        Directory.EnumerateFileSystemEntries(folder.Path).Where(path => path != ours).Order(StringComparer.Ordinal).Select(path =>
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is { } target) return $"{path} -> {target}";
            if (Path.GetFileName(path) == "pipe") return $"{path}: pipe";
            return $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))} read-only {info.IsReadOnly}";
        }).ToArray();
}
