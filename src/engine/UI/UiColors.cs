/*
 * Shared palette that UiFactory reads while it builds controls, so one edit here can recolour
 * several kinds at once.
 */
namespace FiveDays.Engine;

/// <summary>The interface's few colours: off-white text on dark, translucent panels.</summary>
public static class UiColors
{
    public static readonly Color Text = new(0.92f, 0.9f, 0.86f);
    public static readonly Color Panel = new(0.08f, 0.08f, 0.09f, 0.85f);
    public static readonly Color Control = new(0.16f, 0.16f, 0.17f, 0.95f);
    public static readonly Color Chosen = new(0.3f, 0.28f, 0.24f);
    public static readonly Color Mark = new(0.85f, 0.8f, 0.68f);
    public static readonly Color Track = new(0.05f, 0.05f, 0.06f, 0.9f);
    /// <summary>
    /// A stick's pad and knob share this tint, so only their overlapping translucency sets the knob
    /// apart.
    /// </summary>
    public static readonly Color TouchControl = new(1f, 1f, 1f, 0.3f);
}
