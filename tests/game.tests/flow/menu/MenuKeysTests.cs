/*
 * Drives the menu by keyboard and gamepad alone, reading the marked control from MenuFocus and the
 * result from which screens are active. Press and Pad each hold a button for one frame and release
 * it in the next, so repeated calls count as separate presses. The tests count steps from a
 * freshly loaded menu, so adding or reordering controls changes the counts they need.
 */
using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.Flow.Menu;

public class MenuKeysTests
{
    [Fact]
    public void The_keyboard_walks_the_main_menu_into_the_play_panel_and_Escape_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // The first Down on a fresh menu marks the first control rather than stepping past it.
        menu.Press(FiveDays.Engine.Key.Down);
        Assert.Equal("PlayButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        menu.Press(FiveDays.Engine.Key.Enter);
        Assert.True(menu.Object("OptionButtons").ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);

        // The panel's first row is the difficulty list; right picks the next difficulty.
        var before = menu.Difficulty.Value;
        menu.Press(FiveDays.Engine.Key.Down);
        menu.Press(FiveDays.Engine.Key.Right);
        // The remainder allows for wrapping: with five entries, right from entry 4 would give (4 +
        // 1) % 5 = 0.
        Assert.Equal((before + 1) % menu.Difficulty.Options.Count, menu.Difficulty.Value);

        menu.Press(FiveDays.Engine.Key.Escape);
        Assert.False(menu.Object("OptionButtons").ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void The_pad_opens_the_options_and_the_help_screen_from_the_main_menu_and_B_backs_out()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // Two steps down mark the options button, South activates it and East backs out again.
        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.South);
        Assert.True(menu.Object(OptionsScreenBuilder.Name).ActiveSelf);
        menu.Pad(GamepadButtons.East);
        Assert.True(menu.Object("allButtons").ActiveSelf);

        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.DPadDown);
        menu.Pad(GamepadButtons.DPadDown);
        // Checking the mark before pressing South makes a changed button order fail here, and not
        // as a help screen that did not open.
        Assert.Equal("HelpButton", menu.Control<MenuFocus>("allButtons").Focused!.Name);
        menu.Pad(GamepadButtons.South);
        Assert.True(menu.Object("HelpMenu").ActiveSelf);
        menu.Pad(GamepadButtons.East);
        Assert.False(menu.Object("HelpMenu").ActiveSelf);
        Assert.True(menu.Object("PlayButton").ActiveSelf);
    }

    // Below Quit the keys go on along the links at the bottom, left to right, and up from the
    // first control wraps round to the last link.
    [Theory]
    [InlineData(Key.Down, 6, "VideoButton")]
    [InlineData(Key.Down, 7, "MoreGamesButton")]
    [InlineData(Key.Down, 8, "MoreInfoButton")]
    [InlineData(Key.Down, 9, "PrivacyButton")]
    [InlineData(Key.Up, 1, "PrivacyButton")]
    public void The_keyboard_reaches_the_links_in_their_order_on_screen(Key key, int presses, string marked)
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // Nine presses down and a single press up both end on PrivacyButton, from opposite ends of
        // the same round.
        for (var i = 0; i < presses; i++) menu.Press(key);
        Assert.Equal(marked, menu.Control<MenuFocus>("allButtons").Focused!.Name);
    }

    [Fact]
    public void Enter_on_a_link_does_what_its_click_does()
    {
        var info = new MenuWorld().Load(SceneNames.Menu);
        // The first Up wraps to the privacy link and the second moves back to the one before it,
        // MoreInfo.
        info.Press(Key.Up);
        info.Press(Key.Up);
        info.Press(Key.Enter);
        // Comparing the whole list shows that one page was opened, and only once.
        Assert.Equal([MenuLinks.MoreInfo], info.Platform.OpenedUrls);

        // A second world starts again with nothing marked, so one Up is enough to reach the
        // privacy link.
        var privacy = new MenuWorld().Load(SceneNames.Menu);
        privacy.Press(Key.Up);
        privacy.Press(Key.Enter);
        Assert.True(privacy.Object("GDPRmenu").ActiveSelf);
        Assert.False(privacy.Object("allButtons").ActiveSelf);
    }
}
