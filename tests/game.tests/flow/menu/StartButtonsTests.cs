/*
 * Clicks the two start buttons of the play panel and checks which scene each one loads. A click
 * shows the loading screen at once, while the scene itself changes on the next tick, so the tests
 * look at the world both before and after ticking. The others repeat or mix clicks within that gap
 * to show that only the first one counts.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class StartButtonsTests
{
    [Theory]
    [InlineData("StartButton", SceneNames.House)]
    [InlineData("StartWithIntroButton", SceneNames.Intro)]
    public void A_start_button_shows_the_loading_screen_for_a_frame_then_loads_its_scene(string button, string scene)
    {
        var menu = MenuWorld.PlayPanel();

        menu.ClickOn(button);

        Assert.Equal(SceneNames.Menu, menu.World.ActiveScene);
        Assert.True(menu.Object("LoadingScreen").ActiveInHierarchy);
        menu.Tick();
        Assert.Equal(scene, menu.World.ActiveScene);
    }

    [Fact]
    public void Start_reacts_to_its_first_click_only_and_hides_itself()
    {
        var menu = MenuWorld.PlayPanel();
        var start = menu.Control<ClickContinueButton>("StartButton");
        var clicks = menu.ClicksPlaying;

        // The handler is called directly, so the second call reaches it even though the first has
        // hidden the button.
        start.TaskOnClick();
        start.TaskOnClick();

        Assert.True(start.buttonPressed);
        Assert.False(menu.Object("StartButton").ActiveSelf);
        Assert.Equal(clicks + 1, menu.ClicksPlaying);
    }

    [Fact]
    public void Start_with_intro_reacts_to_its_first_click_only_and_hides_the_main_buttons()
    {
        var menu = MenuWorld.PlayPanel();
        var start = menu.Control<ClickContinueButton2>("StartWithIntroButton");
        menu.Object("allButtons").SetActive(true);
        var clicks = menu.ClicksPlaying;

        start.TaskOnClick();
        // The buttons are shown again between the calls: had the second one been acted on, it
        // would have hidden them once more.
        menu.Object("allButtons").SetActive(true);
        start.TaskOnClick();

        Assert.True(menu.Object("allButtons").ActiveSelf);
        Assert.Equal(clicks + 1, menu.ClicksPlaying);
        menu.Tick(2);
        Assert.Equal(SceneNames.Intro, menu.World.ActiveScene);
    }

    [Fact]
    public void A_second_start_button_clicked_while_loading_changes_nothing()
    {
        var menu = MenuWorld.PlayPanel();

        // Both clicks land before any tick, while the first load is still pending.
        menu.Control<Button>("StartButton").Click();
        menu.Control<Button>("StartWithIntroButton").Click();
        menu.Tick(2);

        Assert.Equal(SceneNames.House, menu.World.ActiveScene);
    }
}
