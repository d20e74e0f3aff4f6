/*
 * Assembles the screen's elements under one black cover and wires them into a BrightnessScreen
 * component on that cover. The result stays hidden until its Open or OpenOnFirstStart is called,
 * and hiding the cover hides everything built under it.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>Builds the brightness screen, hidden, covering the whole of <paramref name="parent"/>'s canvas.</summary>
public static class BrightnessScreenBuilder
{
    public const string Name = "BrightnessScreen";

    /// <summary>The one the main menu shows on the first start, over everything.</summary>
    public const string FirstStartName = "FirstStartBrightness";

    public static BrightnessScreen Build(GameObject parent, GameObject? returnTo, string name = Name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The zero size is only a start; Stretch on the next line makes the cover fill its parent.
        var cover = UiFactory.Image(parent, name, Color.Black, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        cover.GameObject.GetComponent<RectTransform>()!.Stretch();
        var root = cover.GameObject;
        UiFactory.Text(root, "BrightnessHint", "Adjust until the mark is barely visible", 28f, TextAnchor.MiddleCenter,
            UiAnchor.Center, new Vector2(0f, -170f), new Vector2(900f, 48f));
        var screen = root.AddComponent<BrightnessScreen>();
        screen.returnTo = returnTo;
        // Black is a placeholder: ShowMark recolours the mark from the stored brightness when the
        // screen opens and whenever the slider moves.
        screen.mark = UiFactory.Image(root, "BrightnessMark", Color.Black, UiAnchor.Center, new Vector2(0f, -40f), new Vector2(140f, 140f));
        screen.slider = UiFactory.Slider(root, "BrightnessSlider", OwnSettings.Brightness.Min, OwnSettings.Brightness.Max,
            UiAnchor.Center, new Vector2(0f, 90f), new Vector2(520f, 18f));
        screen.doneButton = UiFactory.Button(root, "BrightnessDoneButton", "Done", UiAnchor.Center, new Vector2(0f, 170f),
            new Vector2(200f, 44f));
        root.SetActive(false);
        return screen;
    }
}
