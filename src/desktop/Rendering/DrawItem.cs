using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// One thing to draw: a renderer's material slot, or (with no renderer) a merged static chunk by
/// its index. Items sort by <see cref="SortKey"/>, smallest first; being comparable themselves,
/// they sort without the delegate a comparer would cost.
/// </summary>
internal readonly record struct DrawItem(MeshRenderer? Renderer, int Index, float SortKey) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => SortKey.CompareTo(other.SortKey);
}
