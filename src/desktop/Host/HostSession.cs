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
        var settingsPath = options.SettingsPath ?? PrefsStore.DefaultPath();
        var logTarget = options.LogPath ?? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsPath)) ?? ".", LogSink.DefaultFileName);
        if (logTarget != HostOptions.StandardOutput && FilePaths.Same(logTarget, settingsPath))
        {
            standardError.WriteLine($"fivedays: the log would overwrite the settings file {FilePaths.Resolve(settingsPath)}; " +
                                    "give --log or --settings another path.");
            return 2;
        }

        // The store is read before the log file is opened (and so emptied): whatever the paths
        // say, opening the log can never destroy the settings. The sink replays what was logged.
        var hostLog = new Log();
        var prefs = PrefsStore.Open(settingsPath, hostLog);
        using var sink = LogSink.Open(logTarget, Console.Out, standardError);
        sink.Attach(hostLog);
        IPlatform platform = options.Headless ? new HeadlessPlatform(hostLog) : new DesktopPlatform(hostLog);
        var seed = options.Seed ?? Environment.TickCount & int.MaxValue;
        var world = new World(new WorldOptions { Seed = seed, Prefs = prefs, Platform = platform });
        sink.Attach(world.Log);
        GameScenes.RegisterAll(world);
        if (!world.Scenes.Contains(options.Scene))
        {
            standardError.WriteLine($"fivedays: there is no scene \"{options.Scene}\"; the scenes are {string.Join(", ", world.Scenes.Names)}.");
            return 2;
        }

        hostLog.Info($"FiveDays: scene {options.Scene}, seed {seed}, settings {prefs.FilePath}" +
                     (options.Headless ? ", headless" : $", window {options.Size}"));
        try
        {
            return options.Headless
                ? HeadlessLoop.Run(world, options, () => platform is HeadlessPlatform { QuitRequested: true }, hostLog)
                : WindowLoop.Run(world, options, () => platform is DesktopPlatform { QuitRequested: true }, hostLog);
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
    }
}
