using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Contact points between two shapes that are closer than a margin. Capsules get a point per end as
/// well as the closest point, so one lying on a floor rests on both ends instead of rocking.
/// </summary>
internal static class ContactGenerator
{
    public static void Generate(in WorldShape a, in WorldShape b, float margin, List<ContactPoint> into)
    {
        if (!a.Bounds.Expanded(margin).Overlaps(b.Bounds)) return;
        if (a.IsBox && b.IsBox)
        {
            BoxBoxContacts.Generate(a, b, margin, into);
            return;
        }
        if (a.IsBox)
        {
            var start = into.Count;
            CapsuleAgainst(b, a, margin, into);
            for (var i = start; i < into.Count; i++) into[i] = into[i] with { Normal = -into[i].Normal };
            return;
        }
        CapsuleAgainst(a, b, margin, into);
    }

    // Normals point out of the other shape toward the capsule.
    private static void CapsuleAgainst(in WorldShape capsule, in WorldShape other, float margin, List<ContactPoint> into)
    {
        var start = into.Count;
        Add(capsule, other, margin, start, into);
        if (Vector3.DistanceSquared(capsule.A, capsule.B) < 1e-8f) return;
        Add(WorldShape.Sphere(capsule.A, capsule.Radius), other, margin, start, into);
        Add(WorldShape.Sphere(capsule.B, capsule.Radius), other, margin, start, into);
    }

    private static void Add(in WorldShape capsule, in WorldShape other, float margin, int start, List<ContactPoint> into)
    {
        ShapeOverlap.CapsulePenetration(capsule, other, out var normal, out var depth, out var point);
        if (-depth > margin) return;
        for (var i = start; i < into.Count; i++)
        {
            if (Vector3.DistanceSquared(into[i].Point, point) < 1e-4f) return;
        }
        into.Add(new ContactPoint(point, normal, -depth));
    }
}
