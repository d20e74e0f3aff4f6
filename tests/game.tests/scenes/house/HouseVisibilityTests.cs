/*
 * Checks the visibility map of the loaded house, where rooms are numbered, the outside counts as
 * one of them, and each portal joins two. The tests name rooms in words; Room turns a name into
 * its index and Joins compares a portal's two ends in either order. The cases share one world, so
 * the door test turns its leaf back before it finishes.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

public class HouseVisibilityTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    private VisibilityMap Map => house.World.Rendering.Visibility!;

    [Theory]
    [InlineData("Kitchen", "Dining room")]
    [InlineData("Kitchen", "Outside")]
    [InlineData("Hall", "Upper hall")]
    [InlineData("Hall", "Cellar hall")]
    [InlineData("Hall", "Security corridor")]
    [InlineData("West corridor", "Attic")]
    [InlineData("Cellar hall", "SewerStairs")]
    [InlineData("SewerStairs", "Sewer")]
    [InlineData("Torture room", "Garage")]
    [InlineData("Garage", "Outside")]
    [InlineData("Balcony room", "Outside")]
    [InlineData("Nursery", "Crawl space")]
    public void Rooms_that_open_into_each_other_share_a_portal(string a, string b)
    {
        var (roomA, roomB) = (Room(a), Room(b));
        Assert.Contains(Map.Portals, p => Joins(p, roomA, roomB));
    }

    [Fact]
    public void Every_room_is_reached_from_the_outside_through_its_openings()
    {
        // A breadth-first search from the outside. Add returns false for a room already seen, so
        // each room is queued once and circles of rooms end. IsOpen is not asked, so a portal with
        // a shut door still counts as a way through.
        var reached = new HashSet<int> { Map.Outside };
        var open = new Queue<int>(reached);
        while (open.TryDequeue(out var room))
        {
            foreach (var portal in Map.PortalsOf(room))
            {
                if (reached.Add(portal.Other(room))) open.Enqueue(portal.Other(room));
            }
        }
        Assert.Empty(Enumerable.Range(0, Map.Rooms.Count).Where(r => !reached.Contains(r)).Select(r => Map.Rooms[r].Name));
    }

    [Theory]
    [InlineData("Kitchen", "Dining room", "door1")]
    [InlineData("Hall", "Outside", "MainDoor")]
    [InlineData("Garage", "Outside", "GarageDoor")]
    public void A_hung_door_shuts_its_portal_until_it_swings(string room, string beyond, string leaf)
    {
        // Exactly one portal may hang on the leaf. Door can be null for an opening without one,
        // hence the null-conditional access.
        var portal = Assert.Single(Map.Portals, p => p.Door?.GameObject.Name == leaf);
        Assert.True(Joins(portal, Room(room), Room(beyond)));
        var door = house.World.Find(leaf)!.Transform;
        Assert.Same(door, portal.Door);
        Assert.False(portal.IsOpen);
        var shut = door.LocalRotation;
        // Turns the leaf by 0.5 radians, about 29 degrees, around the vertical axis. No tick runs
        // before the next check, so the portal has to answer from the leaf's current rotation.
        door.LocalRotation = shut * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        Assert.True(portal.IsOpen);
        door.LocalRotation = shut;
        Assert.False(portal.IsOpen);
    }

    [Fact]
    public void A_shut_leaf_in_its_wall_lies_in_the_rooms_on_both_sides_and_the_yard_is_outside()
    {
        // The middle of the leaf must fall in a box of each room, so the boxes of the two rooms
        // have to meet or overlap within the wall.
        var leaf = house.World.Find("door1")!.GetComponentInChildren<MeshRenderer>()!.WorldBounds.Center;
        Assert.Contains(Map.Rooms[Room("Kitchen")].Boxes, box => VisibilityMap.Contains(box, leaf));
        Assert.Contains(Map.Rooms[Room("Dining room")].Boxes, box => VisibilityMap.Contains(box, leaf));
        Assert.False(Map.IsIndoors(new Vector3(10f, 6f, 40f)));
    }

    private static bool Joins(VisibilityPortal portal, int a, int b) =>
        (portal.RoomA == a && portal.RoomB == b) || (portal.RoomA == b && portal.RoomB == a);

    private int Room(string name)
    {
        for (var i = 0; i < Map.Rooms.Count; i++)
        {
            if (Map.Rooms[i].Name == name) return i;
        }
        // A misspelt name stops the test here instead of passing on an index that matches no
        // portal.
        throw new ArgumentException($"No room \"{name}\".", nameof(name));
    }
}
