using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi;

public class PlaceholderMenuSceneTests
{
    [Fact]
    public void It_stands_in_only_where_no_menu_is_registered()
    {
        var world = new World();
        var realMenuBuilt = false;
        // Registered first under the same name, so the flag turns true only if RegisterIfMissing
        // leaves this builder in place.
        world.Scenes.Register("Menu", _ => realMenuBuilt = true);
        PlaceholderMenuScene.RegisterIfMissing(world);
        world.LoadSceneNow("Menu");
        Assert.True(realMenuBuilt);
    }

    [Fact]
    public void It_frees_the_cursor_runs_time_and_leads_back_into_the_house()
    {
        var world = new World();
        var houseLoads = 0;
        world.Scenes.Register(PlaceholderMenuScene.HouseScene, _ => houseLoads++);
        PlaceholderMenuScene.RegisterIfMissing(world);
        // Stopped time and a locked cursor are what the scene may inherit; loading it has to reset
        // both before any frame runs.
        world.Time.TimeScale = 0f;
        world.Input.CursorLock = CursorLock.Locked;

        world.LoadSceneNow(PlaceholderMenuScene.Name);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Equal(CursorLock.None, world.Input.CursorLock);

        world.Tick(0.02f);
        world.Find("BackToHouseButton")!.GetComponent<Button>()!.Click();
        // This tick gives the scene change a frame to happen before the load count is read.
        world.Tick(0.02f);
        Assert.Equal(1, houseLoads);
        Assert.Equal(PlaceholderMenuScene.HouseScene, world.ActiveScene);
    }
}
