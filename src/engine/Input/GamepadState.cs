using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A gamepad as the host reads it: sticks from −1 to 1 with up and right positive (raw, before
/// the dead zone), and the buttons held.
/// </summary>
public readonly record struct GamepadState(Vector2 LeftStick, Vector2 RightStick, GamepadButtons Buttons);
