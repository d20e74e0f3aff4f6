/*
 * Taps keys in a settled player world and checks what the first-person controller does with them.
 * Crouch and climb are handed on to other components, so counting probes stand in for those and
 * show how often each was called. The Escape tests give the controller a bare object as its menu
 * and look at the pause, the cursor and the flags. The controller's state flags are set directly,
 * so that no hole, ladder or capture has to be staged.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

public class FirstPersonControllerKeyTests
{
    /// <summary>
    /// The two probes sit in different places: the controller reaches crouching through its
    /// crouchHolder object, while climbing is found on the player itself.
    /// </summary>
    private static (PlayerWorld World, CrouchProbe Crouch, ClimbProbe Climb) Setup()
    {
        var world = new PlayerWorld().Settled();
        var crouch = world.World.CreateObject("CrouchHolder").AddComponent<CrouchProbe>();
        world.Controller.crouchHolder = crouch.GameObject;
        var climb = world.Player.AddComponent<ClimbProbe>();
        return (world, crouch, climb);
    }

    /// <summary>
    /// Only the first row has every flag clear; each of the others sets a single flag, which shows
    /// that any one of them is enough to block the key.
    /// </summary>
    [Theory]
    // playerInhole, menuEnabled, playerGetCaught → crouch handed on
    [InlineData(false, false, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, true, 0)]
    public void Key_C_crouches_unless_in_a_hole_paused_or_caught(bool inHole, bool menuOpen, bool caught, int expected)
    {
        var (world, crouch, _) = Setup();
        world.Controller.playerInhole = inHole;
        world.Controller.menuEnabled = menuOpen;
        world.Controller.playerGetCaught = caught;

        world.Tap(Key.C);

        Assert.Equal(expected, crouch.Calls);
    }

    [Fact]
    public void Holding_C_crouches_once()
    {
        var (world, crouch, _) = Setup();
        // The key stays down for ten ticks, and only the press itself may count.
        world.Input.Press(Key.C);
        world.Tick(10);
        Assert.Equal(1, crouch.Calls);
    }

    /// <summary>
    /// Climbing needs both the look at the ladder and the place in the hole, and an open menu
    /// blocks it even then.
    /// </summary>
    [Theory]
    // playerclimbing (looks at a ladder), playerInhole (stands in it), menuEnabled → climb handed on
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, true, true, 0)]
    public void Key_F_climbs_only_at_a_ladder_the_player_stands_in(bool climbing, bool inHole, bool menuOpen, int expected)
    {
        var (world, _, climb) = Setup();
        world.Controller.playerclimbing = climbing;
        world.Controller.playerInhole = inHole;
        world.Controller.menuEnabled = menuOpen;

        world.Tap(Key.F);

        Assert.Equal(expected, climb.Calls);
    }

    [Fact]
    public void Escape_opens_the_menu_and_pauses_with_the_cursor_free()
    {
        var world = new PlayerWorld().Settled();
        var menu = world.World.CreateObject("optionMenu");
        // The menu starts hidden, so being active afterwards can only come from Escape.
        menu.SetActive(false);
        world.Controller.inGameOptionMenu = menu;
        // The cursor has to be locked beforehand, or its release below would prove nothing.
        Assert.Equal(CursorLock.Locked, world.Input.CursorLock);

        world.Tap(Key.Escape);

        Assert.True(menu.ActiveSelf);
        Assert.True(world.Controller.menuEnabled);
        Assert.Equal(0f, world.World.Time.TimeScale);
        Assert.True(world.Input.CursorVisible);
        Assert.Equal(CursorLock.None, world.Input.CursorLock);
    }

    [Fact]
    public void A_second_Escape_while_the_menu_is_open_is_ignored()
    {
        var world = new PlayerWorld().Settled();
        var menu = world.World.CreateObject("optionMenu");
        menu.SetActive(false);
        // The counter is added while the menu is hidden, so it starts at 0 and the first opening
        // brings it to 1.
        var shown = menu.AddComponent<EnableCounter>();
        world.Controller.inGameOptionMenu = menu;

        world.Tap(Key.Escape);
        Assert.Equal(1, shown.Shown);
        // Hidden by something else while the menu still counts as open: Escape must not bring it back.
        menu.SetActive(false);
        world.Tap(Key.Escape);

        // The count still stands at 1, so the menu was not even shown for a moment and hidden
        // again.
        Assert.Equal(1, shown.Shown);
        Assert.False(menu.ActiveSelf);
        Assert.True(world.Controller.menuEnabled);
    }

    [Fact]
    public void Escape_does_nothing_during_a_capture()
    {
        var world = new PlayerWorld().Settled();
        var menu = world.World.CreateObject("optionMenu");
        menu.SetActive(false);
        world.Controller.inGameOptionMenu = menu;
        world.Controller.playerGetCaught = true;

        world.Tap(Key.Escape);

        Assert.False(menu.ActiveSelf);
        // A time scale of 1 shows that the game was not paused behind the hidden menu either.
        Assert.Equal(1f, world.World.Time.TimeScale);
    }

    [Fact]
    public void Time_stands_still_while_paused()
    {
        var world = new PlayerWorld().Settled();
        world.Tap(Key.Escape);
        var at = world.Player.Transform.Position;
        // W is held for 20 ticks, which would move the player if time were running; the position
        // must stay exactly the same.
        world.Input.Press(Key.W);
        world.Tick(20);
        Assert.Equal(at, world.Player.Transform.Position);
    }
}
