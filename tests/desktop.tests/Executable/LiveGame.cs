using System.Diagnostics;
using System.Text;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// The real executable running in a window while a test sends it input with xdotool. The run
/// should end by itself (give it <c>--frames</c>); disposing stops it if it has not.
/// </summary>
public sealed class LiveGame : IDisposable
{
    // The host logs this once the first frame is on screen. Until then the game is still building
    // its scene, and a press and release sent meanwhile would land in one frame and go unseen.
    private const string FirstFrameLine = "First frame shown";
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly string? _display;
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();
    private readonly TaskCompletionSource _firstFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private LiveGame(string? display, IEnumerable<string> arguments)
    {
        _display = display;
        _process = new Process { StartInfo = GameProcess.StartInfo(display, arguments) };
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (_output) _output.AppendLine(e.Data);
            if (e.Data.Contains(FirstFrameLine, StringComparison.Ordinal)) _firstFrame.TrySetResult();
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (_error) _error.AppendLine(e.Data);
        };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        try
        {
            Window = WaitForWindow();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The X window id of the game's window, for xdotool commands.</summary>
    public string Window { get; }

    /// <summary>Starts the game and returns once its first frame is shown and its window is known.</summary>
    public static LiveGame Start(string? display, params string[] arguments) => new(display, arguments);

    /// <summary>
    /// Runs one chained xdotool command line against the game's display, and checks that the game
    /// was still running when it was done (an ended game saw only part of the input).
    /// </summary>
    public void Send(params string[] xdotoolArguments)
    {
        Xdotool.Run(_display, xdotoolArguments);
        if (_process.HasExited)
            throw new InvalidOperationException($"The game reached its last frame before the input was all sent; give it more frames.\n{Output}");
    }

    /// <summary>
    /// Waits until the game has written a line (from its console, its log) that matches, counting
    /// only lines written after <paramref name="afterLength"/> characters of output, and returns it.
    /// </summary>
    public string? WaitForLine(Func<string, bool> match, TimeSpan limit, int afterLength = 0)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < limit && !_process.HasExited)
        {
            var lines = Output[Math.Min(afterLength, Output.Length)..].Split('\n', StringSplitOptions.TrimEntries);
            if (lines.FirstOrDefault(match) is { } line) return line;
            Thread.Sleep(50);
        }
        return null;
    }

    /// <summary>How much the game has written so far; pass it to <see cref="WaitForLine"/> to skip older lines.</summary>
    public int OutputLength => Output.Length;

    /// <summary>Everything the game has written so far, for a failure's message.</summary>
    public string OutputSoFar => Output;

    /// <summary>Waits for the run to end by itself and returns how it ended.</summary>
    public GameRun WaitForExit()
    {
        if (!_process.WaitForExit(GameProcess.Limit))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game ran longer than {GameProcess.Limit}.");
        }
        // The parameterless wait also waits for the last lines of output to be read.
        _process.WaitForExit();
        lock (_error) return new GameRun(_process.ExitCode, Output, _error.ToString());
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    private string Output
    {
        get
        {
            lock (_output) return _output.ToString();
        }
    }

    private string WaitForWindow()
    {
        var started = Task.WhenAny(_firstFrame.Task, _process.WaitForExitAsync()).Wait(StartLimit);
        if (!_firstFrame.Task.IsCompleted)
        {
            var why = started ? "The game ended before it showed a frame" : $"The game showed no frame within {StartLimit}";
            throw new InvalidOperationException($"{why}.\n{Output}");
        }
        var windows = Xdotool.Run(_display, "search", "--sync", "--pid", _process.Id.ToString());
        return windows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[0];
    }
}
