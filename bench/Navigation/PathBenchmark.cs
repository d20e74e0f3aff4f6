/*
 * Benchmarks single path queries and whole navigation bakes on the same prepared house, with one
 * result object reused so creating it is not measured.
 */
using BenchmarkDotNet.Attributes;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>Path queries across the two-floor house, and its bake.</summary>
[MemoryDiagnoser]
public class PathBenchmark
{
    private World _world = null!;
    private (System.Numerics.Vector3 From, System.Numerics.Vector3 To)[] _journeys = null!;
    private readonly NavPath _path = new();
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _world = TwoFloorHouse.Create();
        _journeys = TwoFloorHouse.Journeys(100);
    }

    [Benchmark]
    public int Path()
    {
        // Steps through the hundred journeys in turn and wraps round, so the result averages over
        // many routes.
        var (from, to) = _journeys[_next++ % _journeys.Length];
        _world.Navigation.CalculatePath(from, to, NavAreas.All, _path);
        return _path.Corners.Count;
    }

    [Benchmark]
    public void Bake() => _world.Navigation.Bake();
}
