using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// String pulling through a corridor of portals on the ground plane: the path is the taut string
/// from start to end that stays inside every portal. A funnel from the last corner narrows portal
/// by portal; when one side crosses the other, that side's point becomes the next corner.
/// </summary>
internal static class Funnel
{
    /// <summary>
    /// <paramref name="left"/>/<paramref name="right"/> hold the portal ends as seen walking through
    /// them, with the start as the first entry and the end as the last. Fills the index of the
    /// portal each corner sits on (first and last included).
    /// </summary>
    public static void Pull(ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right, List<int> corners, List<Vector2> points)
    {
        corners.Clear();
        points.Clear();
        var count = left.Length;
        var apex = left[0];
        var funnelLeft = left[0];
        var funnelRight = right[0];
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        Add(corners, points, 0, apex);
        for (var i = 1; i < count; i++)
        {
            var l = left[i];
            var r = right[i];
            if (Side(apex, funnelRight, r) >= 0f)
            {
                if (apex == funnelRight || Side(apex, funnelLeft, r) < 0f)
                {
                    funnelRight = r;
                    rightIndex = i;
                }
                else
                {
                    apex = funnelLeft;
                    apexIndex = leftIndex;
                    Add(corners, points, apexIndex, apex);
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Side(apex, funnelLeft, l) <= 0f)
            {
                if (apex == funnelLeft || Side(apex, funnelRight, l) > 0f)
                {
                    funnelLeft = l;
                    leftIndex = i;
                }
                else
                {
                    apex = funnelRight;
                    apexIndex = rightIndex;
                    Add(corners, points, apexIndex, apex);
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        Add(corners, points, count - 1, left[count - 1]);
    }

    /// <summary>Positive when <paramref name="c"/> lies to the left of the ray from a through b.</summary>
    public static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static void Add(List<int> corners, List<Vector2> points, int index, Vector2 point)
    {
        if (points.Count > 0 && points[^1] == point) return;
        corners.Add(index);
        points.Add(point);
    }
}
