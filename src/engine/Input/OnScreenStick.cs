using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// An on-screen stick of the touch controls: a finger (or the mouse) that goes down on it drags it
/// from the centre of its rectangle, up to half its shorter side; it springs back when let go or
/// hidden. Its own "Horizontal" and "Vertical" axes (right and up positive, −1…1) are read from the
/// stick. A stick with <see cref="FeedsGlobalAxes"/> also moves the global axes of the same names,
/// as the movement stick does; a look stick leaves them alone.
/// </summary>
public sealed class OnScreenStick : Selectable
{
    private bool _feedsGlobalAxes;
    private int? _pointer;

    /// <summary>Translucent controls brighten while held.</summary>
    protected override Color PressedTint => new(1f, 1f, 1f, 2f);

    public bool FeedsGlobalAxes
    {
        get => _feedsGlobalAxes;
        set
        {
            if (_feedsGlobalAxes == value) return;
            _feedsGlobalAxes = value;
            if (!IsActiveAndEnabled) return;
            if (value) World.Input.AddMovementStick(this);
            else World.Input.RemoveMovementStick(this);
        }
    }

    /// <summary>The knob, moved with the stick (anchored at the stick's centre).</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The deflection, inside the unit circle; right and up positive.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>This stick's "Horizontal" or "Vertical" axis; other names read 0.</summary>
    public float GetAxis(string name) => name switch
    {
        InputState.Horizontal => Value.X,
        InputState.Vertical => Value.Y,
        _ => 0f,
    };

    protected override void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer is not null) return;
        _pointer = eventData.PointerId;
        Follow(eventData.Position);
    }

    protected override void OnPointerDrag(PointerEventData eventData)
    {
        if (_pointer == eventData.PointerId) Follow(eventData.Position);
    }

    protected override void OnRelease(int pointerId)
    {
        if (_pointer != pointerId) return;
        _pointer = null;
        Show(Vector2.Zero, 0f);
    }

    protected override void Activated()
    {
        if (_feedsGlobalAxes) World.Input.AddMovementStick(this);
    }

    protected override void Deactivated()
    {
        if (_feedsGlobalAxes) World.Input.RemoveMovementStick(this);
    }

    private void Follow(Vector2 pointer)
    {
        var rect = World.UI.ScreenRectOf(GameObject);
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        if (!(radius > 0f)) return;
        var offset = (pointer - rect.Center) / radius;
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        Show(new Vector2(offset.X, -offset.Y), radius / World.UI.ScaleFactor);
    }

    private void Show(Vector2 value, float radiusInReferenceUnits)
    {
        Value = value;
        if (Handle is not null) Handle.AnchoredPosition = new Vector2(value.X, -value.Y) * radiusInReferenceUnits;
    }
}
