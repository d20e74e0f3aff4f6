namespace FiveDays.Engine;

/// <summary>The block of broad-phase cells a collider is filed under (or the oversize list).</summary>
internal readonly record struct GridCells(int MinX, int MinY, int MinZ, int MaxX, int MaxY, int MaxZ, bool Oversize, bool Filed)
{
    public long Count => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1) * (MaxZ - MinZ + 1);
}
