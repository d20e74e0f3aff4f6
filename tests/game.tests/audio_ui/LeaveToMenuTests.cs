/*
 * Follows the way out of the options menu through its confirmation question. No must restore the
 * options with the game still paused, while Yes must store the sensitivity, load the menu scene
 * and restart time.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.AudioUi;

public class LeaveToMenuTests
{
    [Fact]
    public void Main_menu_asks_first_and_No_goes_back_to_the_options()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("MainMenuButton"));
        Assert.True(world.Menu.AreYouSureText.ActiveSelf);
        Assert.False(world.Menu.OptionMenu.ActiveSelf);

        world.Click(world.Element("NoButton"));
        Assert.False(world.Menu.AreYouSureText.ActiveSelf);
        Assert.True(world.Menu.OptionMenu.ActiveSelf);
        // No scene has been loaded and time still stands at 0, so declining leaves the house as it
        // was.
        Assert.Null(world.World.ActiveScene);
        Assert.Equal(0f, world.World.Time.TimeScale);
    }

    [Fact]
    public void Yes_stores_the_sensitivity_and_loads_the_menu_with_time_running()
    {
        var world = new MenuWorld();
        world.Open();
        // The fraction is deliberate: the preference keeps 123, cut off and not rounded to 124,
        // while the live holder keeps 123.9.
        world.Element("Touch look").GetComponent<SensitivitySlider>()!.hSliderValue = 123.9f;
        world.Click(world.Element("MainMenuButton"));
        world.Click(world.Element("YesButton"));

        Assert.Equal(SceneNames.Menu, world.World.ActiveScene);
        Assert.Equal(123, world.World.Prefs.GetInt(SettingsKeys.SlideData));
        Assert.Equal(1f, world.World.Time.TimeScale);
        // The player went with the house when the menu scene was loaded.
        Assert.Null(world.World.Find(HouseNames.Player));
        // The live sensitivity outlives the house.
        Assert.Equal(123.9f, world.World.Find(SensitivityHolder.ObjectName)!.GetComponent<saveSensitivityData>()!.sliderValue);
    }
}
