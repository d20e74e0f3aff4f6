/*
 * Turns the navigation state into coloured line segments in world space. Collect appends to the
 * caller's list without clearing it, in three passes: region rectangles through AddRectangle, a
 * cross on each open cell that is carved, then the rest of the path of each agent that has one.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Lines for the desktop's navigation overlay: the outline of every walkable region (cells grouped
/// into rectangles), cells closed by carving obstacles, and each agent's remaining path. It reads,
/// it changes nothing.
/// </summary>
public static class NavigationDebug
{
    public static readonly Color RegionColour = new(0.2f, 0.6f, 1f);
    public static readonly Color CarvedColour = new(1f, 0.25f, 0.2f);
    public static readonly Color PathColour = new(1f, 0.95f, 0.2f);

    // Lifted a little so the lines are not hidden in the floor they lie on.
    private const float Lift = 0.03f;

    public static void Collect(World world, List<DebugLine> into)
    {
        var navigation = world.Navigation;
        var grid = navigation.Grid;
        var regions = navigation.Regions;
        // Both are null until a bake has produced a grid, and again after the navigation world is
        // cleared.
        if (grid is null || regions is null) return;
        var cs = grid.CellSize;
        foreach (var region in regions.All)
        {
            // A removed region leaves a null slot in the list until its id is reused.
            if (region is null) continue;
            var x0 = grid.OriginX + grid.ColumnX(region.Origin) * cs;
            var z0 = grid.OriginZ + grid.ColumnZ(region.Origin) * cs;
            AddRectangle(x0, z0, region.Width * cs, region.Depth * cs, region.Height + Lift, RegionColour, into);
        }
        for (var s = 0; s < grid.SpanCount; s++)
        {
            if (grid.Carved[s] == 0 || !grid.Open[s]) continue;
            var c = grid.Center(s) + new Vector3(0f, Lift, 0f);
            // Arms of 0.4 cells keep the cross inside its cell: at a cell size of 0.5 it reaches
            // 0.2 from the centre along x and z.
            var h = cs * 0.4f;
            into.Add(new DebugLine(c + new Vector3(-h, 0f, -h), c + new Vector3(h, 0f, h), CarvedColour));
            into.Add(new DebugLine(c + new Vector3(-h, 0f, h), c + new Vector3(h, 0f, -h), CarvedColour));
        }
        // Twice the lift, 0.06, puts paths above region outlines drawn at the same height.
        var lift = new Vector3(0f, Lift * 2f, 0f);
        foreach (var agent in navigation.Agents)
        {
            if (!agent.HasPath) continue;
            var corners = agent.PathCorners;
            // Starts at the agent and skips corners before NextCorner, so just the part still to
            // walk is drawn.
            var from = agent.Position;
            for (var i = agent.NextCorner; i < corners.Count; i++)
            {
                into.Add(new DebugLine(from + lift, corners[i] + lift, PathColour));
                from = corners[i];
            }
        }
    }

    private static void AddRectangle(float x, float z, float width, float depth, float y, Color colour, List<DebugLine> into)
    {
        var a = new Vector3(x, y, z);
        var b = new Vector3(x + width, y, z);
        var c = new Vector3(x + width, y, z + depth);
        var d = new Vector3(x, y, z + depth);
        into.Add(new DebugLine(a, b, colour));
        into.Add(new DebugLine(b, c, colour));
        into.Add(new DebugLine(c, d, colour));
        into.Add(new DebugLine(d, a, colour));
    }
}
