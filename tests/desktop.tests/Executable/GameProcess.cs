using System.Diagnostics;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>Runs the real <c>fivedays</c> executable and collects what it printed and its exit code.</summary>
public static class GameProcess
{
    /// <summary>A run that takes longer than this is stuck, and is stopped.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>The built game: beside this test assembly, or in the desktop project's own output.</summary>
    public static string ExecutablePath
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "fivedays.dll");
            if (File.Exists(beside)) return beside;
            var root = AppContext.BaseDirectory;
            while (root is not null && !File.Exists(Path.Combine(root, "FiveDays.slnx"))) root = Path.GetDirectoryName(root);
            var built = root is null ? [] : Directory.GetFiles(Path.Combine(root, "src", "desktop", "bin"), "fivedays.dll", SearchOption.AllDirectories);
            return built.FirstOrDefault() ?? throw new FileNotFoundException("fivedays.dll is not built.");
        }
    }

    /// <param name="display">The X display for a window run; null leaves DISPLAY out.</param>
    public static GameRun Run(string? display, params string[] arguments)
    {
        using var process = Process.Start(StartInfo(display, arguments)) ?? throw new InvalidOperationException("dotnet did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"fivedays {string.Join(' ', arguments)} ran longer than {Limit}.");
        }
        return new GameRun(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>How to start the game with these arguments, its output redirected, on software GL.</summary>
    /// <param name="display">The X display for a window run; null leaves DISPLAY out.</param>
    public static ProcessStartInfo StartInfo(string? display, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ExecutablePath);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        return start;
    }
}
