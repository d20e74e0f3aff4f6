namespace FiveDays.Engine;

/// <summary>
/// An on-screen button of the touch controls: while a finger (or the mouse) holds it, its
/// <see cref="Key"/> is held as if pressed on the keyboard, with the same down and up edges, and
/// so is the virtual button "Fire1" when <see cref="VirtualButton"/> names it.
/// </summary>
public sealed class OnScreenButton : Selectable
{
    private string? _virtualButton;
    private Key _heldKey;
    private bool _heldFire;

    /// <summary>Translucent controls brighten while held.</summary>
    protected override Color PressedTint => new(1f, 1f, 1f, 2f);

    /// <summary>The keyboard key this button holds; <see cref="Key.None"/> for none.</summary>
    public Key Key { get; set; }

    /// <summary>"Fire1" to hold the virtual fire button, or null.</summary>
    public string? VirtualButton
    {
        get => _virtualButton;
        set
        {
            if (value is not null and not InputState.Fire1)
                throw new ArgumentException($"\"{value}\" is not a virtual button; the only one is \"{InputState.Fire1}\".", nameof(value));
            _virtualButton = value;
        }
    }

    protected override void OnPointerDown(PointerEventData eventData)
    {
        if (PressCount != 1) return;
        _heldKey = Key;
        _heldFire = _virtualButton is not null;
        if (_heldKey != Key.None) World.Input.ScreenPress(_heldKey);
        if (_heldFire) World.Input.ScreenPressFire();
    }

    protected override void OnRelease(int pointerId)
    {
        if (PressCount != 0) return;
        if (_heldKey != Key.None) World.Input.ScreenRelease(_heldKey);
        if (_heldFire) World.Input.ScreenReleaseFire();
        _heldKey = Key.None;
        _heldFire = false;
    }
}
