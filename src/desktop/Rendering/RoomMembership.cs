using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Which rooms a thing belongs to, as a mask of room bits: every indoor room whose space its box
/// touches, and the outside when its box reaches beyond the indoor rooms (an outer wall shows on
/// both sides). Moving renderers are looked up again only when they have moved.
/// </summary>
internal sealed class RoomMembership
{
    // Boxes that meet face to face (a wall and the room it bounds) touch.
    private const float Touch = 0.05f;
    private const float CornerInset = 0.01f;

    // Renderers that leave the world stay here until the cache is cleared; this bounds what they hold.
    private const int MostCached = 8192;

    private readonly Dictionary<MeshRenderer, (int Pose, int Mesh, ulong Rooms)> _cache = [];
    private VisibilityMap? _cachedFor;

    public ulong RoomsOf(VisibilityMap map, MeshRenderer renderer)
    {
        if (!ReferenceEquals(map, _cachedFor) || _cache.Count > MostCached)
        {
            _cache.Clear();
            _cachedFor = map;
        }
        var pose = renderer.Transform.Version;
        if (_cache.TryGetValue(renderer, out var known) && known.Pose == pose && known.Mesh == renderer.Version) return known.Rooms;
        var rooms = Of(map, renderer.WorldBounds);
        _cache[renderer] = (pose, renderer.Version, rooms);
        return rooms;
    }

    public static ulong Of(VisibilityMap map, Bounds bounds)
    {
        var grown = new Bounds(bounds.Min - new Vector3(Touch), bounds.Max + new Vector3(Touch));
        var rooms = 0ul;
        for (var i = 0; i < map.Outside; i++)
        {
            var boxes = map.Rooms[i].Boxes;
            for (var b = 0; b < boxes.Count; b++)
            {
                if (!Overlap(boxes[b], grown)) continue;
                rooms |= 1ul << i;
                break;
            }
        }
        if (!Indoors(map, bounds)) rooms |= 1ul << map.Outside;
        return rooms;
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    // The corners, pulled in a little so a face lying on a room's edge counts as inside.
    private static bool Indoors(VisibilityMap map, Bounds bounds)
    {
        var inset = Vector3.Min(new Vector3(CornerInset), bounds.Extents);
        var min = bounds.Min + inset;
        var max = bounds.Max - inset;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            if (!map.IsIndoors(point)) return false;
        }
        return true;
    }
}
