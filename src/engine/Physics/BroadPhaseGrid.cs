/*
 * Files colliders by the grid cells their bounds cover and answers box and ray queries from those
 * cells. Insert stores the computed cells on the collider, and Remove and Update rely on that
 * record, so the cells can be found again after the bounds have changed. Each query takes a new
 * stamp and marks the colliders it meets, which keeps one filed in several cells from being
 * handled twice. Query gathers bounds overlaps into a list, while Raycast hands candidates to a
 * visitor whose returned distance shortens the walk.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// A hashed uniform grid of collider bounds. Rays walk the cells they cross, nearest first, and
/// stop once the nearest hit so far lies before the next cell; box queries visit the cells they
/// cover. Colliders spanning very many cells (whole floors) sit in one oversize list that every
/// query checks.
/// </summary>
internal sealed class BroadPhaseGrid
{
    public const float CellSize = 2f;
    private const int MaxCellsPerCollider = 64;
    /// <summary>
    /// Shifts signed cell coordinates into positive 21-bit fields for Key; Floor's clamp depends on
    /// the same value.
    /// </summary>
    private const int Bias = 1 << 20;

    private readonly Dictionary<long, List<Collider>> _cells = [];
    private readonly List<Collider> _oversize = [];
    private readonly List<Collider> _all = [];
    // Lists of cells that emptied, handed to cells that fill, so moving colliders allocate nothing.
    private readonly Stack<List<Collider>> _spareLists = new();
    private int _stamp;
    /// <summary>
    /// Block of cells that limits both kinds of query. It starts inverted, meaning no collider is
    /// filed in cells, and grows on insertion; removal does not shrink it, so it may be larger than
    /// needed but still covers the filed cells.
    /// </summary>
    private int _minX = int.MaxValue, _minY = int.MaxValue, _minZ = int.MaxValue;
    private int _maxX = int.MinValue, _maxY = int.MinValue, _maxZ = int.MinValue;

    public int Count => _all.Count;

    /// <summary>
    /// The collider must not be filed already, since nothing here checks for an earlier entry.
    /// </summary>
    public void Insert(Collider collider)
    {
        var cells = CellsOf(collider.Shape.Bounds);
        collider.Cells = cells;
        _all.Add(collider);
        if (cells.Oversize)
        {
            _oversize.Add(collider);
            return;
        }
        _minX = Math.Min(_minX, cells.MinX); _minY = Math.Min(_minY, cells.MinY); _minZ = Math.Min(_minZ, cells.MinZ);
        _maxX = Math.Max(_maxX, cells.MaxX); _maxY = Math.Max(_maxY, cells.MaxY); _maxZ = Math.Max(_maxZ, cells.MaxZ);
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            var key = Key(x, y, z);
            if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = _spareLists.Count > 0 ? _spareLists.Pop() : [];
            list.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        // Uses the cells recorded at insertion rather than the current bounds, which may have
        // moved. Resetting them makes a second removal return early.
        var cells = collider.Cells;
        if (!cells.Filed) return;
        _all.Remove(collider);
        collider.Cells = default;
        if (cells.Oversize)
        {
            _oversize.Remove(collider);
            return;
        }
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            var key = Key(x, y, z);
            // Only a list this removal has just emptied goes on to be dropped from the dictionary
            // and kept for reuse.
            if (!_cells.TryGetValue(key, out var list) || !list.Remove(collider) || list.Count > 0) continue;
            _cells.Remove(key);
            _spareLists.Push(list);
        }
    }

    /// <summary>Re-files a collider whose bounds may have moved; cheap when it stays in its cells.</summary>
    public void Update(Collider collider)
    {
        // An unfiled collider has default cells, which differ from any computed ones, so it falls
        // through and is simply inserted.
        if (CellsOf(collider.Shape.Bounds) == collider.Cells) return;
        Remove(collider);
        Insert(collider);
    }

    /// <summary>Every filed collider whose bounds overlap the box, each once.</summary>
    public void Query(in Aabb box, List<Collider> into)
    {
        into.Clear();
        var stamp = ++_stamp;
        foreach (var c in _oversize) Gather(c, box, stamp, into);
        var cells = CellsOf(box);
        var minX = Math.Max(cells.MinX, _minX); var maxX = Math.Min(cells.MaxX, _maxX);
        var minY = Math.Max(cells.MinY, _minY); var maxY = Math.Min(cells.MaxY, _maxY);
        var minZ = Math.Max(cells.MinZ, _minZ); var maxZ = Math.Min(cells.MaxZ, _maxZ);
        if (minX > maxX || minY > maxY || minZ > maxZ) return;
        // Widened to long because the product of three large ranges can overflow an int. A range
        // of 10 by 1 by 10 cells means 100 lookups; with 40 colliders, scanning them all is
        // cheaper.
        var visits = (long)(maxX - minX + 1) * (maxY - minY + 1) * (maxZ - minZ + 1);
        if (visits > _all.Count)
        {
            // This list also holds the oversize colliders gathered above; their stamps keep them
            // from being added again.
            foreach (var c in _all) Gather(c, box, stamp, into);
            return;
        }
        for (var x = minX; x <= maxX; x++)
        for (var y = minY; y <= maxY; y++)
        for (var z = minZ; z <= maxZ; z++)
        {
            if (!_cells.TryGetValue(Key(x, y, z), out var list)) continue;
            foreach (var c in list) Gather(c, box, stamp, into);
        }
    }

    /// <summary>Walks the cells along a unit-direction ray up to <paramref name="maxDistance"/>.</summary>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 direction, float maxDistance, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor
    {
        var stamp = ++_stamp;
        var best = maxDistance;
        foreach (var c in _oversize)
        {
            c.QueryStamp = stamp;
            // The returned value replaces the limit outright, so a visitor must return its nearest
            // distance so far, not the result for this collider alone. It must not insert or
            // remove colliders, as the lists are being enumerated.
            best = visitor.Visit(c);
        }
        if (_minX > _maxX) return;

        // Clip the ray to the occupied block of cells, then step cell by cell (a 3D DDA).
        var lo = new Vector3(_minX, _minY, _minZ) * CellSize;
        // A cell extends from its index to the next one times CellSize, so the upper corner needs
        // the extra one.
        var hi = new Vector3(_maxX + 1, _maxY + 1, _maxZ + 1) * CellSize;
        if (!ClipToBox(origin, direction, lo, hi, best, out var t, out var tEnd)) return;
        var p = origin + direction * t;
        // The entry point can sit exactly on the upper face: with _maxX = 3, p.X = 8 floors to
        // cell 4, and the clamp brings it back to 3.
        int x = Cell(p.X, _minX, _maxX), y = Cell(p.Y, _minY, _maxY), z = Cell(p.Z, _minZ, _maxZ);
        int stepX = Math.Sign(direction.X), stepY = Math.Sign(direction.Y), stepZ = Math.Sign(direction.Z);
        // The next values are distances from the ray's origin to the coming cell boundary on each
        // axis, and the deltas are the spacing between boundaries. A direction.X of 0.5 crosses
        // one every 2 / 0.5 = 4 units; an axis without movement gets infinity and is not chosen.
        var nextX = Boundary(origin.X, direction.X, x, stepX);
        var nextY = Boundary(origin.Y, direction.Y, y, stepY);
        var nextZ = Boundary(origin.Z, direction.Z, z, stepZ);
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.X);
        var deltaY = stepY == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.Y);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.Z);
        while (true)
        {
            if (_cells.TryGetValue(Key(x, y, z), out var list))
            {
                foreach (var c in list)
                {
                    if (c.QueryStamp == stamp) continue;
                    c.QueryStamp = stamp;
                    best = visitor.Visit(c);
                }
            }
            var next = MathF.Min(nextX, MathF.Min(nextY, nextZ));
            // A hit may lie beyond the current cell, since a collider can span several. With best
            // at 5 and the next boundary at 3, a nearer hit is still possible; at 6 it is not.
            if (next > tEnd || next > best) return;
            // Exact comparison works because next is a copy of one of the three. On a tie the axes
            // advance one after another, passing through the cell between.
            if (nextX == next) { x += stepX; nextX += deltaX; if (x < _minX || x > _maxX) return; }
            else if (nextY == next) { y += stepY; nextY += deltaY; if (y < _minY || y > _maxY) return; }
            else { z += stepZ; nextZ += deltaZ; if (z < _minZ || z > _maxZ) return; }
        }
    }

    private static void Gather(Collider c, in Aabb box, int stamp, List<Collider> into)
    {
        // Stamped before the overlap test, so a rejected collider is not tested again from another
        // cell.
        if (c.QueryStamp == stamp) return;
        c.QueryStamp = stamp;
        if (c.Shape.Bounds.Overlaps(box)) into.Add(c);
    }

    private static GridCells CellsOf(in Aabb bounds)
    {
        var min = bounds.Min / CellSize;
        var max = bounds.Max / CellSize;
        // The sum is not finite if any component is infinite or NaN. Such bounds have no usable
        // cells, so the collider goes to the oversize list.
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z)) return new GridCells(0, 0, 0, 0, 0, 0, true, true);
        var cells = new GridCells(Floor(min.X), Floor(min.Y), Floor(min.Z), Floor(max.X), Floor(max.Y), Floor(max.Z), false, true);
        // Bounds covering 4 cells on each axis give 64 and stay in the grid; 5 on each axis give
        // 125 and become oversize.
        return cells.Count > MaxCellsPerCollider ? cells with { Oversize = true } : cells;
    }

    /// <summary>
    /// Rounds down, so -1.5 becomes -2 where a plain cast would give -1. Clamping before the cast
    /// keeps the value within Key's range; positions beyond it share the outermost cells.
    /// </summary>
    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -Bias + 1, Bias - 1);

    private static int Cell(float v, int min, int max) => Math.Clamp(Floor(v / CellSize), min, max);

    /// <summary>
    /// Coordinates from -1048575 to 1048575 become 1 to 2097151, which fits 21 bits, so the three
    /// fields cannot overlap and distinct cells get distinct keys.
    /// </summary>
    private static long Key(int x, int y, int z) =>
        ((long)(x + Bias) << 42) | ((long)(y + Bias) << 21) | (long)(z + Bias);

    private static float Boundary(float origin, float direction, int cell, int step)
    {
        if (step == 0) return float.PositiveInfinity;
        // Moving up, the ray leaves through the cell's upper edge; moving down, through its lower
        // one. From origin 1 in cell 0 with direction -0.5, the edge is 0 and the distance (0 - 1)
        // / -0.5 = 2.
        var edge = (step > 0 ? cell + 1 : cell) * CellSize;
        return (edge - origin) / direction;
    }

    private static bool ClipToBox(Vector3 o, Vector3 d, Vector3 lo, Vector3 hi, float maxT, out float enter, out float exit)
    {
        // Starting at zero keeps the entry from falling behind the origin. The outputs describe a
        // full crossing only when all three axes succeed, as a failure stops the chain.
        enter = 0f;
        exit = maxT;
        return ClipAxis(o.X, d.X, lo.X, hi.X, ref enter, ref exit)
            && ClipAxis(o.Y, d.Y, lo.Y, hi.Y, ref enter, ref exit)
            && ClipAxis(o.Z, d.Z, lo.Z, hi.Z, ref enter, ref exit);
    }

    /// <summary>
    /// Narrows the range to where the ray lies between lo and hi on one axis. A ray parallel to the
    /// slab leaves the range alone and passes only if it starts inside; a negative direction
    /// reverses the two distances, hence the swap. From -4 with direction 1, a slab from 0 to 8
    /// gives 4 to 12.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool ClipAxis(float o, float d, float lo, float hi, ref float enter, ref float exit)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        var t1 = (lo - o) / d;
        var t2 = (hi - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }
}
