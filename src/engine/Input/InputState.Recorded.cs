namespace FiveDays.Engine;

// What the host fed between two frames, taken whole for a recording and put back whole for its
// replay: a replayed frame's snapshot reads exactly what the recorded one read.
public sealed partial class InputState
{
    /// <summary>The raw input fed since the last frame, as the next snapshot will read it.</summary>
    public InputFrame ReadFed(ScreenSizes screens) => new()
    {
        KeysHeld = Pick<Key>(_keyboard, held: true),
        KeysTapped = Pick<Key>(_keyboard, held: false),
        ButtonsHeld = Pick<MouseButton>(_mouse, held: true),
        ButtonsTapped = Pick<MouseButton>(_mouse, held: false),
        Pointer = _pointerRaw,
        MouseDelta = _mouseDeltaRaw,
        Focused = _focusedRaw,
        Gamepad = _padRaw,
        Touches = _fedTouches.Select(t => new TouchFeed(t.Key, t.Value.Position, t.Value.Down)).ToArray(),
        Screens = screens,
    };

    /// <summary>Replaces everything fed since the last frame by a recorded frame's input.</summary>
    public void FeedRecorded(InputFrame frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        for (var i = 0; i < KeyCount; i++) _keyboard.Set(i, false);
        _keyboard.ForgetPresses();
        foreach (var key in frame.KeysTapped) Tap(_keyboard, (int)key);
        foreach (var key in frame.KeysHeld) _keyboard.Set((int)key, true);
        for (var i = 0; i < MouseButtonCount; i++) _mouse.Set(i, false);
        _mouse.ForgetPresses();
        foreach (var button in frame.ButtonsTapped) Tap(_mouse, (int)button);
        foreach (var button in frame.ButtonsHeld) _mouse.Set((int)button, true);
        _pointerRaw = frame.Pointer;
        _mouseDeltaRaw = frame.MouseDelta;
        _focusedRaw = frame.Focused;
        _padRaw = frame.Gamepad;
        _fedTouches.Clear();
        foreach (var touch in frame.Touches)
        {
            _fedTouches[touch.FingerId] = new FedTouch(touch.Position, touch.Down);
            TouchScreenUsed = true;
        }
    }

    private static void Tap(ButtonStates buttons, int i)
    {
        buttons.Set(i, true);
        buttons.Set(i, false);
    }

    // Held: down at the snapshot. Tapped: pressed since the last one and let go again.
    private static T[] Pick<T>(ButtonStates buttons, bool held) where T : struct, Enum
    {
        var picked = new List<T>();
        for (var i = 0; i < buttons.Count; i++)
        {
            var take = held ? buttons.RawHeld(i) : !buttons.RawHeld(i) && buttons.PressedSinceSnapshot(i);
            if (take) picked.Add((T)Enum.ToObject(typeof(T), i));
        }
        return picked.ToArray();
    }
}
