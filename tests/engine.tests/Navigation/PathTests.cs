/*
 * Checks the paths CalculatePath finds: over stairs, across open floor, round a carved doorway and
 * towards places that cannot be reached. Each test loads a scene, has a NavPath filled in and
 * reads its status, corners or length; no agent and no tick is involved.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

public class PathTests
{
    [Fact]
    public void A_path_between_floors_climbs_the_stairs()
    {
        var world = NavScenes.Load(NavScenes.TwoFloors);
        var path = new NavPath();

        Assert.True(world.Navigation.CalculatePath(new Vector3(5, 0, 2), new Vector3(5, 4, 15), NavAreas.All, path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        var corners = path.Corners;
        Assert.Equal(new Vector3(5, 0, 2), corners[0]);
        // The goal was given at height 4, but the path ends on the upper floor at 3.
        Assert.Equal(new Vector3(5, 3, 15), corners[^1]);
        foreach (var p in corners.Where(c => c.Y > 0.1f && c.Y < 2.9f))
        {
            Assert.InRange(p.X, -10f, -8f);
            Assert.InRange(p.Z, 3.9f, 10.1f);
        }
        // It climbs steadily: heights never fall on the way up.
        for (var i = 1; i < corners.Count; i++) Assert.True(corners[i].Y >= corners[i - 1].Y - 1e-4f);
        // The 15 steps have tops at 0.2, 0.4 … 3.0, of which 14 lie between the limits; at least
        // 10 corners must show there.
        Assert.True(corners.Count(c => c.Y > 0.1f && c.Y < 2.9f) >= 10, "the stairs should show in the path");
    }

    [Fact]
    public void Paths_are_pulled_straight_across_open_floor()
    {
        var world = NavScenes.Load(w => NavScenes.Floor(w, "Floor", 0, 0, 20, 20));
        // Stands right on the line between the two points, but is created after the bake, so the
        // grid does not hold it and the path keeps just two corners.
        NavScenes.Solid(world, "Pillar", new Vector3(10, 1, 10), Vector3.One);
        var path = new NavPath();

        world.Navigation.CalculatePath(new Vector3(2, 0, 3), new Vector3(18, 0, 17), NavAreas.All, path);

        Assert.Equal([new Vector3(2, 0, 3), new Vector3(18, 0, 17)], path.Corners);
    }

    [Fact]
    public void A_carving_obstacle_forces_a_detour_and_lifting_it_shortens_the_path_again()
    {
        NavMeshObstacle door = null!;
        var world = NavScenes.Load(w => door = NavScenes.RoomWithTwoDoors(w));
        var path = new NavPath();
        var from = new Vector3(5, 0, 2);
        var to = new Vector3(15, 0, 2);
        // Plans afresh on each call into the same NavPath, so a result must replace the one before
        // it.
        float Length()
        {
            world.Navigation.CalculatePath(from, to, NavAreas.All, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            return path.Length;
        }

        var open = Length();
        door.Carving = true;
        var closed = Length();
        door.Carving = false;
        var reopened = Length();

        Assert.InRange(open, 10f, 10.5f);
        // The way round by the back doorway is about 16 m against 10 m straight through.
        Assert.True(closed > open + 5f, $"detour {closed} vs {open}");
        Assert.Equal(open, reopened, 3);
    }

    [Fact]
    public void Unreachable_areas_give_a_partial_path()
    {
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Hall", 0, 0, 10, 4);
            NavScenes.Floor(w, "RatRun", 10, 0, 14, 4, area: 3);
            NavScenes.Floor(w, "Cellar", 14, 0, 24, 4);
        });
        var path = new NavPath();

        world.Navigation.CalculatePath(new Vector3(1, 0, 2), new Vector3(20, 0, 2), NavAreas.All, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);

        // Without area 3 the strip at x 10…14 is closed and the cellar cut off, so the path stops
        // at the hall's end, held back a little from x = 10.
        world.Navigation.CalculatePath(new Vector3(1, 0, 2), new Vector3(20, 0, 2), NavAreas.Mask(0), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.InRange(path.Corners[^1].X, 9.5f, 10f);
    }
}
