/*
 * Moves a carving door about a room and checks after each step that the regions still match the
 * grid. AssertConsistent does this twice over: cell by cell, for region membership and portals at
 * each crossing, then region by region, for its cells and the return portals. Once the carving is
 * lifted, the path must be as long as at the start, which shows that the updates left nothing
 * behind.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

public class RegionUpdateTests
{
    [Fact]
    public void A_carving_obstacle_moving_about_keeps_regions_whole_and_portals_two_way()
    {
        NavMeshObstacle door = null!;
        var world = NavScenes.Load(w => door = NavScenes.RoomWithTwoDoors(w));
        var navigation = world.Navigation;
        var path = new NavPath();
        navigation.CalculatePath(new Vector3(5, 0, 2), new Vector3(15, 0, 2), NavAreas.All, path);
        var before = path.Length;
        door.Carving = true;

        for (var i = 0; i < 40; i++)
        {
            // Sweeps x from 4 to 15.7 while z runs through 1…7 again and again, turned 17° further
            // each time, so the carve meets walls, doorways and open floor at many angles.
            door.Transform.Position = new Vector3(4 + i * 0.3f, 1.4f, 1 + i % 7);
            door.Transform.Rotation = Rotation3.Euler(0, i * 17, 0);
            NavScenes.Steps(world, 1);
            AssertConsistent(navigation);
        }
        door.Carving = false;
        NavScenes.Steps(world, 1);

        AssertConsistent(navigation);
        // A count left above zero would mean that some carve was added but not taken away again.
        Assert.All(navigation.Grid!.Carved, count => Assert.Equal(0, count));
        navigation.CalculatePath(new Vector3(5, 0, 2), new Vector3(15, 0, 2), NavAreas.All, path);
        Assert.Equal(before, path.Length, 3);
    }

    private static void AssertConsistent(NavigationWorld navigation)
    {
        var grid = navigation.Grid!;
        var regions = navigation.Regions!;
        for (var s = 0; s < grid.SpanCount; s++)
        {
            Assert.Equal(grid.IsWalkable(s), regions.RegionOf[s] >= 0);
            if (!grid.IsWalkable(s)) continue;
            for (var dir = 0; dir < 4; dir++)
            {
                // Every step from one region into another crosses one of its portals.
                var n = grid.Link(s, dir);
                // Only a step between two walkable cells of different regions needs a portal.
                if (n < 0 || !grid.IsWalkable(n) || regions.RegionOf[n] == regions.RegionOf[s]) continue;
                var c = grid.Center(s);
                // The middle of the side the two cells share: half a cell from the centre in the
                // direction of the step.
                var crossing = new Vector2(c.X, c.Z) + new Vector2(NavGrid.DirX(dir), NavGrid.DirZ(dir)) * (grid.CellSize / 2f);
                Assert.Contains(regions[regions.RegionOf[s]].Portals, p => p.Neighbor == regions.RegionOf[n] && OnSegment(crossing, p));
            }
        }
        foreach (var region in regions.All)
        {
            // The list can hold empty slots.
            if (region is null) continue;
            foreach (var s in regions.Cells(region)) Assert.Equal(region.Id, regions.RegionOf[s]);
            foreach (var portal in region.Portals)
            {
                // The neighbour must hold exactly one portal back, with the same ends in the same
                // order.
                var back = regions[portal.Neighbor].Portals.Where(p => p.Neighbor == region.Id && p.A == portal.A && p.B == portal.B);
                Assert.Single(back);
            }
        }
    }

    /// <summary>
    /// A point is on the segment when its distances to both ends add up to the segment's length,
    /// here to within 1 mm.
    /// </summary>
    private static bool OnSegment(Vector2 point, NavPortal portal) =>
        MathF.Abs(Vector2.Distance(portal.A, point) + Vector2.Distance(point, portal.B) - Vector2.Distance(portal.A, portal.B)) < 1e-3f;
}
