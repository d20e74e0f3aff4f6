namespace FiveDays.Game.Art;

/// <summary>
/// Deterministic randomness for sounds made in code: a hash for choosing things (grain loudness,
/// note timing) and slow wobbles for what drifts (a voice's pitch, a gust of wind).
/// </summary>
public static class SoundNoise
{
    /// <summary>A value from 0 to 1 for a whole number and a seed; the same inputs give the same value.</summary>
    public static float Hash(int i, int seed)
    {
        unchecked
        {
            var h = (uint)i * 0x8DA6B343u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>A value from −1 to 1 for a whole number and a seed.</summary>
    public static float Signed(int i, int seed) => Hash(i, seed) * 2f - 1f;

    /// <summary>
    /// A smooth drift from −1 to 1 over time in seconds, about <paramref name="rate"/> swings a
    /// second: three sines at unrelated rates and seeded phases, so it never quite repeats.
    /// </summary>
    public static Func<float, float> Wobble(int seed, float rate)
    {
        var p1 = Hash(1, seed) * MathF.Tau;
        var p2 = Hash(2, seed) * MathF.Tau;
        var p3 = Hash(3, seed) * MathF.Tau;
        return t => 0.5f * MathF.Sin(MathF.Tau * rate * t + p1)
            + 0.3f * MathF.Sin(MathF.Tau * rate * 1.73f * t + p2)
            + 0.2f * MathF.Sin(MathF.Tau * rate * 3.11f * t + p3);
    }

    /// <summary>
    /// A drift that repeats exactly every <paramref name="period"/> seconds, for sounds that loop:
    /// its three sines make whole numbers of turns in one period.
    /// </summary>
    public static Func<float, float> LoopWobble(int seed, float period, int turns)
    {
        var p1 = Hash(1, seed) * MathF.Tau;
        var p2 = Hash(2, seed) * MathF.Tau;
        var p3 = Hash(3, seed) * MathF.Tau;
        var w = MathF.Tau / period;
        return t => 0.5f * MathF.Sin(w * turns * t + p1)
            + 0.3f * MathF.Sin(w * (turns * 2 + 1) * t + p2)
            + 0.2f * MathF.Sin(w * (turns * 3 + 2) * t + p3);
    }
}
