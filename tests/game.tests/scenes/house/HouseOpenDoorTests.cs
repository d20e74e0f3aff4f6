/*
 * Opens one door, or all of them at once, in a newly loaded world and then searches for paths past
 * the open leaves. Open must run before any path is calculated, since it ticks the world until the
 * leaves are at rest and carving. The waypoint test uses the grid as the scene loads it, the
 * player test one that PlayerSizedHouse has baked again for his capsule. Both gather the broken
 * routes in a list, so one failure names them together.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>
/// An open door carves its leaf out of the walkable grid. Wherever it swings, it must leave every
/// room joined: every waypoint still reaches every other, and the player still gets through the
/// doorway and everywhere he walks. Each door is opened by its own clip, as the player or an enemy
/// opens it.
/// </summary>
public class HouseOpenDoorTests
{
    private const float Frame = 0.02f;
    private const float BesideDoorway = 1.5f;

    /// <summary>Every door a handler works in the house.</summary>
    public static readonly string[] Doors =
    [
        "door1", "door2", "door3", "door4", "door5", "door6", "door7", "door8", "door9", "door10", "door11", "door12",
        "AtticDoor", "BackyardDoor", "SteelDoor", "SecurityDoor",
    ];

    /// <summary>
    /// Sixteen cases open one door each and the last opens them all, since leaves that each leave a
    /// way past may block it together.
    /// </summary>
    public static TheoryData<string> EachDoorAndAll()
    {
        var cases = new TheoryData<string>();
        foreach (var door in Doors) cases.Add(door);
        cases.Add(AllDoors);
        return cases;
    }

    /// <summary>
    /// Serves as the case's label and as a selector: Open takes it to mean every handler, so it
    /// must not equal the name of a real door.
    /// </summary>
    private const string AllDoors = "every door";

    [Fact]
    public void The_list_holds_every_door_in_the_house()
    {
        var house = LoadedHouse.Load();
        var handled = house.FindObjectsOfType<HouseDoorHandler>().Select(h => h.GameObject.Name).Order();
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled name
        // fails.
        Assert.Equal(Doors.Order(), handled);
    }

    [Theory]
    [MemberData(nameof(EachDoorAndAll))]
    public void With_the_door_open_every_waypoint_reaches_every_other(string door)
    {
        var house = LoadedHouse.Load();
        Open(house, door);
        var waypoints = HouseNavigationTests.Waypoints().Cast<object[]>().Select(row => (string)row[0])
            .Select(name => (name, at: Position(house, name))).ToList();
        var path = new NavPath();
        var cut = new List<string>();
        foreach (var (from, a) in waypoints)
        foreach (var (to, b) in waypoints)
        {
            if (from == to) continue;
            // A path returned with any status but Complete counts as cut too.
            if (!house.Navigation.CalculatePath(a, b, NavAreas.All, path) || path.Status != NavPathStatus.Complete) cut.Add($"{from} → {to}");
        }
        Assert.True(cut.Count == 0, $"With {door} open: {string.Join(", ", cut.Take(12))} ({cut.Count} in all).");
    }

    [Theory]
    [MemberData(nameof(EachDoorAndAll))]
    public void With_the_door_open_the_player_walks_through_it_and_everywhere(string door)
    {
        // The bake for the player's size comes first and the door opens afterwards, so the
        // searches run on his grid with the leaf swung.
        var house = PlayerSizedHouse.Baked(PlayerSizedHouse.StandingHeight);
        Open(house, door);
        var start = Position(house, "PlayerStartPos");
        var cut = new List<string>();
        var path = new NavPath();
        foreach (var row in HousePlayerPathTests.WalkedAreas().Cast<object[]>())
        {
            var at = new Vector3((float)row[1], (float)row[2], (float)row[3]);
            if (!Walks(house, start, at, path)) cut.Add((string)row[0]);
        }
        foreach (var name in door == AllDoors ? Doors : [door])
        {
            var (one, other) = BothSides(name);
            if (!Walks(house, one, other, path) || !Walks(house, other, one, path)) cut.Add("through " + name);
        }
        Assert.True(cut.Count == 0, $"With {door} open the player cannot reach: {string.Join(", ", cut)}.");
    }

    private static bool Walks(World house, Vector3 from, Vector3 to, NavPath path) =>
        house.Navigation.CalculatePath(from, to, NavAreas.All, path) && path.Status == NavPathStatus.Complete;

    // Floor points in front of the doorway on either side, off the swept leaf.
    private static (Vector3 One, Vector3 Other) BothSides(string door)
    {
        var opening = new HousePlan().Opening(door);
        var across = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        // Measured from the middle of the opening. A doorway 0.2 deep and 1 wide gives 0.1 + 1.5 +
        // 0.5 = 2.1 m to either side, and a wider one moves the points further out, as its leaf
        // sweeps further.
        var reach = opening.Depth / 2f + BesideDoorway + opening.Width / 2f;
        return (opening.Center - across * reach, opening.Center + across * reach);
    }

    private static void Open(World house, string door)
    {
        var handlers = house.FindObjectsOfType<HouseDoorHandler>().Where(h => door == AllDoors || h.GameObject.Name == door).ToList();
        Assert.NotEmpty(handlers);
        foreach (var h in handlers) h.GetComponent<Animation>()!.Play(DoorClips.Open);
        // Stops as soon as each handler is open and at rest, or after about 150 frames (3 s of
        // game time). Running out of time does not throw here; the check below then names the door
        // that failed.
        for (var t = 0f; t < 3f && handlers.Any(h => !h.DoorOpen || h.DoorMoving); t += Frame) house.Tick(Frame);
        // Carving is checked as well, because a leaf that did not carve would leave the grid
        // unchanged and the path tests would pass without testing the open door.
        Assert.All(handlers, h => Assert.True(h.DoorOpen && !h.DoorMoving && h.Innerdoor!.Carving, $"{h.GameObject.Name} did not open."));
    }

    private static Vector3 Position(World house, string name) => house.Objects.Single(o => o.Name == name).Transform.Position;
}
