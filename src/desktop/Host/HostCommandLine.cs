using System.CommandLine;
using System.CommandLine.Parsing;
using FiveDays.Game;

namespace FiveDays.Desktop;

/// <summary>The <c>fivedays</c> command line: options, their checks and their help texts.</summary>
internal static class HostCommandLine
{
    public const string DefaultScene = SceneNames.Splash;

    /// <summary>The root command; a valid command line calls <paramref name="run"/>, whose result is the exit code.</summary>
    public static RootCommand Create(Func<HostOptions, int> run)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "Scene to start in.",
            HelpName = "NAME",
            DefaultValueFactory = _ => DefaultScene,
        };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random source (default: from the clock; the log names it).", HelpName = "N" };
        var size = new Option<WindowSize>("--size")
        {
            Description = "Window size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new WindowSize(1280, 720),
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start full screen (Alt+Enter or F11 toggles)." };
        var frames = new Option<int?>("--frames") { Description = "Exit after this many frames.", HelpName = "N" };
        frames.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int?>() is <= 0 and var value)
                r.AddError($"--frames must be a positive whole number, not {value}.");
        });
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the last frame to this path.", HelpName = "PATH" };
        var settings = new Option<string?>("--settings") { Description = "Settings file (default: settings.json in the user's configuration folder).", HelpName = "PATH" };
        var noAudio = new Option<bool>("--no-audio") { Description = "Play no sound." };
        var headless = new Option<bool>("--headless") { Description = "Run the same frames without a window, at a fixed frame time." };
        var dt = new Option<float?>("--dt") { Description = "Fixed frame time in seconds (default: 1/60 headless, real time in a window).", HelpName = "SECONDS" };
        dt.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<float?>() is { } value && !(value > 0f && value <= 1f))
                r.AddError($"--dt must be more than 0 and at most 1 second, not {value}.");
        });
        var log = new Option<string?>("--log") { Description = "Log file, or - for standard output (default: fivedays.log beside the settings file).", HelpName = "PATH" };

        var script = new Option<string?>("--script") { Description = "Run a file of console commands, then exit (1 if an expectation failed).", HelpName = "FILE" };
        script.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } path && !File.Exists(path)) r.AddError($"--script: there is no file \"{path}\".");
        });

        var root = new RootCommand("FiveDays: escape the house in five days.")
        {
            scene, seed, size, fullscreen, frames, screenshot, settings, noAudio, headless, dt, log, script,
        };
        root.Validators.Add(r =>
        {
            if (r.GetValue(headless) && r.GetValue(screenshot) is not null)
                r.AddError("--screenshot needs a window; it cannot be used with --headless.");
        });
        root.SetAction(parsed => run(new HostOptions(
            parsed.GetValue(scene)!,
            parsed.GetValue(seed),
            parsed.GetValue(size),
            parsed.GetValue(fullscreen),
            parsed.GetValue(frames),
            parsed.GetValue(screenshot),
            parsed.GetValue(settings),
            parsed.GetValue(noAudio),
            parsed.GetValue(headless),
            parsed.GetValue(dt),
            parsed.GetValue(log),
            parsed.GetValue(script))));
        return root;
    }

    private static WindowSize ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size, out var error)) return size;
        result.AddError(error);
        return default;
    }
}
