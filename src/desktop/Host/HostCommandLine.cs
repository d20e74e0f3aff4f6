using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using FiveDays.Game;
using FiveDays.Game.Autoplay;

namespace FiveDays.Desktop;

/// <summary>The <c>fivedays</c> command line: options, their checks and their help texts.</summary>
internal static class HostCommandLine
{
    public const string DefaultScene = SceneNames.Splash;

    /// <summary>Exit code of a command line that was not understood.</summary>
    public const int UsageError = 2;

    // A frame time below this makes "wait 1" take longer than anyone waits; above 1 s the game
    // would only step in its largest physics increments anyway.
    public const float SmallestDt = 1e-4f;
    public const float LargestDt = 1f;

    // A billion frames is half a year at 60 a second: anything more is a typing mistake.
    public const int MostFrames = 1_000_000_000;

    // A soak of more games than this would run for days on any machine.
    public const int MostSoakGames = 100_000;

    /// <summary>
    /// Parses and runs a command line. A line that does not parse prints its errors, one line
    /// each, and a pointer to --help on standard error, and exits with <see cref="UsageError"/>.
    /// </summary>
    public static int Run(string[] args, Func<HostOptions, int> run, TextWriter standardError)
    {
        var parsed = Create(run).Parse(args);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        foreach (var error in parsed.Errors) standardError.WriteLine($"fivedays: {error.Message}");
        standardError.WriteLine("Run fivedays --help for the options.");
        return UsageError;
    }

    /// <summary>The root command; a valid command line calls <paramref name="run"/>, whose result is the exit code.</summary>
    public static RootCommand Create(Func<HostOptions, int> run)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "Scene to start in.",
            HelpName = "NAME",
            DefaultValueFactory = _ => DefaultScene,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random source (default: from the clock; the log names it).",
            HelpName = "N",
            CustomParser = r => ParseWhole(r, "--seed", int.MinValue, int.MaxValue),
        };
        var size = new Option<WindowSize>("--size")
        {
            Description = "Window size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new WindowSize(1280, 720),
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start full screen (Alt+Enter or F11 toggles)." };
        var frames = new Option<int?>("--frames")
        {
            Description = $"Exit after this many frames (1 to {MostFrames}).",
            HelpName = "N",
            CustomParser = r => ParseWhole(r, "--frames", 1, MostFrames),
        };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the last frame to this path.", HelpName = "PATH" };
        var settings = new Option<string?>("--settings") { Description = "Settings file (default: settings.json in the user's configuration folder).", HelpName = "PATH" };
        RefuseEmpty(settings);
        var noAudio = new Option<bool>("--no-audio") { Description = "Play no sound." };
        var headless = new Option<bool>("--headless") { Description = "Run the same frames without a window, at a fixed frame time." };
        var dt = new Option<float?>("--dt")
        {
            Description = $"Fixed frame time in seconds, {SmallestDt.ToString(CultureInfo.InvariantCulture)} to {LargestDt} (default: 1/60 headless, real time in a window).",
            HelpName = "SECONDS",
            CustomParser = ParseDt,
        };
        var log = new Option<string?>("--log") { Description = "Log file, or - for standard output (default: fivedays.log beside the settings file).", HelpName = "PATH" };
        RefuseEmpty(log);

        RefuseEmpty(screenshot);
        RefuseEmpty(scene);
        var script = new Option<string?>("--script") { Description = "Run a file of console commands, then exit (1 if an expectation failed).", HelpName = "FILE" };
        script.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } path && !File.Exists(path)) r.AddError($"--script: there is no file \"{path}\".");
        });

        var record = new Option<string?>("--record") { Description = "Record the game to this replay file: seed, settings, scene, every frame's input and time.", HelpName = "FILE" };
        RefuseEmpty(record);
        var replay = new Option<string?>("--replay") { Description = "Play a replay file back exactly; it stops at the first frame whose state differs.", HelpName = "FILE" };
        replay.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } path && !File.Exists(path)) r.AddError($"--replay: there is no file \"{path}\".");
        });

        var autoplay = new Option<AutoplayRoute?>("--autoplay")
        {
            Description = "Let the built-in player play the house from the wake-up, going out by door, boat, car or any.",
            HelpName = "door|boat|car|any",
            CustomParser = ParseRoute,
        };
        var soak = new Option<int?>("--soak")
        {
            Description = $"Play this many games headless with the built-in player, in parallel, across difficulties, modes and seeds (from --seed), and sum them up (1 to {MostSoakGames}).",
            HelpName = "N",
            CustomParser = r => ParseWhole(r, "--soak", 1, MostSoakGames),
        };

        var root = new RootCommand("FiveDays: escape the house in five days.")
        {
            scene, seed, size, fullscreen, frames, screenshot, settings, noAudio, headless, dt, log, script, record, replay, autoplay, soak,
        };
        // A replay brings its own seed, scene, settings and frame times, and its input is the recorded one.
        root.Validators.Add(r =>
        {
            if (r.GetResult(replay) is null) return;
            Option[] fromTheRecording = [seed, scene, settings, dt, script, record];
            foreach (var option in fromTheRecording)
            {
                if (r.GetResult(option) is { Implicit: false }) r.AddError($"{option.Name} cannot be given with --replay: the recording brings its seed, scene, settings, frame times and input.");
            }
        });
        // The bot plays the house from its wake-up with its own keys: nothing else may choose the scene or drive the input.
        root.Validators.Add(r =>
        {
            if (r.GetResult(autoplay) is null && r.GetResult(soak) is null) return;
            var what = r.GetResult(soak) is null ? "--autoplay" : "--soak";
            Option[] drivingTheGame = [scene, script, replay];
            foreach (var option in drivingTheGame)
            {
                if (r.GetResult(option) is { Implicit: false }) r.AddError($"{option.Name} cannot be given with {what}: the built-in player plays the house from the wake-up with its own input.");
            }
        });
        // A soak's games run headless in worlds of their own: no window, settings file or recording of
        // one run. --frames and --dt there are each game's limit and frame time.
        root.Validators.Add(r =>
        {
            if (r.GetResult(soak) is null) return;
            Option[] ofOneRun = [size, fullscreen, screenshot, settings, record, log];
            foreach (var option in ofOneRun)
            {
                if (r.GetResult(option) is { Implicit: false }) r.AddError($"{option.Name} cannot be given with --soak: its games run headless, each in a world of its own.");
            }
        });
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
            parsed.GetValue(script),
            parsed.GetValue(record),
            parsed.GetValue(replay),
            parsed.GetValue(autoplay),
            parsed.GetValue(soak))));
        return root;
    }

    private static int? ParseWhole(ArgumentResult result, string option, int smallest, int largest)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= smallest && value <= largest)
            return (int)value;
        result.AddError($"{option} must be a whole number from {smallest} to {largest}, not \"{text}\".");
        return null;
    }

    private static AutoplayRoute? ParseRoute(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        foreach (var route in Enum.GetValues<AutoplayRoute>())
        {
            if (string.Equals(text, route.ToString(), StringComparison.OrdinalIgnoreCase)) return route;
        }
        result.AddError($"--autoplay must be door, boat, car or any, not \"{text}\".");
        return null;
    }

    private static float? ParseDt(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= SmallestDt && value <= LargestDt)
            return value;
        result.AddError($"--dt must be a number of seconds from {SmallestDt.ToString(CultureInfo.InvariantCulture)} to {LargestDt}, not \"{text}\".");
        return null;
    }

    // An empty path or name is a quoting slip in a script, never a choice.
    private static void RefuseEmpty(Option option) => option.Validators.Add(r =>
    {
        if (r.Tokens.Count == 1 && r.Tokens[0].Value.Trim().Length == 0) r.AddError($"{option.Name} needs a value; \"\" is empty.");
    });

    private static WindowSize ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size, out var error)) return size;
        result.AddError(error);
        return default;
    }
}
