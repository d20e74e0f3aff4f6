/*
 * Build lays out the whole panel in one pass and hooks each control to its readout with a lambda.
 * Nothing is kept in fields: the click count, lamp, meter and swatch live on as locals captured by
 * those lambdas. Each readout gets its starting text or colour by hand, and its listener
 * overwrites that on the control's event.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>
/// The demo scene's interface: a panel at the top left with a button, a toggle, a slider and a
/// drop-down, each beside something it visibly changes (a count, a lamp, a meter, a swatch). At
/// 1280×720 the controls' centres are: button (130, 65), toggle box (60, 130), slider (130, 192)
/// and drop-down (130, 262), whose entries open below it with centres 44 px apart from (130, 306).
/// </summary>
public static class DemoUi
{
    private static readonly Color LampOff = new(0.12f, 0.11f, 0.1f);
    private static readonly Color LampOn = new(1f, 0.78f, 0.5f);
    /// <summary>
    /// The order matters: a drop-down entry's index is also the index of its colour here.
    /// </summary>
    private static readonly (string Name, Color Color)[] Swatches =
    [
        ("Red", new Color(0.75f, 0.12f, 0.1f)),
        ("Green", new Color(0.2f, 0.6f, 0.25f)),
        ("Blue", new Color(0.2f, 0.35f, 0.8f)),
    ];

    public static void Build(World world)
    {
        var canvas = UiFactory.Canvas(world, "Demo UI");
        var panel = UiFactory.Image(canvas.GameObject, "Panel", UiColors.Panel, UiAnchor.TopLeft, new Vector2(20f, 20f), new Vector2(440f, 290f)).GameObject;

        var button = UiFactory.Button(panel, "Demo Button", "Button", UiAnchor.TopLeft, new Vector2(20f, 20f), new Vector2(180f, 50f));
        var count = Label(panel, "Click Count", "Not clicked yet", 25f);
        var clicks = 0;
        // The count is raised before the comparison, so the first click shows "Clicked once" and
        // the second "Clicked 2 times".
        button.OnClick.Add(() => count.Content = ++clicks == 1 ? "Clicked once" : $"Clicked {clicks} times");

        var toggle = UiFactory.Toggle(panel, "Demo Toggle", "Toggle", UiAnchor.TopLeft, new Vector2(20f, 90f), new Vector2(180f, 40f));
        var lamp = UiFactory.Image(panel, "Lamp", LampOff, UiAnchor.TopLeft, new Vector2(220f, 90f), new Vector2(40f, 40f));
        var lampText = Label(panel, "Lamp Text", "Off", 90f, x: 275f);
        toggle.OnValueChanged.Add(on =>
        {
            lamp.Color = on ? LampOn : LampOff;
            lampText.Content = on ? "On" : "Off";
        });

        var slider = UiFactory.Slider(panel, "Demo Slider", 0f, 10f, UiAnchor.TopLeft, new Vector2(20f, 160f), new Vector2(180f, 24f));
        slider.WholeNumbers = true;
        // Track and meter share one rectangle, so their positions and sizes must be changed
        // together.
        UiFactory.Image(panel, "Meter Track", UiColors.Track, UiAnchor.TopLeft, new Vector2(220f, 157f), new Vector2(150f, 30f));
        var meter = UiFactory.Image(panel, "Meter", LampOn, UiAnchor.TopLeft, new Vector2(220f, 157f), new Vector2(150f, 30f));
        meter.FillAmount = 0f;
        var meterText = Label(panel, "Meter Text", "0", 152f, x: 385f);
        slider.OnValueChanged.Add(value =>
        {
            // Dividing by the maximum alone gives a 0 to 1 share because the slider starts at 0: a
            // value of 4 out of 10 fills 0.4.
            meter.FillAmount = value / slider.MaxValue;
            meterText.Content = value.ToString("0");
        });

        var dropdown = UiFactory.Dropdown(panel, "Demo Dropdown", Swatches.Select(s => s.Name), UiAnchor.TopLeft, new Vector2(20f, 220f), new Vector2(180f, 44f));
        var swatch = UiFactory.Image(panel, "Swatch", Swatches[0].Color, UiAnchor.TopLeft, new Vector2(220f, 220f), new Vector2(44f, 44f));
        // The entries come from the same array in the same order, so index 2, "Blue", finds the
        // blue colour.
        dropdown.OnValueChanged.Add(index => swatch.Color = Swatches[index].Color);
    }

    /// <summary>
    /// The box is 40 px high with its text centred vertically, so y is chosen to match the control
    /// beside it: the button's middle is 20 + 25 = 45, hence y = 25.
    /// </summary>
    private static Text Label(GameObject panel, string name, string content, float y, float x = 220f) =>
        UiFactory.Text(panel, name, content, 22f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(x, y), new Vector2(200f, 40f));
}
