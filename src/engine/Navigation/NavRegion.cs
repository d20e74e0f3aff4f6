namespace FiveDays.Engine;

/// <summary>
/// A rectangle of connected walkable cells of one area and (nearly) one height, with the portals
/// to the regions around it. Paths are planned region to region, then pulled straight through the portals.
/// Regions are reused when carving splits the cells again, so opening a door allocates nothing.
/// </summary>
internal sealed class NavRegion
{
    public int Id { get; private set; }

    /// <summary>The span in the rectangle's south-west corner; the others follow by east and north links.</summary>
    public int Origin { get; private set; }

    public int Width { get; private set; }
    public int Depth { get; private set; }
    public float Height { get; private set; }
    public byte Area { get; private set; }
    public List<NavPortal> Portals { get; } = [];

    /// <summary>Makes this the rectangle given, with no portals yet.</summary>
    public NavRegion Cover(int id, int origin, int width, int depth, float height, byte area)
    {
        Id = id;
        Origin = origin;
        Width = width;
        Depth = depth;
        Height = height;
        Area = area;
        Portals.Clear();
        return this;
    }
}
