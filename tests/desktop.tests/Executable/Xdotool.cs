using System.Diagnostics;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// Real window input for tests: xdotool sends pointer and key events through the X server's test
/// extension, so the game receives them exactly as it would from a mouse and a keyboard.
/// </summary>
public static class Xdotool
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    /// <summary>Why input tests cannot run here, or null when they can.</summary>
    public static string? WhyUnavailable => FindXdotool() is null
        ? "Input tests need xdotool (apt-get install xdotool; .ci/run installs it); this machine has none."
        : null;

    /// <summary>Runs one xdotool command line (commands may be chained) and returns what it printed.</summary>
    public static string Run(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(FindXdotool() ?? throw new InvalidOperationException(WhyUnavailable))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (display is not null) start.Environment["DISPLAY"] = display;

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        // "search --sync" waits for ever when no window comes; a test must end by itself.
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} ran longer than {Limit}.");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed ({process.ExitCode}): {error.Result}");
        return output.Result;
    }

    private static string? FindXdotool() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "xdotool"))
            .FirstOrDefault(File.Exists);
}
