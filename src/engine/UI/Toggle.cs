namespace FiveDays.Engine;

/// <summary>
/// An on/off box. Setting <see cref="IsOn"/> to a new value, by a click or by code, raises
/// <see cref="OnValueChanged"/>; setting the value it already has does nothing.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The mark shown (enabled) while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowCheckmark();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowCheckmark();
            OnValueChanged.Invoke(value);
        }
    }

    protected override void Clicked() => IsOn = !IsOn;

    protected override void Activated() => ShowCheckmark();

    private void ShowCheckmark()
    {
        if (_checkmark is not null) _checkmark.Enabled = _isOn;
    }
}
