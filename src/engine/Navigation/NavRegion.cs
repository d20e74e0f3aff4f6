namespace FiveDays.Engine;

/// <summary>
/// A rectangle of connected walkable cells of one area and (nearly) one height, with the portals
/// to the regions around it. Paths are planned region to region, then pulled straight through the portals.
/// </summary>
internal sealed class NavRegion(int id, int origin, int width, int depth, float height, byte area)
{
    public int Id { get; } = id;

    /// <summary>The span in the rectangle's south-west corner; the others follow by east and north links.</summary>
    public int Origin { get; } = origin;

    public int Width { get; } = width;
    public int Depth { get; } = depth;
    public float Height { get; } = height;
    public byte Area { get; } = area;
    public List<NavPortal> Portals { get; } = [];
}
