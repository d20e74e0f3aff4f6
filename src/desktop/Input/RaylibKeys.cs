/*
 * Builds the table of engine and Raylib key pairs once, when the type is first used;
 * RaylibInputFeeder then loops over it each frame.
 */
using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>Which Raylib key stands for each key the engine knows.</summary>
internal static class RaylibKeys
{
    /// <summary>
    /// An engine key without an arm in ToRaylib throws while this field is initialised, so a
    /// forgotten key fails on first use of the table, not when pressed.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Raylib)[] All =
        Enum.GetValues<Key>().Where(k => k != Key.None).Select(k => (k, ToRaylib(k))).ToArray();

    /// <summary>
    /// The ranges need both enums to number these keys consecutively in the same order: Key.C is
    /// two past Key.A, so it becomes KeyboardKey.A + 2.
    /// </summary>
    private static KeyboardKey ToRaylib(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.Space => KeyboardKey.Space,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Delete => KeyboardKey.Delete,
        Key.Grave => KeyboardKey.Grave,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "No Raylib key for it."),
    };
}
