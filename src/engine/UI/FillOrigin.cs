namespace FiveDays.Engine;

/// <summary>
/// The edge a fill starts from. A horizontal fill starts at the right edge for
/// <see cref="Right"/> and at the left otherwise; a vertical fill at the top for <see cref="Top"/>
/// and at the bottom otherwise; a radial fill sweeps clockwise from the middle of the given edge.
/// </summary>
public enum FillOrigin { Bottom, Top, Left, Right }
