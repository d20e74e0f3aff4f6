using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The empty page of one group, and the rows pages are usually made of: a label on the left, the
/// control in the middle and, for sliders, the value as words on the right, stacked from the top.
/// A page may also place its own elements under <see cref="Root"/> (it is
/// <see cref="Width"/> × <see cref="Height"/> reference units); whatever it places that keyboard
/// and pad should reach goes through <see cref="AddFocusable"/>, in reading order.
/// </summary>
public sealed class OptionsPage
{
    public const float Width = 960f;
    public const float Height = 440f;
    public const float RowHeight = 46f;
    public const float LabelWidth = 300f;
    public const float ControlLeft = 320f;
    public const float ControlWidth = 420f;
    public const float ValueLeft = ControlLeft + ControlWidth + 24f;

    private const float ControlHeight = 34f;
    private const float SliderHeight = 16f;
    private const float FontSize = 20f;

    private readonly List<Selectable> _focusables = [];
    private readonly List<Action> _refreshers = [];
    private float _nextTop;

    internal OptionsPage(World world, GameObject root, GameObject screen)
    {
        World = world;
        Root = root;
        Screen = screen;
    }

    public World World { get; }

    /// <summary>The options screen's panel, for a page that puts another screen in its place for a while.</summary>
    public GameObject Screen { get; }

    /// <summary>The page's element; hidden while another group is shown.</summary>
    public GameObject Root { get; }

    /// <summary>The controls keyboard and pad focus moves through, in order.</summary>
    public IReadOnlyList<Selectable> Focusables => _focusables;

    public void AddFocusable(Selectable control) => _focusables.Add(control);

    /// <summary>
    /// Runs <paramref name="refresh"/> each time the page is shown, so a control shows what the store
    /// holds now even when something else (the pause menu's own sliders) wrote it meanwhile.
    /// </summary>
    public void OnShown(Action refresh) => _refreshers.Add(refresh);

    internal void Shown()
    {
        foreach (var refresh in _refreshers) refresh();
    }

    /// <summary>A line of smaller text across the page, for a sub-heading or a hint.</summary>
    public Text Note(string content)
    {
        var text = UiFactory.Text(Root, content, content, FontSize * 0.85f, TextAnchor.MiddleLeft, UiAnchor.TopLeft,
            new Vector2(0f, NextTop()), new Vector2(Width, RowHeight));
        text.Color = UiColors.Mark;
        return text;
    }

    /// <summary>
    /// A slider row; <paramref name="read"/> gives the value to show, <paramref name="write"/> takes
    /// the user's, <paramref name="words"/> says a value in words beside the track.
    /// </summary>
    public Slider Slider(string label, float min, float max, Func<float> read, Action<float> write, Func<float, string> words)
    {
        var top = NextTop();
        Label(label, top);
        var slider = UiFactory.Slider(Root, label + "Slider", min, max, UiAnchor.TopLeft,
            new Vector2(ControlLeft, top + (RowHeight - SliderHeight) * 0.5f), new Vector2(ControlWidth, SliderHeight));
        var value = UiFactory.Text(Root, label + "Value", "", FontSize, TextAnchor.MiddleLeft, UiAnchor.TopLeft,
            new Vector2(ValueLeft, top), new Vector2(Width - ValueLeft, RowHeight));
        Bind(slider.OnValueChanged, read, v => slider.Value = v, write);
        slider.OnValueChanged.Add(_ => value.Content = words(slider.Value));
        OnShown(() => value.Content = words(slider.Value));
        AddFocusable(slider);
        return slider;
    }

    public Toggle Toggle(string label, Func<bool> read, Action<bool> write)
    {
        var top = NextTop();
        Label(label, top);
        var toggle = UiFactory.Toggle(Root, label + "Toggle", "", UiAnchor.TopLeft,
            new Vector2(ControlLeft, top + (RowHeight - ControlHeight) * 0.5f), new Vector2(ControlHeight, ControlHeight));
        Bind(toggle.OnValueChanged, read, on => toggle.IsOn = on, write);
        AddFocusable(toggle);
        return toggle;
    }

    /// <summary>A row choosing one of <paramref name="options"/> by its index.</summary>
    public Dropdown Choice(string label, IReadOnlyList<string> options, Func<int> read, Action<int> write)
    {
        var top = NextTop();
        Label(label, top);
        var list = UiFactory.Dropdown(Root, label + "Choice", options, UiAnchor.TopLeft,
            new Vector2(ControlLeft, top + (RowHeight - ControlHeight) * 0.5f), new Vector2(ControlWidth, ControlHeight));
        Bind(list.OnValueChanged, read, index => list.Value = index, write);
        AddFocusable(list);
        return list;
    }

    public Button Button(string label, Action clicked)
    {
        var top = NextTop();
        var button = UiFactory.Button(Root, label + "Button", label, UiAnchor.TopLeft,
            new Vector2(ControlLeft, top + (RowHeight - ControlHeight) * 0.5f), new Vector2(ControlWidth, ControlHeight));
        button.OnClick.Add(clicked);
        AddFocusable(button);
        return button;
    }

    // Each showing of the page puts the stored value into the control without storing it again;
    // what the user sets is stored.
    private void Bind<T>(UiEvent<T> changed, Func<T> read, Action<T> show, Action<T> write)
    {
        var showing = false;
        changed.Add(value =>
        {
            if (!showing) write(value);
        });
        OnShown(() =>
        {
            showing = true;
            show(read());
            showing = false;
        });
    }

    private void Label(string label, float top) =>
        UiFactory.Text(Root, label, label, FontSize, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(0f, top),
            new Vector2(LabelWidth, RowHeight));

    private float NextTop()
    {
        var top = _nextTop;
        _nextTop += RowHeight;
        return top;
    }
}
