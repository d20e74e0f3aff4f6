/*
 * Times each chosen view in one shared window and prints its figures as they become ready. Run
 * finds the view scripts, opens the window and enumerates Measure, which builds a fresh world,
 * walks it to the view and warms the renderer up. CullingDiff then leaves a culled frame as the
 * last one drawn, so the meshes exported for the plain reference are the visible ones. The timed
 * blocks run only after that. The renderers live inside Measure and are disposed before Run closes
 * the window.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using FiveDays.Desktop;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;
using Raylib_cs;

namespace FiveDays.Bench;

/// <summary>
/// --render: opens a 1280×720 window with no frame cap and, for each view of
/// tests/scenarios/views plus the menu, times our frames and those of the plain reference drawing
/// the same visible meshes, in alternating blocks so both see the same machine load. It prints the
/// frame times, draws, their ratio, the share of pixels culling changes and the resident memory
/// with the house loaded. Frame times depend on the machine's load, so each carries the load average.
/// </summary>
internal static class RenderBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// The world advances by this fixed step however long a frame really takes, so a slow machine
    /// plays the same steps as a fast one.
    /// </summary>
    private const float FrameTime = 1f / 60f;
    private const int WarmUpFrames = 30;
    private const int Blocks = 6;

    private static readonly string[] HouseViews = ["kitchen", "hall", "bedroom", "garage", "backyard", "door", "stairs", "monitor"];

    /// <param name="only">The views to time; empty for all.</param>
    public static int Run(int framesPerView, IReadOnlySet<string> only)
    {
        var viewsFolder = FindViewsFolder();
        if (viewsFolder is null)
        {
            Console.Error.WriteLine("render benchmark: tests/scenarios/views was not found above the working folder.");
            return 2;
        }
        var views = HouseViews.Select(v => new BenchView(v, SceneNames.House, Path.Combine(viewsFolder, v + ".script")))
            .Append(new BenchView("menu", SceneNames.Menu, null))
            .Where(v => only.Count == 0 || only.Contains(v.Name)).ToList();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "FiveDays render benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("render benchmark: no window could be opened; it needs a display (Xvfb will do).");
            return 1;
        }
        try
        {
            // Memory is taken in the first house view, with one house loaded: later views each build a house of their own.
            var firstHouse = views.FirstOrDefault(v => v.Scene == SceneNames.House);
            // The inner foreach disposes Measure's iterator even when a view throws, so its
            // renderers are gone before the finally block closes the window they draw in.
            foreach (var view in views)
            {
                // firstHouse is null when only the menu is timed; the comparison is then false and
                // no memory line is printed.
                foreach (var figure in Measure(view, framesPerView, view == firstHouse)) Console.WriteLine(figure);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static IEnumerable<string> Measure(BenchView view, int frames, bool measureMemory)
    {
        var log = new Log();
        var world = new World();
        GameScenes.RegisterAll(world);
        world.Rendering.SetScreenSize(Width, Height);
        world.LoadSceneNow(view.Scene);
        var walk = view.Script is null ? "wait 2" : File.ReadAllText(view.Script);
        var result = new ScriptRunner(world, FrameTime, _ => { }).Run(walk);
        if (result.ExitCode != 0) yield return $"# {view.Name}: its script failed; the figures are from where it stopped";

        using var scene = new SceneRenderer(log);
        using var ui = new RaylibUiRenderer(log);
        long frame = 0;
        // The tick is part of the timed frame, so our figures include game logic as well as
        // drawing, while ReferenceFrame only draws.
        void OurFrame()
        {
            world.Tick(FrameTime);
            frame++;
            scene.Prepare(world, frame);
            scene.DrawFeeds(world, Width, Height, frame);
            Raylib.BeginDrawing();
            scene.DrawScreen(world, Width, Height, frame, []);
            ui.Draw(world, Width, Height);
            Raylib.EndDrawing();
        }
        for (var i = 0; i < WarmUpFrames; i++) OurFrame();
        // Copied before CullingDiff redraws the view, so the counts belong to the last warm-up
        // frame.
        var draws = scene.Stats.Draws;
        var lightTurns = scene.Stats.LightTurns;
        var diff = CullingDiff(world, scene, frame);
        // The world has not ticked since the last warm-up frame, so this camera matches the meshes
        // exported below. Both stay frozen while OurFrame keeps the world moving.
        var viewProjection = ActiveView(world);

        using var reference = new PlainReference(scene.ExportLastView());
        void ReferenceFrame()
        {
            Raylib.BeginDrawing();
            reference.Draw(viewProjection);
            Raylib.EndDrawing();
        }
        for (var i = 0; i < WarmUpFrames; i++) ReferenceFrame();

        var ours = new FrameTimes(frames);
        var plain = new FrameTimes(frames);
        var watch = new Stopwatch();
        var load = LoadAverage();
        for (var block = 0; block < Blocks; block++)
        {
            // Integer division sets the block length: 300 frames give 6 blocks of 50, and 100 give
            // 6 blocks of 16, so 96 samples a side.
            for (var i = 0; i < frames / Blocks; i++)
            {
                watch.Restart();
                OurFrame();
                ours.Add(watch.Elapsed);
            }
            for (var i = 0; i < frames / Blocks; i++)
            {
                watch.Restart();
                ReferenceFrame();
                plain.Add(watch.Elapsed);
            }
        }
        load = (load + LoadAverage()) / 2;

        var beside = string.Create(CultureInfo.InvariantCulture, $"ms (load {load:0.0} on {Environment.ProcessorCount} cores)");
        yield return Line($"render_frame_ms_{view.Name}", ours.Median, beside);
        yield return Line($"render_p95_ms_{view.Name}", ours.P95, beside);
        yield return Line($"render_reference_ms_{view.Name}", plain.Median, beside);
        yield return Line($"render_draws_{view.Name}", draws, "draws");
        yield return Line($"render_light_turns_{view.Name}", lightTurns, "turns");
        yield return Line($"render_ratio_{view.Name}", ours.Median / plain.Median, "x");
        yield return Line($"render_diff_{view.Name}", diff * 100, "%");
        if (measureMemory)
        {
            // CompactOnce applies to the next full blocking collection, so it has to be set before
            // Collect. The renderers and the reference are still alive here, so the working set
            // includes them.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var process = Process.GetCurrentProcess();
            yield return Line("house_rss_mb", process.WorkingSet64 / (1024.0 * 1024.0), "MiB");
        }
    }

    // The same frame drawn culled and with every object, compared pixel by pixel.
    private static double CullingDiff(World world, SceneRenderer scene, long frame)
    {
        // The world does not tick between calls and the frame number stays the same, so culling is
        // the only input that changes. Pixels are grabbed before EndDrawing swaps the buffers, and
        // the interface is left out.
        byte[] Draw(bool culling)
        {
            scene.Culling = culling;
            scene.Prepare(world, frame);
            scene.DrawFeeds(world, Width, Height, frame);
            Raylib.BeginDrawing();
            scene.DrawScreen(world, Width, Height, frame, []);
            var pixels = ScreenDiff.Grab();
            Raylib.EndDrawing();
            return pixels;
        }
        var culled = Draw(culling: true);
        var everything = Draw(culling: false);
        scene.Culling = true;
        // Drawn again culled so the view exported next is the culled one.
        Draw(culling: true);
        // A fraction from 0 to 1: 9,216 differing pixels of 921,600 give 0.01, which Measure
        // prints as 1 %.
        return ScreenDiff.Share(culled, everything);
    }

    private static ViewProjection ActiveView(World world)
    {
        var camera = world.Rendering.Registry.ActiveCamera!;
        var t = camera.Transform;
        // The cast keeps the aspect ratio at about 1.78; integer division would give 1.
        return ViewProjection.For(t.Position, t.Rotation, camera.FieldOfView, Width / (float)Height, camera.NearClipPlane, camera.FarClipPlane);
    }

    private static string Line(string name, double value, string unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}");

    /// <summary>
    /// Takes the first field, the one-minute average: "0.52 0.58 0.59" gives 0.52. Where /proc does
    /// not exist, the missing file raises a kind of IOException, and the figures carry NaN instead
    /// of the run stopping.
    /// </summary>
    private static double LoadAverage()
    {
        try
        {
            var first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(first, CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }

    /// <summary>
    /// Climbs from the working folder to the root, so the benchmark also starts from a subfolder:
    /// from repo/bench it tries repo/bench/tests and then repo/tests. Null makes Run return 2.
    /// </summary>
    private static string? FindViewsFolder()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            var views = Path.Combine(folder.FullName, "tests", "scenarios", "views");
            if (Directory.Exists(views)) return views;
        }
        return null;
    }
}
