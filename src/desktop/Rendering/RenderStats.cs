using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>What the renderer issued in the last frame, over every view it drew; the frame-time overlay shows it.</summary>
internal sealed class RenderStats
{
    private VisibilityMap? _roomsMap;
    private ulong _roomsSeen;
    private string _roomNames = "";

    public int Draws { get; private set; }

    public long Triangles { get; private set; }

    /// <summary>Lights picked for the views drawn (a lamp lighting two views counts twice).</summary>
    public int Lights { get; private set; }

    /// <summary>Turns of the pixel light loop summed over draws, which is where lighting costs.</summary>
    public int LightTurns { get; private set; }

    /// <summary>How many rooms the screen's view saw through the portals; 0 in a scene without rooms.</summary>
    public int RoomsSeen => BitOperations.PopCount(_roomsSeen);

    /// <summary>The names of the rooms the screen's view saw, made again only when they change.</summary>
    public string RoomNames
    {
        get
        {
            if (_roomNames.Length == 0 && _roomsSeen != 0 && _roomsMap is { } map)
            {
                var rooms = map.Rooms;
                _roomNames = string.Join(", ", Enumerable.Range(0, rooms.Count).Where(i => (_roomsSeen & (1ul << i)) != 0).Select(i => rooms[i].Name));
            }
            return _roomNames;
        }
    }

    public void BeginFrame()
    {
        Draws = 0;
        Triangles = 0;
        Lights = 0;
        LightTurns = 0;
    }

    public void CountView(int lights) => Lights += lights;

    /// <summary>The rooms the screen's view saw, one bit a room of <paramref name="map"/>.</summary>
    public void SeeRooms(VisibilityMap? map, ulong rooms)
    {
        if (rooms == _roomsSeen && ReferenceEquals(map, _roomsMap)) return;
        _roomsMap = map;
        _roomsSeen = rooms;
        _roomNames = "";
    }

    public void CountDraw(int triangles, int lightTurns)
    {
        Draws++;
        Triangles += triangles;
        LightTurns += lightTurns;
    }
}
