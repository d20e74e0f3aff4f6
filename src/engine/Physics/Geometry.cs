/*
 * Turns each nearest-point question into a clamp: along a segment, a parameter held to 0..1;
 * against a box, each coordinate held to the half extents. The box routines move their input into
 * the box's local frame, where its faces line up with the axes, and move the answer back to world
 * space. Nothing is kept between calls, so they can run in any order.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>Closest-point routines between points, segments and oriented boxes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b, out float t)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment shorter than about 1e-6 counts as the point a, which avoids dividing by zero.
        t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    public static float DistanceSquaredToSegment(Vector3 p, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(p, ClosestOnSegment(p, a, b, out _));

    /// <summary>Closest points of segments p1–q1 and p2–q2 (either may be a single point).</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        const float eps = 1e-12f;
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= eps && e <= eps)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Parallel segments have no single best s, so 0 is taken and t, with its clamps
                // below, settles the rest.
                s = denominator > eps ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    // Clamping t moves the point on the second segment, so s must be solved again
                    // for that end or the pair would no longer be closest.
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>The point of the box (surface or inside) closest to a world point.</summary>
    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 point)
    {
        var p = box.ToLocal(point);
        var h = box.HalfExtents;
        return box.ToWorld(Vector3.Clamp(p, -h, h));
    }

    /// <summary>
    /// Exact closest points between a segment and a box. The squared distance along the segment is
    /// convex and piecewise quadratic, with pieces bounded by the crossings of the box's slab planes;
    /// each piece is minimised in closed form. Returns the squared distance (0 when they intersect).
    /// </summary>
    public static float ClosestSegmentBox(in WorldShape box, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 onBox)
    {
        var la = box.ToLocal(a);
        var d = box.DirectionToLocal(b - a);
        var h = box.HalfExtents;
        // Room for both ends plus two plane crossings on each of three axes: 8 at most.
        Span<float> cuts = stackalloc float[8];
        var count = 0;
        cuts[count++] = 0f;
        for (var i = 0; i < 3; i++)
        {
            var di = Component(d, i);
            // Running parallel to this pair of planes, the segment never crosses them, and the
            // division would blow up.
            if (MathF.Abs(di) < 1e-12f) continue;
            var ai = Component(la, i);
            var hi = Component(h, i);
            AddCut(cuts, ref count, (hi - ai) / di);
            AddCut(cuts, ref count, (-hi - ai) / di);
        }
        cuts[count++] = 1f;
        cuts[..count].Sort();

        var bestT = 0f;
        var best = float.PositiveInfinity;
        for (var k = 0; k + 1 < count; k++)
        {
            var t0 = cuts[k];
            var t1 = cuts[k + 1];
            // No plane is crossed inside a piece, so its midpoint tells which side of each slab
            // the whole piece lies on.
            var mid = (t0 + t1) * 0.5f;
            float num = 0f, den = 0f;
            for (var i = 0; i < 3; i++)
            {
                var ai = Component(la, i);
                var di = Component(d, i);
                var hi = Component(h, i);
                var v = ai + di * mid;
                if (v > hi) { num += (ai - hi) * di; den += di * di; }
                else if (v < -hi) { num += (ai + hi) * di; den += di * di; }
            }
            // Where the slope of the squared distance is zero, held to the piece. With half extent
            // 1, start -3 and d 6 on one axis, the first piece is 0..1/3, num is -12, den 36, so t
            // is 1/3, the point of entry. A zero den means constant distance, so t0 serves.
            var t = den > 1e-20f ? Math.Clamp(-num / den, t0, t1) : t0;
            var value = DistanceSquaredLocal(la + d * t, h);
            if (value < best)
            {
                best = value;
                bestT = t;
            }
        }
        var local = la + d * bestT;
        onSegment = a + (b - a) * bestT;
        onBox = box.ToWorld(Vector3.Clamp(local, -h, h));
        return best;
    }

    public static float Component(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static void AddCut(Span<float> cuts, ref int count, float t)
    {
        // The caller adds 0 and 1 itself, so only crossings strictly between them count.
        if (t > 0f && t < 1f) cuts[count++] = t;
    }

    private static float DistanceSquaredLocal(Vector3 p, Vector3 h)
    {
        // Axes within the box add nothing: p (3, 0, -2) with h (1, 1, 1) leaves (2, 0, 1), giving
        // 5.
        var outside = Vector3.Max(Vector3.Abs(p) - h, Vector3.Zero);
        return outside.LengthSquared();
    }
}
