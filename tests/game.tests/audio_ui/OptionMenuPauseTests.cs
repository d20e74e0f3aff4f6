/*
 * Checks that opening the option menu pauses the game and that closing it undoes the pause. The
 * tests build a MenuWorld, open the menu by the option button, a tap or Escape, and then read
 * state that has to change together: the panel, the time scale, the cursor, the controller's
 * menuEnabled flag and the play controls. Input is set first and followed by a tick, since the
 * world handles it frame by frame. Closing is tried through both CloseButton and ResumeButton,
 * which must leave the same state behind.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi;

public class OptionMenuPauseTests
{
    /// <summary>
    /// The same list serves both directions: hidden after opening, shown again after closing. A
    /// control that closing forgets to restore fails by name, because the asserts pass control.Name
    /// as their message.
    /// </summary>
    private static GameObject[] PlayControls(MenuWorld world) =>
        [world.Hud.OptionButton, world.Hud.Joystick.GameObject, world.Hud.CrouchButtonParent, world.Hud.BedButtons, world.Hud.CarControls];

    [Fact]
    public void The_option_button_pauses_and_opens_the_menu_over_hidden_play_controls()
    {
        var world = new MenuWorld();
        // The tap is a touch put down and lifted over two frames at the button's centre, so it
        // also covers finding the button under the finger. Open() calls the button's Click
        // directly and would miss that.
        world.Tap(world.Hud.OptionButton);

        Assert.True(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(0f, world.World.Time.TimeScale);
        Assert.True(world.World.Input.CursorVisible);
        Assert.Equal(CursorLock.None, world.World.Input.CursorLock);
        Assert.True(world.Controller.menuEnabled);
        Assert.All(PlayControls(world), control => Assert.False(control.ActiveSelf, control.Name));
        // One tap must leave one voice on the sound holder; a button that fired twice would give
        // 2.
        Assert.Equal(1, world.Clicks);
    }

    [Fact]
    public void Close_resumes_play_and_brings_the_play_controls_back()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("CloseButton"));

        Assert.False(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(1f, world.World.Time.TimeScale);
        Assert.False(world.Controller.menuEnabled);
        Assert.Equal(CursorLock.Locked, world.World.Input.CursorLock);
        Assert.False(world.World.Input.CursorVisible);
        Assert.All(PlayControls(world), control => Assert.True(control.ActiveSelf, control.Name));
    }

    [Fact]
    public void Escape_opens_the_same_menu_and_Resume_closes_it()
    {
        var world = new MenuWorld();
        world.World.Input.Press(Key.Escape);
        world.Tick();
        world.World.Input.Release(Key.Escape);
        Assert.True(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(0f, world.World.Time.TimeScale);

        var resume = world.Element("ResumeButton");
        // The hovered size is forced here, 1.1 times 160 by 30, so that the last assert proves
        // closing resets it. Without this line the button could pass by never having grown.
        resume.GetComponent<RectTransform>()!.SizeDelta = new Vector2(176f, 33f);
        world.Click(resume);

        Assert.False(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(1f, world.World.Time.TimeScale);
        Assert.False(world.Controller.menuEnabled);
        Assert.Equal(CursorLock.Locked, world.World.Input.CursorLock);
        Assert.Equal(new Vector2(160f, 30f), resume.GetComponent<RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void Resume_after_the_option_button_brings_the_play_controls_back()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("ResumeButton"));
        Assert.All(PlayControls(world), control => Assert.True(control.ActiveSelf, control.Name));
    }

    [Theory]
    [InlineData("CloseButton")]
    [InlineData("ResumeButton")]
    public void After_closing_Escape_opens_the_menu_again(string button)
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element(button));
        // The pause between closing and the key press shows that the closed state lasts, and that
        // Escape then counts as a request to open, whichever button closed the menu.
        world.Tick(5);

        world.World.Input.Press(Key.Escape);
        world.Tick();

        Assert.True(world.Menu.OptionMenu.ActiveSelf);
        Assert.Equal(0f, world.World.Time.TimeScale);
    }

    [Fact]
    public void The_game_stands_still_while_the_menu_is_open_and_walks_on_after()
    {
        var world = new MenuWorld();
        world.Open();
        var at = world.Player.Transform.Position;
        world.World.Input.Press(Key.W);
        // W stays held from here to the end. For 25 frames, half a second, the position must not
        // change at all; after closing, the same held key has to carry the player more than 2
        // units along Z.
        world.Tick(25);
        Assert.Equal(at, world.Player.Transform.Position);

        world.Click(world.Element("CloseButton"));
        world.Tick(25);
        Assert.True(world.Player.Transform.Position.Z > at.Z + 2f);
    }

    [Fact]
    public void A_hovered_menu_button_grows_and_shrinks_back()
    {
        var world = new MenuWorld();
        world.Open();
        var close = world.Element("CloseButton");
        var rect = close.GetComponent<RectTransform>()!;
        world.World.Input.SetPointer(world.World.UI.ScreenRectOf(close).Center);
        world.Tick();
        Assert.Equal(new Vector2(176f, 33f), rect.SizeDelta);

        // Moving the pointer to the corner takes it off the button, and one frame is enough for
        // the size to return.
        world.World.Input.SetPointer(Vector2.Zero);
        world.Tick();
        Assert.Equal(new Vector2(160f, 30f), rect.SizeDelta);
    }
}
