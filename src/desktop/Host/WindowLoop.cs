using System.Diagnostics;
using FiveDays.Engine;
using FiveDays.Game;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The frames in a window: input in, one world frame, sound out, then the 3D view, the interface
/// and the overlays drawn, at the display's rate. Every Raylib call happens on this thread.
/// </summary>
internal static class WindowLoop
{
    public const string Title = "FiveDays";

    /// <summary>Exit code of a run that could not open its window.</summary>
    public const int NoWindow = 1;

    public static int Run(World world, HostOptions options, Func<bool> quitRequested, Log log)
    {
        using (var display = DisplayCheck.Run())
        {
            if (display.Missing is { } missing)
            {
                log.Error($"No window: {missing}.");
                Console.Error.WriteLine($"fivedays: cannot open a window: {missing}; --headless runs without one.");
                return NoWindow;
            }
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // No MSAA hint: under Xvfb and some drivers it leaves no usable GL context.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
            Raylib.InitWindow(options.Size.Width, options.Size.Height, Title);
        }
        if (!Raylib.IsWindowReady())
        {
            log.Error("No window could be opened; is there a display? (--headless runs without one.)");
            return NoWindow;
        }
        try
        {
            // Escape belongs to the game (pause), not to closing the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
            // A fixed frame time is for tests and recordings: run as fast as the machine draws.
            // A display that reports no refresh rate (a virtual one) gets 60, not an uncapped loop.
            var rate = RefreshRateOr60(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
            if (options.FixedDt is null) Raylib.SetTargetFPS(rate);
            // Fixed-time runs are recordings and tests: their pictures must not depend on the machine's speed.
            var probe = options.FixedDt is null ? new RenderScaleProbe(1000.0 / rate) : null;
            var video = new VideoSettings(rate, options.FixedDt is not null, log);
            return RunFrames(world, options, quitRequested, log, probe, video);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunFrames(World world, HostOptions options, Func<bool> quitRequested, Log log, RenderScaleProbe? probe,
        VideoSettings video)
    {
        using var scene = new SceneRenderer(log);
        using var ui = new RaylibUiRenderer(log);
        using var botCaption = new AutoplayCaptionOverlay(log);
        var input = new RaylibInputFeeder();
        var presses = new KeyPresses();
        RaylibInputFeeder.CatchQuickClicks(log);
        using var audio = new RaylibAudioOutput(log, enabled: !options.NoAudio);
        world.Audio.DeviceMissing = audio.DeviceMissing;
        var overlay = new DebugOverlay();
        var placeholder = new PlaceholderScreen();
        var frameTimes = new FrameTimeOverlay();
        var console = new ConsoleOverlay(world, Console.WriteLine, (line, print) => frameTimes.TryRun(line, scene.Stats, print, log));
        var frameErrors = new FrameErrorReporter(console.Session, log);

        world.LoadSceneNow(options.Scene);
        if (options.ScriptPath is { } script) console.Session.Load(File.ReadAllText(script));
        var exitCode = 0;
        var clock = Stopwatch.StartNew();
        long frame = 0;
        var screenshotFailed = false;
        while (!Raylib.WindowShouldClose())
        {
            ToggleFullscreenWhenAsked();
            video.Apply(world, scene);
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            world.Rendering.SetScreenSize(width, height);
            presses.Collect();
            console.ReadKeys(world, presses);
            // A script holding keys, or the open console, owns the keyboard this frame.
            if (!console.IsOpen && !console.Session.IsAdvancing) input.Feed(world, presses);
            try
            {
                world.Tick(options.FixedDt ?? Raylib.GetFrameTime());
                console.Session.AfterFrame();
            }
            // One bad value or one broken behaviour should cost a frame, not the game.
            catch (Exception e)
            {
                frameErrors.Report(e);
            }
            audio.Update(world);
            frame++;
            var scriptDone = options.ScriptPath is not null && console.Session.IsIdle;
            if (scriptDone)
            {
                log.Info(console.Session.Summary);
                exitCode = console.Session.Failed == 0 ? 0 : 1;
            }
            var last = frame == options.Frames || quitRequested() || scriptDone;

            scene.Prepare(world, frame);
            scene.DrawFeeds(world, width, height, frame);
            Raylib.BeginDrawing();
            scene.DrawScreen(world, width, height, frame, overlay.Collect(world));
            BrightnessOverlay.Draw(width, height, OwnSettings.Brightness.Read(world.Prefs, world.Log));
            ui.Draw(world, width, height);
            placeholder.Draw(world, width, height);
            botCaption.Draw(world, width, height, frame);
            frameTimes.Draw(scene.Stats, width);
            console.Draw(width);
            if (last && options.ScreenshotPath is { } path) screenshotFailed = !Screenshot.Write(path, log);
            Raylib.EndDrawing();
            frameTimes.EndFrame();
            if (video.AutomaticRenderScale && probe?.Observe(Raylib.GetFrameTime() * 1000.0) is { } scale && scale != scene.RenderScalePercent)
            {
                scene.RenderScalePercent = scale;
                log.Info($"The first frames were slow for the display's rate: the 3D view is drawn at {scale} % and stretched.");
            }
            // Window tests wait for this line: input sent during the first frame's long build-up
            // arrives as a press and a release in one frame, which the game never sees.
            if (frame == 1) log.Info($"First frame shown {clock.Elapsed.TotalSeconds:0.00} s after the scene loaded.");
            if (last) break;
        }
        var seconds = clock.Elapsed.TotalSeconds;
        log.Info($"Drew {frame} frames in {seconds:0.00} s ({(seconds > 0 ? frame / seconds : 0):0.0} per second).");
        return screenshotFailed ? 1 : exitCode;
    }

    private static int RefreshRateOr60(int reported) => reported > 0 ? reported : 60;

    private static void ToggleFullscreenWhenAsked()
    {
        var altEnter = Raylib.IsKeyPressed(KeyboardKey.Enter)
            && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        if (altEnter || Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
    }
}
