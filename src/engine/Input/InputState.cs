using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// What the player pressed, as the game reads it: the actions the player bound (see
/// <see cref="Bindings"/>), keys, mouse buttons and the virtual button "Fire1" held and their edges
/// this frame, the movement and look axes, the pointer and the touches. The host (or a test) feeds
/// raw state between frames; the world takes a snapshot at the start of each frame, so edges last
/// exactly one frame, and a press let go again before the frame still counts once. On-screen
/// controls feed the same actions and axes while the frame's pointer events run, before any frame
/// callback reads them.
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

    // The keyboard alone holds the actions; the keys the game sees also include what the gamepad
    // presses for the menus (its d-pad as the arrows, A as Enter, B and Start as Escape).
    private readonly ButtonStates _keyboard = new(KeyCount);
    private readonly ButtonStates _keys = new(KeyCount);
    private readonly ButtonStates _mouse = new(MouseButtonCount);
    private readonly List<OnScreenStick> _movementSticks = [];
    private Vector2 _mouseDeltaRaw;
    private Vector2 _pointerRaw;
    private bool _focusedRaw = true;

    /// <summary>Mouse movement of this frame in pixels.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>The mouse pointer in screen pixels, origin top left, as it stood at the frame's start.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool CursorVisible { get; set; } = true;

    public CursorLock CursorLock { get; set; } = CursorLock.None;

    /// <summary>Whether the window has the keyboard focus this frame (always, without a window).</summary>
    public bool WindowFocused { get; private set; } = true;

    // ---- read by the game ----

    public bool GetKey(Key key) => !Suppressed && _keys.Held((int)key);

    public bool GetKeyDown(Key key) => !Suppressed && _keys.Down((int)key);

    public bool GetKeyUp(Key key) => !Suppressed && _keys.Up((int)key);

    public bool GetMouseButton(MouseButton button) => !Suppressed && _mouse.Held((int)button);

    public bool GetMouseButtonDown(MouseButton button) => !Suppressed && _mouse.Down((int)button);

    public bool GetMouseButtonUp(MouseButton button) => !Suppressed && _mouse.Up((int)button);

    /// <summary>"Fire1" is the <see cref="InputAction.Fire"/> action. Other names read false.</summary>
    public bool GetButton(string name) => name == Fire1 && GetAction(InputAction.Fire);

    public bool GetButtonDown(string name) => name == Fire1 && GetActionDown(InputAction.Fire);

    public bool GetButtonUp(string name) => name == Fire1 && GetActionUp(InputAction.Fire);

    /// <summary>
    /// "Horizontal" and "Vertical" from the movement actions, the gamepad's left stick and the
    /// on-screen movement stick (−1…1); "Mouse X" and "Mouse Y" from this frame's mouse movement
    /// and the gamepad's right stick (<see cref="StickLookSpeed"/>), each turned round when the
    /// player inverts it. Unknown names read 0.
    /// </summary>
    public float GetAxis(string name) => Suppressed ? 0f : name switch
    {
        Horizontal => Math.Clamp(ActionAxis(InputAction.MoveRight, InputAction.MoveLeft) + Gamepad.LeftStick.X + MovementSticks().X, -1f, 1f),
        Vertical => Math.Clamp(ActionAxis(InputAction.MoveForward, InputAction.MoveBack) + Gamepad.LeftStick.Y + MovementSticks().Y, -1f, 1f),
        MouseX => Sign(InvertMouseX) * MouseDelta.X * MousePixelsToAxis + Sign(InvertStickX) * _stickLook.X,
        MouseY => -Sign(InvertMouseY) * MouseDelta.Y * MousePixelsToAxis + Sign(InvertStickY) * _stickLook.Y,
        _ => 0f,
    };

    // ---- fed by the host or a test ----

    /// <summary>Sets a key's raw state; a press and release between two frames still counts.</summary>
    public void SetKey(Key key, bool down) => _keyboard.Set((int)key, down);

    /// <summary>Press and hold (until <see cref="Release(Key)"/>).</summary>
    public void Press(Key key) => SetKey(key, true);

    public void Release(Key key) => SetKey(key, false);

    public void SetMouseButton(MouseButton button, bool down) => _mouse.Set((int)button, down);

    public void Press(MouseButton button) => SetMouseButton(button, true);

    public void Release(MouseButton button) => SetMouseButton(button, false);

    /// <summary>Moves the mouse pointer to a point in screen pixels (origin top left).</summary>
    public void SetPointer(Vector2 position) => _pointerRaw = position;

    public void AddMouseDelta(Vector2 pixels) => _mouseDeltaRaw += pixels;

    /// <summary>Whether the window has the focus; the game sees it from the next frame.</summary>
    public void SetWindowFocused(bool focused) => _focusedRaw = focused;

    /// <summary>Takes this frame's snapshot; <paramref name="frameSeconds"/> is the frame's real time, for the stick's look.</summary>
    internal void BeginFrame(float frameSeconds)
    {
        SnapshotGamepad(frameSeconds);
        for (var i = 0; i < MouseButtonCount; i++) _mouse.Snapshot(i, false);
        for (var i = 0; i < KeyCount; i++)
        {
            _keyboard.Snapshot(i, false);
            _keys.Snapshot(i, _keyboard.Held(i) || PadHoldsMenuKey(i));
        }
        SnapshotActions();
        MouseDelta = _mouseDeltaRaw;
        _mouseDeltaRaw = Vector2.Zero;
        PointerPosition = _pointerRaw;
        WindowFocused = _focusedRaw;
        SnapshotTouches();
        SnapshotCapture();
    }

    // ---- on-screen controls ----

    internal void AddMovementStick(OnScreenStick stick) => _movementSticks.Add(stick);

    internal void RemoveMovementStick(OnScreenStick stick) => _movementSticks.Remove(stick);

    private Vector2 MovementSticks()
    {
        var sum = Vector2.Zero;
        foreach (var stick in _movementSticks) sum += stick.Value;
        return sum;
    }

    private static float Sign(bool inverted) => inverted ? -1f : 1f;
}
