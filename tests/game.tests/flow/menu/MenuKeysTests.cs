using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.Flow.Menu;

public class MenuKeysTests
{
    private static void Key(MenuWorld menu, Key key)
    {
        menu.World.Input.Press(key);
        menu.Tick();
        menu.World.Input.Release(key);
        menu.Tick();
    }

    private static void Pad(MenuWorld menu, GamepadButtons button)
    {
        menu.World.Input.SetGamepad(new GamepadState(default, default, button));
        menu.Tick();
        menu.World.Input.SetGamepad(default);
        menu.Tick();
    }

    [Fact]
    public void The_keyboard_walks_the_main_menu_into_the_play_panel_and_Escape_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        Key(menu, FiveDays.Engine.Key.Down);
        Assert.Equal("PlayButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        Key(menu, FiveDays.Engine.Key.Enter);
        Assert.True(menu.Object("OptionButtons").ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);

        // The panel's first row is the difficulty list; right picks the next difficulty.
        var before = menu.Difficulty.Value;
        Key(menu, FiveDays.Engine.Key.Down);
        Key(menu, FiveDays.Engine.Key.Right);
        Assert.Equal((before + 1) % menu.Difficulty.Options.Count, menu.Difficulty.Value);

        Key(menu, FiveDays.Engine.Key.Escape);
        Assert.False(menu.Object("OptionButtons").ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void The_pad_opens_the_options_and_the_help_screen_from_the_main_menu_and_B_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        Pad(menu, GamepadButtons.DPadDown);
        Pad(menu, GamepadButtons.DPadDown);
        Pad(menu, GamepadButtons.South);
        Assert.True(menu.Object(OptionsScreenBuilder.Name).ActiveSelf);
        Pad(menu, GamepadButtons.East);
        Assert.True(menu.Object("allButtons").ActiveSelf);

        Pad(menu, GamepadButtons.DPadUp);
        Pad(menu, GamepadButtons.DPadUp);
        Assert.Equal("HelpButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        Pad(menu, GamepadButtons.South);
        Assert.True(menu.Object("HelpMenu").ActiveSelf);
        Pad(menu, GamepadButtons.East);
        Assert.False(menu.Object("HelpMenu").ActiveSelf);
        Assert.True(menu.Object("PlayButton").ActiveSelf);
    }
}
