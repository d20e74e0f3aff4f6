using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.Flow.Menu;

public class MenuKeysTests
{
    [Fact]
    public void The_keyboard_walks_the_main_menu_into_the_play_panel_and_Escape_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.Press(FiveDays.Engine.Key.Down);
        Assert.Equal("PlayButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        menu.Press(FiveDays.Engine.Key.Enter);
        Assert.True(menu.Object("OptionButtons").ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);

        // The panel's first row is the difficulty list; right picks the next difficulty.
        var before = menu.Difficulty.Value;
        menu.Press(FiveDays.Engine.Key.Down);
        menu.Press(FiveDays.Engine.Key.Right);
        Assert.Equal((before + 1) % menu.Difficulty.Options.Count, menu.Difficulty.Value);

        menu.Press(FiveDays.Engine.Key.Escape);
        Assert.False(menu.Object("OptionButtons").ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void The_pad_opens_the_options_and_the_help_screen_from_the_main_menu_and_B_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.South);
        Assert.True(menu.Object(OptionsScreenBuilder.Name).ActiveSelf);
        menu.Pad(GamepadButtons.East);
        Assert.True(menu.Object("allButtons").ActiveSelf);

        // Up from no focus wraps to the last button (Quit), then passes "Watch a game".
        menu.Pad(GamepadButtons.DPadUp);
        menu.Pad(GamepadButtons.DPadUp);
        menu.Pad(GamepadButtons.DPadUp);
        Assert.Equal("HelpButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        menu.Pad(GamepadButtons.South);
        Assert.True(menu.Object("HelpMenu").ActiveSelf);
        menu.Pad(GamepadButtons.East);
        Assert.False(menu.Object("HelpMenu").ActiveSelf);
        Assert.True(menu.Object("PlayButton").ActiveSelf);
    }
}
