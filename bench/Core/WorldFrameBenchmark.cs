/*
 * Measures one tick of the idle world under BenchmarkDotNet, after ten setup ticks have run the
 * start-up work.
 */
using BenchmarkDotNet.Attributes;
using FiveDays.Engine;

namespace FiveDays.Bench;

[MemoryDiagnoser]
public class WorldFrameBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = IdleWorld.Create();
        for (var i = 0; i < 10; i++) _world.Tick(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _world.Tick(1f / 60f);
}
