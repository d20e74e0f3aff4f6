using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// The part of an image that a fill shows, as a polygon in the image's unit square ((0, 0) top
/// left, (1, 1) bottom right). Every point can be seen from the first, so a fan of triangles from
/// it covers the polygon; the same points serve as texture coordinates.
/// </summary>
public static class FillGeometry
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    // Clockwise angles (degrees from straight up) of the unit square's corners as seen from its centre.
    private static readonly (float Angle, Vector2 Corner)[] Corners =
    [
        (45f, new Vector2(1f, 0f)),
        (135f, new Vector2(1f, 1f)),
        (225f, new Vector2(0f, 1f)),
        (315f, new Vector2(0f, 0f)),
    ];

    /// <summary>Fills <paramref name="points"/> with the shown polygon; none when nothing shows.</summary>
    public static void Polygon(FillMethod method, FillOrigin origin, float amount, List<Vector2> points)
    {
        points.Clear();
        amount = float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal when origin == FillOrigin.Right:
                Box(1f - amount, 0f, 1f, 1f, points);
                break;
            case FillMethod.Horizontal:
                Box(0f, 0f, amount, 1f, points);
                break;
            case FillMethod.Vertical when origin == FillOrigin.Top:
                Box(0f, 0f, 1f, amount, points);
                break;
            case FillMethod.Vertical:
                Box(0f, 1f - amount, 1f, 1f, points);
                break;
            default:
                Radial(StartAngle(origin), amount, points);
                break;
        }
    }

    private static void Box(float left, float top, float right, float bottom, List<Vector2> points)
    {
        points.Add(new Vector2(left, top));
        points.Add(new Vector2(right, top));
        points.Add(new Vector2(right, bottom));
        points.Add(new Vector2(left, bottom));
    }

    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Top => 0f,
        FillOrigin.Right => 90f,
        FillOrigin.Bottom => 180f,
        _ => 270f,
    };

    private static void Radial(float start, float amount, List<Vector2> points)
    {
        if (amount >= 1f)
        {
            Box(0f, 0f, 1f, 1f, points);
            return;
        }
        var sweep = amount * 360f;
        points.Add(Centre);
        points.Add(OnEdge(start));
        // The corners the sweep passes, in the order it passes them.
        for (var k = 0; k < 4; k++)
        {
            var index = (FirstCornerAfter(start) + k) % 4;
            var past = Corners[index].Angle - start;
            if (past < 0f) past += 360f;
            if (past < sweep) points.Add(Corners[index].Corner);
        }
        points.Add(OnEdge(start + sweep));
    }

    private static int FirstCornerAfter(float start)
    {
        for (var i = 0; i < 4; i++)
        {
            if (Corners[i].Angle > start) return i;
        }
        return 0;
    }

    // Where a ray from the centre at a clockwise angle from straight up leaves the unit square.
    private static Vector2 OnEdge(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return Centre + direction * reach;
    }
}
