using System.Diagnostics;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;

namespace FiveDays.Bench;

/// <summary>
/// Loading the house (build and navigation bake), a headless frame of it with the player walking
/// forward, and what a frame allocates once the player is up and walking with Vekka about.
/// </summary>
public sealed class HouseQuick : IQuickBench
{
    private const string Scene = SceneNames.House;
    private const string PlayerName = HouseNames.Player;
    private const float Frame = 1f / 60f;

    public IEnumerable<Figure> Run()
    {
        Load(); // the first load pays for JIT and the clip cache; measure the ones after
        var loads = new List<double>();
        World world = null!;
        for (var i = 0; i < 5; i++)
        {
            var watch = Stopwatch.StartNew();
            world = Load();
            loads.Add(watch.Elapsed.TotalMilliseconds);
        }
        loads.Sort();
        yield return new Figure("house_load_ms", loads[loads.Count / 2], "ms");

        world.Input.Press(Key.W);
        for (var i = 0; i < 120; i++) world.Tick(Frame);
        const int frames = 600;
        var frameWatch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.Tick(Frame);
        yield return new Figure("house_frame_us", frameWatch.Elapsed.TotalMicroseconds / frames, "us");

        var (typical, mean) = WalkAllocations(world);
        yield return new Figure("house_frame_alloc_bytes", typical, "bytes");
        yield return new Figure("house_walk_alloc_bytes", mean, "bytes");
    }

    /// <summary>
    /// After the wake-up and a minute of walking (so lists and pools have grown to what the house
    /// needs): the bytes of the median frame, which is garbage every frame would make, and the mean,
    /// which adds what single events cost (a sound starting, a story step, a door re-cutting paths).
    /// </summary>
    private static (double Typical, double Mean) WalkAllocations(World world)
    {
        for (var i = 0; i < 6000 && world.Find(PlayerName) is null; i++) world.Tick(Frame);
        for (var i = 0; i < 3600; i++) world.Tick(Frame);
        var perFrame = new long[1200];
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < perFrame.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Tick(Frame);
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var total = GC.GetAllocatedBytesForCurrentThread() - start;
        Array.Sort(perFrame);
        return (perFrame[perFrame.Length / 2], (double)total / perFrame.Length);
    }

    private static World Load()
    {
        var world = new World();
        GameScenes.RegisterAll(world);
        world.LoadSceneNow(Scene);
        return world;
    }
}
