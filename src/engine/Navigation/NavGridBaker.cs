/*
 * Turns the gathered shapes into a NavGrid in a fixed order of passes, started by Bake. Rasterise
 * yields spans sorted by column and height, which Bake packs into flat arrays that the grid then
 * shares. CloseBlocked, Link, Erode and Relabel change those arrays in place, each relying on the
 * passes before it: links join only spans left open by the blockers, and erosion measures from
 * missing links. Erosion closes spans without cutting their links, so a reader that follows a link
 * must still check that the target is walkable.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Bakes the walkable grid: drops a ray down each column onto every walkable surface to find the
/// levels there, closes spans without head room (a static solid collider between a step's height
/// and the agent's height above the ground), links spans of neighbouring columns whose heights are
/// within a step, then erodes the open area by the agent's radius so agents keep clear of walls and
/// drops.
/// </summary>
internal static class NavGridBaker
{
    /// <summary>
    /// Blockers are sorted into squares of 8 by 8 columns, so a span is tested only against those
    /// near it.
    /// </summary>
    private const int BucketCells = 8;

    /// <summary>
    /// Returns null when there are no surfaces, whatever blockers or area boxes exist. The surfaces
    /// alone set the grid's extent.
    /// </summary>
    public static NavGrid? Bake(NavBakeSources sources, NavBakeSettings settings)
    {
        if (sources.Surfaces.Count == 0) return null;
        var cs = settings.CellSize;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var (shape, _) in sources.Surfaces)
        {
            min = Vector2.Min(min, new Vector2(shape.Bounds.Min.X, shape.Bounds.Min.Z));
            max = Vector2.Max(max, new Vector2(shape.Bounds.Max.X, shape.Bounds.Max.Z));
        }
        // The Y of these vectors holds world Z. A surface 10 wide with 0.25 cells gives 40
        // columns, and a surface without width still gets one.
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cs));
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cs));
        // The product is taken as a long, so a huge grid is refused here instead of overflowing
        // int.
        if ((long)width * depth > 16_000_000) throw new InvalidOperationException("Walkable area too large for the cell size.");

        var spans = Rasterise(sources, settings, min, width, depth);
        var columnStart = new int[width * depth + 1];
        var height = new float[spans.Count];
        var area = new byte[spans.Count];
        for (var i = 0; i < spans.Count; i++)
        {
            // Counts go one slot late so that the running sum below turns them into start indices.
            // Columns with 1, 0 and 2 spans give 0, 1, 0, 2 and then 0, 1, 1, 3, where equal
            // neighbours mean an empty column.
            columnStart[spans[i].Column + 1]++;
            height[i] = spans[i].Height;
            area[i] = spans[i].Area;
        }
        for (var c = 0; c < width * depth; c++) columnStart[c + 1] += columnStart[c];

        var open = new bool[spans.Count];
        var links = new int[spans.Count * 4];
        // The constructor reads columnStart at once, so the sums must be finished. The other
        // arrays are kept by reference and filled afterwards.
        var grid = new NavGrid(min.X, min.Y, cs, width, depth, columnStart, height, area, links, open);
        Array.Fill(open, true);
        CloseBlocked(grid, sources.Blockers, settings);
        Link(grid, links, settings.StepHeight);
        Erode(grid, settings.AgentRadius);
        Relabel(grid, sources.AreaBoxes);
        return grid;
    }

    private readonly record struct Span(int Column, float Height, byte Area);

    private static List<Span> Rasterise(NavBakeSources sources, NavBakeSettings settings, Vector2 min, int width, int depth)
    {
        var cs = settings.CellSize;
        // The small allowance keeps a surface lying exactly at the steepest slope from being lost
        // to rounding.
        var walkable = MathF.Cos(settings.MaxSlope * Rotation3.Deg2Rad) - 1e-4f;
        var found = new List<Span>();
        foreach (var (shape, area) in sources.Surfaces)
        {
            var b = shape.Bounds;
            var x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - min.X) / cs));
            // A bound exactly on the far edge of the grid falls one column outside, hence the
            // clamp.
            var x1 = Math.Min(width - 1, (int)MathF.Floor((b.Max.X - min.X) / cs));
            var z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - min.Y) / cs));
            var z1 = Math.Min(depth - 1, (int)MathF.Floor((b.Max.Z - min.Y) / cs));
            // The ray starts 0.01 above the shape and ends 0.01 below it, so a shape with no
            // thickness can still be hit. Each shape gives at most one span per column.
            var top = b.Max.Y + 0.01f;
            var reach = b.Max.Y - b.Min.Y + 0.02f;
            for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
            {
                var origin = new Vector3(min.X + (x + 0.5f) * cs, top, min.Y + (z + 0.5f) * cs);
                if (!RayTests.Ray(shape, origin, -Vector3.UnitY, reach, out var distance, out var normal) || normal.Y < walkable)
                    continue;
                // Rounded to a tenth of a millimetre so a floor at 3 reads 3, not 3 plus the ray's rounding.
                found.Add(new Span(z * width + x, MathF.Round((top - distance) * 10000f) / 10000f, area));
            }
        }
        // Merging compares neighbours in this list, and the column starts and the erosion passes
        // rely on the same order.
        found.Sort(static (a, b) => a.Column != b.Column ? a.Column.CompareTo(b.Column) : a.Height.CompareTo(b.Height));

        // Surfaces closer than a step in one column are one level (a rug on a floor): keep the top.
        var merged = new List<Span>(found.Count);
        foreach (var span in found)
        {
            // The gap is measured from the last top kept, not from the lowest surface. With a step
            // of 0.4, heights 0, 0.02 and 3 leave 0.02 and 3, while 0, 0.3 and 0.6 collapse into
            // 0.6.
            if (merged.Count > 0 && merged[^1].Column == span.Column && span.Height - merged[^1].Height <= settings.StepHeight)
                merged[^1] = span;
            else
                merged.Add(span);
        }
        return merged;
    }

    private static void CloseBlocked(NavGrid grid, List<WorldShape> blockers, NavBakeSettings settings)
    {
        // Rounds up so that a partly filled last bucket exists: 41 columns need 6 buckets.
        var bucketsX = (grid.Width + BucketCells - 1) / BucketCells;
        var bucketsZ = (grid.Depth + BucketCells - 1) / BucketCells;
        var buckets = new List<int>?[bucketsX * bucketsZ];
        for (var i = 0; i < blockers.Count; i++)
        {
            var b = blockers[i].Bounds;
            var bx0 = Math.Max(0, grid.ColumnAt(b.Min.X) / BucketCells);
            var bx1 = Math.Min(bucketsX - 1, grid.ColumnAt(b.Max.X) / BucketCells);
            var bz0 = Math.Max(0, grid.RowAt(b.Min.Z) / BucketCells);
            var bz1 = Math.Min(bucketsZ - 1, grid.RowAt(b.Max.Z) / BucketCells);
            for (var bz = bz0; bz <= bz1; bz++)
            for (var bx = bx0; bx <= bx1; bx++)
                (buckets[bz * bucketsX + bx] ??= []).Add(i);
        }

        var cs = grid.CellSize;
        // The box spans from step height to agent height above the ground, by default 0.4 to 2, so
        // lower obstacles do not close the span. It is one cell wide and needs only its own
        // bucket; the agent's radius is left to Erode.
        var half = new Vector3(cs * 0.5f, (settings.AgentHeight - settings.StepHeight) * 0.5f, cs * 0.5f);
        for (var s = 0; s < grid.SpanCount; s++)
        {
            var list = buckets[grid.ColumnZ(s) / BucketCells * bucketsX + grid.ColumnX(s) / BucketCells];
            if (list is null) continue;
            var clearance = WorldShape.Box(
                grid.Center(s) + new Vector3(0f, (settings.AgentHeight + settings.StepHeight) * 0.5f, 0f), Quaternion.Identity, half);
            foreach (var i in list)
            {
                if (!ShapeOverlap.Overlaps(clearance, blockers[i])) continue;
                grid.Open[s] = false;
                break;
            }
        }
    }

    private static void Link(NavGrid grid, int[] links, float stepHeight)
    {
        for (var s = 0; s < grid.SpanCount; s++)
        {
            for (var dir = 0; dir < 4; dir++)
            {
                // Closed spans keep -1 on all four sides, which Erode reads as an edge.
                links[s * 4 + dir] = -1;
                if (!grid.Open[s]) continue;
                var x = grid.ColumnX(s) + NavGrid.DirX(dir);
                var z = grid.ColumnZ(s) + NavGrid.DirZ(dir);
                if (!grid.InGrid(x, z)) continue;
                // The limit shrinks to the best rise so far, so the nearest level wins. A link may
                // have none back: with a step of 0.4, a span at 0 links to one at 0.3, which
                // itself links to 0.5 in the first column.
                var best = stepHeight;
                for (var t = grid.FirstSpan(x, z); t < grid.EndSpan(x, z); t++)
                {
                    var rise = MathF.Abs(grid.Height[t] - grid.Height[s]);
                    if (!grid.Open[t] || rise > best) continue;
                    best = rise;
                    links[s * 4 + dir] = t;
                }
            }
        }
    }

    // A two-pass chamfer distance (2 per straight step, 3 per diagonal) from the open area's edge.
    private static void Erode(NavGrid grid, float radius)
    {
        var distance = new int[grid.SpanCount];
        for (var s = 0; s < grid.SpanCount; s++)
        {
            var edge = false;
            for (var dir = 0; dir < 4; dir++) edge |= grid.Link(s, dir) < 0;
            // Half of the largest int stands for "not reached yet" and leaves room to add 2 or 3
            // without overflow.
            distance[s] = grid.Open[s] && !edge ? int.MaxValue / 2 : 0;
        }
        // Spans are numbered west to east, then south to north, so this pass finds its west and
        // south neighbours done. The pass below mirrors it.
        for (var s = 0; s < grid.SpanCount; s++) Relax(grid, distance, s, NavGrid.West, NavGrid.South, NavGrid.East);
        for (var s = grid.SpanCount - 1; s >= 0; s--) Relax(grid, distance, s, NavGrid.East, NavGrid.North, NavGrid.West);

        for (var s = 0; s < grid.SpanCount; s++)
        {
            // Distances are in half cells, and an edge cell's centre is half a cell inside. With
            // 0.25 cells and a radius of 0.4, distance 2 gives 0.375 and closes, while 3 gives 0.5
            // and stays open.
            if (grid.Open[s] && (distance[s] * 0.5f + 0.5f) * grid.CellSize < radius - 1e-4f) grid.Open[s] = false;
        }
    }

    // Pulls in the distance from the already visited side: along `a` and `b`, and the two diagonals beyond `b`.
    private static void Relax(NavGrid grid, int[] distance, int s, int a, int b, int opposite)
    {
        if (distance[s] == 0) return;
        var na = grid.Link(s, a);
        var nb = grid.Link(s, b);
        if (na >= 0) distance[s] = Math.Min(distance[s], distance[na] + 2);
        if (nb < 0) return;
        distance[s] = Math.Min(distance[s], distance[nb] + 2);
        // Spans have no diagonal links, so the diagonals are reached through the neighbour at b.
        var d1 = grid.Link(nb, a);
        var d2 = grid.Link(nb, opposite);
        if (d1 >= 0) distance[s] = Math.Min(distance[s], distance[d1] + 3);
        if (d2 >= 0) distance[s] = Math.Min(distance[s], distance[d2] + 3);
    }

    /// <summary>
    /// Only the span's centre is tested, in the box's own space, so turned boxes work and height
    /// counts. Where boxes overlap, the later one in the list wins.
    /// </summary>
    private static void Relabel(NavGrid grid, List<(WorldShape Box, byte Area)> boxes)
    {
        foreach (var (box, area) in boxes)
        {
            for (var s = 0; s < grid.SpanCount; s++)
            {
                var p = box.ToLocal(grid.Center(s));
                var h = box.HalfExtents;
                if (MathF.Abs(p.X) <= h.X && MathF.Abs(p.Y) <= h.Y && MathF.Abs(p.Z) <= h.Z) grid.Area[s] = area;
            }
        }
    }
}
