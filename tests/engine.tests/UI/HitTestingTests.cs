/*
 * Checks which element a pointer position reaches, from the scaled layout of a canvas to the
 * delivery of clicks and of enter and exit events. ButtonAt pairs a button with a list that gains
 * its name on each click, so an empty list means that no click arrived. HoverProbe keeps a similar
 * journal for hovering. Clicks are given in screen pixels, while sizes and offsets are in canvas
 * units; on the default screen the two match and (640, 360) is the centre.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.UI;

public class HitTestingTests
{
    /// <summary>
    /// Notes the name of the element under the pointer, not of the object that carries the probe,
    /// so a child's name can stand in its parent's journal. An exit to empty space has no such
    /// element and is noted as nothing.
    /// </summary>
    private sealed class HoverProbe : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Journal = [];
        public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"enter {eventData.UnderPointer?.Name}");
        public void OnPointerExit(PointerEventData eventData) => Journal.Add($"exit {eventData.UnderPointer?.Name ?? "nothing"}");
    }

    private static (Button Button, List<string> Clicks) ButtonAt(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var button = UiFactory.Button(parent, name, name, anchor, position, size);
        var clicks = new List<string>();
        button.OnClick.Add(() => clicks.Add(name));
        return (button, clicks);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(640, 360)]
    [InlineData(2560, 720)]   // wide: the scale follows the height
    [InlineData(1280, 1024)]  // tall: the scale follows the width
    public void A_button_pinned_to_a_corner_is_hit_where_the_scaled_canvas_puts_it(int width, int height)
    {
        var world = UiDriver.WorldWithScreen(width, height);
        var canvas = UiFactory.Canvas(world, "Canvas");
        var (_, clicks) = ButtonAt(canvas.GameObject, "Corner", UiAnchor.BottomRight, new Vector2(-20f, -20f), new Vector2(200f, 100f));
        // The smaller ratio wins, so a 1280 by 720 layout fits in both directions. At 2560 by 720
        // it is min(2, 1) = 1. At 640 by 360 it is 0.5, and the button spans x 530 to 630 and y
        // 300 to 350.
        var s = MathF.Min(width / 1280f, height / 720f);
        var right = width - 20f * s;
        var bottom = height - 20f * s;

        // One pixel past the right, bottom and left edges in turn must miss. The two clicks
        // further down, one pixel inside opposite corners, must hit, which ties down both the
        // place and the size.
        UiDriver.Click(world, new Vector2(right + 1f, bottom - 1f));
        UiDriver.Click(world, new Vector2(right - 1f, bottom + 1f));
        UiDriver.Click(world, new Vector2(right - 200f * s - 1f, bottom - 50f * s));
        Assert.Empty(clicks);

        UiDriver.Click(world, new Vector2(right - 1f, bottom - 1f));
        UiDriver.Click(world, new Vector2(right - 200f * s + 1f, bottom - 100f * s + 1f));
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Nested_elements_are_laid_out_in_their_parents_rectangle()
    {
        var world = UiDriver.WorldWithScreen(1920, 1080);
        var canvas = UiFactory.Canvas(world, "Canvas");
        var panel = UiFactory.Element(canvas.GameObject, "Panel", UiAnchor.TopLeft, new Vector2(100f, 50f), new Vector2(400f, 300f));
        var inner = UiFactory.Element(panel.GameObject, "Inner", UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        // Anchors are fractions of the parent: x from 0.5 to 1 and y from 0 to 1 span 300 by 450
        // px of the panel. SizeDelta is added to that span: -20 units at scale 1.5 is -30 px,
        // which leaves 270 by 420. The centred pivot splits the cut evenly, so x is 450 + 15 =
        // 465.
        inner.AnchorMin = new Vector2(0.5f, 0f);
        inner.AnchorMax = new Vector2(1f, 1f);
        inner.SizeDelta = new Vector2(-20f, -20f);
        inner.Pivot = new Vector2(0.5f, 0.5f);

        // Scale 1.5: the panel is (150, 75, 600, 450); the inner element takes its right half, 15 px in on each side.
        Assert.Equal(new Rect(150f, 75f, 600f, 450f), panel.ScreenRect);
        Assert.Equal(new Rect(465f, 90f, 270f, 420f), inner.ScreenRect);
    }

    [Fact]
    public void The_topmost_element_takes_the_click_and_canvas_sort_order_beats_creation_order()
    {
        var world = UiDriver.WorldWithScreen();
        // Created first, so by creation order alone it would lie beneath Back; sort order 5 has to
        // lift it above.
        var front = UiFactory.Canvas(world, "Front", sortOrder: 5);
        var back = UiFactory.Canvas(world, "Back");
        var (_, underneath) = ButtonAt(back.GameObject, "Under", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        var (_, sibling) = ButtonAt(back.GameObject, "Sibling", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Empty(underneath);
        Assert.Single(sibling);

        var (_, onTop) = ButtonAt(front.GameObject, "OnTop", UiAnchor.Center, Vector2.Zero, new Vector2(50f, 50f));
        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Single(onTop);
        Assert.Single(sibling);
    }

    [Fact]
    public void Hidden_elements_and_graphics_that_are_not_raycast_targets_let_the_pointer_through()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = UiFactory.Canvas(world, "Canvas");
        var (_, below) = ButtonAt(canvas.GameObject, "Below", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        // Hidden, Overlay and Faded are all created after Below and cover the centre. Each would
        // stop the click if its own way of letting it through failed: being inactive, not being a
        // raycast target, or having faded to alpha 0.
        var (hidden, hiddenClicks) = ButtonAt(canvas.GameObject, "Hidden", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        hidden.GameObject.SetActive(false);
        var overlay = UiFactory.Image(canvas.GameObject, "Overlay", Color.Black, UiAnchor.Center, Vector2.Zero, new Vector2(1280f, 720f));
        overlay.RaycastTarget = false;
        var faded = UiFactory.Image(canvas.GameObject, "Faded", Color.Black, UiAnchor.Center, Vector2.Zero, new Vector2(1280f, 720f));
        faded.CrossFadeAlpha(0f, 0f);

        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Single(below);
        Assert.Empty(hiddenClicks);

        // Back at alpha 1 the image blocks the pointer again, though it has no click handler, so
        // Below keeps its single click.
        faded.CrossFadeAlpha(1f, 0f);
        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Single(below);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_same_control()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = UiFactory.Canvas(world, "Canvas");
        var (left, leftClicks) = ButtonAt(canvas.GameObject, "Left", UiAnchor.MiddleLeft, new Vector2(100f, 0f), new Vector2(200f, 100f));
        var (right, rightClicks) = ButtonAt(canvas.GameObject, "Right", UiAnchor.MiddleRight, new Vector2(-100f, 0f), new Vector2(200f, 100f));

        UiDriver.Drag(world, UiDriver.CentreOf(left), UiDriver.CentreOf(right));
        Assert.Empty(leftClicks);
        Assert.Empty(rightClicks);

        // The label is a child of the button: a click on it reaches the button.
        UiDriver.Click(world, UiDriver.CentreOf(left.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!));
        Assert.Single(leftClicks);
    }

    [Fact]
    public void Pointer_enter_and_leave_reach_the_element_and_its_parents_with_the_element_under_the_pointer()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = UiFactory.Canvas(world, "Canvas");
        var (button, _) = ButtonAt(canvas.GameObject, "Play", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        var onButton = button.GameObject.AddComponent<HoverProbe>();
        var onCanvas = canvas.GameObject.AddComponent<HoverProbe>();
        var label = button.GameObject.Transform.GetChild(0).GameObject;

        world.Input.SetPointer(new Vector2(10f, 10f));
        world.Tick(UiDriver.Frame);
        world.Input.SetPointer(new Vector2(640f, 360f));
        world.Tick(UiDriver.Frame);
        // The pointer rests for a second frame. Entering is reported on arrival only, so the
        // journal must not gain a second entry.
        world.Tick(UiDriver.Frame);
        world.Input.SetPointer(new Vector2(10f, 10f));
        world.Tick(UiDriver.Frame);

        Assert.Equal([$"enter {label.Name}", "exit nothing"], onButton.Journal);
        // The canvas is entered only by way of its child: at (10, 10) the pointer is inside the
        // canvas area but over no graphic, and nothing is noted.
        Assert.Equal(onButton.Journal, onCanvas.Journal);
    }

    [Fact]
    public void A_locked_cursor_does_not_point_at_the_interface()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = UiFactory.Canvas(world, "Canvas");
        var (_, clicks) = ButtonAt(canvas.GameObject, "Play", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        world.Input.CursorLock = CursorLock.Locked;
        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Empty(clicks);

        world.Input.CursorLock = CursorLock.None;
        // The same click at the same place now lands, which shows that the lock alone kept the
        // first one out.
        UiDriver.Click(world, new Vector2(640f, 360f));
        Assert.Single(clicks);
    }
}
