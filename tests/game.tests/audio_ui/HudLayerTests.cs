/*
 * Builds the HUD in a headless World and feeds it touches, keys and pointer moves, then reads back
 * input actions, visibility and the draw list. Input set on the world takes effect at the next
 * Tick, so each step sets input, ticks a frame and only then asserts. Two kinds of hiding are
 * tested apart: objects that are inactive, and touch controls that are active but not drawn. The
 * last test adds a floor and a player to follow a mouse drag from the stick through to movement.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Player;

namespace FiveDays.Game.Tests.AudioUi;

public class HudLayerTests
{
    private const float Frame = 0.02f;

    private static Vector2 CentreOf(World world, GameObject element) => world.UI.ScreenRectOf(element).Center;

    [Theory]
    [InlineData("PlayerHukarSigButton", InputAction.Crouch)]
    [InlineData("HideButton", InputAction.Hide)]
    [InlineData("climbButton", InputAction.Climb)]
    [InlineData("pickupButton", InputAction.Use)]
    [InlineData("openDoorButton", InputAction.Use)]
    [InlineData("dropObjectButton", InputAction.Drop)]
    public void Each_button_holds_its_action_while_touched(string name, InputAction action)
    {
        var world = new World();
        var hud = HudLayer.Build(world);
        // Inactive objects must be included because these buttons start hidden; Single also fails
        // if a name is missing or used twice.
        var button = hud.Canvas.GetComponentsInChildren<OnScreenButton>(includeInactive: true).Single(b => b.Name == name);
        // The hide button shows with its holder, "yaogang"; the others' holders always show.
        button.Transform.Parent!.GameObject.SetActive(true);
        button.GameObject.SetActive(true);
        world.Tick(Frame);

        world.Input.SetTouch(0, CentreOf(world, button.GameObject));
        world.Tick(Frame);
        // Down is true in the frame the touch begins, the held state is checked one frame later,
        // and Up in the frame after the release.
        Assert.True(world.Input.GetActionDown(action));
        world.Tick(Frame);
        Assert.True(world.Input.GetAction(action));

        world.Input.ReleaseTouch(0);
        world.Tick(Frame);
        Assert.True(world.Input.GetActionUp(action));
    }

    [Theory]
    [InlineData("shootButton")]
    [InlineData("shootGunButton")]
    public void The_fire_buttons_hold_Fire1(string name)
    {
        var world = new World();
        var hud = HudLayer.Build(world);
        // The HUD exposes both fire buttons directly, so no search by name is needed here.
        var button = name == "shootButton" ? hud.ShootButton : hud.ShootGunButton;
        button.SetActive(true);
        world.Tick(Frame);

        world.Input.SetTouch(0, CentreOf(world, button));
        world.Tick(Frame);

        Assert.True(world.Input.GetButtonDown(InputState.Fire1));
    }

    [Fact]
    public void Only_the_controls_of_open_play_show_at_the_start()
    {
        var world = new World();
        var hud = HudLayer.Build(world);

        // ActiveInHierarchy also requires every parent to be active. The drop and shoot holders
        // are therefore on while the buttons inside them, listed below, are off.
        Assert.All(new[] { hud.Joystick.GameObject, hud.RotateJoystick.GameObject, hud.CrouchButton, hud.OptionButton, hud.MittPrick,
            hud.DropButtonHolder, hud.ShootButtonHolder, hud.ShootGunButtonHolder, hud.BedButtons, hud.CarControls },
            shown => Assert.True(shown.ActiveInHierarchy, shown.Name));
        Assert.All(hud.HideBedButtons.Concat([hud.HideButton, .. hud.CoffinButtons.Select(b => b.GameObject), hud.ClimbButton, hud.PickupButton, hud.OpenDoorButton, hud.DropObjectButton,
            hud.ShootButton, hud.ShootGunButton, hud.MittenRing]), hidden => Assert.False(hidden.ActiveInHierarchy, hidden.Name));
        Assert.Equal(4, hud.HideBedButtons.Count);
        Assert.Equal(["CrouchButtonParent", "AllHideBedPictures"], new[] { hud.CrouchButtonParent.Name, hud.BedButtons.Name });
    }

    [Fact]
    public void The_touch_controls_are_hidden_until_switched_on_or_touched_and_the_centre_dot_always_shows()
    {
        var world = new World();
        var hud = HudLayer.Build(world);
        world.Tick(Frame);
        // Collects the draw list afresh at each call, so every assertion sees the state after the
        // latest Tick.
        Graphic[] Drawn() => [.. world.UI.CollectDrawList(1280, 720).Select(item => item.Graphic)];
        var stick = hud.Joystick.TargetGraphic!;
        var pause = hud.OptionButton.GetComponent<Image>()!;
        var dot = hud.MittPrick.GetComponent<Image>()!;
        // The stick is active from the start, as the previous test shows, so being hidden here
        // means only that it is left out of the draw list.
        Assert.DoesNotContain(stick, Drawn());
        Assert.DoesNotContain(pause, Drawn());
        Assert.Contains(dot, Drawn());

        ControlSettings.OnScreenControls.Write(world.Prefs, true);
        world.Tick(Frame);
        Assert.Contains(stick, Drawn());
        Assert.Contains(pause, Drawn());

        ControlSettings.OnScreenControls.Write(world.Prefs, false);
        world.Tick(Frame);
        Assert.DoesNotContain(stick, Drawn());
        // The setting is off again, so it is the touch alone that brings the stick back.
        world.Input.SetTouch(0, new Vector2(640f, 360f));
        world.Tick(Frame);
        Assert.Contains(stick, Drawn());
    }

    [Fact]
    public void The_centre_dot_does_not_catch_a_touch()
    {
        var world = new World();
        var hud = HudLayer.Build(world);
        world.Tick(Frame);
        // The dot is drawn in the middle of the view, so if it took hits it would swallow touches
        // meant for whatever lies behind it.
        Assert.Null(world.UI.GraphicAt(CentreOf(world, hud.MittPrick)));
    }

    [Fact]
    public void Holding_Alt_frees_the_cursor_so_the_mouse_can_walk_the_player_with_the_stick()
    {
        var world = new World();
        // Without this setting the stick would not be drawn, as no touch is made in this test.
        ControlSettings.OnScreenControls.Write(world.Prefs, true);
        PlayerWorld.Surface(world, "Floor", SurfaceTags.Floor, new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var hud = HudLayer.Build(world);
        var player = PlayerRig.Build(world, new Vector3(0f, 1.25f, 0f), hud: hud);
        // Lets 0.4 s pass so that the player and the cursor lock settle before Alt is pressed.
        for (var i = 0; i < 20; i++) world.Tick(Frame);
        Assert.Equal(CursorLock.Locked, world.Input.CursorLock);

        world.Input.Press(Key.LeftAlt);
        world.Tick(Frame);
        Assert.Equal(CursorLock.None, world.Input.CursorLock);
        Assert.True(world.Input.CursorVisible);

        var centre = CentreOf(world, hud.Joystick.GameObject);
        // The press must land on the stick's centre, with a frame of its own, before the pointer
        // moves; the drag is then measured from there.
        world.Input.SetPointer(centre);
        world.Input.Press(MouseButton.Left);
        world.Tick(Frame);
        // Screen y grows downwards, so -200 pushes the stick up, which is forward. The button and
        // Alt both stay down for the 25 frames, half a second.
        world.Input.SetPointer(centre + new Vector2(0f, -200f));
        for (var i = 0; i < 25; i++) world.Tick(Frame);

        Assert.Equal(1f, world.Input.GetAxis(InputState.Vertical));
        // The player started at z = 0, so this proves the axis reached the movement code and was
        // not merely reported.
        Assert.True(player.Transform.Position.Z > 2f);

        // The mouse button is still down here, so letting go of Alt is enough to lock the cursor
        // again.
        world.Input.Release(Key.LeftAlt);
        world.Tick(Frame);
        Assert.Equal(CursorLock.Locked, world.Input.CursorLock);
    }
}
