/*
 * Turns the opening characters of a floor plan into gaps measured in world coordinates. Find scans
 * the grid row by row; at an opening cell not yet seen, Flood gathers the touching cells of the
 * same character into a bounding rectangle, and Measure turns that into an Opening. The seen grid
 * is shared by the scan and the floods, so a gap is reported once.
 */
using System.Numerics;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>Finds the openings of a floor plan: each run of one opening character is one gap.</summary>
public static class OpeningFinder
{
    public static List<Opening> Find(StoreyPlan plan)
    {
        var seen = new bool[plan.Cols, plan.Rows];
        var openings = new List<Opening>();
        for (var row = 0; row < plan.Rows; row++)
        {
            for (var col = 0; col < plan.Cols; col++)
            {
                if (seen[col, row] || plan.KindAt(col, row) != CellKind.Opening) continue;
                openings.Add(Measure(plan, Flood(plan, col, row, seen)));
            }
        }
        return openings;
    }

    /// <summary>
    /// Cells join by character, so two different letters side by side stay two openings. A cell is
    /// marked when pushed, not when popped, or several neighbours could push it.
    /// </summary>
    private static CellRect Flood(StoreyPlan plan, int col, int row, bool[,] seen)
    {
        var c = plan.At(col, row);
        int minCol = col, maxCol = col, minRow = row, maxRow = row;
        var open = new Stack<(int Col, int Row)>();
        open.Push((col, row));
        seen[col, row] = true;
        while (open.Count > 0)
        {
            var (cc, rr) = open.Pop();
            minCol = Math.Min(minCol, cc);
            maxCol = Math.Max(maxCol, cc);
            minRow = Math.Min(minRow, rr);
            maxRow = Math.Max(maxRow, rr);
            foreach (var (dc, dr) in StoreyPlan.Neighbours)
            {
                int nc = cc + dc, nr = rr + dr;
                if (nc < 0 || nr < 0 || nc >= plan.Cols || nr >= plan.Rows || seen[nc, nr] || plan.At(nc, nr) != c) continue;
                seen[nc, nr] = true;
                open.Push((nc, nr));
            }
        }
        return new CellRect(minCol, minRow, maxCol - minCol + 1, maxRow - minRow + 1);
    }

    private static Opening Measure(StoreyPlan plan, CellRect rect)
    {
        var c = plan.At(rect.Col, rect.Row);
        var named = plan.Named(c);
        var kind = named?.Kind ?? (c == StoreyPlan.WindowChar ? OpeningKind.Window : OpeningKind.Doorway);
        // The longer side gives the wall's direction: a gap of 4 columns by 2 rows runs along X, 4
        // cells wide and 2 deep. A square gap counts as along X.
        var alongX = rect.Cols >= rect.Rows;
        var west = plan.CellWest(rect.Col);
        var east = plan.CellWest(rect.Col + rect.Cols);
        var north = plan.CellNorth(rect.Row);
        var south = plan.CellNorth(rect.Row + rect.Rows);
        var floor = plan.FloorY + (plan.RoomAt(rect.Col, rect.Row)?.FloorOffset ?? 0f);
        var center = new Vector3((west + east) / 2f, floor, (north + south) / 2f);
        var width = alongX ? east - west : north - south;
        var depth = alongX ? north - south : east - west;
        return new Opening(named?.Name, kind, center, width, depth, alongX);
    }
}
