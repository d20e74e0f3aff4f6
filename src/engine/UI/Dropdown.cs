using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A choice from a list of labels by index. A click opens the list below the control, drawn over
/// everything else; a click on an entry picks it and closes the list, and a press anywhere else
/// only closes it. Setting <see cref="Value"/> to a new index, by a pick or by code, raises
/// <see cref="OnValueChanged"/>; the value is kept within the options.
/// </summary>
public sealed class Dropdown : Selectable
{
    /// <summary>The open list's layer: above every canvas a scene would make.</summary>
    internal const int ListSortOrder = 30000;

    private readonly List<string> _options = [];
    private int _value;
    private Text? _captionText;
    private GameObject? _list;

    public UiEvent<int> OnValueChanged { get; } = new();

    public IReadOnlyList<string> Options => _options;

    /// <summary>The text that shows the chosen option's label.</summary>
    public Text? CaptionText
    {
        get => _captionText;
        set
        {
            _captionText = value;
            ShowCaption();
        }
    }

    public int Value
    {
        get => _value;
        set
        {
            var kept = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
            if (kept == _value) return;
            _value = kept;
            ShowCaption();
            OnValueChanged.Invoke(kept);
        }
    }

    /// <summary>True while the list is open.</summary>
    public bool IsExpanded => _list is not null;

    public void AddOptions(IEnumerable<string> labels)
    {
        _options.AddRange(labels);
        ShowCaption();
    }

    public void ClearOptions()
    {
        _options.Clear();
        Value = 0;
        ShowCaption();
    }

    /// <summary>Picks an entry as the user does from the open list (nothing while not interactable), and closes the list.</summary>
    public void Choose(int index)
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Value = index;
        Hide();
    }

    protected override void Clicked()
    {
        if (IsExpanded) Hide();
        else Show();
    }

    protected override void Activated() => ShowCaption();

    protected override void Deactivated() => Hide();

    internal void Hide()
    {
        if (_list is null) return;
        _list.SetActive(false);
        World.Destroy(_list);
        _list = null;
        World.UI.OpenDropdown = null;
    }

    private void Show()
    {
        World.UI.OpenDropdown?.Hide();
        var scale = World.UI.ScaleFactor;
        var entryHeight = World.UI.ScreenRectOf(GameObject).Height / scale;
        var fontSize = _captionText?.FontSize ?? 24f;

        _list = World.CreateObject("Dropdown List", GameObject);
        _list.AddComponent<Canvas>().SortOrder = ListSortOrder;
        var listRect = _list.AddComponent<RectTransform>();
        listRect.AnchorMin = new Vector2(0f, 1f);
        listRect.AnchorMax = new Vector2(1f, 1f);
        listRect.Pivot = new Vector2(0.5f, 0f);
        listRect.AnchoredPosition = Vector2.Zero;
        listRect.SizeDelta = new Vector2(0f, entryHeight * _options.Count);
        _list.AddComponent<Image>().Color = UiColors.Panel;

        for (var i = 0; i < _options.Count; i++) AddEntry(_list, i, entryHeight, fontSize);
        World.UI.OpenDropdown = this;
    }

    private void AddEntry(GameObject list, int index, float height, float fontSize)
    {
        var entry = World.CreateObject($"Item {index}: {_options[index]}", list);
        var rect = entry.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, height * index);
        rect.SizeDelta = new Vector2(0f, height);
        var background = entry.AddComponent<Image>();
        background.Color = index == _value ? UiColors.Chosen : UiColors.Control;
        var item = entry.AddComponent<DropdownItem>();
        item.Owner = this;
        item.Index = index;
        item.TargetGraphic = background;

        var label = World.CreateObject("Label", entry);
        var labelRect = label.AddComponent<RectTransform>();
        labelRect.Stretch();
        labelRect.SizeDelta = new Vector2(-fontSize, 0f);
        var text = label.AddComponent<Text>();
        text.Content = _options[index];
        text.FontSize = fontSize;
        text.Color = UiColors.Text;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
    }

    private void ShowCaption()
    {
        if (_captionText is not null) _captionText.Content = _value < _options.Count ? _options[_value] : "";
    }
}
