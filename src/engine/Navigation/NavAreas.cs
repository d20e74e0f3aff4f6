namespace FiveDays.Engine;

/// <summary>Area numbers and masks: bit n of a mask lets an agent walk area n.</summary>
public static class NavAreas
{
    public const int All = -1;

    public static int Mask(params ReadOnlySpan<int> areas)
    {
        var mask = 0;
        foreach (var area in areas) mask |= 1 << Check(area);
        return mask;
    }

    internal static int Check(int area) =>
        area is >= 0 and <= 31 ? area : throw new ArgumentOutOfRangeException(nameof(area), area, "Areas are 0 to 31.");

    internal static bool Allows(int mask, int area) => (mask & (1 << area)) != 0;
}
