namespace FiveDays.Engine;

/// <summary>
/// Layer masks for casts: bit n selects layer n. Layer 2 is for sensors the casts should look
/// through: trigger volumes there are never hit, and the default mask leaves the layer out.
/// </summary>
public static class LayerMask
{
    public const int IgnoreCastsLayer = 2;

    /// <summary>Every layer.</summary>
    public const int All = -1;

    /// <summary>Every layer except <see cref="IgnoreCastsLayer"/>.</summary>
    public const int Default = ~(1 << IgnoreCastsLayer);

    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers are 0 to 31.");
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
