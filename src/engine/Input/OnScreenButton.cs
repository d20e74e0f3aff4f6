namespace FiveDays.Engine;

/// <summary>
/// An on-screen button of the touch controls: while a finger (or the mouse) holds it, its
/// <see cref="Action"/> is held as if its bound key were pressed, with the same down and up edges.
/// </summary>
public sealed class OnScreenButton : Selectable
{
    private InputAction? _heldAction;

    /// <summary>Translucent controls brighten while held.</summary>
    protected override Color PressedTint => new(1f, 1f, 1f, 2f);

    /// <summary>The action this button holds; null for none.</summary>
    public InputAction? Action { get; set; }

    protected override void OnPointerDown(PointerEventData eventData)
    {
        if (PressCount != 1) return;
        _heldAction = Action;
        if (_heldAction is { } action) World.Input.ScreenPress(action);
    }

    protected override void OnRelease(int pointerId)
    {
        if (PressCount != 0) return;
        if (_heldAction is { } action) World.Input.ScreenRelease(action);
        _heldAction = null;
    }
}
