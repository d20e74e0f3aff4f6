namespace FiveDays.Engine;

/// <summary>
/// Runs a console script headless: the world is ticked with a fixed frame time whenever a command
/// needs frames, and the run ends with the line <c>script: N passed, M failed</c>.
/// </summary>
public sealed class ScriptRunner
{
    private readonly World _world;
    private readonly float _frameTime;
    private readonly Action<string> _output;

    public ScriptRunner(World world, float frameTime, Action<string> output)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(output);
        if (!(frameTime > 0f) || !float.IsFinite(frameTime))
            throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "A frame must take some time.");
        _world = world;
        _frameTime = frameTime;
        _output = output;
    }

    public ScriptResult RunFile(string path) => Run(File.ReadAllText(path));

    public ScriptResult Run(string script)
    {
        var session = new ConsoleSession(_world, _output);
        session.Load(script);
        while (session.IsAdvancing)
        {
            try
            {
                _world.Tick(_frameTime);
            }
            // The game failing mid-frame is a finding of the script, reported like a failed line.
            catch (Exception e)
            {
                session.FrameFailed(e);
                break;
            }
            session.AfterFrame();
        }
        _output(session.Summary);
        return new ScriptResult(session.Passed, session.Failed);
    }
}
