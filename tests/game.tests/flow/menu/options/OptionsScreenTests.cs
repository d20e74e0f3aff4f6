/*
 * Drives the options screen and the first-start brightness screen through a loaded menu scene,
 * using clicks, keys and the pad as a player would. Each test opens a screen, acts on it, and then
 * checks two things: which objects are showing, and what reached the stored preferences. The
 * preferences belong to the MenuWorld, so they outlive closing a screen or loading the scene
 * again.
 */
using FiveDays.Engine;
using FiveDays.Game.Options;
using FiveDays.Game.Tests.Flow.Menu;

namespace FiveDays.Game.Tests.Flow.Menu.Options;

public class OptionsScreenTests
{
    [Fact]
    public void Options_in_the_main_menu_replace_the_main_buttons_and_Back_brings_them_back()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");

        var screen = menu.Control<OptionsScreen>(OptionsScreenBuilder.Name);
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);
        // Each page's root name without "Page" must equal its group, in the same order as the page
        // list.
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
        menu.Press(back);
        Assert.False(menu.Object(OptionsScreenBuilder.Name).ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void The_pad_reaches_Back_through_the_rows_and_presses_it()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");
        var screen = menu.Control<OptionsScreen>(OptionsScreenBuilder.Name);
        // The loop presses down once more than the page has focusable rows: with 3 rows that is 4
        // presses, which must end on Back.
        for (var row = 0; row <= screen.Pages[screen.Group].Focusables.Count; row++) menu.Pad(GamepadButtons.DPadDown);
        Assert.Same(screen.backButton, screen.Focused);

        menu.Pad(GamepadButtons.South);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_start_covers_the_menu_with_the_brightness_screen_until_done_and_never_again()
    {
        var menu = new MenuWorld(firstStart: true).Load(SceneNames.Menu);
        var screen = menu.Control<BrightnessScreen>(BrightnessScreenBuilder.FirstStartName);
        Assert.True(screen.GameObject.ActiveSelf);

        menu.Press(FiveDays.Engine.Key.Right);
        // A single press to the right is already stored, before Done is clicked.
        Assert.True(OwnSettings.Brightness.Read(menu.Prefs, menu.World.Log) > OwnSettings.Brightness.Default);
        var lifted = screen.mark!.Color.R;
        Assert.True(lifted > BrightnessScreen.MarkShade, "the mark shows the picture's lift");

        menu.ClickOn("BrightnessDoneButton");
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(OwnSettings.BrightnessChecked.IsOn(menu.Prefs, menu.World.Log));

        // Loading the menu again in the same world keeps the preferences, so the stored check mark
        // must hold the screen back. The screen is looked up anew because the earlier reference
        // belongs to the previous load.
        menu.World.LoadSceneNow(SceneNames.Menu);
        menu.Tick();
        Assert.False(menu.Control<BrightnessScreen>(BrightnessScreenBuilder.FirstStartName).GameObject.ActiveSelf);
    }

    [Fact]
    public void Changes_in_the_options_are_stored_at_once_and_Back_keeps_them()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("OptionsButton");
        menu.ClickOn("AccessibilityTab");
        menu.ClickOn("Reduce motionToggle");
        menu.ClickOn("OptionsBackButton");
        Assert.True(OwnSettings.ReduceMotion.IsOn(menu.Prefs, menu.World.Log));

        // Opening the screen again shows that the toggle takes its state from the stored value.
        menu.ClickOn("OptionsButton");
        Assert.True(menu.Control<Toggle>("Reduce motionToggle").IsOn);
    }
}
