using FiveDays.Engine;
using FiveDays.Game.Options;
using FiveDays.Game.Tests.Flow.Menu;

namespace FiveDays.Game.Tests.Flow.Menu.Options;

public class OptionsScreenTests
{
    private static void Key(MenuWorld menu, Key key)
    {
        menu.World.Input.Press(key);
        menu.Tick();
        menu.World.Input.Release(key);
        menu.Tick();
    }

    [Fact]
    public void Options_in_the_main_menu_replace_the_main_buttons_and_Back_brings_them_back()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");

        var screen = menu.Control<OptionsScreen>(OptionsScreenBuilder.Name);
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);
        Assert.Equal(OptionsPages.All().Select(p => p.Group), screen.Pages.Select(p => p.Root.Name.Replace("Page", "")));

        menu.ClickOn("OptionsBackButton");
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Theory]
    [InlineData(FiveDays.Engine.Key.Escape)]
    [InlineData(FiveDays.Engine.Key.Backspace)]
    public void A_back_key_leaves_the_screen(Key back)
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");
        Key(menu, back);
        Assert.False(menu.Object(OptionsScreenBuilder.Name).ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void The_pad_reaches_Back_through_the_rows_and_presses_it()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");
        var screen = menu.Control<OptionsScreen>(OptionsScreenBuilder.Name);
        for (var row = 0; row <= screen.Pages[screen.Group].Focusables.Count; row++) Pad(menu, GamepadButtons.DPadDown);
        Assert.Same(screen.backButton, screen.Focused);

        Pad(menu, GamepadButtons.South);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    private static void Pad(MenuWorld menu, GamepadButtons button)
    {
        menu.World.Input.SetGamepad(new GamepadState(default, default, button));
        menu.Tick();
        menu.World.Input.SetGamepad(default);
        menu.Tick();
    }
}
