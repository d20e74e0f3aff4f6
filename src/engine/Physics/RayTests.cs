/*
 * Finds where a ray or a moving sphere first meets a box or a capsule, and the surface normal
 * there. Ray and SphereCast are the entry points for PhysicsWorld's casts and branch on the kind
 * of shape. Sweeping a sphere is treated as casting a ray at the shape grown by the sphere's
 * radius: a capsule just gets a larger radius, while a box needs rounded edges and corners. Box
 * tests run in the box's own frame through Slab, and capsule tests combine sphere and cylinder
 * tests that share one running best distance and normal. Nothing is kept between calls.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// Ray and swept-sphere tests against one shape. Directions are unit length. A shape that already
/// contains the ray's origin (or overlaps the swept sphere at its start) is not hit: casts from inside
/// a body look past it.
/// </summary>
internal static class RayTests
{
    /// <summary>
    /// The out values mean something only when the result is true; a miss can still leave a
    /// distance behind.
    /// </summary>
    public static bool Ray(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.IsBox
            ? RayBox(shape, origin, direction, maxDistance, out distance, out normal)
            : RayCapsule(shape.A, shape.B, shape.Radius, origin, direction, maxDistance, out distance, out normal);

    /// <summary>Sweeps a sphere; <paramref name="point"/> is where it first touches the shape.</summary>
    public static bool SphereCast(in WorldShape shape, Vector3 origin, float radius, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector3 point)
    {
        var hit = shape.IsBox
            ? SphereCastBox(shape, origin, radius, direction, maxDistance, out distance, out normal)
            : RayCapsule(shape.A, shape.B, shape.Radius + radius, origin, direction, maxDistance, out distance, out normal);
        // The sphere's centre at contact, moved back along the normal by the radius, is the
        // touching point. On a miss the value has no meaning.
        point = origin + direction * distance - normal * radius;
        return hit;
    }

    public static bool RayBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        var o = box.ToLocal(origin);
        var d = box.DirectionToLocal(direction);
        // A negative entry distance with the exit still ahead means the origin is inside the box,
        // which counts as a miss.
        if (!Slab(o, d, box.HalfExtents, out distance, out var axis, out var sign) || distance < 0f || distance > maxDistance)
            return false;
        normal = box.Axis(axis) * sign;
        return true;
    }

    public static bool RayCapsule(Vector3 a, Vector3 b, float r, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        // This comparison is strict, so an origin exactly on the surface can still hit.
        if (Geometry.DistanceSquaredToSegment(origin, a, b) < r * r) return false;
        // A capsule is the union of a cylinder and two spheres, so its first hit is the earliest of theirs.
        RaySphere(a, r, origin, direction, ref distance, ref normal);
        var ab = b - a;
        var abLengthSquared = ab.LengthSquared();
        // When both ends coincide the capsule is a sphere, and the test on A alone is enough;
        // going on would divide by a zero length.
        if (abLengthSquared > 1e-12f)
        {
            RaySphere(b, r, origin, direction, ref distance, ref normal);
            RayCylinder(a, ab, abLengthSquared, r, origin, direction, ref distance, ref normal);
        }
        // The limit is applied only here, after the pieces have competed for the smallest
        // distance.
        return distance <= maxDistance;
    }

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the nearer root. Five units from the centre of a unit sphere and
    /// aimed at it, b is -5 and c is 24, so t is 5 - 1 = 4. Best and normal change only for a
    /// nearer hit.
    /// </summary>
    private static void RaySphere(Vector3 center, float r, Vector3 origin, Vector3 direction, ref float best, ref Vector3 normal)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = m.LengthSquared() - r * r;
        // The origin is outside and the ray leads away from the centre, so both roots lie behind
        // it.
        if (c > 0f && b > 0f) return;
        var discriminant = b * b - c;
        if (discriminant < 0f) return;
        // The clamp matters when the origin is on the surface or rounding puts it just inside,
        // where the root could fall below zero.
        var t = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        if (t >= best) return;
        best = t;
        normal = Vector3.Normalize(origin + direction * t - center);
    }

    private static void RayCylinder(Vector3 a, Vector3 ab, float abLengthSquared, float r, Vector3 origin, Vector3 direction,
        ref float best, ref Vector3 normal)
    {
        var ao = origin - a;
        var abd = Vector3.Dot(ab, direction);
        var abao = Vector3.Dot(ab, ao);
        // Taking out the parts along the axis leaves a flat ray-against-circle problem in m and n.
        var m = direction - ab * (abd / abLengthSquared);
        var n = ao - ab * (abao / abLengthSquared);
        var qa = m.LengthSquared();
        // A ray parallel to the axis never crosses the side wall; the end spheres give its hit.
        if (qa < 1e-12f) return;
        var qb = 2f * Vector3.Dot(m, n);
        var qc = n.LengthSquared() - r * r;
        var discriminant = qb * qb - 4f * qa * qc;
        if (discriminant < 0f) return;
        var t = (-qb - MathF.Sqrt(discriminant)) / (2f * qa);
        if (t < 0f || t >= best) return;
        var s = (abao + t * abd) / abLengthSquared;
        // s is the position along the axis, 0 at A and 1 at B. Hits on the endless cylinder
        // outside that range are left to the end spheres.
        if (s < 0f || s > 1f) return;
        best = t;
        var p = origin + direction * t;
        normal = Vector3.Normalize(p - (a + ab * s));
    }

    // A sphere swept against a box is a ray against the box rounded by the radius: the box grown by
    // the radius, with its edges and corners replaced by capsules around the box's edges.
    private static bool SphereCastBox(in WorldShape box, Vector3 origin, float radius, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = box.ToLocal(origin);
        var d = box.DirectionToLocal(direction);
        var h = box.HalfExtents;
        // Per axis, how far the origin lies beyond the box; the length of this vector is its
        // distance to the box. With half extents of 1, (1.3, 1.4, 0) gives (0.3, 0.4, 0), so a
        // sphere of radius 0.5 or less does not overlap.
        var outsideStart = Vector3.Max(Vector3.Abs(o) - h, Vector3.Zero);
        if (outsideStart.LengthSquared() < radius * radius) return false;
        // The grown box encloses the rounded one, so missing it, or entering it too late, rules
        // out a hit.
        if (!Slab(o, d, h + new Vector3(radius), out var enter, out var axis, out var sign) || enter > maxDistance) return false;

        // Entry can be negative when the origin is in a corner of the grown box but outside the
        // rounded shape; the origin itself is then classified.
        var p = o + d * MathF.Max(enter, 0f);
        Span<int> outside = stackalloc int[3];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(Geometry.Component(p, i)) > Geometry.Component(h, i)) outside[count++] = i;
        }
        // Beyond at most one face of the real box, the entry point is on a flat part, where grown
        // and rounded box agree.
        if (count <= 1 && enter >= 0f)
        {
            distance = enter;
            normal = box.Axis(axis) * sign;
            return true;
        }

        // Picks the box corner on the same side as p. For half extents (1, 2, 3) and p = (1.2,
        // -2.1, 0.5) it is (1, -2, 3), and as only Z is within range, the edge tested runs from
        // there to (1, -2, -3).
        var corner = new Vector3(MathF.CopySign(h.X, p.X), MathF.CopySign(h.Y, p.Y), MathF.CopySign(h.Z, p.Z));
        var best = float.PositiveInfinity;
        var bestNormal = Vector3.Zero;
        for (var k = 0; k < 3; k++)
        {
            // Edge region: only the edge along the axis the point lies within. Corner: all three edges.
            if (count == 2 && (k == outside[0] || k == outside[1])) continue;
            var other = corner;
            SetComponent(ref other, k, -Geometry.Component(corner, k));
            if (RayCapsule(corner, other, radius, o, d, maxDistance, out var t, out var n) && t < best)
            {
                best = t;
                bestNormal = n;
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        // The capsules were tested in the box's frame, so their normal has to be turned back to
        // world space.
        normal = box.DirectionToWorld(bestNormal);
        return true;
    }

    /// <summary>
    /// Keeps the latest entry and earliest exit over the three axes; the box is hit while entry
    /// does not pass exit. Entry stays at minus infinity only if no axis has a usable direction,
    /// and that is a miss.
    /// </summary>
    private static bool Slab(Vector3 o, Vector3 d, Vector3 h, out float enter, out int axis, out float sign)
    {
        enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        axis = 0;
        sign = 1f;
        return SlabAxis(o.X, d.X, h.X, 0, ref enter, ref exit, ref axis, ref sign)
            && SlabAxis(o.Y, d.Y, h.Y, 1, ref enter, ref exit, ref axis, ref sign)
            && SlabAxis(o.Z, d.Z, h.Z, 2, ref enter, ref exit, ref axis, ref sign)
            && !float.IsNegativeInfinity(enter);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool SlabAxis(float o, float d, float h, int index, ref float enter, ref float exit, ref int axis, ref float sign)
    {
        // Parallel to this pair of faces, the ray is between them for its whole length or not at
        // all, and dividing by d is avoided.
        if (MathF.Abs(d) < 1e-12f) return o >= -h && o <= h;
        var inverse = 1f / d;
        var t1 = (-h - o) * inverse;
        var t2 = (h - o) * inverse;
        // A negative direction meets the far face first, so the two are put in order.
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > enter)
        {
            enter = t1;
            axis = index;
            // The normal faces against the ray. For o = -5, d = 1, h = 1, entry is 4, exit is 6
            // and the sign is -1.
            sign = d > 0f ? -1f : 1f;
        }
        if (t2 < exit) exit = t2;
        // A negative exit means the box lies wholly behind the origin.
        return enter <= exit && exit >= 0f;
    }

    private static void SetComponent(ref Vector3 v, int i, float value)
    {
        if (i == 0) v.X = value;
        else if (i == 1) v.Y = value;
        else v.Z = value;
    }
}
