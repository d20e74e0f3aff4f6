/*
 * Measures one tick of the animated world under BenchmarkDotNet, with setup building it and
 * running ten ticks first so start-up work stays outside the measurement.
 */
using BenchmarkDotNet.Attributes;
using FiveDays.Engine;

namespace FiveDays.Bench;

[MemoryDiagnoser]
public class AnimationBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = AnimatedWorld.Create();
        for (var i = 0; i < 10; i++) _world.Tick(1f / 60f);
    }

    /// <summary>One frame of <see cref="AnimatedWorld.Figures"/> walking figures.</summary>
    [Benchmark]
    public void Frame() => _world.Tick(1f / 60f);
}
