using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.AudioUi;

public class PauseOptionsTests
{
    [Fact]
    public void Options_in_the_pause_menu_take_its_place_and_Back_returns_to_it_still_paused()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("OptionsButton"));

        var screen = world.Menu.Canvas.Transform.Find(OptionsScreenBuilder.Name)!.GameObject;
        Assert.True(screen.ActiveSelf);
        Assert.False(world.Menu.OptionMenu.ActiveSelf);

        world.Click(screen.Transform.Find("OptionsBackButton")!.GameObject);
        Assert.False(screen.ActiveSelf);
        Assert.True(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(0f, world.World.Time.TimeScale);
    }
}
