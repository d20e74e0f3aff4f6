using System.Numerics;

namespace FiveDays.Engine;

/// <summary>Overlap and penetration between two posed shapes. Touching counts as overlapping.</summary>
internal static class ShapeOverlap
{
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (!a.Bounds.Overlaps(b.Bounds)) return false;
        if (a.IsBox && b.IsBox) return BoxesOverlap(a, b);
        if (a.IsBox) return Geometry.ClosestSegmentBox(a, b.A, b.B, out _, out _) <= b.Radius * b.Radius;
        if (b.IsBox) return Geometry.ClosestSegmentBox(b, a.A, a.B, out _, out _) <= a.Radius * a.Radius;
        Geometry.ClosestBetweenSegments(a.A, a.B, b.A, b.B, out var c1, out var c2);
        var reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(c1, c2) <= reach * reach;
    }

    /// <summary>
    /// How far a capsule reaches into another shape: <paramref name="normal"/> points out of the other
    /// shape (the way to push the capsule), <paramref name="point"/> is on the other shape's surface.
    /// <paramref name="depth"/> is negative while they are apart (it is then minus the gap).
    /// </summary>
    public static void CapsulePenetration(in WorldShape capsule, in WorldShape other, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (other.IsBox)
        {
            CapsuleIntoBox(capsule, other, out normal, out depth, out point);
            return;
        }
        Geometry.ClosestBetweenSegments(capsule.A, capsule.B, other.A, other.B, out var onCapsule, out var onOther);
        var between = onCapsule - onOther;
        var distance = between.Length();
        normal = distance > 1e-6f ? between / distance : FallbackNormal(capsule, other);
        depth = capsule.Radius + other.Radius - distance;
        point = onOther + normal * other.Radius;
    }

    /// <summary>
    /// The normal of the surface at a contact point. On a box edge or corner this is the face that
    /// faces most upward, so the top edge of a step counts as floor, not as a slope.
    /// </summary>
    public static Vector3 SurfaceNormal(in WorldShape shape, Vector3 point, Vector3 contactNormal)
    {
        if (!shape.IsBox) return contactNormal;
        var p = shape.ToLocal(point);
        var best = contactNormal;
        var bestUp = float.NegativeInfinity;
        for (var i = 0; i < 3; i++)
        {
            var hi = Geometry.Component(shape.HalfExtents, i);
            var pi = Geometry.Component(p, i);
            if (MathF.Abs(pi) < hi - 1e-3f) continue;
            var face = shape.Axis(i) * MathF.Sign(pi);
            if (face.Y > bestUp) { bestUp = face.Y; best = face; }
        }
        return best;
    }

    private static void CapsuleIntoBox(in WorldShape capsule, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        var distanceSquared = Geometry.ClosestSegmentBox(box, capsule.A, capsule.B, out var onSegment, out point);
        if (distanceSquared > 1e-12f)
        {
            var distance = MathF.Sqrt(distanceSquared);
            normal = (onSegment - point) / distance;
            depth = capsule.Radius - distance;
            return;
        }
        // The segment itself is inside the box: leave through the face that needs the shortest push.
        var a = box.ToLocal(capsule.A);
        var b = box.ToLocal(capsule.B);
        var h = box.HalfExtents;
        depth = float.PositiveInfinity;
        var local = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var hi = Geometry.Component(h, i);
            var up = hi - MathF.Min(Geometry.Component(a, i), Geometry.Component(b, i));
            var down = MathF.Max(Geometry.Component(a, i), Geometry.Component(b, i)) + hi;
            if (up < depth) { depth = up; local = Unit(i, 1f); }
            if (down < depth) { depth = down; local = Unit(i, -1f); }
        }
        depth += capsule.Radius;
        normal = box.DirectionToWorld(local);
        point = Geometry.ClosestOnBox(box, onSegment + normal * depth);
    }

    private static Vector3 FallbackNormal(in WorldShape capsule, in WorldShape other)
    {
        var away = capsule.Center - other.Center;
        return away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
    }

    private static Vector3 Unit(int axis, float sign) => axis switch
    {
        0 => new Vector3(sign, 0f, 0f),
        1 => new Vector3(0f, sign, 0f),
        _ => new Vector3(0f, 0f, sign),
    };

    /// <summary>Separating-axis test of two oriented boxes (3 + 3 face axes, 9 edge axes).</summary>
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        const float eps = 1e-6f;
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var v = Vector3.Dot(a.Axis(i), b.Axis(j));
                r[i * 3 + j] = v;
                absR[i * 3 + j] = MathF.Abs(v) + eps;
            }
        }
        var d = b.Center - a.Center;
        var t = new Vector3(Vector3.Dot(d, a.AxisX), Vector3.Dot(d, a.AxisY), Vector3.Dot(d, a.AxisZ));
        var ha = a.HalfExtents;
        var hb = b.HalfExtents;
        for (var i = 0; i < 3; i++)
        {
            var ra = Geometry.Component(ha, i);
            var rb = hb.X * absR[i * 3] + hb.Y * absR[i * 3 + 1] + hb.Z * absR[i * 3 + 2];
            if (MathF.Abs(Geometry.Component(t, i)) > ra + rb) return false;
        }
        for (var j = 0; j < 3; j++)
        {
            var ra = ha.X * absR[j] + ha.Y * absR[3 + j] + ha.Z * absR[6 + j];
            var rb = Geometry.Component(hb, j);
            var tj = t.X * r[j] + t.Y * r[3 + j] + t.Z * r[6 + j];
            if (MathF.Abs(tj) > ra + rb) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            var i1 = (i + 1) % 3;
            var i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                var j1 = (j + 1) % 3;
                var j2 = (j + 2) % 3;
                var ra = Geometry.Component(ha, i1) * absR[i2 * 3 + j] + Geometry.Component(ha, i2) * absR[i1 * 3 + j];
                var rb = Geometry.Component(hb, j1) * absR[i * 3 + j2] + Geometry.Component(hb, j2) * absR[i * 3 + j1];
                var tl = Geometry.Component(t, i2) * r[i1 * 3 + j] - Geometry.Component(t, i1) * r[i2 * 3 + j];
                if (MathF.Abs(tl) > ra + rb) return false;
            }
        }
        return true;
    }
}
