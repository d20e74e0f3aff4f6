namespace FiveDays.Game.Art;

/// <summary>
/// Seamless loops. A loop's bed is made a little longer than the loop, faded in and out over
/// that overlap with equal-power curves, and placed on a looping <see cref="SoundSheet"/>: its
/// tail wraps onto its head and the two fades sum to a steady level, so the seam is not heard.
/// </summary>
public static class SoundLoops
{
    /// <summary>The gain curve of a bed <paramref name="seconds"/> long whose ends overlap by <paramref name="overlap"/>.</summary>
    public static Func<float, float> Crossfade(float seconds, float overlap) => t =>
    {
        if (t < overlap) return MathF.Sin(0.5f * MathF.PI * t / overlap);
        var left = seconds - t;
        return left < overlap ? MathF.Sin(0.5f * MathF.PI * MathF.Max(0f, left) / overlap) : 1f;
    };
}
