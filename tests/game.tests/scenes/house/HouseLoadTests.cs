/*
 * Loads the house headless through LoadedHouse.Load, with a fresh world for each test, and checks
 * that it runs ten frames with nothing but Info lines in its log and holds an object named after
 * each storey of the plan.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Tests.Scenes.House;

public class HouseLoadTests
{
    [Fact]
    public void The_house_loads_headless_and_runs_frames()
    {
        var world = LoadedHouse.Load();
        for (var i = 0; i < 10; i++) world.Tick(1f / 60f);
        Assert.Equal(SceneNames.House, world.ActiveScene);
        Assert.True(world.Navigation.IsBaked);
        Assert.DoesNotContain(world.Log.Lines, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void Every_storey_of_the_plan_is_built_under_its_own_name()
    {
        var world = LoadedHouse.Load();
        foreach (var storey in new HousePlan().Storeys)
        {
            Assert.NotNull(world.Find(storey.Name));
        }
    }
}
