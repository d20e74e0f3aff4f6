using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Texture coordinates in metres for <see cref="TextureMapping.PerMetre"/>: each vertex is projected
/// on the face plane its normal points most along (sides: along and up; floors and ceilings: x and
/// z), measured on the mesh's own axes from its lowest corner and stretched by the object's scale,
/// so a repeat is always a metre however the object is sized.
/// </summary>
internal static class MetricUvs
{
    public static Vector2 At(Vector3 localPosition, Vector3 localNormal, Bounds meshBounds, Vector3 scale)
    {
        var p = (localPosition - meshBounds.Min) * scale;
        // The scaled surface's normal leans like n / scale; multiplying by the other two axes' scales
        // gives the same direction without dividing by a zero scale.
        var lean = Vector3.Abs(localNormal * new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y));
        if (lean.X >= lean.Y && lean.X >= lean.Z) return new Vector2(p.Z, p.Y);
        if (lean.Y >= lean.Z) return new Vector2(p.X, p.Z);
        return new Vector2(p.X, p.Y);
    }
}
