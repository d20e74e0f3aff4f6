using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One key, mouse button or gamepad button that an action can be bound to. <see cref="Code"/> is
/// one whole number for the settings file: 0 none, the key's number for a key, 1000 and up for the
/// mouse buttons, 2000 and up for the gamepad's buttons by their bit.
/// </summary>
public readonly record struct InputControl(InputControlKind Kind, int Value)
{
    public const int MouseCodeBase = 1000;
    public const int GamepadCodeBase = 2000;

    public static readonly InputControl None = default;

    /// <summary>The highest code a control can have.</summary>
    public static int MaxCode => GamepadCodeBase + Enum.GetValues<GamepadButtons>().Length - 2;

    public static InputControl Of(Key key) => key == Key.None ? None : new(InputControlKind.Key, (int)key);

    public static InputControl Of(MouseButton button) => new(InputControlKind.Mouse, (int)button);

    /// <summary>One gamepad button (a single flag).</summary>
    public static InputControl Of(GamepadButtons button) =>
        button == GamepadButtons.None ? None : new(InputControlKind.Gamepad, BitOperations.Log2((uint)button));

    public Key Key => Kind == InputControlKind.Key ? (Key)Value : Key.None;

    public MouseButton MouseButton => (MouseButton)Value;

    public GamepadButtons GamepadButton => Kind == InputControlKind.Gamepad ? (GamepadButtons)(1 << Value) : GamepadButtons.None;

    public bool IsGamepad => Kind == InputControlKind.Gamepad;

    public int Code => Kind switch
    {
        InputControlKind.Key => Value,
        InputControlKind.Mouse => MouseCodeBase + Value,
        InputControlKind.Gamepad => GamepadCodeBase + Value,
        _ => 0,
    };

    /// <summary>The control a stored code names, or null when no control has that code.</summary>
    public static InputControl? FromCode(int code)
    {
        if (code == 0) return None;
        if (code >= GamepadCodeBase) return code <= MaxCode ? new InputControl(InputControlKind.Gamepad, code - GamepadCodeBase) : null;
        if (code >= MouseCodeBase)
        {
            var button = code - MouseCodeBase;
            return Enum.IsDefined((MouseButton)button) ? Of((MouseButton)button) : null;
        }
        return Enum.IsDefined((Key)code) ? Of((Key)code) : null;
    }

    /// <summary>The control as the player reads it on a binding button.</summary>
    public string DisplayName => Kind switch
    {
        InputControlKind.Key => Key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => ((int)(Key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => Key.ToString(),
        },
        InputControlKind.Mouse => MouseButton + " mouse",
        InputControlKind.Gamepad => "Pad " + GamepadButton,
        _ => "—",
    };
}
