/*
 * Drives toggles, sliders, dropdowns and buttons by two routes: code that sets IsOn or Value, and
 * pointer actions simulated by UiDriver. Each test builds a fresh world with a screen and places
 * controls on a canvas through UiFactory. Handlers that append to a list show which changes were
 * announced and in what order. On the default screen one canvas unit is one pixel, so positions
 * can be clicked as written; the 1920 by 1080 test works at scale 1.5.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.UI;

public class ControlValueTests
{
    private static GameObject Canvas(World world) => UiFactory.Canvas(world, "Canvas").GameObject;

    [Fact]
    public void Code_sets_raise_the_change_handlers_once_per_change_and_never_for_the_same_value()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = Canvas(world);
        var toggle = UiFactory.Toggle(canvas, "Music", "Music", UiAnchor.TopLeft, Vector2.Zero, new Vector2(200f, 40f));
        var slider = UiFactory.Slider(canvas, "Sensitivity", 10f, 600f, UiAnchor.Center, Vector2.Zero, new Vector2(300f, 20f));
        var dropdown = UiFactory.Dropdown(canvas, "Difficulty", ["Easy", "Normal", "Hard"], UiAnchor.BottomLeft, Vector2.Zero, new Vector2(200f, 40f));
        var heard = new List<string>();
        toggle.OnValueChanged.Add(v => heard.Add($"toggle {v}"));
        slider.OnValueChanged.Add(v => heard.Add($"slider {v}"));
        dropdown.OnValueChanged.Add(v => heard.Add($"dropdown {v}"));

        // Setting the same value a second time must add nothing, so these six sets leave three
        // entries: toggle True, slider 150, dropdown 2.
        toggle.IsOn = true;
        toggle.IsOn = true;
        slider.Value = 150f;
        slider.Value = 150f;
        dropdown.Value = 2;
        dropdown.Value = 2;
        toggle.IsOn = false;
        dropdown.Value = 0;

        Assert.Equal(["toggle True", "slider 150", "dropdown 2", "toggle False", "dropdown 0"], heard);
    }

    /// <summary>
    /// The range is 10 to 600: 5 rises to 10, 700 drops to 600, and 123.6 becomes 124 only with
    /// whole numbers on. NaN needs its own row because it compares false with both limits, so a
    /// clamp made of comparisons alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 10f)]
    [InlineData(700f, false, 600f)]
    [InlineData(123.9f, false, 123.9f)]
    [InlineData(123.6f, true, 124f)]
    [InlineData(float.NaN, false, 10f)]
    public void A_slider_keeps_its_value_in_range_and_rounds_whole_numbers(float set, bool wholeNumbers, float expected)
    {
        var world = UiDriver.WorldWithScreen();
        var slider = UiFactory.Slider(Canvas(world), "S", 10f, 600f, UiAnchor.Center, Vector2.Zero, new Vector2(300f, 20f));
        slider.WholeNumbers = wholeNumbers;
        // Moves the slider off its minimum first. The rows for 5 and NaN expect 10, which a slider
        // that ignored the second set could otherwise show as well.
        slider.Value = 300f;
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 2)]
    public void A_dropdown_keeps_its_index_within_the_options(int set, int expected)
    {
        var world = UiDriver.WorldWithScreen();
        var dropdown = UiFactory.Dropdown(Canvas(world), "D", ["Easy", "Normal", "Hard"], UiAnchor.Center, Vector2.Zero, new Vector2(200f, 40f));
        dropdown.Value = set;
        Assert.Equal(expected, dropdown.Value);
        // Three options give the indexes 0 to 2, so -3 becomes 0 and 9 becomes 2. The caption must
        // follow the corrected index, not the one asked for.
        Assert.Equal(dropdown.Options[expected], dropdown.CaptionText!.Content);
    }

    [Fact]
    public void Not_interactable_blocks_clicks_and_drags_but_not_code_sets()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = Canvas(world);
        var button = UiFactory.Button(canvas, "B", "B", UiAnchor.TopLeft, new Vector2(10f, 10f), new Vector2(200f, 60f));
        var toggle = UiFactory.Toggle(canvas, "T", "T", UiAnchor.TopRight, new Vector2(-10f, 10f), new Vector2(200f, 40f));
        var slider = UiFactory.Slider(canvas, "S", 0f, 1f, UiAnchor.Center, Vector2.Zero, new Vector2(400f, 20f));
        var clicks = 0;
        var toggles = new List<bool>();
        var slides = new List<float>();
        button.OnClick.Add(() => clicks++);
        toggle.OnValueChanged.Add(toggles.Add);
        slider.OnValueChanged.Add(slides.Add);
        button.Interactable = toggle.Interactable = slider.Interactable = false;

        UiDriver.Click(world, UiDriver.CentreOf(button));
        UiDriver.Click(world, UiDriver.CentreOf(toggle));
        UiDriver.Drag(world, UiDriver.CentreOf(slider), UiDriver.CentreOf(slider) + new Vector2(150f, 0f));
        // Click called from code obeys Interactable too, unlike setting IsOn or Value below, which
        // still works and still calls the handlers.
        button.Click();
        Assert.Equal(0, clicks);
        Assert.Empty(toggles);
        Assert.Empty(slides);

        toggle.IsOn = true;
        slider.Value = 0.25f;
        Assert.Equal([true], toggles);
        Assert.Equal([0.25f], slides);

        button.Interactable = toggle.Interactable = true;
        UiDriver.Click(world, UiDriver.CentreOf(button));
        // Code switched the toggle on above, so this click turns it off and the list gains false.
        UiDriver.Click(world, UiDriver.CentreOf(toggle));
        Assert.Equal(1, clicks);
        Assert.Equal([true, false], toggles);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_along_the_thumbs_slide_area()
    {
        var world = UiDriver.WorldWithScreen(1920, 1080);
        var slider = UiFactory.Slider(Canvas(world), "S", 0f, 100f, UiAnchor.TopLeft, new Vector2(100f, 100f), new Vector2(400f, 20f));
        // The thumb is 16 units wide at scale 1.5: its centre travels from 12 px in to 12 px before the end.
        var rect = world.UI.ScreenRectOf(slider.HandleRect!.Transform.Parent!.GameObject);
        Assert.Equal(new Rect(162f, 150f, 576f, 30f), rect);
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);

        // The press lands a quarter of the way along the slide area, at x 162 + 144 = 306, and
        // gives 25 at once. The drag then ends 500 px past the right end, where the value is held
        // at 100.
        UiDriver.Drag(world, new Vector2(rect.X + rect.Width * 0.25f, rect.Center.Y), new Vector2(rect.XMax + 500f, rect.Center.Y));

        Assert.Equal([25f, 100f], heard);
        var handle = slider.HandleRect!;
        Assert.Equal(1f, handle.AnchorMin.X);
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
    }

    [Fact]
    public void A_dropdown_opens_on_click_over_everything_and_picks_the_clicked_entry()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = Canvas(world);
        var dropdown = UiFactory.Dropdown(canvas, "D", ["Both", "Vekka", "Grandpa"], UiAnchor.TopLeft, new Vector2(100f, 100f), new Vector2(200f, 40f));
        // Covers x 100 to 500 and y 140 to 340, right where the list opens, and is created after
        // the dropdown. It would take the click at (200, 240) if the open list did not come before
        // it.
        var cover = UiFactory.Button(canvas, "Cover", "Cover", UiAnchor.TopLeft, new Vector2(100f, 140f), new Vector2(400f, 200f));
        var covered = 0;
        cover.OnClick.Add(() => covered++);
        var heard = new List<int>();
        dropdown.OnValueChanged.Add(heard.Add);

        UiDriver.Click(world, UiDriver.CentreOf(dropdown));
        Assert.True(dropdown.IsExpanded);
        // Entries sit one control height apart below the box: the third one is at y 140 + 2 × 40.
        UiDriver.Click(world, new Vector2(200f, 140f + 2f * 40f + 20f));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], heard);
        Assert.Equal("Grandpa", dropdown.CaptionText!.Content);
        Assert.Equal(0, covered);
    }

    [Fact]
    public void A_press_outside_an_open_list_only_closes_it()
    {
        var world = UiDriver.WorldWithScreen();
        var canvas = Canvas(world);
        var dropdown = UiFactory.Dropdown(canvas, "D", ["A", "B"], UiAnchor.TopLeft, new Vector2(100f, 100f), new Vector2(200f, 40f));
        var elsewhere = UiFactory.Button(canvas, "Elsewhere", "Elsewhere", UiAnchor.BottomRight, Vector2.Zero, new Vector2(200f, 60f));
        var clicks = 0;
        elsewhere.OnClick.Add(() => clicks++);
        var heard = new List<int>();
        dropdown.OnValueChanged.Add(heard.Add);

        UiDriver.Click(world, UiDriver.CentreOf(dropdown));
        // The press falls on another button, but the open list uses it up: the list closes without
        // a choice and the button's handler stays silent. The same click repeated below gets
        // through.
        UiDriver.Click(world, UiDriver.CentreOf(elsewhere));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, clicks);
        Assert.Empty(heard);
        Assert.Null(world.Find("Dropdown List"));

        UiDriver.Click(world, UiDriver.CentreOf(elsewhere));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hiding_an_open_dropdown_or_loading_a_scene_takes_its_list_away()
    {
        var world = UiDriver.WorldWithScreen();
        world.Scenes.Register("Menu", w => UiFactory.Dropdown(Canvas(w), "D", ["A", "B"], UiAnchor.Center, Vector2.Zero, new Vector2(200f, 40f)));
        world.LoadSceneNow("Menu");
        var dropdown = world.FindObjectOfType<Dropdown>()!;
        var canvas = world.Find("Canvas")!;

        UiDriver.Click(world, UiDriver.CentreOf(dropdown));
        canvas.SetActive(false);
        // IsExpanded must be false straight after the canvas is hidden. The list object is looked
        // up only after the canvas is shown again and one frame has run.
        Assert.False(dropdown.IsExpanded);
        canvas.SetActive(true);
        world.Tick(UiDriver.Frame);
        Assert.Null(world.Find("Dropdown List"));
        // Just the box, its label and its arrow are drawn, so no entry of the list came back with
        // the canvas.
        Assert.Equal(["D", "Label", "Arrow"], world.UI.CollectDrawList(1280, 720).Select(item => item.Graphic.GameObject.Name));

        UiDriver.Click(world, UiDriver.CentreOf(dropdown));
        Assert.True(dropdown.IsExpanded);
        world.LoadScene("Menu");
        world.Tick(UiDriver.Frame);
        // The variable still refers to the control of the scene that was replaced; that old
        // control must report itself closed, while the lookup below searches the reloaded scene.
        Assert.False(dropdown.IsExpanded);
        Assert.Null(world.Find("Dropdown List"));
    }
}
