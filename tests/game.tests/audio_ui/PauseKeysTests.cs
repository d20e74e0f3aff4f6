/*
 * Checks the pauses and resumes that come from the window and the Escape key instead of the menu's
 * buttons. Losing focus opens the menu if the stored setting allows it, and Escape steps back one
 * level at a time, from the leave question to the menu and from there to play.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi;

public class PauseKeysTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Losing_the_window_focus_pauses_with_the_cursor_free_unless_switched_off(int setting, bool pauses)
    {
        // The setting is written before the world is built. With 1 the menu opens and time stops;
        // with 0 play goes on with the cursor still locked.
        var world = new MenuWorld(store => ControlSettings.PauseOnFocusLoss.Write(store, setting));
        world.World.Input.SetWindowFocused(false);
        world.Tick(2);

        Assert.Equal(pauses, world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(pauses, world.Controller.menuEnabled);
        Assert.Equal(pauses ? 0f : 1f, world.World.Time.TimeScale);
        Assert.Equal(pauses ? CursorLock.None : CursorLock.Locked, world.World.Input.CursorLock);

        // Back in focus, the menu waits for the player.
        world.World.Input.SetWindowFocused(true);
        world.Tick(2);
        Assert.Equal(pauses, world.Menu.OptionMenu.ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_leave_question_answers_no_and_again_resumes_with_the_cursor_held()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("MainMenuButton"));
        Assert.True(world.Menu.AreYouSureText.ActiveSelf);

        // The first Escape takes away the question alone, and the menu must still be open for the
        // second one to close.
        Press(world, Key.Escape);
        Assert.False(world.Menu.AreYouSureText.ActiveSelf);
        Assert.True(world.Menu.OptionMenu.ActiveSelf);

        Press(world, Key.Escape);
        Assert.False(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(1f, world.World.Time.TimeScale);
        Assert.Equal(CursorLock.Locked, world.World.Input.CursorLock);
    }

    /// <summary>
    /// Releasing the key and ticking again makes two calls in a row count as two separate presses.
    /// </summary>
    private static void Press(MenuWorld world, Key key)
    {
        world.World.Input.Press(key);
        world.Tick();
        world.World.Input.Release(key);
        world.Tick();
    }
}
