using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The options screen: one tab a group, the chosen group's page, and "Back", which hides the
/// screen and shows <see cref="returnTo"/> again. Every change is stored the moment it is made, so
/// Back keeps them all and there is nothing to confirm. Keyboard and pad reach every control: up
/// and down move the focus (the tabs are its first row, Back its last), left and right change the
/// focused value or, on the tabs, the group; Enter (pad A) presses, Tab and the shoulder buttons
/// change group, Escape or Backspace (pad B) go back.
/// </summary>
public sealed class OptionsScreen : Behaviour
{
    /// <summary>Left and right move a slider by this share of its range.</summary>
    public const float SliderStep = KeyedControls.SliderStep;

    /// <summary>What the screen replaced (the main buttons, the pause panel), shown again by Back.</summary>
    public GameObject? returnTo;
    public Button? backButton;
    public Image? focusMark;

    private readonly List<Button> _tabs = [];
    private readonly List<OptionsPage> _pages = [];
    private OptionsKeys? _keys;
    private int _group;
    // 0 is the tab row, 1…n the page's controls, n + 1 Back.
    private int _focus;

    public int Group => _group;

    public IReadOnlyList<OptionsPage> Pages => _pages;

    /// <summary>The control with the keyboard focus, or null while the focus is on the tabs.</summary>
    public Selectable? Focused => _focus == 0 ? null : FocusRow(_focus);

    internal void AddGroup(Button tab, OptionsPage page)
    {
        var index = _tabs.Count;
        _tabs.Add(tab);
        _pages.Add(page);
        tab.OnClick.Add(() => ShowGroup(index));
    }

    public void Open()
    {
        returnTo?.SetActive(false);
        GameObject.SetActive(true);
        ShowGroup(_group);
    }

    public void Back()
    {
        GameObject.SetActive(false);
        returnTo?.SetActive(true);
    }

    public void ShowGroup(int index)
    {
        _group = Math.Clamp(index, 0, _pages.Count - 1);
        for (var i = 0; i < _pages.Count; i++)
        {
            _pages[i].Root.SetActive(i == _group);
            if (_tabs[i].TargetGraphic is { } face) face.Color = i == _group ? UiColors.Chosen : UiColors.Control;
        }
        _pages[_group].Shown();
        _focus = 0;
        MarkFocus();
    }

    protected override void Awake()
    {
        _keys = new OptionsKeys(World.Input);
        backButton?.OnClick.Add(Back);
    }

    protected override void Update()
    {
        var keys = _keys!;
        keys.Read();
        if (keys.Back)
        {
            Back();
            return;
        }
        if (keys.NextGroup != 0) ShowGroup((_group + keys.NextGroup + _pages.Count) % _pages.Count);
        if (keys.Vertical != 0) MoveFocus(keys.Vertical);
        if (keys.Horizontal != 0) Adjust(keys.Horizontal);
        if (keys.Confirm) Confirm();
    }

    private int RowCount => _pages[_group].Focusables.Count + 2;

    private Selectable? FocusRow(int row)
    {
        var controls = _pages[_group].Focusables;
        return row <= controls.Count ? controls[row - 1] : backButton;
    }

    private void MoveFocus(int by)
    {
        _focus = Math.Clamp(_focus + by, 0, RowCount - 1);
        MarkFocus();
    }

    private void Adjust(int by)
    {
        if (Focused is null) ShowGroup((_group + by + _pages.Count) % _pages.Count);
        else KeyedControls.Nudge(Focused, by);
    }

    private void Confirm() => KeyedControls.Press(Focused);

    // The mark hangs under the focused control (or the chosen tab), so it moves and hides with it.
    private void MarkFocus()
    {
        if (focusMark is null) return;
        var target = Focused ?? _tabs[_group];
        focusMark.Transform.SetParent(target.Transform, worldPositionStays: false);
    }
}
