/*
 * Exercises a slider that has no object of its own: a behaviour calls HorizontalSlider in each
 * Update and stores the value it returns. Setup gives the behaviour its rectangle before the first
 * frame, and the tests then run frames in which pointer input may change that value.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.UI;

public class ImmediateSliderTests
{
    /// <summary>Draws one slider every frame, keeping the value it returns.</summary>
    private sealed class SensitivitySlider : Behaviour
    {
        public float hSliderValue = 150f;
        public Rect rect;

        protected internal override void Update() =>
            hSliderValue = World.UI.HorizontalSlider(rect, hSliderValue, 10f, 600f, 20f);
    }

    private static (World World, SensitivitySlider Slider) Setup()
    {
        var world = UiDriver.WorldWithScreen();
        var slider = world.CreateObject("Options").AddComponent<SensitivitySlider>();
        slider.rect = new Rect(100f, 300f, 220f, 30f);
        return (world, slider);
    }

    [Fact]
    public void The_slider_is_drawn_each_frame_with_the_value_it_returns()
    {
        var (world, slider) = Setup();
        world.Tick(UiDriver.Frame);
        var drawn = Assert.Single(world.UI.ImmediateSliders);
        Assert.Equal(new ImmediateSlider(slider.rect, 150f, 10f, 600f, 20f), drawn);

        // A disabled behaviour makes no call in the next frame, so the list must empty: it holds
        // the sliders of the latest frame, not of earlier ones.
        slider.Enabled = false;
        world.Tick(UiDriver.Frame);
        Assert.Empty(world.UI.ImmediateSliders);
    }

    [Fact]
    public void A_drag_that_starts_on_the_slider_moves_the_thumb_with_the_pointer_even_outside_it()
    {
        var (world, slider) = Setup();
        // The thumb's centre spans x 110…310: the middle is 210, and past the right end is the maximum.
        UiDriver.Drag(world, new Vector2(210f, 310f), new Vector2(900f, 600f));
        Assert.Equal(600f, slider.hSliderValue);

        // The drag has ended, so bringing the pointer back over the slider without a press must
        // not move the thumb.
        world.Input.SetPointer(new Vector2(210f, 310f));
        world.Tick(UiDriver.Frame);
        Assert.Equal(600f, slider.hSliderValue);

        UiDriver.Click(world, new Vector2(210f, 310f));
        // 210 is halfway between 110 and 310, so the value is 10 + 0.5 × 590 = 305.
        Assert.Equal(305f, slider.hSliderValue, 3);
    }

    [Fact]
    public void A_press_beside_the_slider_leaves_it_alone()
    {
        var (world, slider) = Setup();
        // x 90 is 10 px left of the rectangle. Where the press starts decides, so dragging onto
        // the slider afterwards changes nothing.
        UiDriver.Drag(world, new Vector2(90f, 310f), new Vector2(210f, 310f));
        Assert.Equal(150f, slider.hSliderValue);
    }
}
