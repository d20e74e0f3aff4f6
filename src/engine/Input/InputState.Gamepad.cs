using System.Numerics;

namespace FiveDays.Engine;

// The gamepad: sticks through a radial dead zone onto the same axes as the keys and the mouse,
// buttons onto the keyboard keys the game already reads.
public sealed partial class InputState
{
    /// <summary>Stick deflection below this radius reads as rest; above it the range is stretched back to 0…1.</summary>
    public const float GamepadDeadZone = 0.2f;

    /// <summary>
    /// Look axis units that a fully deflected right stick gives per frame: as much as ten pixels of
    /// mouse movement, so mouse-look code needs no separate gamepad path.
    /// </summary>
    public const float GamepadLookPerFrame = 1f;

    private static readonly (GamepadButtons Button, Key Key)[] PadKeys =
    [
        (GamepadButtons.South, Key.E),
        (GamepadButtons.East, Key.Space),
        (GamepadButtons.West, Key.R),
        (GamepadButtons.North, Key.F),
        (GamepadButtons.RightShoulder, Key.C),
        (GamepadButtons.LeftShoulder, Key.LeftShift),
        (GamepadButtons.Start, Key.Escape),
        (GamepadButtons.DPadUp, Key.Up),
        (GamepadButtons.DPadDown, Key.Down),
        (GamepadButtons.DPadLeft, Key.Left),
        (GamepadButtons.DPadRight, Key.Right),
    ];

    private const GamepadButtons PadFire = GamepadButtons.RightTrigger;

    private GamepadState _padRaw;

    /// <summary>The gamepad in this frame, sticks after the dead zone.</summary>
    public GamepadState Gamepad { get; private set; }

    /// <summary>Sets the gamepad's raw state (the default value means no gamepad).</summary>
    public void SetGamepad(GamepadState state) => _padRaw = state;

    private void SnapshotGamepad() =>
        Gamepad = new GamepadState(ApplyDeadZone(_padRaw.LeftStick), ApplyDeadZone(_padRaw.RightStick), _padRaw.Buttons);

    private bool PadHoldsKey(int key)
    {
        foreach (var (button, mapped) in PadKeys)
        {
            if ((int)mapped == key && (_padRaw.Buttons & button) != 0) return true;
        }
        return false;
    }

    private bool PadHoldsFire() => (_padRaw.Buttons & PadFire) != 0;

    private static Vector2 ApplyDeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (!(length > GamepadDeadZone)) return Vector2.Zero;
        var stretched = MathF.Min(1f, (length - GamepadDeadZone) / (1f - GamepadDeadZone));
        return stick / length * stretched;
    }
}
