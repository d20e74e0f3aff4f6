using System.Numerics;

namespace FiveDays.Engine;

/// <summary>The world's seeded random source. Whole-number ranges include both ends.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>How many numbers were drawn so far: two runs that drew differently went apart.</summary>
    public long Draws { get; private set; }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int RangeInclusive(int min, int max)
    {
        if (max < min) throw new ArgumentOutOfRangeException(nameof(max), $"Range {min}..{max} is empty.");
        Draws++;
        return (int)_random.NextInt64(min, (long)max + 1);
    }

    /// <summary>A number from <paramref name="min"/> (included) to <paramref name="max"/> (excluded).</summary>
    public float Range(float min, float max) => min + NextFraction() * (max - min);

    /// <summary>A number in [0, 1).</summary>
    public float Value => NextFraction();

    public T Pick<T>(IReadOnlyList<T> items)
    {
        if (items.Count == 0) throw new ArgumentException("Cannot pick from an empty list.", nameof(items));
        Draws++;
        return items[_random.Next(items.Count)];
    }

    /// <summary>A uniformly distributed point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    private float NextFraction()
    {
        Draws++;
        return (float)_random.NextDouble();
    }
}
