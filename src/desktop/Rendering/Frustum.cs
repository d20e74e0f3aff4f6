using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>The six planes of a view, for throwing away what cannot be seen before it costs a draw.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    /// <summary>Takes the planes from a row-vector view-projection matrix; normals point inward.</summary>
    public void Set(Matrix4x4 m) => Set(m, NdcRect.Full);

    /// <summary>The view narrowed to a rectangle of its screen (what is seen through an opening).</summary>
    public void Set(Matrix4x4 m, NdcRect rect)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes[0] = Normalised(x - rect.X0 * w);
        _planes[1] = Normalised(rect.X1 * w - x);
        _planes[2] = Normalised(y - rect.Y0 * w);
        _planes[3] = Normalised(rect.Y1 * w - y);
        _planes[4] = Normalised(w + z);
        _planes[5] = Normalised(w - z);
    }

    /// <summary>False only when the box lies wholly outside one plane (so it may be wrongly kept, never wrongly dropped).</summary>
    public bool Intersects(Bounds box)
    {
        foreach (var p in _planes)
        {
            var farthest = new Vector3(p.X >= 0f ? box.Max.X : box.Min.X, p.Y >= 0f ? box.Max.Y : box.Min.Y, p.Z >= 0f ? box.Max.Z : box.Min.Z);
            if (p.X * farthest.X + p.Y * farthest.Y + p.Z * farthest.Z + p.W < 0f) return false;
        }
        return true;
    }

    public bool Intersects(Vector3 center, float radius)
    {
        foreach (var p in _planes)
        {
            if (p.X * center.X + p.Y * center.Y + p.Z * center.Z + p.W < -radius) return false;
        }
        return true;
    }

    private static Vector4 Normalised(Vector4 plane)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0f ? plane / length : plane;
    }
}
