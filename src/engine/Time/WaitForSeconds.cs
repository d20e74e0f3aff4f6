namespace FiveDays.Engine;

/// <summary>
/// Yielded by a sequence to wait a number of scaled seconds. It holds no state of its own, so one
/// instance may be yielded again and again without allocating.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
