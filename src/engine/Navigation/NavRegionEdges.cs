/*
 * Turns the four sides of a region's rectangle into portals. FindPortals has EdgeCells list the
 * cells along a side, asks Across which region lies beyond each, and merges equal neighbours into
 * runs. NavRegions.Split calls it only after all new regions have been grown and their ids put in
 * the fresh set, since RegionOf and that set must be complete by then.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Finds the portals of a region: each side of its rectangle is walked cell by cell, and every run
/// of cells that leads into the same neighbouring region becomes one portal.
/// </summary>
internal static class NavRegionEdges
{
    /// <summary>Portals of a new region; old neighbours get the way back, new ones find it themselves.</summary>
    public static void FindPortals(NavGrid grid, NavRegions regions, NavRegion region, HashSet<int> fresh)
    {
        var cs = grid.CellSize;
        var x0 = grid.OriginX + grid.ColumnX(region.Origin) * cs;
        var z0 = grid.OriginZ + grid.ColumnZ(region.Origin) * cs;
        var x1 = x0 + region.Width * cs;
        var z1 = z0 + region.Depth * cs;
        // One buffer serves all four sides, so it takes the length of the longer one; only the
        // first count entries belong to the current side.
        Span<int> edge = stackalloc int[Math.Max(region.Width, region.Depth)];
        for (var dir = 0; dir < 4; dir++)
        {
            var alongX = dir is NavGrid.North or NavGrid.South;
            var count = EdgeCells(grid, region, dir, edge);
            var runStart = 0;
            // Goes one step past the last cell so that the final run is closed too. Neighbours 5,
            // 5, -1, 7 give a portal to 5 from cell border 0 to 2 and one to 7 from 3 to 4; the -1
            // run gives none.
            for (var i = 1; i <= count; i++)
            {
                var neighbour = Across(grid, regions, edge[runStart], dir);
                if (i < count && Across(grid, regions, edge[i], dir) == neighbour) continue;
                if (neighbour >= 0)
                {
                    Vector2 a, b;
                    if (alongX)
                    {
                        var z = dir == NavGrid.North ? z1 : z0;
                        a = new Vector2(x0 + runStart * cs, z);
                        b = new Vector2(x0 + i * cs, z);
                    }
                    else
                    {
                        var x = dir == NavGrid.East ? x1 : x0;
                        a = new Vector2(x, z0 + runStart * cs);
                        b = new Vector2(x, z0 + i * cs);
                    }
                    var height = (grid.Height[edge[runStart]] + regions[neighbour].Height) * 0.5f;
                    region.Portals.Add(new NavPortal(neighbour, a, b, dir, height));
                    // A fresh neighbour gets its own FindPortals call, so adding the way back here
                    // would give it the same portal twice. Opposite directions are two apart,
                    // hence (dir + 2) % 4.
                    if (!fresh.Contains(neighbour))
                        regions[neighbour].Portals.Add(new NavPortal(region.Id, a, b, (dir + 2) % 4, height));
                }
                runStart = i;
            }
        }
    }

    /// <summary>
    /// The region id beyond that side of the cell, or -1 when there is no link or the linked span
    /// is in no region.
    /// </summary>
    private static int Across(NavGrid grid, NavRegions regions, int s, int dir)
    {
        var n = grid.Link(s, dir);
        return n >= 0 ? regions.RegionOf[n] : -1;
    }

    // The cells along one side, in increasing x or z.
    private static int EdgeCells(NavGrid grid, NavRegion region, int dir, Span<int> into)
    {
        var count = 0;
        var s = region.Origin;
        switch (dir)
        {
            case NavGrid.South:
            case NavGrid.North:
                if (dir == NavGrid.North)
                {
                    for (var z = 1; z < region.Depth; z++) s = grid.Link(s, NavGrid.North);
                }
                for (var x = 0; x < region.Width; x++)
                {
                    into[count++] = s;
                    if (x < region.Width - 1) s = grid.Link(s, NavGrid.East);
                }
                break;
            default:
                if (dir == NavGrid.East)
                {
                    for (var x = 1; x < region.Width; x++) s = grid.Link(s, NavGrid.East);
                }
                for (var z = 0; z < region.Depth; z++)
                {
                    into[count++] = s;
                    if (z < region.Depth - 1) s = grid.Link(s, NavGrid.North);
                }
                break;
        }
        return count;
    }
}
