/*
 * Each pass classifies the cells of a StoreyPlan, has RectMerger join matching cells into
 * rectangles, and turns each rectangle into a box under one root object. Floors and ceilings go
 * through the local Merge, which drops cells cut by the house's wells; walls and railings call
 * RectMerger directly, so wells don't affect them. Extent is the one place where grid cells become
 * world bounds. The lining and opening builders then receive the same root.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Turns one storey's grid into its static shell: floor slabs (named and tagged per room), ceiling
/// slabs, walls and railings, with holes left where stairs and ladders pass through.
/// </summary>
public static class StoreyBuilder
{
    public static GameObject Build(HouseBuild house, StoreyPlan plan)
    {
        var root = house.Group(plan.Name);
        BuildFloors(house, plan, root);
        BuildCeilings(house, plan, root);
        BuildWalls(house, plan, root);
        BuildRailings(house, plan, root);
        LiningBuilder.Build(house, plan, root);
        OpeningBuilder.Build(house, plan, root);
        return root;
    }

    private static void BuildFloors(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        var styles = new List<RoomStyle>();
        for (var row = 0; row < plan.Rows; row++)
        {
            for (var col = 0; col < plan.Cols; col++)
            {
                // RoomAt also answers for openings, so a doorway cell is floored with the
                // adjoining room's style. Cells without a room add nothing.
                if (plan.RoomAt(col, row) is { } style && !styles.Contains(style)) styles.Add(style);
            }
        }
        foreach (var style in styles)
        {
            // Tops differ by room while the bottom is the storey's shared SlabBottom, so a sunken
            // room beside a higher one leaves no gap between their slabs.
            var top = plan.FloorY + style.FloorOffset;
            foreach (var rect in Merge(house, plan, top, (col, row) => plan.RoomAt(col, row) == style))
            {
                var slab = Slab(house, plan, root, style.FloorName, rect, plan.SlabBottom, top, house.Finishes[style.Floor]);
                slab.Tag = style.FloorTag;
                slab.AddComponent<NavSurface>().Area = style.WalkArea;
            }
        }
    }

    private static void BuildCeilings(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        // One pass per distinct height, because a merged rectangle becomes a single flat slab. The
        // exact float comparison below works since both sides come from CeilingHeightAt.
        foreach (var height in CeilingHeights(plan))
        {
            var bottom = plan.FloorY + height;
            var top = bottom + HouseLevels.SlabThickness;
            foreach (var rect in Merge(house, plan, top, (col, row) => CeilingHeightAt(plan, col, row) == height))
            {
                Slab(house, plan, root, "Ceiling", rect, bottom, top, house.Finishes[Finish.Ceiling]);
            }
        }
    }

    private static void BuildWalls(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        var material = house.Finishes[plan.WallFinish];
        var rects = RectMerger.Merge(plan.Cols, plan.Rows, (col, row) => plan.KindAt(col, row) == CellKind.Wall);
        foreach (var rect in rects)
        {
            // Floor slabs skip wall cells, so the wall itself reaches down to SlabBottom.
            Slab(house, plan, root, "Wall", rect, plan.SlabBottom, plan.FloorY + plan.WallHeight, material);
        }
    }

    private static void BuildRailings(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        var rects = RectMerger.Merge(plan.Cols, plan.Rows, (col, row) => plan.KindAt(col, row) == CellKind.Railing);
        foreach (var rect in rects)
        {
            var (min, max) = Extent(plan, rect, plan.FloorY, plan.FloorY + HouseLevels.RailingHeight);
            Railing.Build(root, house.Finishes[Finish.DarkWood], min, max);
        }
    }

    /// <summary>Ceiling height over a cell: its room's, or the walls' where a wall touches an indoor room; 0 for none.</summary>
    private static float CeilingHeightAt(StoreyPlan plan, int col, int row)
    {
        switch (plan.KindAt(col, row))
        {
            case CellKind.Room:
            case CellKind.Opening:
                return plan.RoomAt(col, row) is { Outdoor: false } style ? style.CeilingHeight : 0f;
            case CellKind.Wall:
                // The diagonals count too: a room's corner wall cell touches it only diagonally
                // and would otherwise leave a hole in the ceiling. Neighbours beyond the grid read
                // as empty.
                for (var dr = -1; dr <= 1; dr++)
                {
                    for (var dc = -1; dc <= 1; dc++)
                    {
                        if (plan.KindAt(col + dc, row + dr) is CellKind.Room or CellKind.Opening
                            && plan.RoomAt(col + dc, row + dr) is { Outdoor: false }) return plan.WallHeight;
                    }
                }
                return 0f;
            default:
                return 0f;
        }
    }

    private static List<float> CeilingHeights(StoreyPlan plan)
    {
        var heights = new List<float>();
        for (var row = 0; row < plan.Rows; row++)
        {
            for (var col = 0; col < plan.Cols; col++)
            {
                var height = CeilingHeightAt(plan, col, row);
                if (height > 0f && !heights.Contains(height)) heights.Add(height);
            }
        }
        return heights;
    }

    /// <summary>Merges cells into rectangles, leaving out those a stair or ladder well opens at this height.</summary>
    private static List<CellRect> Merge(HouseBuild house, StoreyPlan plan, float slabTop, Func<int, int, bool> include)
    {
        var wells = house.Plan.Wells;
        return RectMerger.Merge(plan.Cols, plan.Rows, (col, row) =>
        {
            if (!include(col, row)) return false;
            var center = plan.CellCenter(col, row);
            // A cell is kept or dropped whole by its centre, so holes follow the 0.5 m grid. The
            // centre's Y is world Z.
            return !wells.Any(w => w.Cuts(slabTop, center.X, center.Y));
        });
    }

    private static GameObject Slab(HouseBuild house, StoreyPlan plan, GameObject root, string name, CellRect rect,
        float bottom, float top, Material material)
    {
        var (min, max) = Extent(plan, rect, bottom, top);
        return Blocks.Box(root, name, (min + max) / 2f, max - min, material);
    }

    /// <summary>
    /// Z falls as rows grow, so the smaller Z comes from the edge past the last row. With West 0
    /// and North 10, a rectangle at column 2, row 3, 4 columns by 2 rows, spans X 1 to 3 and Z 7.5
    /// to 8.5.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Extent(StoreyPlan plan, CellRect rect, float bottom, float top) =>
        (new Vector3(plan.CellWest(rect.Col), bottom, plan.CellNorth(rect.Row + rect.Rows)),
         new Vector3(plan.CellWest(rect.Col + rect.Cols), top, plan.CellNorth(rect.Row)));
}
