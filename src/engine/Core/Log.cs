namespace FiveDays.Engine;

/// <summary>Severity of a diagnostic line.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One diagnostic line, stamped with the frame it was written in.</summary>
public readonly record struct LogLine(long Frame, LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level}: {Text}";
}

/// <summary>
/// The world's diagnostic log. Components write the game's log lines here; the desktop host mirrors
/// them to a file or standard output. Only the most recent lines are kept in memory so a long run
/// does not grow without bound.
/// </summary>
public sealed class Log
{
    public const int Capacity = 2000;

    private readonly Queue<LogLine> _lines = new();
    private readonly Func<long> _frame;

    public Log(Func<long>? frame = null) => _frame = frame ?? (() => 0);

    /// <summary>Raised for every line as it is written.</summary>
    public event Action<LogLine>? Written;

    public IReadOnlyCollection<LogLine> Lines => _lines;

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string text) => _lines.Any(l => l.Text == text);

    private void Write(LogLevel level, string text)
    {
        var line = new LogLine(_frame(), level, text);
        if (_lines.Count == Capacity) _lines.Dequeue();
        _lines.Enqueue(line);
        Written?.Invoke(line);
    }
}
