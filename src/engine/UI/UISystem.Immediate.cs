namespace FiveDays.Engine;

// Sliders drawn from code: a behaviour calls HorizontalSlider every frame with the value it keeps,
// gets back the value after this frame's pointer input, and the host draws what was asked for.
public sealed partial class UISystem
{
    private readonly List<ImmediateSlider> _immediateSliders = [];
    private int _draggedSlider = -1;
    private int _draggingPointer;

    /// <summary>The sliders drawn from code in this frame, in call order (drawn over the canvases).</summary>
    public IReadOnlyList<ImmediateSlider> ImmediateSliders => _immediateSliders;

    /// <summary>
    /// Draws a horizontal slider in <paramref name="rect"/> (screen pixels) this frame and returns
    /// its value after the pointer's input: a press in the rectangle takes the thumb, which then
    /// follows the pointer until it lets go. The thumb is <paramref name="thumbWidth"/> pixels wide
    /// and its centre spans the rectangle less half a thumb at each end. Sliders are told apart by
    /// the order of the calls in a frame, so call each one every frame.
    /// </summary>
    public float HorizontalSlider(Rect rect, float value, float min, float max, float thumbWidth)
    {
        var index = _immediateSliders.Count;
        value = Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));
        foreach (var touch in _world.Input.Touches)
        {
            if (touch.FingerId == Touch.MouseId && !MousePoints) continue;
            if (touch.Phase == TouchPhase.Began && _draggedSlider < 0 && rect.Contains(touch.Position))
            {
                _draggedSlider = index;
                _draggingPointer = touch.FingerId;
            }
            if (_draggedSlider != index || touch.FingerId != _draggingPointer) continue;
            value = ValueAt(rect, touch.Position.X, min, max, thumbWidth);
            if (touch.Phase == TouchPhase.Ended) _draggedSlider = -1;
        }
        _immediateSliders.Add(new ImmediateSlider(rect, value, min, max, thumbWidth));
        return value;
    }

    private static float ValueAt(Rect rect, float x, float min, float max, float thumbWidth)
    {
        var span = rect.Width - thumbWidth;
        var t = span > 0f ? Math.Clamp((x - rect.X - thumbWidth * 0.5f) / span, 0f, 1f) : 0f;
        return min + (max - min) * t;
    }

    private void BeginImmediateFrame()
    {
        _immediateSliders.Clear();
        if (_draggedSlider < 0) return;
        // A drag whose pointer is gone (or was never seen again) ends.
        foreach (var touch in _world.Input.Touches)
        {
            if (touch.FingerId == _draggingPointer) return;
        }
        _draggedSlider = -1;
    }
}
