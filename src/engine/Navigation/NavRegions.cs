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
    private readonly Stack<NavRegion> _spare = new();
    private readonly HashSet<int> _doomed = [];
    private readonly List<int> _freed = [];
    private readonly List<NavRegion> _created = [];
    private readonly HashSet<int> _fresh = [];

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
    public void Update(HashSet<int> changed)
    {
        if (changed.Count == 0) return;
        foreach (var s in changed)
        {
            if (RegionOf[s] >= 0) _doomed.Add(RegionOf[s]);
            for (var dir = 0; dir < 4; dir++)
            {
                var n = _grid.Link(s, dir);
                if (n >= 0 && RegionOf[n] >= 0) _doomed.Add(RegionOf[n]);
            }
        }
        foreach (var s in changed) _freed.Add(s);
        foreach (var id in _doomed) Remove(id, _freed);
        _doomed.Clear();
        _freed.Sort();
        Split(_freed);
        _freed.Clear();
    }

    private void Remove(int id, List<int> freed)
    {
        var region = _regions[id]!;
        foreach (var portal in region.Portals) RemovePortalsTo(_regions[portal.Neighbor]!, id);
        foreach (var s in Cells(region))
        {
            RegionOf[s] = -1;
            freed.Add(s);
        }
        _regions[id] = null;
        _freeIds.Push(id);
        _spare.Push(region);
    }

    private static void RemovePortalsTo(NavRegion region, int neighbour)
    {
        var portals = region.Portals;
        for (var i = portals.Count - 1; i >= 0; i--)
        {
            if (portals[i].Neighbor == neighbour) portals.RemoveAt(i);
        }
    }

    private void Split(List<int> candidates)
    {
        foreach (var s in candidates)
        {
            if (!Free(s)) continue;
            _created.Add(Grow(s));
        }
        foreach (var r in _created) _fresh.Add(r.Id);
        foreach (var r in _created) NavRegionEdges.FindPortals(_grid, this, r, _fresh);
        _created.Clear();
        _fresh.Clear();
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
        var region = (_spare.Count > 0 ? _spare.Pop() : new NavRegion())
            .Cover(id, origin, width, depth, _grid.Height[origin], _grid.Area[origin]);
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

    public NavRegionCells Cells(NavRegion region) => new(_grid, region);
}
