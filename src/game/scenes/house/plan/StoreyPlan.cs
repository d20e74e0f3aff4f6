using System.Collections.Immutable;
using System.Numerics;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// One storey of the house as a text grid of 0.5 m cells, north at the top, west at the left.
/// <c>#</c> is a wall, <c>:</c> a railing, a space nothing at all, <c>W</c> a window, <c>=</c> an
/// open doorway; a lower-case letter is the floor of the room its legend names, and any other
/// character is an opening named in the opening legend (a door, a named window, a crawl hole).
/// </summary>
public sealed class StoreyPlan
{
    public const float Cell = 0.5f;
    public const char WallChar = '#';
    public const char RailingChar = ':';
    public const char WindowChar = 'W';
    public const char ArchChar = '=';

    /// <summary>North, west, south, east.</summary>
    public static ImmutableArray<(int Col, int Row)> Neighbours { get; } = [(0, -1), (-1, 0), (0, 1), (1, 0)];

    private readonly string[] _rows;
    private readonly IReadOnlyDictionary<char, RoomStyle> _rooms;
    private readonly IReadOnlyDictionary<char, NamedOpening> _named;

    public StoreyPlan(string name, float west, float north, float floorY, float wallHeight, Finish wallFinish,
        IReadOnlyDictionary<char, RoomStyle> rooms, IReadOnlyDictionary<char, NamedOpening> openings, string[] rows)
    {
        Name = name;
        West = west;
        North = north;
        FloorY = floorY;
        WallHeight = wallHeight;
        WallFinish = wallFinish;
        _rooms = rooms;
        _named = openings;
        _rows = rows;
        Cols = rows.Length == 0 ? 0 : rows[0].Length;
        Check();
        Openings = OpeningFinder.Find(this);
    }

    public string Name { get; }

    /// <summary>World X of the grid's west edge.</summary>
    public float West { get; }

    /// <summary>World Z of the grid's north edge.</summary>
    public float North { get; }

    public float FloorY { get; }

    /// <summary>How high the walls stand above <see cref="FloorY"/>.</summary>
    public float WallHeight { get; }

    /// <summary>What the walls are made of where no room's lining covers them (their outer faces).</summary>
    public Finish WallFinish { get; }

    public int Cols { get; }

    public int Rows => _rows.Length;

    public IReadOnlyList<Opening> Openings { get; }

    /// <summary>Lowest floor of the storey; every slab reaches down to just below it.</summary>
    public float SlabBottom => FloorY + MathF.Min(0f, _rooms.Values.Min(r => r.FloorOffset)) - HouseLevels.SlabThickness;

    public char At(int col, int row) =>
        row >= 0 && row < _rows.Length && col >= 0 && col < Cols ? _rows[row][col] : ' ';

    public CellKind KindAt(int col, int row) => At(col, row) switch
    {
        ' ' => CellKind.Empty,
        WallChar => CellKind.Wall,
        RailingChar => CellKind.Railing,
        var c when char.IsLower(c) => CellKind.Room,
        _ => CellKind.Opening,
    };

    public RoomStyle Style(char room) => _rooms[room];

    /// <summary>
    /// The room a floor cell belongs to; a doorway takes the floor of the first room next to it,
    /// looking north, west, south, then east. Null for walls and empty cells.
    /// </summary>
    public RoomStyle? RoomAt(int col, int row)
    {
        switch (KindAt(col, row))
        {
            case CellKind.Room:
                return _rooms[At(col, row)];
            case CellKind.Opening:
                for (var reach = 1; reach <= 4; reach++)
                {
                    foreach (var (dc, dr) in Neighbours)
                    {
                        if (KindAt(col + dc * reach, row + dr * reach) == CellKind.Room) return _rooms[At(col + dc * reach, row + dr * reach)];
                    }
                }
                return null;
            default:
                return null;
        }
    }

    public float CellWest(int col) => West + col * Cell;

    public float CellNorth(int row) => North - row * Cell;

    public Vector2 CellCenter(int col, int row) => new(CellWest(col) + Cell / 2f, CellNorth(row) - Cell / 2f);

    public NamedOpening? Named(char c) => _named.TryGetValue(c, out var named) ? named : null;

    /// <summary>The floor rectangle around every cell of a room letter.</summary>
    public RoomArea Room(char letter)
    {
        int minCol = int.MaxValue, maxCol = -1, minRow = int.MaxValue, maxRow = -1;
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
            {
                if (At(col, row) != letter) continue;
                minCol = Math.Min(minCol, col);
                maxCol = Math.Max(maxCol, col);
                minRow = Math.Min(minRow, row);
                maxRow = Math.Max(maxRow, row);
            }
        }
        if (maxCol < 0) throw new ArgumentException($"Plan \"{Name}\" has no room '{letter}'.", nameof(letter));
        var style = _rooms[letter];
        return new RoomArea(style.Name, CellWest(minCol), CellWest(maxCol + 1), CellNorth(maxRow + 1), CellNorth(minRow),
            FloorY + style.FloorOffset);
    }

    private void Check()
    {
        for (var row = 0; row < _rows.Length; row++)
        {
            if (_rows[row].Length != Cols)
                throw new ArgumentException($"Plan \"{Name}\": row {row} is {_rows[row].Length} cells wide, not {Cols}.");
            for (var col = 0; col < Cols; col++)
            {
                var c = _rows[row][col];
                var known = KindAt(col, row) switch
                {
                    CellKind.Room => _rooms.ContainsKey(c),
                    CellKind.Opening => c is WindowChar or ArchChar || _named.ContainsKey(c),
                    _ => true,
                };
                if (!known) throw new ArgumentException($"Plan \"{Name}\": '{c}' at column {col}, row {row} is not in the legend.");
            }
        }
    }
}
