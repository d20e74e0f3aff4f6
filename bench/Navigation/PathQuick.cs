/*
 * Measures path queries and navigation bakes in the two-floor house without BenchmarkDotNet. Each
 * journey is first checked, then the queries are warmed up, timed one by one, and followed by
 * seven timed bakes. Medians keep single slow samples from moving the figures.
 */
using System.Diagnostics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>Median path time and allocation across the two-floor house, and the median bake time.</summary>
public sealed class PathQuick : IQuickBench
{
    public IEnumerable<Figure> Run()
    {
        var world = TwoFloorHouse.Create();
        var navigation = world.Navigation;
        var journeys = TwoFloorHouse.Journeys(200);
        var path = new NavPath();
        // An incomplete path could end early and look fast, so any journey without a complete one
        // stops the run before timing.
        foreach (var (from, to) in journeys)
        {
            if (!navigation.CalculatePath(from, to, NavAreas.All, path) || path.Status != NavPathStatus.Complete)
                throw new InvalidOperationException($"No complete path from {from} to {to}.");
        }

        var warmUp = Stopwatch.StartNew();
        // A second of repeated queries gives the JIT time to optimise and the reused path time to
        // grow.
        while (warmUp.Elapsed < TimeSpan.FromSeconds(1))
        {
            foreach (var (from, to) in journeys) navigation.CalculatePath(from, to, NavAreas.All, path);
        }
        // Allocated before the byte count is read, so the array is not charged to the queries.
        var times = new double[journeys.Length];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < journeys.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            navigation.CalculatePath(journeys[i].From, journeys[i].To, NavAreas.All, path);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var bakes = new double[7];
        for (var i = 0; i < bakes.Length; i++)
        {
            var watch = Stopwatch.StartNew();
            navigation.Bake();
            bakes[i] = watch.Elapsed.TotalMilliseconds;
        }

        yield return new Figure("path_us", Median(times), "us");
        yield return new Figure("alloc_bytes_per_path", (double)allocated / journeys.Length, "bytes");
        yield return new Figure("navbake_ms", Median(bakes), "ms");
    }

    private static double Median(double[] values)
    {
        // Sorts the caller's array in place, so sample order is lost. For an even count this takes
        // the upper middle value: index 100 of 200.
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
