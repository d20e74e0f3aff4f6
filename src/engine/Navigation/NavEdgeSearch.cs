/*
 * Measures every closed side met on a walk outward from the start cell and keeps the nearest as
 * the hit. Find runs the walk, Side gives a cell side as a segment, and ClosestOnSegment gives the
 * point on it. The queue and visit marks are reused between calls, so an instance serves one
 * search at a time.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Finds the nearest boundary of the walkable area: a breadth-first walk over connected open cells
/// from the start, checking each cell side that leads nowhere walkable, until no unvisited cell can
/// be nearer than the best side found.
/// </summary>
internal sealed class NavEdgeSearch
{
    private readonly Queue<int> _queue = new();
    /// <summary>
    /// A cell is visited only if its entry equals the current stamp, so raising the stamp forgets
    /// the last search without clearing.
    /// </summary>
    private int[] _visited = [];
    private int _stamp;

    public bool Find(NavGrid grid, int start, Vector3 point, int areaMask, out NavHit hit)
    {
        if (_visited.Length < grid.SpanCount) _visited = new int[grid.SpanCount];
        var stamp = ++_stamp;
        _queue.Clear();
        _queue.Enqueue(start);
        _visited[start] = stamp;
        var p = new Vector2(point.X, point.Z);
        var best = float.PositiveInfinity;
        hit = default;
        // A cell's corner is about 0.707 of a cell from its centre, so with 0.75 no side of a
        // skipped cell can beat the best.
        var reach = grid.CellSize * 0.75f;
        while (_queue.Count > 0)
        {
            var s = _queue.Dequeue();
            var center = grid.Center(s);
            if (Vector2.Distance(new Vector2(center.X, center.Z), p) - reach > best) continue;
            for (var dir = 0; dir < 4; dir++)
            {
                var n = grid.Link(s, dir);
                // A linked cell that is carved or outside the mask counts as an edge too.
                if (n >= 0 && grid.IsWalkable(n, areaMask))
                {
                    if (_visited[n] == stamp) continue;
                    _visited[n] = stamp;
                    _queue.Enqueue(n);
                    continue;
                }
                var (a, b) = Side(grid, center, dir);
                var onEdge = ClosestOnSegment(p, a, b);
                var distance = Vector2.Distance(p, onEdge);
                if (distance >= best) continue;
                best = distance;
                var normal = new Vector3(-NavGrid.DirX(dir), 0f, -NavGrid.DirZ(dir));
                hit = new NavHit(new Vector3(onEdge.X, grid.Height[s], onEdge.Y), normal, distance, grid.Area[s]);
            }
        }
        return !float.IsPositiveInfinity(best);
    }

    private static (Vector2, Vector2) Side(NavGrid grid, Vector3 center, int dir)
    {
        var h = grid.CellSize * 0.5f;
        var c = new Vector2(center.X, center.Z);
        var outward = new Vector2(NavGrid.DirX(dir), NavGrid.DirZ(dir)) * h;
        // A quarter turn of outward: the east side of a 0.25 cell centred on (0.125, 0.125) runs
        // from (0.25, 0) to (0.25, 0.25).
        var along = new Vector2(-outward.Y, outward.X);
        return (c + outward - along, c + outward + along);
    }

    private static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return a + ab * t;
    }
}
