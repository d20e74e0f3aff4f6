namespace FiveDays.Engine;

/// <summary>
/// An interface control the pointer presses: it takes the presses that land on its object or on
/// any child of it, and tints its <see cref="TargetGraphic"/> to show hover, press and disabled.
/// <see cref="Interactable"/> false ignores the user (presses and clicks) and never code.
/// </summary>
public abstract class Selectable : Component
{
    private static readonly Color HighlightedTint = new(0.96f, 0.96f, 0.96f);
    private static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private readonly List<int> _pointers = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted to show the control's state, usually its background.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>True while at least one pointer that went down on the control is held.</summary>
    public bool IsPressed => _pointers.Count > 0;

    /// <summary>Pointers now holding the control down.</summary>
    protected int PressCount => _pointers.Count;

    /// <summary>Tint while pressed; translucent on-screen controls brighten instead.</summary>
    protected virtual Color PressedTint => new(0.78f, 0.78f, 0.78f);

    /// <summary>A click as the user makes one: nothing happens while the control is not interactable or not active.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) Clicked();
    }

    protected virtual void Clicked() { }

    protected virtual void OnPointerDown(PointerEventData eventData) { }

    protected virtual void OnPointerDrag(PointerEventData eventData) { }

    /// <summary>A pointer that held the control let go, or was taken away when the control was hidden.</summary>
    protected virtual void OnRelease(int pointerId) { }

    protected virtual void Activated() { }

    protected virtual void Deactivated() { }

    internal void PointerDown(PointerEventData eventData)
    {
        if (!Interactable || _pointers.Contains(eventData.PointerId)) return;
        _pointers.Add(eventData.PointerId);
        OnPointerDown(eventData);
    }

    internal void PointerDrag(PointerEventData eventData)
    {
        if (_pointers.Contains(eventData.PointerId)) OnPointerDrag(eventData);
    }

    /// <summary>A held pointer let go; it clicks when it let go over the control.</summary>
    internal void PointerUp(PointerEventData eventData, bool overControl)
    {
        if (!_pointers.Remove(eventData.PointerId)) return;
        OnRelease(eventData.PointerId);
        if (overControl) Click();
    }

    internal void CancelPointer(int pointerId)
    {
        if (_pointers.Remove(pointerId)) OnRelease(pointerId);
    }

    internal Color StateTint(bool hovered) =>
        !Interactable ? DisabledTint : IsPressed ? PressedTint : hovered ? HighlightedTint : Color.White;

    protected internal sealed override void OnEnable()
    {
        World.UI.AddSelectable(this);
        Activated();
    }

    protected internal sealed override void OnDisable()
    {
        while (_pointers.Count > 0) CancelPointer(_pointers[^1]);
        World.UI.RemoveSelectable(this);
        if (TargetGraphic is not null) TargetGraphic.Tint = Color.White;
        Deactivated();
    }
}
