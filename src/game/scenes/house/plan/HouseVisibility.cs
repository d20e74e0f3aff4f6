using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The house's rooms and portals for the renderer, read from the plan: every indoor room of every
/// storey (rooms whose floors meet with no wall between, like the sewer's walkways and channel, are
/// one), the tunnel down to the sewer, and the outside (the yards, the balcony, the driveway and
/// beyond). Each opening in a wall is a portal between the rooms on its two sides, each open stairwell
/// and the ladder's hatch one between the floors; a hung door (the inner doors, the main door, the
/// garage's up-and-over door) shuts its portal while it is closed.
/// </summary>
public static class HouseVisibility
{
    // How far beside an opening's wall to look for the room on each side.
    private const float SideReach = 0.3f;

    // Rooms reach into the middle of their walls, so two rooms meet inside the wall between them.
    private const float HalfWall = StoreyPlan.Cell / 2f + 0.01f;

    /// <summary>The map of a built house; its hung doors are found in the world by their openings' names.</summary>
    public static VisibilityMap Build(HousePlan plan, World world) => Build(plan, name => HungDoor(world, name));

    /// <param name="doorLeaf">The hung door of an opening by the opening's name, if it has one.</param>
    public static VisibilityMap Build(HousePlan plan, Func<string, Transform?> doorLeaf)
    {
        var rooms = new List<VisibilityRoom>();
        foreach (var storey in plan.Storeys) AddRooms(storey, rooms);
        foreach (var stair in plan.Stairs.Where(s => s.Enclosed))
        {
            rooms.Add(new VisibilityRoom(stair.Name, [IntoWalls(
                new Vector3(stair.West, stair.BottomY - HouseLevels.SlabThickness, MathF.Min(stair.BottomZ, stair.TopZ)),
                new Vector3(stair.East, stair.TopY + HouseLevels.CeilingHeight + HouseLevels.SlabThickness, MathF.Max(stair.BottomZ, stair.TopZ)))]));
        }
        var outside = rooms.Count;
        int RoomAt(Vector3 point)
        {
            for (var i = 0; i < rooms.Count; i++)
            {
                if (rooms[i].Holds(point)) return i;
            }
            return outside;
        }

        var portals = new List<VisibilityPortal>();
        foreach (var opening in plan.Storeys.SelectMany(s => s.Openings))
        {
            if (Portal(opening, RoomAt, doorLeaf) is { } portal) portals.Add(portal);
        }
        foreach (var well in plan.Stairs.Where(s => !s.Enclosed).Select(s => s.Well).Append(plan.AtticLadder.Well))
        {
            var center = new Vector3((well.West + well.East) / 2f, well.TopY, (well.South + well.North) / 2f);
            var below = RoomAt(center - Vector3.UnitY);
            var above = RoomAt(center + Vector3.UnitY);
            if (below != above)
            {
                portals.Add(new VisibilityPortal(below, above, center,
                    new Vector3((well.East - well.West) / 2f, 0f, 0f), new Vector3(0f, 0f, (well.North - well.South) / 2f)));
            }
        }
        return new VisibilityMap(rooms, portals);
    }

    // The ways out whose leaf, named as its opening, fills the opening when shut.
    private static readonly string[] OuterDoors = ["MainDoor", "GarageDoor"];

    // A door hung by InnerDoors fills its opening when shut; it is known by its "Innerdoor" child.
    private static Transform? HungDoor(World world, string name) =>
        world.Find(name) is { } door && (door.Transform.Find("Innerdoor") is not null || OuterDoors.Contains(name)) ? door.Transform : null;

    // One room per group of indoor room letters whose cells touch, each as the rectangles of its cells.
    private static void AddRooms(StoreyPlan storey, List<VisibilityRoom> rooms)
    {
        var groups = new Dictionary<char, char>();
        char Find(char c) => groups[c] == c ? c : groups[c] = Find(groups[c]);
        bool Indoor(int col, int row) => storey.KindAt(col, row) == CellKind.Room && !storey.Style(storey.At(col, row)).Outdoor;
        for (var row = 0; row < storey.Rows; row++)
        {
            for (var col = 0; col < storey.Cols; col++)
            {
                if (Indoor(col, row)) groups.TryAdd(storey.At(col, row), storey.At(col, row));
            }
        }
        for (var row = 0; row < storey.Rows; row++)
        {
            for (var col = 0; col < storey.Cols; col++)
            {
                if (!Indoor(col, row)) continue;
                foreach (var (dc, dr) in StoreyPlan.Neighbours)
                {
                    if (Indoor(col + dc, row + dr)) groups[Find(storey.At(col + dc, row + dr))] = Find(storey.At(col, row));
                }
            }
        }
        var bottom = storey.SlabBottom;
        var top = storey.FloorY + storey.WallHeight + HouseLevels.SlabThickness;
        foreach (var group in groups.Keys.Where(c => Find(c) == c).Order())
        {
            var boxes = RectMerger.Merge(storey.Cols, storey.Rows, (col, row) => Indoor(col, row) && Find(storey.At(col, row)) == group)
                .Select(rect => IntoWalls(
                    new Vector3(storey.CellWest(rect.Col), bottom, storey.CellNorth(rect.Row + rect.Rows)),
                    new Vector3(storey.CellWest(rect.Col + rect.Cols), top, storey.CellNorth(rect.Row))))
                .ToList();
            rooms.Add(new VisibilityRoom(storey.Style(group).Name, boxes));
        }
    }

    private static Bounds IntoWalls(Vector3 min, Vector3 max) =>
        new(min - new Vector3(HalfWall, 0f, HalfWall), max + new Vector3(HalfWall, 0f, HalfWall));

    private static VisibilityPortal? Portal(Opening opening, Func<Vector3, int> roomAt, Func<string, Transform?> doorLeaf)
    {
        var across = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        var along = opening.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var center = opening.Center + Vector3.UnitY * ((opening.Sill + opening.Height) / 2f);
        var reach = across * (opening.Depth / 2f + SideReach);
        var a = roomAt(center - reach);
        var b = roomAt(center + reach);
        if (a == b) return null;
        var leaf = opening.Name is { } name && opening.Kind == OpeningKind.Doorway ? doorLeaf(name) : null;
        return new VisibilityPortal(a, b, center, along * (opening.Width / 2f), Vector3.UnitY * ((opening.Height - opening.Sill) / 2f))
        {
            Door = leaf,
            ClosedRotation = leaf?.LocalRotation ?? Quaternion.Identity,
            ClosedPosition = leaf?.LocalPosition ?? Vector3.Zero,
        };
    }
}
