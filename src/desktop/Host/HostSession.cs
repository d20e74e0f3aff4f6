using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;

namespace FiveDays.Desktop;

/// <summary>
/// One run of the game: the log, the settings store, the platform and the world, then the frames
/// in a window or headless, and the settings flushed at the end whatever happens.
/// </summary>
internal static class HostSession
{
    /// <returns>The exit code: 0 when the run ended normally.</returns>
    public static int Run(HostOptions options)
    {
        var standardError = Console.Error;
        if (options.Soak is not null) return SoakCommand.Run(options, Console.Out);
        // A replay is read and checked whole before anything else happens: a bad file plays nothing.
        ReplayRecording? recording = null;
        PrefsStore? recordedPrefs = null;
        if (options.ReplayPath is { } replayPath)
        {
            try
            {
                recording = ReplayReader.ReadFile(replayPath);
                recordedPrefs = PrefsStore.InMemory(recording.Header.Settings);
            }
            catch (Exception e) when (e is ReplayFileException or FormatException)
            {
                standardError.WriteLine($"fivedays: {replayPath} cannot be replayed: {e.Message.TrimEnd('.')}.");
                return HostCommandLine.UsageError;
            }
        }
        // The built-in player starts in the house itself, past the menu and its first-start screens.
        var sceneName = recording?.Header.Scene ?? (options.Autoplay is null ? options.Scene : SceneNames.House);
        var settingsPath = options.SettingsPath ?? PrefsStore.DefaultPath();
        // The log sits beside the settings file, unless that path names a device, a pipe or a folder:
        // then "beside it" may be a system folder (/dev), and the log goes to the user's own folder.
        var logBeside = FilePaths.IsRegularOrMissing(settingsPath) ? settingsPath : PrefsStore.DefaultPath();
        var logTarget = options.LogPath ?? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(logBeside)) ?? ".", LogSink.DefaultFileName);
        if (logTarget != HostOptions.StandardOutput && FilePaths.Same(logTarget, settingsPath))
        {
            standardError.WriteLine($"fivedays: the log would overwrite the settings file {FilePaths.Resolve(settingsPath)}; " +
                                    "give --log or --settings another path.");
            return 2;
        }

        // The store is read before the log file is opened (and so emptied): whatever the paths
        // say, opening the log can never destroy the settings. The sink replays what was logged.
        var hostLog = new Log();
        // A replay's settings live in memory: playing it back never touches the player's own file.
        var prefs = recordedPrefs ?? PrefsStore.Open(settingsPath, hostLog);
        using var sink = LogSink.Open(logTarget, Console.Out, standardError);
        sink.Attach(hostLog);
        IPlatform platform = options.Headless ? new HeadlessPlatform(hostLog) : new DesktopPlatform(hostLog);
        var seed = recording?.Header.Seed ?? options.Seed ?? Environment.TickCount & int.MaxValue;
        var world = new World(new WorldOptions { Seed = seed, Prefs = prefs, Platform = platform });
        sink.Attach(world.Log);
        GameScenes.RegisterAll(world);
        if (!world.Scenes.Contains(sceneName))
        {
            standardError.WriteLine($"fivedays: there is no scene \"{sceneName}\"; the scenes are {string.Join(", ", world.Scenes.Names)}.");
            return 2;
        }

        hostLog.Info($"FiveDays: scene {sceneName}, seed {seed}, settings {(recording is null ? prefs.FilePath : "from the recording")}" +
                     (options.Headless ? ", headless" : $", window {options.Size}"));
        var run = options with { Scene = sceneName };
        using var replay = ReplaySession.Start(world, run, seed, recording, hostLog, standardError);
        if (replay is { Failed: true }) return 2;
        var autoplay = HostAutoplay.Start(world, run);
        try
        {
            var exitCode = options.Headless
                ? HeadlessLoop.Run(world, run, () => RunIsOver(platform is HeadlessPlatform { QuitRequested: true }), hostLog)
                : WindowLoop.Run(world, run, () => RunIsOver(platform is DesktopPlatform { QuitRequested: true }), hostLog);
            return replay?.Outcome(exitCode) ?? exitCode;
        }
        catch (Exception e)
        {
            hostLog.Error($"The game stopped on an error: {e}");
            standardError.WriteLine($"fivedays: the game stopped on an error: {e.Message}");
            return 1;
        }
        finally
        {
            prefs.Flush();
        }

        // Asked after every frame: the bot's lines are logged whatever else ends the run.
        bool RunIsOver(bool quitAsked)
        {
            var autoplayOver = autoplay.FrameEnded(world);
            return autoplayOver || quitAsked || replay is { IsDone: true };
        }
    }
}
