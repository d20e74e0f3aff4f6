using System.Diagnostics;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// An X display for window tests: a private Xvfb started for the test run when Xvfb is installed
/// (it picks a free display number itself), otherwise the display already in DISPLAY. The Xvfb is
/// stopped when the tests are done.
/// </summary>
public sealed class DesktopDisplay : IDisposable
{
    private readonly Process? _xvfb;

    public DesktopDisplay()
    {
        if (FindXvfb() is { } xvfb)
        {
            _xvfb = StartXvfb(xvfb, out var display);
            Display = display;
        }
        else
        {
            Display = Environment.GetEnvironmentVariable("DISPLAY");
        }
    }

    /// <summary>The DISPLAY value to run the game with, or null when there is none.</summary>
    public string? Display { get; }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? WhyUnavailable =>
        FindXvfb() is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "Window tests need Xvfb (apt-get install xvfb) or a display in DISPLAY; this machine has neither."
            : null;

    private static string? FindXvfb() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "Xvfb"))
            .FirstOrDefault(File.Exists);

    // -displayfd makes Xvfb choose a free display and print its number once it accepts clients.
    private static Process StartXvfb(string path, out string display)
    {
        var start = new ProcessStartInfo(path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        if (!int.TryParse(line, out var number))
        {
            process.Kill();
            throw new InvalidOperationException($"Xvfb did not report a display (it said \"{line}\").");
        }
        display = $":{number}";
        return process;
    }

    public void Dispose()
    {
        if (_xvfb is null) return;
        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
    }
}
