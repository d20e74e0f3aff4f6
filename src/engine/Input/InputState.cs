using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// What the player pressed, as the game reads it: keys, mouse buttons and the virtual button
/// "Fire1" held and their edges this frame, the movement and look axes, the pointer and the
/// touches. The host (or a test) feeds raw state between frames; the world takes a snapshot at the
/// start of each frame, so edges last exactly one frame. On-screen controls feed the same keys and
/// axes while the frame's pointer events run, before any frame callback reads them.
/// </summary>
public sealed partial class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Fire1 = "Fire1";

    /// <summary>One pixel of mouse movement in axis units.</summary>
    public const float MousePixelsToAxis = 0.1f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int MouseButtonCount = Enum.GetValues<MouseButton>().Length;

    private readonly ButtonStates _keys = new(KeyCount);
    private readonly ButtonStates _mouse = new(MouseButtonCount);
    private readonly ButtonStates _fire = new(1);
    private readonly List<OnScreenStick> _movementSticks = [];
    private Vector2 _mouseDeltaRaw;
    private Vector2 _pointerRaw;

    /// <summary>Mouse movement of this frame in pixels.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>The mouse pointer in screen pixels, origin top left, as it stood at the frame's start.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool CursorVisible { get; set; } = true;

    public CursorLock CursorLock { get; set; } = CursorLock.None;

    // ---- read by the game ----

    public bool GetKey(Key key) => _keys.Held((int)key);

    public bool GetKeyDown(Key key) => _keys.Down((int)key);

    public bool GetKeyUp(Key key) => _keys.Up((int)key);

    public bool GetMouseButton(MouseButton button) => _mouse.Held((int)button);

    public bool GetMouseButtonDown(MouseButton button) => _mouse.Down((int)button);

    public bool GetMouseButtonUp(MouseButton button) => _mouse.Up((int)button);

    /// <summary>"Fire1": the left mouse button, the gamepad's right trigger or an on-screen fire button. Other names read false.</summary>
    public bool GetButton(string name) => name == Fire1 && _fire.Held(0);

    public bool GetButtonDown(string name) => name == Fire1 && _fire.Down(0);

    public bool GetButtonUp(string name) => name == Fire1 && _fire.Up(0);

    /// <summary>
    /// "Horizontal" and "Vertical" from A/D, W/S, the arrows, the gamepad's left stick and the
    /// on-screen movement stick (−1…1); "Mouse X" and "Mouse Y" from this frame's mouse movement
    /// and the gamepad's right stick. Unknown names read 0.
    /// </summary>
    public float GetAxis(string name) => name switch
    {
        Horizontal => Math.Clamp(KeyAxis(Key.D, Key.Right, Key.A, Key.Left) + Gamepad.LeftStick.X + MovementSticks().X, -1f, 1f),
        Vertical => Math.Clamp(KeyAxis(Key.W, Key.Up, Key.S, Key.Down) + Gamepad.LeftStick.Y + MovementSticks().Y, -1f, 1f),
        MouseX => MouseDelta.X * MousePixelsToAxis + Gamepad.RightStick.X * GamepadLookPerFrame,
        MouseY => -MouseDelta.Y * MousePixelsToAxis + Gamepad.RightStick.Y * GamepadLookPerFrame,
        _ => 0f,
    };

    // ---- fed by the host or a test ----

    /// <summary>Sets a key's raw state; a press and release between two frames still counts.</summary>
    public void SetKey(Key key, bool down) => _keys.Set((int)key, down);

    /// <summary>Press and hold (until <see cref="Release(Key)"/>).</summary>
    public void Press(Key key) => SetKey(key, true);

    public void Release(Key key) => SetKey(key, false);

    public void SetMouseButton(MouseButton button, bool down) => _mouse.Set((int)button, down);

    public void Press(MouseButton button) => SetMouseButton(button, true);

    public void Release(MouseButton button) => SetMouseButton(button, false);

    /// <summary>Moves the mouse pointer to a point in screen pixels (origin top left).</summary>
    public void SetPointer(Vector2 position) => _pointerRaw = position;

    public void AddMouseDelta(Vector2 pixels) => _mouseDeltaRaw += pixels;

    internal void BeginFrame()
    {
        SnapshotGamepad();
        for (var i = 0; i < MouseButtonCount; i++) _mouse.Snapshot(i, false);
        for (var i = 0; i < KeyCount; i++) _keys.Snapshot(i, PadHoldsKey(i));
        _fire.Snapshot(0, _mouse.Held((int)MouseButton.Left) || PadHoldsFire());
        MouseDelta = _mouseDeltaRaw;
        _mouseDeltaRaw = Vector2.Zero;
        PointerPosition = _pointerRaw;
        SnapshotTouches();
    }

    // ---- on-screen controls ----

    internal void ScreenPress(Key key) => _keys.ScreenPress((int)key);

    internal void ScreenRelease(Key key) => _keys.ScreenRelease((int)key, _keys.RawHeld((int)key) || PadHoldsKey((int)key));

    internal void ScreenPressFire() => _fire.ScreenPress(0);

    internal void ScreenReleaseFire() => _fire.ScreenRelease(0, _mouse.RawHeld((int)MouseButton.Left) || PadHoldsFire());

    internal void AddMovementStick(OnScreenStick stick) => _movementSticks.Add(stick);

    internal void RemoveMovementStick(OnScreenStick stick) => _movementSticks.Remove(stick);

    private Vector2 MovementSticks()
    {
        var sum = Vector2.Zero;
        foreach (var stick in _movementSticks) sum += stick.Value;
        return sum;
    }

    private float KeyAxis(Key plus, Key plusAlt, Key minus, Key minusAlt)
    {
        var value = 0f;
        if (GetKey(plus) || GetKey(plusAlt)) value += 1f;
        if (GetKey(minus) || GetKey(minusAlt)) value -= 1f;
        return value;
    }
}
