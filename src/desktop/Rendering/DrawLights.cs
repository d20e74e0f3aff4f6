using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Chooses, from the lamps a view was given, those one draw is lit by: the lamps whose range
/// touches the draw's bounds, best first, at most a quality level's share. A lamp out of range adds nothing to a pixel, so leaving it out changes no pixel and
/// spares the loop a turn.
/// </summary>
internal static class DrawLights
{
    /// <summary>Fills <paramref name="chosen"/> with indexes into <paramref name="viewLights"/>; returns how many.</summary>
    public static int Choose(ReadOnlySpan<PickedLight> viewLights, Bounds bounds, int max, Span<int> chosen)
    {
        max = Math.Min(max, chosen.Length);
        var count = 0;
        for (var i = 0; i < viewLights.Length && count < max; i++)
        {
            if (Reaches(viewLights[i], bounds)) chosen[count++] = i;
        }
        return count;
    }

    private static bool Reaches(in PickedLight light, Bounds bounds)
    {
        var nearest = Vector3.Clamp(light.Position, bounds.Min, bounds.Max);
        return Vector3.DistanceSquared(nearest, light.Position) < light.Range * light.Range;
    }
}
