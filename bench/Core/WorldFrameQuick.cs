using System.Diagnostics;

namespace FiveDays.Bench;

/// <summary>Frame time and steady-state allocation of a world of idle behaviours and sequences.</summary>
public sealed class WorldFrameQuick : IQuickBench
{
    public IEnumerable<Figure> Run()
    {
        var world = IdleWorld.Create();
        for (var i = 0; i < 600; i++) world.Tick(1f / 60f); // warm up, let lists settle

        const int frames = 3000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.Tick(1f / 60f);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        yield return new Figure("world_frame_ns", watch.Elapsed.TotalNanoseconds / frames, "ns");
        yield return new Figure("world_frame_alloc_bytes", (double)allocated / frames, "bytes");
    }
}
