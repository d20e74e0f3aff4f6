using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A 64-bit FNV-1a hash fed value by value. Floats go in by their bits: a replay must match its
/// recording exactly, not nearly.
/// </summary>
public sealed class StateHasher
{
    private const ulong OffsetBasis = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public ulong Value { get; private set; } = OffsetBasis;

    public StateHasher Add(long value)
    {
        var hash = Value;
        for (var i = 0; i < 8; i++)
        {
            hash = (hash ^ (byte)(value >> (8 * i))) * Prime;
        }
        Value = hash;
        return this;
    }

    public StateHasher Add(bool value) => Add(value ? 1L : 0L);

    public StateHasher Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public StateHasher Add(double value) => Add(BitConverter.DoubleToInt64Bits(value));

    public StateHasher Add(Vector3 value) => Add(value.X).Add(value.Y).Add(value.Z);

    public StateHasher Add(Quaternion value) => Add(value.X).Add(value.Y).Add(value.Z).Add(value.W);

    public StateHasher Add(string? value)
    {
        if (value is null) return Add(-1L);
        Add(value.Length);
        foreach (var c in value) Add(c);
        return this;
    }
}
