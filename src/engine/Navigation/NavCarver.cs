using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Keeps the grid's carve counts in step with the carving obstacles: an obstacle that moved, was
/// edited, switched off or lost its carving gives back its old cells and takes its new ones, and
/// the regions around every cell that changed are split again.
/// </summary>
internal sealed class NavCarver
{
    private readonly HashSet<int> _changed = [];

    public bool Update(NavGrid grid, NavRegions regions, List<NavMeshObstacle> obstacles, List<NavMeshObstacle> released,
        NavBakeSettings settings)
    {
        foreach (var o in released) Release(grid, o);
        released.Clear();
        foreach (var o in obstacles)
        {
            var version = o.Transform.Version;
            if (!o.Edited && version == o.CarvedAtVersion) continue;
            o.Edited = false;
            o.CarvedAtVersion = version;
            Release(grid, o);
            if (o.Carving) Carve(grid, o, settings);
        }
        if (_changed.Count == 0) return false;
        regions.Update(_changed);
        _changed.Clear();
        return true;
    }

    private void Release(NavGrid grid, NavMeshObstacle o)
    {
        foreach (var s in o.CarvedSpans)
        {
            grid.Carved[s]--;
            _changed.Add(s);
        }
        o.CarvedSpans.Clear();
    }

    private void Carve(NavGrid grid, NavMeshObstacle o, NavBakeSettings settings)
    {
        var box = o.WorldBox();
        var r = settings.AgentRadius;
        var bounds = box.Bounds.Expanded(r);
        var x0 = Math.Max(0, grid.ColumnAt(bounds.Min.X));
        var x1 = Math.Min(grid.Width - 1, grid.ColumnAt(bounds.Max.X));
        var z0 = Math.Max(0, grid.RowAt(bounds.Min.Z));
        var z1 = Math.Min(grid.Depth - 1, grid.RowAt(bounds.Max.Z));
        var bottom = MathF.Min(r, settings.AgentHeight * 0.5f);
        var top = MathF.Max(bottom, settings.AgentHeight - r);
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        for (var s = grid.FirstSpan(x, z); s < grid.EndSpan(x, z); s++)
        {
            // The agent standing on the cell, as a capsule, must not touch the box.
            var feet = grid.Center(s);
            var body = WorldShape.Capsule(feet + new Vector3(0f, bottom, 0f), feet + new Vector3(0f, top, 0f), r);
            if (!ShapeOverlap.Overlaps(body, box)) continue;
            grid.Carved[s]++;
            o.CarvedSpans.Add(s);
            _changed.Add(s);
        }
    }
}
