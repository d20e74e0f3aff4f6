using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// The part of the screen a portal covers: its corners in clip space, clipped against a plane just
/// in front of the eye (corners behind it would project mirrored), then bounded.
/// </summary>
internal static class PortalProjection
{
    private const float NearW = 1e-3f;

    public static NdcRect Of(VisibilityPortal portal, Matrix4x4 viewProjection)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        portal.Corners(corners);
        Span<Vector4> clip = stackalloc Vector4[4];
        for (var i = 0; i < 4; i++) clip[i] = Vector4.Transform(new Vector4(corners[i], 1f), viewProjection);

        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        void Add(Vector4 point)
        {
            var ndc = new Vector2(point.X, point.Y) / point.W;
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }
        for (var i = 0; i < 4; i++)
        {
            var a = clip[i];
            var b = clip[(i + 1) % 4];
            if (a.W >= NearW) Add(a);
            // Where an edge crosses the plane, the crossing is a corner of the clipped outline.
            if ((a.W >= NearW) != (b.W >= NearW)) Add(Vector4.Lerp(a, b, (NearW - a.W) / (b.W - a.W)));
        }
        return min.X <= max.X ? new NdcRect(min.X, min.Y, max.X, max.Y) : NdcRect.Empty;
    }
}
