using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Splits the walkable cells into rectangles (greedily: as wide as possible, then as many rows as
/// fit) and finds the portals between them. When obstacles open or close cells only the rectangles
/// around the change are split again.
/// </summary>
internal sealed class NavRegions
{
    // Cells whose heights differ by more than this start a new region, so every region is flat
    // enough to read heights from and stairs become one region per step.
    private const float FlatTolerance = 0.05f;

    private readonly NavGrid _grid;
    private readonly List<NavRegion?> _regions = [];
    private readonly Stack<int> _freeIds = new();

    public NavRegions(NavGrid grid)
    {
        _grid = grid;
        RegionOf = new int[grid.SpanCount];
        Array.Fill(RegionOf, -1);
        var all = new List<int>(grid.SpanCount);
        for (var s = 0; s < grid.SpanCount; s++) all.Add(s);
        Split(all);
    }

    /// <summary>Region of each span, or -1 for spans that are not walkable.</summary>
    public int[] RegionOf { get; }

    public IReadOnlyList<NavRegion?> All => _regions;

    /// <summary>Bumped whenever regions change, so agents know their paths may be stale.</summary>
    public int Version { get; private set; }

    public NavRegion this[int id] => _regions[id]!;

    public NavGrid Grid => _grid;

    /// <summary>Re-splits the neighbourhood of spans that were opened or closed.</summary>
    public void Update(IReadOnlyCollection<int> changed)
    {
        if (changed.Count == 0) return;
        var doomed = new HashSet<int>();
        foreach (var s in changed)
        {
            if (RegionOf[s] >= 0) doomed.Add(RegionOf[s]);
            for (var dir = 0; dir < 4; dir++)
            {
                var n = _grid.Link(s, dir);
                if (n >= 0 && RegionOf[n] >= 0) doomed.Add(RegionOf[n]);
            }
        }
        var freed = new List<int>(changed);
        foreach (var id in doomed) Remove(id, freed);
        freed.Sort();
        Split(freed);
    }

    private void Remove(int id, List<int> freed)
    {
        var region = _regions[id]!;
        foreach (var portal in region.Portals)
        {
            _regions[portal.Neighbor]!.Portals.RemoveAll(p => p.Neighbor == id);
        }
        foreach (var s in Cells(region))
        {
            RegionOf[s] = -1;
            freed.Add(s);
        }
        _regions[id] = null;
        _freeIds.Push(id);
    }

    private void Split(List<int> candidates)
    {
        var created = new List<NavRegion>();
        foreach (var s in candidates)
        {
            if (!Free(s)) continue;
            created.Add(Grow(s));
        }
        var fresh = new HashSet<int>();
        foreach (var r in created) fresh.Add(r.Id);
        foreach (var r in created) NavRegionEdges.FindPortals(_grid, this, r, fresh);
        Version++;
    }

    private bool Free(int s) => RegionOf[s] < 0 && _grid.IsWalkable(s);

    private bool Fits(int s, int origin) =>
        Free(s) && _grid.Area[s] == _grid.Area[origin] && MathF.Abs(_grid.Height[s] - _grid.Height[origin]) <= FlatTolerance;

    private NavRegion Grow(int origin)
    {
        var width = 1;
        for (var c = origin; ; width++)
        {
            var next = _grid.Link(c, NavGrid.East);
            if (next < 0 || !Fits(next, origin)) break;
            c = next;
        }
        var depth = 1;
        for (var row = origin; ; depth++)
        {
            var above = _grid.Link(row, NavGrid.North);
            if (above < 0 || !RowFits(row, above, width, origin)) break;
            row = above;
        }
        var id = _freeIds.Count > 0 ? _freeIds.Pop() : _regions.Count;
        var region = new NavRegion(id, origin, width, depth, _grid.Height[origin], _grid.Area[origin]);
        if (id == _regions.Count) _regions.Add(region);
        else _regions[id] = region;
        foreach (var s in Cells(region)) RegionOf[s] = id;
        return region;
    }

    // The row above must be as wide, all free, and joined to the row below cell by cell.
    private bool RowFits(int row, int above, int width, int origin)
    {
        for (var i = 0; ; i++)
        {
            if (!Fits(above, origin)) return false;
            if (i == width - 1) return true;
            row = _grid.Link(row, NavGrid.East);
            var nextAbove = _grid.Link(above, NavGrid.East);
            if (nextAbove < 0 || _grid.Link(row, NavGrid.North) != nextAbove) return false;
            above = nextAbove;
        }
    }

    public IEnumerable<int> Cells(NavRegion region)
    {
        var row = region.Origin;
        for (var z = 0; z < region.Depth; z++)
        {
            var s = row;
            for (var x = 0; x < region.Width; x++)
            {
                yield return s;
                if (x < region.Width - 1) s = _grid.Link(s, NavGrid.East);
            }
            if (z < region.Depth - 1) row = _grid.Link(row, NavGrid.North);
        }
    }
}
