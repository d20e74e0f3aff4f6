namespace FiveDays.Engine;

/// <summary>
/// Held state and per-frame edges of a row of buttons. Three sources hold a button: the raw state
/// the host sets between frames, a second source read at the snapshot (a gamepad, or the mouse
/// for a virtual button), and on-screen buttons that are pressed while the frame runs. A press and
/// release between two frames still makes one held frame, so no tap is lost.
/// </summary>
internal sealed class ButtonStates
{
    private readonly bool[] _raw;
    private readonly bool[] _pressedSinceLastFrame;
    private readonly bool[] _held;
    private readonly bool[] _down;
    private readonly bool[] _up;
    private readonly int[] _screenHolds;

    public ButtonStates(int count)
    {
        _raw = new bool[count];
        _pressedSinceLastFrame = new bool[count];
        _held = new bool[count];
        _down = new bool[count];
        _up = new bool[count];
        _screenHolds = new int[count];
    }

    public int Count => _held.Length;

    public bool Held(int i) => _held[i];

    public bool Down(int i) => _down[i];

    public bool Up(int i) => _up[i];

    public bool RawHeld(int i) => _raw[i];

    /// <summary>Whether the button went down since the last snapshot, even if it is up again.</summary>
    public bool PressedSinceSnapshot(int i) => _pressedSinceLastFrame[i];

    public void Set(int i, bool down)
    {
        _raw[i] = down;
        if (down) _pressedSinceLastFrame[i] = true;
    }

    /// <summary>Drops the presses seen since the last snapshot (a replay puts its own in their place).</summary>
    public void ForgetPresses() => Array.Clear(_pressedSinceLastFrame);

    /// <summary>Takes this frame's state of one button; <paramref name="alsoHeld"/> is the second source.</summary>
    public void Snapshot(int i, bool alsoHeld)
    {
        var was = _held[i];
        var now = _raw[i] || _pressedSinceLastFrame[i] || alsoHeld || _screenHolds[i] > 0;
        _down[i] = now && !was;
        _up[i] = was && !now;
        _held[i] = now;
        _pressedSinceLastFrame[i] = false;
    }

    /// <summary>
    /// An on-screen button went down during the frame. Its edge shows in this same frame, because
    /// the frame callbacks that read it run after the pointer events.
    /// </summary>
    public void ScreenPress(int i)
    {
        if (_screenHolds[i]++ > 0 || _held[i]) return;
        _held[i] = true;
        _down[i] = true;
    }

    /// <summary>An on-screen button let go; the button stays held if another source holds it.</summary>
    public void ScreenRelease(int i, bool otherwiseHeld)
    {
        if (_screenHolds[i] == 0 || --_screenHolds[i] > 0) return;
        if (!_held[i] || otherwiseHeld) return;
        _held[i] = false;
        _up[i] = true;
    }
}
