/*
 * Compares the reset floor with the bounds of the other colliders in the loaded house. The floor
 * must span them all in X and Z, where equal edges pass, and its top must lie strictly below each
 * of them and below the sewer water.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Areas;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Tests.Scenes.House;

public class OutOfBoundsTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    [Fact]
    public void The_reset_floor_lies_under_every_other_collider_of_the_house_and_below_the_sewer_water()
    {
        var floor = house.World.Find(OutOfBounds.ResetFloorName)!.GetComponent<BoxCollider>()!.Bounds;
        var others = house.World.Objects
            .SelectMany(o => o.GetComponents<Collider>())
            .Where(c => c.GameObject.Name != OutOfBounds.ResetFloorName)
            .Select(c => (Name: c.GameObject.Name, Bounds: c.Bounds))
            .ToList();

        // Assert.All passes on an empty list, so this keeps the span check from succeeding with
        // nothing to compare.
        Assert.NotEmpty(others);
        Assert.True(floor.Max.Y < HouseLevels.SewerWater, $"the reset floor's top is at {floor.Max.Y}");
        Assert.All(others, o =>
        {
            var (name, b) = o;
            Assert.True(b.Min.X >= floor.Min.X && b.Max.X <= floor.Max.X && b.Min.Z >= floor.Min.Z && b.Max.Z <= floor.Max.Z && b.Min.Y > floor.Max.Y,
                $"{name} spans {b.Min} to {b.Max}, beyond the reset floor's {floor.Min} to {floor.Max}");
        });
    }
}
