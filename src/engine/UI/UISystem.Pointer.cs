using System.Numerics;

namespace FiveDays.Engine;

// Pointer events: what the mouse hovers, and presses, drags and releases of every touch (the
// mouse's left button is one), delivered in the frame-callback phase before any frame callback.
public sealed partial class UISystem
{
    private readonly Dictionary<int, Selectable> _pressed = [];
    private readonly List<GameObject> _hovered = [];
    private readonly List<GameObject> _nowHovered = [];
    private readonly List<int> _forgotten = [];

    /// <summary>The drop-down whose list is open, if any.</summary>
    internal Dropdown? OpenDropdown { get; set; }

    /// <summary>Delivers this frame's pointer events to the interface.</summary>
    internal void DispatchEvents()
    {
        BeginImmediateFrame();
        CollectDrawList(ScreenWidth, ScreenHeight);
        UpdateHover();
        foreach (var touch in _world.Input.Touches) Deliver(touch);
    }

    /// <summary>The topmost graphic that catches the pointer at a point, using this frame's layout.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        for (var i = _drawList.Count - 1; i >= 0; i--)
        {
            var (graphic, rect) = _drawList[i];
            if (graphic.RaycastTarget && graphic.IsActiveAndEnabled && graphic.DrawColor.A > 0f && rect.Contains(point)) return graphic;
        }
        return null;
    }

    // While the cursor is locked for mouse look the mouse does not point at the interface.
    private bool MousePoints => _world.Input.CursorLock != CursorLock.Locked;

    private void Deliver(Touch touch)
    {
        if (touch.FingerId == Touch.MouseId && !MousePoints)
        {
            if (_pressed.Remove(touch.FingerId, out var held)) held.CancelPointer(touch.FingerId);
            return;
        }
        var under = GraphicAt(touch.Position)?.GameObject;
        var data = new PointerEventData(touch.FingerId, touch.Position, under);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                var target = ControlOf(under);
                // With a list open, a press outside it only closes the list.
                if (OpenDropdown is { } open && !Belongs(target, open))
                {
                    open.Hide();
                    return;
                }
                if (target is null) return;
                _pressed[touch.FingerId] = target;
                target.PointerDown(data);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                if (_pressed.TryGetValue(touch.FingerId, out var dragged)) dragged.PointerDrag(data);
                break;
            case TouchPhase.Ended:
                if (_pressed.Remove(touch.FingerId, out var released)) released.PointerUp(data, ControlOf(under) == released);
                break;
        }
    }

    /// <summary>The control a press on this object reaches: its own or its nearest parent's.</summary>
    private static Selectable? ControlOf(GameObject? go)
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
            {
                if (component is Selectable { IsActiveAndEnabled: true } selectable) return selectable;
            }
        }
        return null;
    }

    private static bool Belongs(Selectable? target, Dropdown open) =>
        target == open || target is DropdownItem item && item.Owner == open;

    private void ForgetPresses(Selectable selectable)
    {
        _forgotten.Clear();
        foreach (var (pointer, pressed) in _pressed)
        {
            if (pressed == selectable) _forgotten.Add(pointer);
        }
        foreach (var pointer in _forgotten) _pressed.Remove(pointer);
    }

    private bool IsHovered(GameObject go) => _hovered.Contains(go);

    // The mouse hovers the topmost element under it and every parent of that element; handlers
    // hear when an object joins or leaves that chain.
    private void UpdateHover()
    {
        var position = _world.Input.PointerPosition;
        var under = MousePoints ? GraphicAt(position)?.GameObject : null;
        _nowHovered.Clear();
        for (var t = under?.Transform; t is not null; t = t.Parent) _nowHovered.Add(t.GameObject);
        // Built only when the hover chain changes, so a still pointer costs no allocation.
        PointerEventData? data = null;
        foreach (var go in _hovered)
        {
            if (_nowHovered.Contains(go)) continue;
            data ??= new PointerEventData(Touch.MouseId, position, under);
            foreach (var handler in LiveHandlers<IPointerExitHandler>(go)) handler.OnPointerExit(data);
        }
        foreach (var go in _nowHovered)
        {
            if (_hovered.Contains(go)) continue;
            data ??= new PointerEventData(Touch.MouseId, position, under);
            foreach (var handler in LiveHandlers<IPointerEnterHandler>(go)) handler.OnPointerEnter(data);
        }
        _hovered.Clear();
        _hovered.AddRange(_nowHovered);
    }

    private static List<T> LiveHandlers<T>(GameObject go) where T : class
    {
        var handlers = new List<T>();
        if (go.IsDestroyed || !go.ActiveInHierarchy) return handlers;
        foreach (var component in go.Components)
        {
            if (component is T handler && component.IsActiveAndEnabled) handlers.Add(handler);
        }
        return handlers;
    }
}
