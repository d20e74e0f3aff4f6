namespace FiveDays.Engine;

// Waiting for the control a player wants to bind: the next key or mouse button (or gamepad
// button) pressed is taken, Escape gives up. While the wait lasts, and in the frame it ends,
// the game reads no input at all, so the press that binds does nothing else.
public sealed partial class InputState
{
    private BindingCaptureState _capture;
    private bool _captureGamepad;
    private GamepadButtons _padBeforeCapture;
    private bool _suppressed;

    public BindingCaptureState BindingCapture => _capture;

    /// <summary>The control taken, once <see cref="BindingCapture"/> is <see cref="BindingCaptureState.Captured"/>.</summary>
    public InputControl CapturedControl { get; private set; }

    private bool Suppressed => _suppressed;

    /// <summary>Waits from the next frame on for a gamepad button (<paramref name="gamepad"/>) or a key or mouse button.</summary>
    public void CaptureNextBinding(bool gamepad)
    {
        _capture = BindingCaptureState.Listening;
        _captureGamepad = gamepad;
        _padBeforeCapture = _padRaw.Buttons;
        CapturedControl = InputControl.None;
    }

    /// <summary>Ends the wait (after the result was taken); input reaches the game again from the next frame.</summary>
    public void EndBindingCapture() => _capture = BindingCaptureState.Idle;

    private void SnapshotCapture()
    {
        if (_capture == BindingCaptureState.Listening) Listen();
        _suppressed = _capture != BindingCaptureState.Idle;
    }

    private void Listen()
    {
        if (_keyboard.Down((int)Key.Escape))
        {
            _capture = BindingCaptureState.Cancelled;
            return;
        }
        var control = _captureGamepad ? NewPadButton() : NewKeyOrMouseButton();
        if (control.Kind == InputControlKind.None) return;
        CapturedControl = control;
        _capture = BindingCaptureState.Captured;
    }

    private InputControl NewPadButton()
    {
        var pressed = _padRaw.Buttons & ~_padBeforeCapture;
        _padBeforeCapture = _padRaw.Buttons;
        if (pressed == GamepadButtons.None) return InputControl.None;
        return InputControl.Of((GamepadButtons)((int)pressed & -(int)pressed));
    }

    private InputControl NewKeyOrMouseButton()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            if (_keyboard.Down(i)) return InputControl.Of((Key)i);
        }
        for (var i = 0; i < MouseButtonCount; i++)
        {
            if (_mouse.Down(i)) return InputControl.Of((MouseButton)i);
        }
        return InputControl.None;
    }
}
