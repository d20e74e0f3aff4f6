using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>Mirrors log lines to a file or to standard output, one line each, as they are written.</summary>
internal sealed class LogSink : IDisposable
{
    public const string DefaultFileName = "fivedays.log";

    private readonly bool _ownsWriter;
    private readonly string _target;
    private readonly TextWriter _standardError;
    private TextWriter? _writer;

    private LogSink(TextWriter? writer, bool ownsWriter, string target, TextWriter standardError)
    {
        _writer = writer;
        _ownsWriter = ownsWriter;
        _target = target;
        _standardError = standardError;
    }

    /// <summary>
    /// A sink for the --log value: "-" is standard output, a path is a file (replaced each run, its
    /// folder created). A file that cannot be opened is reported on standard error and the game
    /// runs without a log rather than not at all.
    /// </summary>
    public static LogSink Open(string target, TextWriter standardOutput, TextWriter standardError)
    {
        if (target == HostOptions.StandardOutput) return new LogSink(standardOutput, ownsWriter: false, target, standardError);
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(target));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return new LogSink(new StreamWriter(target, append: false) { AutoFlush = true }, ownsWriter: true, target, standardError);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            standardError.WriteLine($"fivedays: cannot write the log to {target} ({e.Message}); running without a log.");
            return new LogSink(null, ownsWriter: false, target, standardError);
        }
    }

    /// <summary>Mirrors the lines <paramref name="log"/> already holds, then every new one.</summary>
    public void Attach(Log log)
    {
        foreach (var line in log.Lines) Write(line);
        log.Written += Write;
    }

    private void Write(LogLine line)
    {
        if (_writer is null) return;
        try
        {
            _writer.WriteLine($"{line.Frame,7} {line}");
        }
        catch (IOException e)
        {
            StopLogging(e);
        }
    }

    // A full disk or a vanished drive ends the log, not the game: said once, then no more writes.
    private void StopLogging(IOException e)
    {
        var writer = _writer;
        _writer = null;
        _standardError.WriteLine($"fivedays: cannot write the log to {_target} any more ({e.Message}); logging stops.");
        if (!_ownsWriter || writer is null) return;
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // What was buffered is lost with the disk; closing is all that is left to do.
        }
    }

    public void Dispose()
    {
        if (_writer is null) return;
        try
        {
            if (_ownsWriter) _writer.Dispose();
            else _writer.Flush();
        }
        catch (IOException e)
        {
            StopLogging(e);
        }
    }
}
