using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Finds the rooms a view can see: the eye's room, then through each open portal in sight the room
/// beyond, seen only through the part of the screen the portal covers, and so on to a few portals
/// deep. Each room keeps the screen rectangle it is seen through (the union of its paths').
/// </summary>
internal sealed class PortalWalk
{
    public const int MaxDepth = 8;

    // A chain of open doors could branch without end; past this many steps the walk gives up.
    private const int MaxSteps = 4096;

    // An eye this close to an opening stands in it and sees both rooms whole.
    private const float InOpening = 0.5f;

    private NdcRect[] _rects = [];
    private bool[] _onPath = [];
    private int _steps;

    /// <summary>The rooms seen, one bit a room.</summary>
    public ulong Visible { get; private set; }

    public NdcRect RectOf(int room) => _rects[room];

    /// <summary>
    /// Walks the map from the eye (outside when it is in no indoor room). False when the walk branched
    /// too far to tell; then the whole view must be drawn.
    /// </summary>
    public bool Walk(VisibilityMap map, Matrix4x4 viewProjection, Vector3 eye)
    {
        var count = map.Rooms.Count;
        if (_rects.Length < count)
        {
            _rects = new NdcRect[count];
            _onPath = new bool[count];
        }
        Array.Fill(_rects, NdcRect.Empty);
        Visible = 0;
        _steps = 0;
        var portals = map.Portals;
        for (var i = 0; i < map.Outside; i++)
        {
            if (map.Rooms[i].Holds(eye)) Visit(map, i, NdcRect.Full, 0, viewProjection);
        }
        for (var i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            if (!portal.IsOpen || !Near(portal, eye)) continue;
            Visit(map, portal.RoomA, NdcRect.Full, 0, viewProjection);
            Visit(map, portal.RoomB, NdcRect.Full, 0, viewProjection);
        }
        if (Visible == 0) Visit(map, map.Outside, NdcRect.Full, 0, viewProjection);
        return _steps <= MaxSteps;
    }

    private void Visit(VisibilityMap map, int room, NdcRect through, int depth, Matrix4x4 viewProjection)
    {
        if (++_steps > MaxSteps) return;
        Visible |= 1ul << room;
        _rects[room] = _rects[room].Union(through);
        if (depth == MaxDepth) return;
        _onPath[room] = true;
        var portals = map.PortalsOf(room);
        for (var i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            var beyond = portal.Other(room);
            if (_onPath[beyond] || !portal.IsOpen) continue;
            var seen = PortalProjection.Of(portal, viewProjection).Intersect(through);
            if (!seen.IsEmpty) Visit(map, beyond, seen, depth + 1, viewProjection);
        }
        _onPath[room] = false;
    }

    private static bool Near(VisibilityPortal portal, Vector3 eye)
    {
        var offset = eye - portal.Center;
        var reach = Vector3.Abs(portal.HalfWidth) + Vector3.Abs(portal.HalfHeight) + new Vector3(InOpening);
        return MathF.Abs(offset.X) <= reach.X && MathF.Abs(offset.Y) <= reach.Y && MathF.Abs(offset.Z) <= reach.Z;
    }
}
