/*
 * Checks that the walkable grid of the loaded house joins the named waypoints, by sampling the
 * grid near them and calculating paths between them. The tests that only read the grid share one
 * LoadedHouse through the class fixture. The open-door test loads its own world, because a swung
 * leaf changes the grid for whatever uses that world next. Waypoints supplies the names here and
 * to HouseOpenDoorTests.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

public class HouseNavigationTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    /// <summary>
    /// Limits the horizontal distance only. Height has its own limit of 0.3 in the test, so a
    /// waypoint that snaps to another storey fails even when it lies straight above or below the
    /// grid.
    /// </summary>
    private const float SnapTolerance = 0.6f;

    public static TheoryData<string> Waypoints()
    {
        var names = new TheoryData<string>();
        // The two loops give 25 names, Nav1 to Nav16 and Nav1Grandpa to Nav9Grandpa. A name that
        // no object has, or that two share, throws at the Single call in Position.
        for (var i = 1; i <= 16; i++) names.Add($"Nav{i}");
        for (var i = 1; i <= 9; i++) names.Add($"Nav{i}Grandpa");
        return names;
    }

    [Theory]
    [MemberData(nameof(Waypoints))]
    public void Every_waypoint_stands_on_the_walkable_grid(string name)
    {
        var at = Position(name);
        Assert.True(house.World.Navigation.SamplePosition(at, NavigationWorld.ProjectionRange, NavAreas.All, out var hit), $"{name} at {at} is off the grid.");
        Assert.True(Flat(hit.Position - at) < SnapTolerance, $"{name} at {at} is {Flat(hit.Position - at):0.00} m from the nearest walkable cell.");
        Assert.True(MathF.Abs(hit.Position.Y - at.Y) < 0.3f, $"{name} at {at} snaps to the wrong floor ({hit.Position.Y}).");
    }

    [Theory]
    [MemberData(nameof(Waypoints))]
    public void Every_waypoint_reaches_the_first_and_back(string name)
    {
        // Paths on the grid run both ways, so reaching "Nav1" and back from each waypoint joins them all.
        AssertReaches(Position("Nav1"), Position(name), $"Nav1 → {name}");
        AssertReaches(Position(name), Position("Nav1"), $"{name} → Nav1");
    }

    [Fact]
    public void Every_door_a_handler_works_is_checked_open()
    {
        var handled = house.World.FindObjectsOfType<HouseDoorHandler>().Select(h => h.GameObject.Name).Order();
        Assert.Equal(HouseDoors.Names.Order(), handled);
    }

    // An open door carves its leaf out of the grid; wherever it swings it must leave every room joined.
    [Theory]
    [MemberData(nameof(HouseDoors.EachAndAll), MemberType = typeof(HouseDoors))]
    public void With_the_door_open_every_waypoint_reaches_every_other(string door)
    {
        var opened = LoadedHouse.Load();
        HouseDoors.Open(opened, door);
        var waypoints = Waypoints().Cast<object[]>().Select(row => (string)row[0])
            .Select(name => (name, at: opened.Objects.Single(o => o.Name == name).Transform.Position)).ToList();
        var path = new NavPath();
        var cut = new List<string>();
        // With 25 waypoints this searches 600 ordered pairs. Failures are collected rather than
        // asserted one by one, so a single run shows how much of the house a door cuts off.
        foreach (var (from, a) in waypoints)
        foreach (var (to, b) in waypoints)
        {
            if (from == to) continue;
            if (!opened.Navigation.CalculatePath(a, b, NavAreas.All, path) || path.Status != NavPathStatus.Complete) cut.Add($"{from} → {to}");
        }
        Assert.True(cut.Count == 0, $"With {door} open: {string.Join(", ", cut.Take(12))} ({cut.Count} in all).");
    }

    [Fact]
    public void Upstairs_and_downstairs_are_joined_by_the_hall_stairs_only()
    {
        var path = new NavPath();
        Assert.True(house.World.Navigation.CalculatePath(Position("Nav9"), Position("Nav10"), NavAreas.All, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Floors lie near 5.5 and 9.5, so corners strictly between 5.7 and 9.3 belong to the
        // climb. Assert.All passes on an empty list, hence the NotEmpty check before it.
        var stairs = path.Corners.Where(c => c.Y > 5.7f && c.Y < 9.3f).ToList();
        Assert.NotEmpty(stairs);
        Assert.All(stairs, c => Assert.InRange(c.X, 22.9f, 26.1f));
    }

    private void AssertReaches(Vector3 from, Vector3 to, string what)
    {
        var path = new NavPath();
        Assert.True(house.World.Navigation.CalculatePath(from, to, NavAreas.All, path), $"{what}: no path.");
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    private Vector3 Position(string name) => house.Named(name).Single().Transform.Position;

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
