using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Builds the usual controls out of elements, graphics and a control component, in the
/// interface's look. Each element is pinned to <c>anchor</c> of its parent (anchor and pivot
/// alike), moved by <c>position</c> and <c>size</c> in reference units; change its
/// <see cref="RectTransform"/> afterwards for other layouts.
/// </summary>
public static class UiFactory
{
    private const int DiscSize = 64;

    /// <summary>A canvas covering the window; higher sort orders draw on top.</summary>
    public static Canvas Canvas(World world, string name, int sortOrder = 0)
    {
        var canvas = world.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty element to group others.</summary>
    public static RectTransform Element(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = parent.World.CreateObject(name, parent).AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        return rect;
    }

    public static Image Image(GameObject parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Element(parent, name, anchor, position, size).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Text Text(GameObject parent, string name, string content, float fontSize, TextAnchor alignment,
        Vector2 anchor, Vector2 position, Vector2 size)
    {
        var text = Element(parent, name, anchor, position, size).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = UiColors.Text;
        return text;
    }

    public static Button Button(GameObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var background = Image(parent, name, UiColors.Control, anchor, position, size);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        FillingText(background.GameObject, label, size.Y * 0.5f, TextAnchor.MiddleCenter, 0f);
        return button;
    }

    /// <summary>A square box with its mark on the left, the label beside it.</summary>
    public static Toggle Toggle(GameObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var root = Element(parent, name, anchor, position, size).GameObject;
        var box = Image(root, "Background", UiColors.Control, UiAnchor.MiddleLeft, Vector2.Zero, new Vector2(size.Y, size.Y));
        var mark = Image(box.GameObject, "Checkmark", UiColors.Mark, UiAnchor.Center, Vector2.Zero, new Vector2(size.Y * 0.6f, size.Y * 0.6f));
        var text = Text(root, "Label", label, size.Y * 0.6f, TextAnchor.MiddleLeft, UiAnchor.MiddleLeft,
            new Vector2(size.Y * 1.4f, 0f), new Vector2(size.X - size.Y * 1.4f, size.Y));
        var toggle = root.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = mark;
        return toggle;
    }

    /// <summary>
    /// A track with a fill bar and a thumb that stays inside the track; the range is set before
    /// any handler is added, so no handler hears the build.
    /// </summary>
    public static Slider Slider(GameObject parent, string name, float min, float max, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = Image(parent, name, UiColors.Track, anchor, position, size);
        var fill = Image(track.GameObject, "Fill", UiColors.Chosen, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        var fillRect = fill.GameObject.GetComponent<RectTransform>()!;
        fillRect.Stretch();
        fillRect.Pivot = Vector2.Zero;
        var thumbSize = new Vector2(size.Y * 0.8f, size.Y * 1.4f);
        var slideArea = Element(track.GameObject, "Handle Slide Area", UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        slideArea.Stretch();
        slideArea.SizeDelta = new Vector2(-thumbSize.X, 0f);
        var handle = Image(slideArea.GameObject, "Handle", UiColors.Mark, UiAnchor.Center, Vector2.Zero, thumbSize);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.FillRect = fillRect;
        slider.HandleRect = handle.GameObject.GetComponent<RectTransform>();
        return slider;
    }

    /// <summary>A box showing the chosen label with an arrow; the list opens below it.</summary>
    public static Dropdown Dropdown(GameObject parent, string name, IEnumerable<string> options, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var background = Image(parent, name, UiColors.Control, anchor, position, size);
        var caption = FillingText(background.GameObject, "", size.Y * 0.5f, TextAnchor.MiddleLeft, size.Y * 0.3f);
        Text(background.GameObject, "Arrow", "▼", size.Y * 0.4f, TextAnchor.MiddleCenter, UiAnchor.MiddleRight,
            Vector2.Zero, new Vector2(size.Y, size.Y));
        var dropdown = background.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = background;
        dropdown.CaptionText = caption;
        dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>A round translucent stick with a knob.</summary>
    public static OnScreenStick Stick(GameObject parent, string name, bool feedsGlobalAxes, Vector2 anchor, Vector2 position, float diameter)
    {
        var disc = Disc();
        var pad = Image(parent, name, UiColors.TouchControl, anchor, position, new Vector2(diameter, diameter));
        pad.Sprite = disc;
        var knob = Image(pad.GameObject, "Knob", UiColors.TouchControl, UiAnchor.Center, Vector2.Zero, new Vector2(diameter * 0.45f, diameter * 0.45f));
        knob.Sprite = disc;
        knob.RaycastTarget = false;
        var stick = pad.GameObject.AddComponent<OnScreenStick>();
        stick.TargetGraphic = pad;
        stick.FeedsGlobalAxes = feedsGlobalAxes;
        stick.Handle = knob.GameObject.GetComponent<RectTransform>();
        return stick;
    }

    /// <summary>A round translucent button holding an action while pressed.</summary>
    public static OnScreenButton ScreenButton(GameObject parent, string name, string label, InputAction? action, Vector2 anchor, Vector2 position, float diameter)
    {
        var face = Image(parent, name, UiColors.TouchControl, anchor, position, new Vector2(diameter, diameter));
        face.Sprite = Disc();
        var button = face.GameObject.AddComponent<OnScreenButton>();
        button.TargetGraphic = face;
        button.Action = action;
        FillingText(face.GameObject, label, diameter * 0.3f, TextAnchor.MiddleCenter, 0f);
        return button;
    }

    // A text covering its parent, inset at the sides.
    private static Text FillingText(GameObject parent, string content, float fontSize, TextAnchor alignment, float inset)
    {
        var text = Text(parent, "Label", content, fontSize, alignment, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        var rect = text.GameObject.GetComponent<RectTransform>()!;
        rect.Stretch();
        rect.SizeDelta = new Vector2(-2f * inset, 0f);
        text.Wrap = false;
        return text;
    }

    // A white disc with a soft edge, for round controls.
    private static Texture Disc() => Texture.Generated("Disc", DiscSize, DiscSize, DiscPixels);

    private static byte[] DiscPixels()
    {
        const int size = DiscSize;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f));
                var alpha = Math.Clamp(size * 0.5f - distance, 0f, 1f);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        return pixels;
    }
}
