/*
 * Checks the options screen reached from the pause menu: it replaces the menu panel, gives way to
 * it on Back, and applies a changed setting while the game stays paused. The tests find the screen
 * under the menu's canvas, then drive it by button clicks or by the keyboard.
 */
using FiveDays.Engine;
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

    [Fact]
    public void The_keyboard_widens_the_field_of_view_in_the_pause_menu_and_the_view_takes_it_at_once()
    {
        var world = new MenuWorld(prefs => OwnSettings.FieldOfView.Write(prefs, 70f));
        var camera = world.Controller.m_Camera!;
        Assert.Equal(70f, camera.FieldOfView);
        world.Open();
        world.Click(world.Element("OptionsButton"));
        var screen = world.Menu.Canvas.Transform.Find(OptionsScreenBuilder.Name)!.GameObject.GetComponent<OptionsScreen>()!;
        // The page is looked up by name, so the test keeps working if the pages are put in another
        // order.
        screen.ShowGroup(screen.Pages.Select(p => p.Root.Name).ToList().IndexOf("VideoPage"));
        var fieldOfView = screen.Pages[screen.Group].Focusables.OfType<Slider>().First();
        // Moves the focus down until it reaches the slider. The limit of 12 rows keeps a slider
        // that is never reached from looping for ever; the next assert then fails.
        for (var row = 0; row < 12 && screen.Focused != fieldOfView; row++) Press(world, Key.Down);
        Assert.Same(fieldOfView, screen.Focused);

        Press(world, Key.Right);
        Press(world, Key.Right);

        // Two presses to the right take 70 to 74. The store and the camera must both have it with
        // the menu still open.
        Assert.Equal(74f, OwnSettings.FieldOfView.Read(world.World.Prefs, world.World.Log));
        Assert.Equal(74f, camera.FieldOfView);
    }

    /// <summary>
    /// The release and second tick let the next call count as a new press, which repeated Down and
    /// Right rely on.
    /// </summary>
    private static void Press(MenuWorld world, Key key)
    {
        world.World.Input.Press(key);
        world.Tick();
        world.World.Input.Release(key);
        world.Tick();
    }
}
