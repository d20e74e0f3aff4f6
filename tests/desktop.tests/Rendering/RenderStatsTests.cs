/*
 * Checks that RenderStats turns a mask of rooms into a count and names, where bit 2 of a two-room
 * map reads as Outside and a later call replaces the names.
 */
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class RenderStatsTests
{
    [Fact]
    public void The_rooms_seen_are_counted_and_named_in_the_maps_order()
    {
        var map = new VisibilityMap([new VisibilityRoom("Kitchen", []), new VisibilityRoom("Hall", [])], []);
        var stats = new RenderStats();

        stats.SeeRooms(map, 0b101);

        Assert.Equal(2, stats.RoomsSeen);
        Assert.Equal("Kitchen, Outside", stats.RoomNames);
        stats.SeeRooms(map, 0b010);
        Assert.Equal("Hall", stats.RoomNames);
    }
}
