using System.Diagnostics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>
/// Median ray cast time in the 600-collider scene, the speed-up over testing every collider with the
/// same rays, and what a cast allocates.
/// </summary>
public sealed class RaycastQuick : IQuickBench
{
    private const int Rounds = 40;

    public IEnumerable<Figure> Run()
    {
        var scene = CastScene.Create();
        var physics = scene.World.Physics;
        var rays = scene.RaySet;

        // The broad phase must agree with the brute force on every ray.
        foreach (var (origin, direction, length) in rays)
        {
            var fast = physics.Raycast(origin, direction, out var a, length);
            var slow = scene.BruteForce(origin, direction, length, LayerMask.Default, out var b);
            if (fast != slow || (fast && a.Collider != b.Collider && MathF.Abs(a.Distance - b.Distance) > 1e-4f))
                throw new InvalidOperationException($"Broad phase and brute force disagree on a ray from {origin}.");
        }

        var grid = Median(() =>
        {
            foreach (var (origin, direction, length) in rays) physics.Raycast(origin, direction, out _, length);
        }) / rays.Length;
        var brute = Median(() =>
        {
            foreach (var (origin, direction, length) in rays) scene.BruteForce(origin, direction, length, LayerMask.Default, out _);
        }) / rays.Length;

        void AllKinds()
        {
            foreach (var (origin, direction, length) in rays)
            {
                physics.Raycast(origin, direction, out _, length);
                physics.Linecast(origin, origin + direction * length, out _);
                physics.SphereCast(origin, 0.4f, direction, out _, length);
            }
        }
        AllKinds();
        var before = GC.GetAllocatedBytesForCurrentThread();
        AllKinds();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        yield return new Figure("raycast_ns", grid, "ns");
        yield return new Figure("raycast_speedup_vs_bruteforce", brute / grid, "x");
        yield return new Figure("alloc_bytes_per_cast", (double)allocated / (rays.Length * 3), "bytes");
    }

    private static double Median(Action batch)
    {
        // Run long enough for the JIT to settle on its optimised code before timing.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(1)) batch();
        var times = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var watch = Stopwatch.StartNew();
            batch();
            times[i] = watch.Elapsed.TotalNanoseconds;
        }
        Array.Sort(times);
        return times[Rounds / 2];
    }
}
