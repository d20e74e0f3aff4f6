/*
 * Compares casting all thousand rays through the physics world with testing each collider in turn,
 * and adds sphere casts over the same rays. Each result is the time for the whole set, not one
 * cast. Returning the hit count keeps the work from being optimised away.
 */
using BenchmarkDotNet.Attributes;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>The scene's whole ray set, through the broad phase and by testing every collider.</summary>
[MemoryDiagnoser]
public class RaycastBenchmark
{
    private CastScene _scene = null!;

    [GlobalSetup]
    public void Setup() => _scene = CastScene.Create();

    [Benchmark]
    public int Raycasts()
    {
        var hits = 0;
        foreach (var (origin, direction, length) in _scene.RaySet)
        {
            if (_scene.World.Physics.Raycast(origin, direction, out _, length)) hits++;
        }
        return hits;
    }

    /// <summary>
    /// As the baseline, this is what BenchmarkDotNet's ratios are taken against; a ratio of 0.1
    /// means ten times faster.
    /// </summary>
    [Benchmark(Baseline = true)]
    public int BruteForce()
    {
        var hits = 0;
        foreach (var (origin, direction, length) in _scene.RaySet)
        {
            if (_scene.BruteForce(origin, direction, length, LayerMask.Default, out _)) hits++;
        }
        return hits;
    }

    [Benchmark]
    public int SphereCasts()
    {
        var hits = 0;
        foreach (var (origin, direction, length) in _scene.RaySet)
        {
            if (_scene.World.Physics.SphereCast(origin, 0.4f, direction, out _, length)) hits++;
        }
        return hits;
    }
}
