/*
 * Clicks through the menu's screens with the mouse and checks which objects are shown, which pages
 * are opened and what the platform is asked to do. ClickOn aims at the middle of the named element
 * on screen and runs a press and a release frame, so a button has to be visible and uncovered for
 * its click to land. Screens must therefore be opened in the order a player would open them.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class MenuScreensTests
{
    [Fact]
    public void A_click_on_play_opens_the_play_panel_over_a_blurred_room_and_not_the_help()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // The blur has to be off beforehand, or finding it on after the click would prove nothing.
        Assert.False(menu.World.Rendering.DepthOfField);

        menu.ClickOn("PlayButton");

        Assert.True(menu.Object("OptionButtons").ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);
        Assert.False(menu.Object("HelpMenu").ActiveSelf);
        Assert.True(menu.World.Rendering.DepthOfField);
    }

    [Fact]
    public void Choosing_in_the_panel_keeps_it_open_and_back_returns_to_a_sharp_main_menu_that_plays_again()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        menu.ClickOn("PlayButton");

        menu.ClickOn("DifficultyList");
        // The rows are numbered from 0, so Easy, the fourth entry, is item 3. Its row can be
        // clicked only after the click on the list has opened it.
        menu.ClickOn("Item 3: Easy");
        Assert.Equal(SettingsKeys.Difficulty.Easy, menu.Prefs.GetInt(SettingsKeys.DiffData));
        Assert.True(menu.Object("OptionButtons").ActiveSelf);

        menu.ClickOn("BackButton");
        Assert.False(menu.Object("OptionButtons").ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
        Assert.False(menu.World.Rendering.DepthOfField);

        // Playing again after going back shows that neither screen was left in a state that blocks
        // the button.
        menu.ClickOn("PlayButton");
        Assert.True(menu.Object("OptionButtons").ActiveSelf);
    }

    [Fact]
    public void Help_opens_on_a_click_on_itself_only_and_back_brings_the_buttons_back()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);

        // A click on another control must not open the help, which would happen if it reacted to
        // clicks anywhere.
        menu.ClickOn("VideoButton");
        Assert.False(menu.Object("HelpMenu").ActiveSelf);

        menu.ClickOn("HelpButton");
        Assert.True(menu.Object("HelpMenu").ActiveSelf);
        Assert.False(menu.Object("PlayButton").ActiveSelf);
        Assert.False(menu.Object("QuitButton").ActiveSelf);
        Assert.False(menu.Object("HelpButton").ActiveSelf);

        // A click on the text inside the help screen must not close it; only its back button does.
        menu.ClickOn("HelpText");
        Assert.True(menu.Object("HelpMenu").ActiveSelf);

        menu.ClickOn("HelpBackButton");
        Assert.False(menu.Object("HelpMenu").ActiveSelf);
        Assert.True(menu.Object("PlayButton").ActiveSelf);
        Assert.True(menu.Object("QuitButton").ActiveSelf);
        Assert.True(menu.Object("HelpButton").ActiveSelf);
    }

    [Fact]
    public void The_privacy_screen_takes_the_place_of_the_main_buttons_until_back()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);

        // Unlike the help, which is checked button by button, this screen hides the whole
        // allButtons group.
        menu.ClickOn("PrivacyButton");
        Assert.True(menu.Object("GDPRmenu").ActiveSelf);
        Assert.False(menu.Object("allButtons").ActiveSelf);

        menu.ClickOn("PrivacyBackButton");
        Assert.False(menu.Object("GDPRmenu").ActiveSelf);
        Assert.True(menu.Object("allButtons").ActiveSelf);
    }

    [Theory]
    [InlineData("VideoButton", MenuLinks.Video)]
    [InlineData("MoreGamesButton", MenuLinks.MoreGames)]
    [InlineData("MoreInfoButton", MenuLinks.MoreInfo)]
    public void A_link_opens_its_fixed_page(string button, string page)
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);

        menu.ClickOn(button);

        // The page must be the only one in the list, so a click that opened it twice would fail as
        // well.
        Assert.Equal([page], menu.Platform.OpenedUrls);
    }

    [Fact]
    public void The_privacy_screen_links_to_the_page_about_the_game()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // The second link sits on the privacy screen, so that has to be open before it can be
        // clicked.
        menu.ClickOn("PrivacyButton");

        menu.ClickOn("PrivacyMoreInfoButton");

        Assert.Equal([MenuLinks.MoreInfo], menu.Platform.OpenedUrls);
    }

    [Fact]
    public void Quit_asks_the_platform_to_end_the_game()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);

        menu.ClickOn("QuitButton");

        // Quitting only leaves a request on the headless platform, so the test run itself goes on.
        Assert.True(menu.Platform.QuitRequested);
    }

    [Fact]
    public void The_bear_trap_snaps_shut_on_the_first_click_and_stays_shut()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        // Counted beforehand so that the checks measure what the trap adds.
        var sounds = menu.ClicksPlaying;

        menu.ClickOn("BearTrap");
        Assert.True(menu.Object("beartrapClose").ActiveSelf);
        Assert.False(menu.Object("beartrapOpen").ActiveSelf);
        Assert.Equal(sounds + 1, menu.ClicksPlaying);

        menu.ClickOn("BearTrap");
        // The count holds only while the first snap is still sounding; the two clicks together
        // take four frames, or 0.08 s. An unchanged count means that the second click added no
        // sound.
        Assert.Equal(sounds + 1, menu.ClicksPlaying);
        Assert.True(menu.Control<clickBeartrapMenu>("BearTrap").beartrapOK);
    }

    [Fact]
    public void Main_buttons_grow_while_the_mouse_is_over_them()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        var rect = menu.Control<RectTransform>("QuitButton");
        var resting = rect.SizeDelta;

        var screen = menu.World.UI.ScreenRectOf(rect.GameObject);
        // The pointer is moved without pressing, because ClickOn would quit the game as well.
        menu.World.Input.SetPointer(new(screen.X + screen.Width / 2f, screen.Y + screen.Height / 2f));
        menu.Tick();
        Assert.True(rect.SizeDelta.X > resting.X);

        menu.World.Input.SetPointer(new(1f, 1f));
        menu.Tick();
        // The size must return exactly to its resting value, or the button would creep larger with
        // each pass of the mouse.
        Assert.Equal(resting, rect.SizeDelta);
    }
}
