using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A scene's rooms and the portals between them, for the renderer to draw only what can be seen
/// through open doors, windows and stairwells. An indoor room's boxes reach into the middle of its
/// walls, so the rooms together fill the house and whatever stands in a wall (a shut door, a pane)
/// belongs to the rooms on both sides. The last room is the outside, which holds whatever lies
/// beyond. It is plain data the scene builds once; the renderer reads it and changes nothing.
/// </summary>
public sealed class VisibilityMap
{
    /// <summary>Rooms are told apart by the bits of a 64-bit mask.</summary>
    public const int MaxRooms = 64;

    private readonly List<VisibilityPortal>[] _portalsOf;

    public VisibilityMap(IReadOnlyList<VisibilityRoom> indoorRooms, IReadOnlyList<VisibilityPortal> portals)
    {
        if (indoorRooms.Count + 1 > MaxRooms)
            throw new ArgumentException($"At most {MaxRooms - 1} indoor rooms fit a visibility map, not {indoorRooms.Count}.", nameof(indoorRooms));
        Rooms = [.. indoorRooms, new VisibilityRoom("Outside", [])];
        Portals = portals;
        _portalsOf = new List<VisibilityPortal>[Rooms.Count];
        for (var i = 0; i < Rooms.Count; i++) _portalsOf[i] = [];
        foreach (var portal in portals)
        {
            _portalsOf[portal.RoomA].Add(portal);
            _portalsOf[portal.RoomB].Add(portal);
        }
    }

    public IReadOnlyList<VisibilityRoom> Rooms { get; }

    public int Outside => Rooms.Count - 1;

    public IReadOnlyList<VisibilityPortal> Portals { get; }

    public IReadOnlyList<VisibilityPortal> PortalsOf(int room) => _portalsOf[room];

    /// <summary>The first indoor room whose space holds the point; −1 for none.</summary>
    public int IndoorRoomAt(Vector3 point)
    {
        for (var i = 0; i < Outside; i++)
        {
            if (Rooms[i].Holds(point)) return i;
        }
        return -1;
    }

    public bool IsIndoors(Vector3 point) => IndoorRoomAt(point) >= 0;

    public static bool Contains(Bounds box, Vector3 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y
        && point.Z >= box.Min.Z && point.Z <= box.Max.Z;
}
