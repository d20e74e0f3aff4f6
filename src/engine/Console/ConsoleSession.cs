namespace FiveDays.Engine;

/// <summary>
/// The developer console of one world: lines typed at the window's console, or a whole script,
/// carried out in order. Commands that need frames (wait, frames, press, hold, scene) do not run
/// the world themselves; they leave the session advancing, and whoever runs the world's frames
/// calls <see cref="AfterFrame"/> after each one. When the frames are done the next queued command
/// runs.
/// </summary>
/// <remarks>
/// For the window: call <see cref="Execute"/> with each line typed at the console, and
/// <see cref="AfterFrame"/> after every <c>world.Tick</c>. While <see cref="IsAdvancing"/> is true,
/// keep ticking the world even if the console otherwise pauses it, and feed no keyboard state of
/// your own to the world, so a held key stays held. Headless runs use <see cref="ScriptRunner"/>.
/// <para>
/// A command that cannot be carried out prints <c>ERROR line N: …</c>, counts as failed and
/// drops the commands queued after it, since they were written expecting it to work.
/// </para>
/// </remarks>
public sealed class ConsoleSession
{
    private readonly World _world;
    private readonly Action<string> _output;
    private readonly CommandExecutor _executor;
    private readonly Queue<ConsoleCommand> _queue = new();
    private FrameRequest? _advancing;
    private int _advancingLine;
    private int _typedLines;

    public ConsoleSession(World world, Action<string> output)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(output);
        _world = world;
        _output = output;
        _executor = new CommandExecutor(world, output);
    }

    /// <summary>Expectations that held.</summary>
    public int Passed { get; private set; }

    /// <summary>Expectations that did not hold, plus commands that could not be carried out.</summary>
    public int Failed { get; private set; }

    /// <summary>True while a command waits for frames to be run.</summary>
    public bool IsAdvancing => _advancing is not null;

    /// <summary>True when nothing is running or queued.</summary>
    public bool IsIdle => _advancing is null && _queue.Count == 0;

    /// <summary>The closing line of a script run.</summary>
    public string Summary => $"script: {Passed} passed, {Failed} failed";

    /// <summary>Carries out one typed line now, or after the frames of the commands before it.</summary>
    public void Execute(string line)
    {
        _typedLines++;
        try
        {
            var command = ConsoleCommandParser.ParseLine(line, _typedLines);
            if (command is null) return;
            _queue.Enqueue(command);
        }
        catch (ConsoleCommandException e)
        {
            ReportError(_typedLines, e.Message);
            return;
        }
        RunReady();
    }

    /// <summary>
    /// Queues a whole script and runs it up to its first command that needs frames. Every line is
    /// parsed first: if any does not, each bad line is reported, nothing runs and this returns false.
    /// </summary>
    public bool Load(string script)
    {
        var lines = script.ReplaceLineEndings("\n").Split('\n');
        var commands = new List<ConsoleCommand>();
        var parsed = true;
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                if (ConsoleCommandParser.ParseLine(lines[i], i + 1) is { } command) commands.Add(command);
            }
            catch (ConsoleCommandException e)
            {
                ReportError(i + 1, e.Message);
                parsed = false;
            }
        }
        if (!parsed) return false;
        foreach (var command in commands) _queue.Enqueue(command);
        RunReady();
        return true;
    }

    /// <summary>Counts a frame the host has just run; when a command's frames are done, goes on.</summary>
    public void AfterFrame()
    {
        if (_advancing is null) return;
        _advancing.CountFrame(_world.Time.UnscaledDeltaTime);
        if (!_advancing.IsDone) return;
        var done = _advancing;
        _advancing = null;
        done.Finish();
        RunReady();
    }

    /// <summary>A frame run for a command threw: report it against that command and stop.</summary>
    internal void FrameFailed(Exception e)
    {
        ReportError(_advancingLine, $"a frame threw {e}");
        _advancing = null;
        _queue.Clear();
    }

    /// <summary>
    /// A frame the window ran threw. A command waiting for frames fails with it and the queue is
    /// dropped, as in a script; otherwise it is only said, in one line, and the game goes on.
    /// </summary>
    public void ReportFrameError(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var what = $"a frame threw {e.GetType().Name}: {e.Message}";
        if (_advancing is null)
        {
            _output($"ERROR: {what}");
            return;
        }
        ReportError(_advancingLine, what);
        _advancing = null;
        _queue.Clear();
    }

    private void RunReady()
    {
        while (_advancing is null && _queue.TryDequeue(out var command))
        {
            CommandOutcome outcome;
            try
            {
                outcome = _executor.Execute(command);
            }
            catch (ConsoleCommandException e)
            {
                ReportError(command.Line, e.Message);
                _queue.Clear();
                return;
            }

            if (outcome.Expectation == Expectation.Passed) Passed++;
            else if (outcome.Expectation == Expectation.Failed) Failed++;
            if (outcome.Frames is not { } frames) continue;
            if (frames.IsDone)
            {
                frames.Finish();
                continue;
            }
            _advancing = frames;
            _advancingLine = command.Line;
        }
    }

    private void ReportError(int line, string message)
    {
        Failed++;
        _output($"ERROR line {line}: {message}");
    }
}
