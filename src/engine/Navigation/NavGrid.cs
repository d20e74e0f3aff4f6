using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// The baked walkable grid: columns of square cells, each column holding the walkable spans found
/// in it (one per level: ground floor, landing, upper floor…). Spans know their height, area, the
/// span they connect to in each of the four neighbouring columns, whether the bake left them open,
/// and how many carving obstacles currently close them. Spans are numbered column by column.
/// </summary>
internal sealed class NavGrid
{
    public const int East = 0, North = 1, West = 2, South = 3;

    private readonly int[] _columnStart;
    private readonly int[] _columnOf;
    private readonly int[] _links;

    public NavGrid(float originX, float originZ, float cellSize, int width, int depth, int[] columnStart, float[] height,
        byte[] area, int[] links, bool[] open)
    {
        OriginX = originX;
        OriginZ = originZ;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        _columnStart = columnStart;
        Height = height;
        Area = area;
        _links = links;
        Open = open;
        Carved = new int[height.Length];
        _columnOf = new int[height.Length];
        for (var c = 0; c < width * depth; c++)
        {
            for (var s = columnStart[c]; s < columnStart[c + 1]; s++) _columnOf[s] = c;
        }
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public float[] Height { get; }
    public byte[] Area { get; }
    public bool[] Open { get; }
    public int[] Carved { get; }

    public int SpanCount => Height.Length;

    public static int DirX(int dir) => dir == East ? 1 : dir == West ? -1 : 0;

    public static int DirZ(int dir) => dir == North ? 1 : dir == South ? -1 : 0;

    public bool IsWalkable(int span) => Open[span] && Carved[span] == 0;

    public bool IsWalkable(int span, int areaMask) => IsWalkable(span) && NavAreas.Allows(areaMask, Area[span]);

    public int Link(int span, int dir) => _links[span * 4 + dir];

    public int ColumnX(int span) => _columnOf[span] % Width;

    public int ColumnZ(int span) => _columnOf[span] / Width;

    public int FirstSpan(int x, int z) => _columnStart[z * Width + x];

    public int EndSpan(int x, int z) => _columnStart[z * Width + x + 1];

    public Vector3 Center(int span) =>
        new(OriginX + (ColumnX(span) + 0.5f) * CellSize, Height[span], OriginZ + (ColumnZ(span) + 0.5f) * CellSize);

    public int ColumnAt(float worldX) => (int)MathF.Floor((worldX - OriginX) / CellSize);

    public int RowAt(float worldZ) => (int)MathF.Floor((worldZ - OriginZ) / CellSize);

    public bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    /// <summary>The point of a span's cell nearest to a world point, at the span's height.</summary>
    public Vector3 ClosestPoint(int span, Vector3 point)
    {
        var x0 = OriginX + ColumnX(span) * CellSize;
        var z0 = OriginZ + ColumnZ(span) * CellSize;
        return new Vector3(Math.Clamp(point.X, x0, x0 + CellSize), Height[span], Math.Clamp(point.Z, z0, z0 + CellSize));
    }

    /// <summary>The span of the column under a point that an agent standing there is on, or -1.</summary>
    public int SpanUnder(Vector3 point, float reach)
    {
        var x = ColumnAt(point.X);
        var z = RowAt(point.Z);
        if (!InGrid(x, z)) return -1;
        var best = -1;
        var bestGap = float.PositiveInfinity;
        for (var s = FirstSpan(x, z); s < EndSpan(x, z); s++)
        {
            var gap = MathF.Abs(point.Y - Height[s]);
            if (gap <= reach && gap < bestGap)
            {
                bestGap = gap;
                best = s;
            }
        }
        return best;
    }
}
