using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Where an interface element sits inside its parent's rectangle, in the canvas's reference units
/// (1280×720, scaled to the window). Anchors and pivot are fractions of the parent with (0, 0) at
/// its top left and (1, 1) at its bottom right; Y grows downward, as on the screen. The anchors
/// mark a point or a span of the parent; <see cref="SizeDelta"/> is the element's size when the
/// anchors meet at a point and what is added to the span otherwise; the pivot lands on the
/// anchors' point (or the matching point of the span) moved by <see cref="AnchoredPosition"/>.
/// Children nest: each is laid out in its parent's rectangle. The transform's 3D position,
/// rotation and scale play no part.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Centre;

    public Vector2 AnchorMax { get; set; } = Centre;

    public Vector2 Pivot { get; set; } = Centre;

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The element's rectangle on the screen, in pixels, at the current screen size.</summary>
    public Rect ScreenRect => World.UI.ScreenRectOf(GameObject);

    /// <summary>
    /// Pins the element to one point of its parent: anchors and pivot at <paramref name="anchor"/>,
    /// moved by <paramref name="position"/>, with a fixed <paramref name="size"/>.
    /// </summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Covers the parent's whole rectangle, at any size.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Centre;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>This element's rectangle in pixels inside its parent's, at <paramref name="scale"/> pixels per reference unit.</summary>
    internal Rect Resolve(Rect parent, float scale)
    {
        var anchorMin = parent.Position + AnchorMin * parent.Size;
        var anchorMax = parent.Position + AnchorMax * parent.Size;
        var size = anchorMax - anchorMin + SizeDelta * scale;
        var pivotPoint = anchorMin + (anchorMax - anchorMin) * Pivot + AnchoredPosition * scale;
        var min = pivotPoint - size * Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
