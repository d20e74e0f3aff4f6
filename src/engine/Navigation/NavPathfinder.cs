/*
 * Finds a route in three stages, run in order by Find. Search explores regions and records for
 * each the parent and portal it was entered by; BuildCorridor follows the parents back from the
 * region reached; Pull tightens the line through those portals and writes the corners with their
 * heights. The stages pass their results through the instance's buffers, so one instance can
 * compute only one path at a time.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A* over the regions (each entered where the straight line toward the goal crosses its portal),
/// then string pulling through the corridor found, then extra points where the corridor climbs so
/// the path follows stairs. Works in reused buffers: a path allocates nothing once warmed up.
/// </summary>
internal sealed class NavPathfinder
{
    private const float ClimbTolerance = 0.01f;

    private readonly NodeHeap _open = new();
    private readonly List<int> _corridor = [];
    /// <summary>
    /// Entry k joins corridor regions k and k + 1, so there is one fewer than there are regions.
    /// </summary>
    private readonly List<NavPortal> _crossings = [];
    /// <summary>
    /// Indices into _left and _right: 0 is the start, k + 1 is crossing k, and the last is the end.
    /// </summary>
    private readonly List<int> _cornerPortals = [];
    private readonly List<Vector2> _cornerPoints = [];
    private Vector2[] _left = new Vector2[64];
    private Vector2[] _right = new Vector2[64];
    /// <summary>
    /// The arrays from here to _closed are indexed by region and grow together. An entry holds for
    /// this search only where _seen equals the stamp.
    /// </summary>
    private float[] _cost = new float[64];
    private Vector3[] _entry = new Vector3[64];
    private int[] _parent = new int[64];
    private int[] _parentPortal = new int[64];
    private int[] _seen = new int[64];
    private int[] _closed = new int[64];
    private int _stamp;

    /// <summary>
    /// On a partial path the end is replaced by the nearest point in the region reached. The start
    /// region is not tested against the mask; only regions entered from it are.
    /// </summary>
    public NavPathStatus Find(NavRegions regions, int startRegion, Vector3 start, int endRegion, Vector3 end, int areaMask,
        List<Vector3> corners)
    {
        corners.Clear();
        var reached = Search(regions, startRegion, start, endRegion, end, areaMask);
        var status = reached == endRegion ? NavPathStatus.Complete : NavPathStatus.Partial;
        if (status == NavPathStatus.Partial) end = ClosestPoint(regions, regions[reached], end);
        BuildCorridor(reached);
        Pull(regions, start, end, corners);
        return status;
    }

    /// <summary>Returns the goal region, or the reached region whose entry lies nearest the goal.</summary>
    private int Search(NavRegions regions, int startRegion, Vector3 start, int endRegion, Vector3 end, int areaMask)
    {
        Reserve(regions.All.Count);
        var stamp = ++_stamp;
        // A search that stops at its goal leaves entries in the heap.
        _open.Clear();
        _cost[startRegion] = 0f;
        _entry[startRegion] = start;
        _parent[startRegion] = -1;
        _seen[startRegion] = stamp;
        _open.Push(startRegion, Vector3.Distance(start, end));
        var nearest = startRegion;
        var nearestDistance = float.PositiveInfinity;
        while (_open.Count > 0)
        {
            var n = _open.Pop();
            // A region is pushed again whenever a cheaper way in is found, so later copies of a
            // closed region are dropped here.
            if (_closed[n] == stamp) continue;
            _closed[n] = stamp;
            if (n == endRegion) return n;
            var remaining = Vector3.Distance(_entry[n], end);
            // Remembers the best fallback in case the heap runs empty before the goal is reached.
            if (remaining < nearestDistance)
            {
                nearestDistance = remaining;
                nearest = n;
            }
            var portals = regions[n].Portals;
            for (var k = 0; k < portals.Count; k++)
            {
                var portal = portals[k];
                var m = portal.Neighbor;
                if (_closed[m] == stamp || !NavAreas.Allows(areaMask, regions[m].Area)) continue;
                // The crossing depends on where region n was entered, so cost, entry and parent
                // must be replaced together.
                var crossing = Crossing(portal, _entry[n], end);
                var cost = _cost[n] + Vector3.Distance(_entry[n], crossing);
                if (_seen[m] == stamp && cost >= _cost[m]) continue;
                _seen[m] = stamp;
                _cost[m] = cost;
                _entry[m] = crossing;
                _parent[m] = n;
                _parentPortal[m] = k;
                _open.Push(m, cost + Vector3.Distance(crossing, end));
            }
        }
        return nearest;
    }

    // Where to cross a portal on the way from `from` to `to`: where the straight line meets it,
    // else the nearer end.
    private static Vector3 Crossing(in NavPortal portal, Vector3 from, Vector3 to)
    {
        var a = portal.A;
        var b = portal.B;
        var p = new Vector2(from.X, from.Z);
        var q = new Vector2(to.X, to.Z);
        var sideP = Funnel.Side(a, b, p);
        var sideQ = Funnel.Side(a, b, q);
        Vector2 point;
        // Opposite signs mean the portal's line separates the points, and they also keep the
        // divisor from being zero. Sides of 2 and -6 give t = 2 / 8 = 0.25. If the line passes
        // beyond the portal, the clamp picks its end.
        if (sideP * sideQ < 0f)
        {
            var t = sideP / (sideP - sideQ);
            var onLine = p + (q - p) * t;
            var along = Vector2.Dot(onLine - a, b - a) / (b - a).LengthSquared();
            point = a + (b - a) * Math.Clamp(along, 0f, 1f);
        }
        else
        {
            // Takes the end with the shorter detour, or A on a tie.
            point = Vector2.Distance(p, a) + Vector2.Distance(a, q) <= Vector2.Distance(p, b) + Vector2.Distance(b, q) ? a : b;
        }
        return new Vector3(point.X, portal.Height, point.Y);
    }

    private void BuildCorridor(int last)
    {
        _crossings.Clear();
        _corridor.Clear();
        for (var n = last; n >= 0; n = _parent[n])
        {
            _corridor.Add(n);
            // This only sets the list's length; Pull fills the entries once the corridor runs from
            // start to goal.
            if (_parent[n] >= 0) _crossings.Add(default);
        }
        _corridor.Reverse();
    }

    private void Pull(NavRegions regions, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        // Portal k joins corridor regions k and k + 1.
        for (var k = 0; k + 1 < _corridor.Count; k++)
        {
            var next = _corridor[k + 1];
            // The stored index refers to the portal list of the parent, which is the region just
            // before it in the corridor.
            _crossings[k] = regions[_corridor[k]].Portals[_parentPortal[next]];
        }
        var count = _crossings.Count + 2;
        if (_left.Length < count)
        {
            Array.Resize(ref _left, count * 2);
            Array.Resize(ref _right, count * 2);
        }
        // Start and end act as portals of zero width, which is why count is two more than the
        // crossings.
        _left[0] = _right[0] = new Vector2(start.X, start.Z);
        for (var k = 0; k < _crossings.Count; k++)
        {
            var portal = _crossings[k];
            var direction = new Vector2(NavGrid.DirX(portal.Direction), NavGrid.DirZ(portal.Direction));
            // The sign of a cross product tells the side. Heading east through A (5, 0) and B (5,
            // 2) gives 1 * 2 - 0 = 2, so B is left.
            var bIsLeft = direction.X * (portal.B.Y - portal.A.Y) - direction.Y * (portal.B.X - portal.A.X) > 0f;
            _left[k + 1] = bIsLeft ? portal.B : portal.A;
            _right[k + 1] = bIsLeft ? portal.A : portal.B;
        }
        _left[count - 1] = _right[count - 1] = new Vector2(end.X, end.Z);
        Funnel.Pull(_left.AsSpan(0, count), _right.AsSpan(0, count), _cornerPortals, _cornerPoints);

        corners.Add(start);
        for (var c = 1; c < _cornerPoints.Count; c++)
        {
            var from = _cornerPoints[c - 1];
            var to = _cornerPoints[c];
            // Visits the crossings strictly between two corners. Corners at indices 0 and 4 pass
            // crossings 0, 1 and 2, which sit at indices 1 to 3.
            for (var k = _cornerPortals[c - 1]; k < _cornerPortals[c] - 1; k++) AddClimb(regions, k, from, to, corners);
            var index = _cornerPortals[c];
            // The end keeps its own height; other corners take that of their portal.
            corners.Add(index == count - 1 ? end : new Vector3(to.X, _crossings[index - 1].Height, to.Y));
        }
    }

    // Where the straight stretch from→to crosses portal k, if the ground changes height there.
    private void AddClimb(NavRegions regions, int k, Vector2 from, Vector2 to, List<Vector3> corners)
    {
        var portal = _crossings[k];
        if (MathF.Abs(regions[_corridor[k]].Height - regions[_corridor[k + 1]].Height) <= ClimbTolerance) return;
        // Portals run along X or Z, so one coordinate is enough to find the crossing. From (2, 0)
        // to (6, 4), a portal at x = 3 gives t = 0.25 and the point (3, 1).
        var vertical = portal.A.X == portal.B.X;
        var span = vertical ? to.X - from.X : to.Y - from.Y;
        // A stretch running along the portal has no single crossing and would divide by almost
        // zero.
        if (MathF.Abs(span) < 1e-6f) return;
        var t = Math.Clamp(((vertical ? portal.A.X : portal.A.Y) - (vertical ? from.X : from.Y)) / span, 0f, 1f);
        var point = from + (to - from) * t;
        corners.Add(new Vector3(point.X, portal.Height, point.Y));
    }

    /// <summary>
    /// Checks each cell of the region, with height counted in the distance; on a tie the first cell
    /// stays.
    /// </summary>
    private static Vector3 ClosestPoint(NavRegions regions, NavRegion region, Vector3 point)
    {
        var best = Vector3.Zero;
        var bestDistance = float.PositiveInfinity;
        foreach (var s in regions.Cells(region))
        {
            var p = regions.Grid.ClosestPoint(s, point);
            var d = Vector3.DistanceSquared(p, point);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = p;
        }
        return best;
    }

    /// <summary>
    /// Testing one array is enough because all six share a size. Added slots hold zero, which
    /// matches no stamp since the first is 1.
    /// </summary>
    private void Reserve(int count)
    {
        if (_cost.Length >= count) return;
        var size = Math.Max(count, _cost.Length * 2);
        Array.Resize(ref _cost, size);
        Array.Resize(ref _entry, size);
        Array.Resize(ref _parent, size);
        Array.Resize(ref _parentPortal, size);
        Array.Resize(ref _seen, size);
        Array.Resize(ref _closed, size);
    }
}
