/*
 * Checks what the bake makes of a scene: the height of walkable ground, its clearance from edges,
 * blocked spots and area numbers. Each test builds its scene in the callback of NavScenes.Load and
 * then queries world.Navigation, mostly by sampling the nearest walkable position within a radius.
 * No tick is run, so the results rest on the bake alone.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

public class BakeTests
{
    [Theory]
    [InlineData(5f, 4f, 15f, 3f)]    // Above the upper floor.
    [InlineData(5f, 1f, 15f, 0f)]    // Under it, on the ground floor.
    [InlineData(-9f, 1.7f, 7f, 1.6f)] // On the stairs: the eighth step.
    [InlineData(-9.9f, 0.5f, 1f, 0f)] // At a drop: pulled in by the agent radius.
    public void Cells_know_their_level_and_keep_clear_of_edges(float x, float y, float z, float expectedY)
    {
        var world = NavScenes.Load(NavScenes.TwoFloors);

        Assert.True(world.Navigation.SamplePosition(new Vector3(x, y, z), 3f, NavAreas.All, out var hit));

        // For the stairs row, (7 − 4) / 0.4 = 7.5 puts z = 7 on the step with i = 7, whose top is
        // 0.2 × 8 = 1.6.
        Assert.Equal(expectedY, hit.Position.Y, 1);
        Assert.True(hit.Position.X >= -10f + 0.4f && hit.Position.Z >= 0.4f, $"too near the edge: {hit.Position}");
    }

    [Fact]
    public void Cells_under_static_solid_colliders_are_blocked_but_low_ones_and_bodies_are_not()
    {
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Floor", 0, 0, 10, 10);
            NavScenes.Solid(w, "Table", new Vector3(3, 0.5f, 5), new Vector3(2, 1, 2));
            NavScenes.Solid(w, "Threshold", new Vector3(7, 0.05f, 5), new Vector3(2, 0.1f, 2));
            // As tall as the table, but its Rigidbody means it can move away, so the floor under
            // it stays walkable.
            NavScenes.Solid(w, "Crate", new Vector3(5, 0.5f, 8), Vector3.One).AddComponent<Rigidbody>();
        });
        var navigation = world.Navigation;

        Assert.True(navigation.SamplePosition(new Vector3(3, 0, 5), 5f, NavAreas.All, out var table));
        // Half the table's width plus the agent radius, less 1 cm of tolerance: 1.39 m. Height is
        // left out, so a hit on the table's own top would fail too.
        Assert.True(Vector2.Distance(new Vector2(3, 5), new Vector2(table.Position.X, table.Position.Z)) >= 1f + 0.4f - 0.01f);
        Assert.True(navigation.SamplePosition(new Vector3(7, 0.1f, 5), 0.2f, NavAreas.All, out _));
        Assert.True(navigation.SamplePosition(new Vector3(5, 0, 8), 0.1f, NavAreas.All, out _));
        // The floor ends at x = 10, 20 m away and far outside the 5 m search.
        Assert.False(navigation.SamplePosition(new Vector3(30, 0, 5), 5f, NavAreas.All, out _));
    }

    [Fact]
    public void Builders_mark_extra_ground_blocked_ground_and_separate_areas()
    {
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Floor", 0, 0, 10, 10);
            var run = w.CreateObject("RatRun");
            // Covers z 10…14, so it adds ground that starts where the floor ends, with no collider
            // under it.
            run.Transform.Position = new Vector3(5, 0, 12);
            var walkway = run.AddComponent<NavArea>();
            walkway.Kind = NavAreaKind.Surface;
            walkway.Size = new Vector3(2, 0.2f, 4);
            walkway.Area = 3;
            var pit = w.CreateObject("Pit").AddComponent<NavArea>();
            pit.Kind = NavAreaKind.Blocked;
            pit.Transform.Position = new Vector3(2, 0, 2);
            pit.Size = new Vector3(1, 1, 1);
            var yard = w.CreateObject("Yard").AddComponent<NavArea>();
            // No Kind is set: the default one must leave the ground walkable and only change its
            // area.
            yard.Transform.Position = new Vector3(8, 0, 8);
            yard.Size = new Vector3(2, 1, 2);
            yard.Area = 4;
        });
        var navigation = world.Navigation;

        Assert.True(navigation.SamplePosition(new Vector3(5, 0.1f, 12), 0.3f, NavAreas.All, out var run));
        Assert.Equal(3, run.Area);
        // The mask admits area 0 only, and within 0.3 m of this point there is nothing but area 3.
        Assert.False(navigation.SamplePosition(new Vector3(5, 0.1f, 12), 0.3f, NavAreas.Mask(0), out _));
        Assert.False(navigation.SamplePosition(new Vector3(2, 0, 2), 0.5f, NavAreas.All, out _));
        Assert.True(navigation.SamplePosition(new Vector3(8, 0, 8), 0.1f, NavAreas.All, out var yard));
        Assert.Equal(4, yard.Area);
    }

    [Fact]
    public void The_nearest_edge_is_the_walkable_boundary()
    {
        var world = NavScenes.Load(w => NavScenes.Floor(w, "Floor", 0, 0, 10, 10));

        Assert.True(world.Navigation.FindClosestEdge(new Vector3(5, 0, 2), NavAreas.All, out var edge));

        // The floor ends at z = 0; agents keep their radius (0.4, in whole cells: 0.5) from it.
        Assert.Equal(0.5f, edge.Position.Z, 2);
        // From z = 2 to the edge at 0.5 is 1.5 m, while the side edges are about 4.5 m off, so the
        // front one is nearest. Its normal points inward, on to the floor.
        Assert.Equal(1.5f, edge.Distance, 2);
        Assert.Equal(Vector3.UnitZ, edge.Normal);
    }

    [Fact]
    public void A_scene_without_walkable_surfaces_has_no_grid_and_queries_fail()
    {
        // The box has a collider but no NavSurface, so it offers nothing to walk on.
        var world = NavScenes.Load(w => NavScenes.Solid(w, "Box", Vector3.Zero, Vector3.One));

        Assert.False(world.Navigation.IsBaked);
        Assert.False(world.Navigation.SamplePosition(Vector3.Zero, 10f, NavAreas.All, out _));
        Assert.False(world.Navigation.CalculatePath(Vector3.Zero, Vector3.One, NavAreas.All, new NavPath()));
    }
}
