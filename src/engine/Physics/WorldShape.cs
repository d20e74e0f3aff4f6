using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A collider's shape as it stands in the world: an oriented box, or a capsule (a segment with a
/// radius; a sphere is a capsule whose segment is a single point). Every geometric test works on
/// these, so colliders, queries and the character body share one set of routines.
/// </summary>
internal readonly struct WorldShape
{
    public readonly bool IsBox;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfExtents;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;
    public readonly Aabb Bounds;

    private WorldShape(bool isBox, Vector3 center, Quaternion rotation, Vector3 half, Vector3 a, Vector3 b, float radius)
    {
        IsBox = isBox;
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfExtents = half;
        A = a;
        B = b;
        Radius = radius;
        if (isBox)
        {
            var extents = new Vector3(
                MathF.Abs(AxisX.X) * half.X + MathF.Abs(AxisY.X) * half.Y + MathF.Abs(AxisZ.X) * half.Z,
                MathF.Abs(AxisX.Y) * half.X + MathF.Abs(AxisY.Y) * half.Y + MathF.Abs(AxisZ.Y) * half.Z,
                MathF.Abs(AxisX.Z) * half.X + MathF.Abs(AxisY.Z) * half.Y + MathF.Abs(AxisZ.Z) * half.Z);
            Bounds = Aabb.FromCenter(center, extents);
        }
        else
        {
            var r = new Vector3(radius);
            Bounds = new Aabb(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r);
        }
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(true, center, rotation, Vector3.Abs(halfExtents), center, center, 0f);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(false, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, a, b, MathF.Abs(radius));

    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>A world point in the box's own frame (centre at the origin).</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 DirectionToLocal(Vector3 v) => new(Vector3.Dot(v, AxisX), Vector3.Dot(v, AxisY), Vector3.Dot(v, AxisZ));

    public Vector3 ToWorld(Vector3 local) => Center + DirectionToWorld(local);

    public Vector3 DirectionToWorld(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    /// <summary>True when the point lies inside the solid shape (its surface counts as outside).</summary>
    public bool ContainsStrictly(Vector3 point)
    {
        if (!IsBox) return Geometry.DistanceSquaredToSegment(point, A, B) < Radius * Radius;
        var p = ToLocal(point);
        return MathF.Abs(p.X) < HalfExtents.X && MathF.Abs(p.Y) < HalfExtents.Y && MathF.Abs(p.Z) < HalfExtents.Z;
    }
}
