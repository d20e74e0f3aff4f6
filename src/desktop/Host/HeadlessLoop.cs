/*
 * Loads the scene, then either plays a script to its end and returns its exit code, or ticks until
 * the frame limit or a quit request and returns 0.
 */
using System.Diagnostics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>The frames without a window: the same world ticked at a fixed frame time, no drawing, no sound device.</summary>
internal static class HeadlessLoop
{
    public static int Run(World world, HostOptions options, Func<bool> quitRequested, Log hostLog)
    {
        var dt = options.FixedDt ?? HostOptions.HeadlessDt;
        var clock = Stopwatch.StartNew();
        world.LoadSceneNow(options.Scene);
        if (options.ScriptPath is { } script)
        {
            var result = new ScriptRunner(world, dt, Console.WriteLine).RunFile(script);
            hostLog.Info($"Ran {script} headless in {clock.Elapsed.TotalSeconds:0.00} s.");
            return result.ExitCode;
        }
        long frames = 0;
        // With no limit set the condition stays true and only a quit request ends the loop. A
        // limit of 0 ticks nothing; otherwise quitting is checked after a tick, so at least one
        // frame runs.
        while (options.Frames is not { } limit || frames < limit)
        {
            world.Tick(dt);
            frames++;
            if (quitRequested()) break;
        }
        hostLog.Info($"Ran {frames} frames headless in {clock.Elapsed.TotalSeconds:0.00} s.");
        return 0;
    }
}
