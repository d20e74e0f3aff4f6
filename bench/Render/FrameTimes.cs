namespace FiveDays.Bench;

/// <summary>Frame times of one run, in milliseconds, and the order statistics the benchmark prints.</summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly List<double> _ms = new(capacity);

    public void Add(TimeSpan frame) => _ms.Add(frame.TotalMilliseconds);

    public double Median => Percentile(0.5);

    public double P95 => Percentile(0.95);

    private double Percentile(double share)
    {
        if (_ms.Count == 0) return 0;
        var sorted = _ms.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
