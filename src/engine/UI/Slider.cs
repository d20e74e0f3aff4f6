namespace FiveDays.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> that the pointer drags left
/// to right, along the thumb's parent (its slide area) or, without a thumb, along the slider. Every set (by the pointer or by code) keeps the value in range and rounds it when
/// <see cref="WholeNumbers"/> is on; a set that changes it raises <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Slider : Selectable
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Reapply();
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Reapply();
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Reapply();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var kept = Keep(value);
            if (kept == _value) return;
            _value = kept;
            ShowValue();
            OnValueChanged.Invoke(kept);
        }
    }

    /// <summary>Where the value lies in the range, 0…1.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The bar whose right edge follows the value.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The thumb, anchored where the value lies.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            ShowValue();
        }
    }

    protected override void OnPointerDown(PointerEventData eventData) => Follow(eventData);

    protected override void OnPointerDrag(PointerEventData eventData) => Follow(eventData);

    protected override void Activated() => ShowValue();

    private void Follow(PointerEventData eventData)
    {
        var area = _handleRect?.Transform.Parent?.GameObject ?? GameObject;
        var rect = World.UI.ScreenRectOf(area);
        if (rect.Width > 0f) NormalizedValue = (eventData.Position.X - rect.X) / rect.Width;
    }

    // A new range or rounding may move the value (raising the handler) and always moves the thumb.
    private void Reapply()
    {
        Value = _value;
        ShowValue();
    }

    private float Keep(float value)
    {
        if (float.IsNaN(value)) value = _min;
        var kept = Math.Clamp(value, MathF.Min(_min, _max), MathF.Max(_min, _max));
        return _wholeNumbers ? MathF.Round(kept) : kept;
    }

    private void ShowValue()
    {
        var at = Math.Clamp(NormalizedValue, 0f, 1f);
        if (_fillRect is not null) _fillRect.AnchorMax = _fillRect.AnchorMax with { X = at };
        if (_handleRect is not null)
        {
            _handleRect.AnchorMin = _handleRect.AnchorMin with { X = at };
            _handleRect.AnchorMax = _handleRect.AnchorMax with { X = at };
        }
    }
}
