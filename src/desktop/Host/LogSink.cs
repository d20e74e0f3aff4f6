using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>Mirrors log lines to a file or to standard output, one line each, as they are written.</summary>
internal sealed class LogSink : IDisposable
{
    public const string DefaultFileName = "fivedays.log";

    private readonly TextWriter? _writer;
    private readonly bool _ownsWriter;

    private LogSink(TextWriter? writer, bool ownsWriter)
    {
        _writer = writer;
        _ownsWriter = ownsWriter;
    }

    /// <summary>
    /// A sink for the --log value: "-" is standard output, a path is a file (replaced each run, its
    /// folder created). A file that cannot be opened is reported on standard error and the game
    /// runs without a log rather than not at all.
    /// </summary>
    public static LogSink Open(string target, TextWriter standardOutput, TextWriter standardError)
    {
        if (target == HostOptions.StandardOutput) return new LogSink(standardOutput, ownsWriter: false);
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(target));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return new LogSink(new StreamWriter(target, append: false) { AutoFlush = true }, ownsWriter: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            standardError.WriteLine($"fivedays: cannot write the log to {target} ({e.Message}); running without a log.");
            return new LogSink(null, ownsWriter: false);
        }
    }

    /// <summary>Mirrors the lines <paramref name="log"/> already holds, then every new one.</summary>
    public void Attach(Log log)
    {
        foreach (var line in log.Lines) Write(line);
        log.Written += Write;
    }

    private void Write(LogLine line) => _writer?.WriteLine($"{line.Frame,7} {line}");

    public void Dispose()
    {
        if (_ownsWriter) _writer?.Dispose();
        else _writer?.Flush();
    }
}
