using System.Diagnostics;

namespace FiveDays.Bench;

/// <summary>Cost of one playing clip per frame (stepping, sampling three tracks, events) and steady-state allocation.</summary>
public sealed class AnimationQuick : IQuickBench
{
    public IEnumerable<Figure> Run()
    {
        var world = AnimatedWorld.Create();
        for (var i = 0; i < 300; i++) world.Tick(1f / 60f);

        // The best of a few batches, so a busy machine disturbs the figure less.
        const int frames = 1000;
        var best = double.MaxValue;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < 5; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < frames; i++) world.Tick(1f / 60f);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalNanoseconds);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        yield return new Figure("anim_sample_ns", best / frames / AnimatedWorld.Figures, "ns");
        yield return new Figure("anim_frame_alloc_bytes", (double)allocated / (5 * frames), "bytes");
    }
}
