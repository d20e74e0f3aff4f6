namespace FiveDays.Engine;

/// <summary>
/// The spans of a region, row by row from its south-west corner, walked by east and north links.
/// A struct that is its own enumerator, so a <c>foreach</c> over it allocates nothing.
/// </summary>
internal struct NavRegionCells(NavGrid grid, NavRegion region)
{
    private int _row = -1;
    private int _x;
    private int _z;

    public int Current { get; private set; }

    public readonly NavRegionCells GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_row < 0)
        {
            _row = Current = region.Origin;
            return region.Width > 0 && region.Depth > 0;
        }
        if (++_x < region.Width)
        {
            Current = grid.Link(Current, NavGrid.East);
            return true;
        }
        if (++_z >= region.Depth) return false;
        _x = 0;
        _row = Current = grid.Link(_row, NavGrid.North);
        return true;
    }
}
