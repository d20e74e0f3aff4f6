/*
 * Appends contact points for two oriented boxes to the caller's list, which is neither cleared nor
 * read. Generate measures the gap along the face axes of both boxes and the cross products of
 * their edges, and returns with nothing added as soon as one gap exceeds the margin. The axis with
 * the largest separation picks the path: EdgeContact places one point between two Support edges,
 * while FaceContacts cuts a face of one box with Clip against the sides of the other. Both paths
 * emit normals pointing from b toward a, and no state survives a call.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Contacts between two oriented boxes: the separating-axis test finds the axis of least overlap;
/// on a face axis the facing side of the other box is clipped against the reference face (a box
/// resting flat gets its four corners), on an edge axis the two edges give one point.
/// </summary>
internal static class BoxBoxContacts
{
    // Edge axes win only when clearly better, so resting boxes keep stable face contacts.
    private const float EdgePreference = 0.01f;

    public static void Generate(in WorldShape a, in WorldShape b, float margin, List<ContactPoint> into)
    {
        var d = b.Center - a.Center;
        var bestFace = float.NegativeInfinity;
        var faceAxis = 0;
        var faceOfA = true;
        for (var i = 0; i < 3; i++)
        {
            var axis = a.Axis(i);
            // Negative separation is overlap, so the least overlap is the largest value. With
            // centres 1.9 apart along the axis and reaches of 1 and 1, the result is 1.9 - 2 =
            // -0.1.
            var separation = MathF.Abs(Vector3.Dot(d, axis)) - (Geometry.Component(a.HalfExtents, i) + Project(b, axis));
            if (separation > margin) return;
            if (separation > bestFace) { bestFace = separation; faceAxis = i; faceOfA = true; }
        }
        for (var j = 0; j < 3; j++)
        {
            var axis = b.Axis(j);
            var separation = MathF.Abs(Vector3.Dot(d, axis)) - (Project(a, axis) + Geometry.Component(b.HalfExtents, j));
            if (separation > margin) return;
            // B must beat A by a small amount, so that rounding noise between equally good faces,
            // as with aligned boxes, does not swap the reference box.
            if (separation > bestFace + 1e-4f) { bestFace = separation; faceAxis = j; faceOfA = false; }
        }
        var bestEdge = float.NegativeInfinity;
        int edgeA = 0, edgeB = 0;
        var edgeAxis = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                var length = axis.Length();
                // Nearly parallel edges give a cross product close to zero, which cannot be
                // normalised reliably; the face axes already cover that arrangement.
                if (length < 1e-4f) continue;
                axis /= length;
                var separation = MathF.Abs(Vector3.Dot(d, axis)) - (Project(a, axis) + Project(b, axis));
                if (separation > margin) return;
                if (separation > bestEdge) { bestEdge = separation; edgeA = i; edgeB = j; edgeAxis = axis; }
            }
        }
        // With bestFace at -0.05, an edge at -0.045 still loses because it does not exceed -0.04.
        // The sign argument differs because the reference normal runs from a to b in one call and
        // from b to a in the other.
        if (bestEdge > bestFace + EdgePreference) EdgeContact(a, b, edgeA, edgeB, edgeAxis, bestEdge, into);
        else if (faceOfA) FaceContacts(a, b, faceAxis, margin, -1f, into);
        else FaceContacts(b, a, faceAxis, margin, 1f, into);
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis, summed from its three half extents. The
    /// axis must have unit length, or the result is not a distance.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(axis, box.AxisX))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(axis, box.AxisY))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(axis, box.AxisZ));

    // normalSign turns "out of the reference face" into "from the second box to the first".
    private static void FaceContacts(in WorldShape reference, in WorldShape incident, int axisIndex, float margin, float normalSign,
        List<ContactPoint> into)
    {
        var n = reference.Axis(axisIndex);
        // An axis has no preferred direction, so it is flipped to point out of the reference face
        // nearer the other box.
        if (Vector3.Dot(incident.Center - reference.Center, n) < 0f) n = -n;
        var faceCenter = reference.Center + n * Geometry.Component(reference.HalfExtents, axisIndex);

        // The incident face is the one most nearly opposed to n: the best aligned axis gives the
        // pair of faces, and the sign below picks the one looking back at the reference.
        var k = 0;
        var most = -1f;
        for (var i = 0; i < 3; i++)
        {
            var alignment = MathF.Abs(Vector3.Dot(incident.Axis(i), n));
            if (alignment > most) { most = alignment; k = i; }
        }
        var faceNormal = incident.Axis(k) * (Vector3.Dot(incident.Axis(k), n) > 0f ? -1f : 1f);
        var center = incident.Center + faceNormal * Geometry.Component(incident.HalfExtents, k);
        var u = incident.Axis((k + 1) % 3) * Geometry.Component(incident.HalfExtents, (k + 1) % 3);
        var v = incident.Axis((k + 2) % 3) * Geometry.Component(incident.HalfExtents, (k + 2) % 3);

        // Each of the four side planes can add at most one corner to a convex polygon, so a quad
        // grows to no more than eight.
        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];
        // The corners go round the perimeter, because Clip treats neighbouring entries as edges.
        polygon[0] = center + u + v;
        polygon[1] = center - u + v;
        polygon[2] = center - u - v;
        polygon[3] = center + u - v;
        var count = 4;
        for (var s = 1; s <= 2; s++)
        {
            var side = reference.Axis((axisIndex + s) % 3);
            var half = Geometry.Component(reference.HalfExtents, (axisIndex + s) % 3);
            var offset = Vector3.Dot(reference.Center, side);
            // The two calls bound one side direction from above and below: dot(x, side) <= offset
            // + half, then dot(x, side) >= offset - half.
            count = Clip(polygon, count, side, offset + half, scratch);
            count = Clip(polygon, count, -side, -offset + half, scratch);
            if (count == 0) return;
        }
        for (var i = 0; i < count; i++)
        {
            var separation = Vector3.Dot(polygon[i] - faceCenter, n);
            if (separation > margin) continue;
            // The point is moved halfway back to the reference plane. A corner 0.02 inside has
            // separation -0.02 and shifts 0.01 outward along n, midway between the surfaces.
            into.Add(new ContactPoint(polygon[i] - n * (separation * 0.5f), n * normalSign, separation));
        }
    }

    // Keeps the part of the polygon where dot(x, normal) <= limit (Sutherland–Hodgman, one plane).
    private static int Clip(Span<Vector3> polygon, int count, Vector3 normal, float limit, Span<Vector3> scratch)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % count];
            var dp = Vector3.Dot(p, normal) - limit;
            var dq = Vector3.Dot(q, normal) - limit;
            if (dp <= 0f && kept < scratch.Length) scratch[kept++] = p;
            // An edge that crosses the plane adds its intersection. With dp = -1 and dq = 3 the
            // fraction is -1 / -4 = 0.25, a quarter of the way from p to q.
            if ((dp < 0f) != (dq < 0f) && dp != dq && kept < scratch.Length) scratch[kept++] = p + (q - p) * (dp / (dp - dq));
        }
        // Copying back lets the caller reuse the same two spans for the next plane.
        scratch[..kept].CopyTo(polygon);
        return kept;
    }

    private static void EdgeContact(in WorldShape a, in WorldShape b, int i, int j, Vector3 axis, float separation,
        List<ContactPoint> into)
    {
        // From here the axis points from a to b, so each box is searched toward the other and the
        // emitted normal is the negated axis.
        if (Vector3.Dot(b.Center - a.Center, axis) < 0f) axis = -axis;
        var onA = Support(a, axis, i);
        var onB = Support(b, -axis, j);
        var halfA = a.Axis(i) * Geometry.Component(a.HalfExtents, i);
        var halfB = b.Axis(j) * Geometry.Component(b.HalfExtents, j);
        // Support gives edge midpoints; adding and subtracting the half edges restores the full
        // segments, whose closest points are averaged into the contact.
        Geometry.ClosestBetweenSegments(onA - halfA, onA + halfA, onB - halfB, onB + halfB, out var c1, out var c2);
        into.Add(new ContactPoint((c1 + c2) * 0.5f, -axis, separation));
    }

    // The middle of the box's edge along axis `along` that lies furthest toward `direction`.
    private static Vector3 Support(in WorldShape box, Vector3 direction, int along)
    {
        // Starts at the centre and moves to the side facing the direction on the two other axes;
        // skipping `along` leaves the point at the middle of that edge.
        var p = box.Center;
        for (var k = 0; k < 3; k++)
        {
            if (k == along) continue;
            var axis = box.Axis(k);
            p += axis * (MathF.Sign(Vector3.Dot(axis, direction)) * Geometry.Component(box.HalfExtents, k));
        }
        return p;
    }
}
