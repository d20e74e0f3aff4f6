using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Says what one view may see. With a scene's rooms it keeps what belongs to a room the portal walk
/// reached and lies within the part of the screen that room is seen through; without them (or when
/// the walk cannot tell) it keeps what lies within the view.
/// </summary>
internal sealed class ViewCulling
{
    private readonly PortalWalk _walk = new();
    private readonly RoomMembership _members = new();
    private Frustum[] _roomViews = [];
    private Frustum _view = new();
    private VisibilityMap? _map;

    /// <summary>The rooms seen; 0 while culling by the view alone.</summary>
    public int VisibleRooms { get; private set; }

    /// <summary>The rooms seen, one bit a room; 0 while culling by the view alone.</summary>
    public ulong Visible => _map is null ? 0ul : _walk.Visible;

    /// <param name="map">The scene's rooms, or null to cull by the view alone.</param>
    public void Set(Frustum view, VisibilityMap? map, Matrix4x4 viewProjection, Vector3 eye)
    {
        _view = view;
        _map = map is not null && _walk.Walk(map, viewProjection, eye) ? map : null;
        VisibleRooms = 0;
        if (_map is null) return;
        var count = _map.Rooms.Count;
        if (_roomViews.Length < count) _roomViews = [.. Enumerable.Range(0, count).Select(_ => new Frustum())];
        for (var room = 0; room < count; room++)
        {
            if ((_walk.Visible & (1ul << room)) == 0) continue;
            _roomViews[room].Set(viewProjection, _walk.RectOf(room));
            VisibleRooms++;
        }
    }

    /// <summary>Whether a box belonging to <paramref name="rooms"/> may show.</summary>
    public bool Sees(Bounds bounds, ulong rooms)
    {
        if (_map is null) return _view.Intersects(bounds);
        for (var seen = rooms & _walk.Visible; seen != 0; seen &= seen - 1)
        {
            if (_roomViews[BitOperations.TrailingZeroCount(seen)].Intersects(bounds)) return true;
        }
        return false;
    }

    public bool Sees(MeshRenderer renderer) =>
        _map is null ? _view.Intersects(renderer.WorldBounds) : Sees(renderer.WorldBounds, _members.RoomsOf(_map, renderer));

    /// <summary>Whether a light's reach may touch anything seen.</summary>
    public bool Reaches(Vector3 center, float radius)
    {
        if (_map is null) return _view.Intersects(center, radius);
        var rooms = RoomMembership.Of(_map, new Bounds(center - new Vector3(radius), center + new Vector3(radius)));
        for (var seen = rooms & _walk.Visible; seen != 0; seen &= seen - 1)
        {
            if (_roomViews[BitOperations.TrailingZeroCount(seen)].Intersects(center, radius)) return true;
        }
        return false;
    }
}
