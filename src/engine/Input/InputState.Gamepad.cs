using System.Numerics;

namespace FiveDays.Engine;

// The gamepad: sticks through a radial dead zone onto the same axes as the keys and the mouse;
// its buttons hold the actions bound to them, and a few also press the keys menus read.
public sealed partial class InputState
{
    public const float DefaultStickDeadZone = 0.2f;

    /// <summary>
    /// Look axis units a fully deflected right stick gives per second: as much as ten pixels of
    /// mouse movement a frame at 60 frames a second, so mouse-look code needs no separate gamepad path.
    /// </summary>
    public const float DefaultStickLookSpeed = 60f;

    // Menus read keys; a pad works them through these.
    private static readonly (GamepadButtons Button, Key Key)[] PadMenuKeys =
    [
        (GamepadButtons.South, Key.Enter),
        (GamepadButtons.East, Key.Escape),
        (GamepadButtons.Start, Key.Escape),
        (GamepadButtons.DPadUp, Key.Up),
        (GamepadButtons.DPadDown, Key.Down),
        (GamepadButtons.DPadLeft, Key.Left),
        (GamepadButtons.DPadRight, Key.Right),
    ];

    private GamepadState _padRaw;
    private Vector2 _stickLook;

    /// <summary>The gamepad in this frame, sticks after the dead zone.</summary>
    public GamepadState Gamepad { get; private set; }

    /// <summary>Stick deflection below this radius reads as rest; above it the range is stretched back to 0…1.</summary>
    public float StickDeadZone { get; set; } = DefaultStickDeadZone;

    /// <summary>Look axis units per second at full deflection of the right stick.</summary>
    public float StickLookSpeed { get; set; } = DefaultStickLookSpeed;

    public bool InvertMouseX { get; set; }
    public bool InvertMouseY { get; set; }
    public bool InvertStickX { get; set; }
    public bool InvertStickY { get; set; }

    /// <summary>Sets the gamepad's raw state (the default value means no gamepad).</summary>
    public void SetGamepad(GamepadState state) => _padRaw = state;

    private void SnapshotGamepad(float frameSeconds)
    {
        Gamepad = new GamepadState(ApplyDeadZone(_padRaw.LeftStick), ApplyDeadZone(_padRaw.RightStick), _padRaw.Buttons);
        _stickLook = Gamepad.RightStick * StickLookSpeed * frameSeconds;
    }

    private bool PadHoldsMenuKey(int key)
    {
        foreach (var (button, mapped) in PadMenuKeys)
        {
            if ((int)mapped == key && (_padRaw.Buttons & button) != 0) return true;
        }
        return false;
    }

    private Vector2 ApplyDeadZone(Vector2 stick)
    {
        var deadZone = Math.Clamp(StickDeadZone, 0f, 0.95f);
        var length = stick.Length();
        if (!(length > deadZone)) return Vector2.Zero;
        var stretched = MathF.Min(1f, (length - deadZone) / (1f - deadZone));
        return stick / length * stretched;
    }
}
