namespace FiveDays.Engine;

/// <summary>How a script run went; any failure (or a command that could not run) makes exit code 1.</summary>
public readonly record struct ScriptResult(int Passed, int Failed)
{
    public int ExitCode => Failed == 0 ? 0 : 1;
}
