using System.Numerics;

namespace FiveDays.Engine;

// A player built into the game takes the host's place between two frames: it drops what the host
// fed and feeds its own keys and mouse movement, while the window's focus and the pointer stay
// the host's, so the screen and its menus behave as they would for the person watching.
public sealed partial class InputState
{
    /// <summary>Whether the host fed this key since the last frame: held now, or pressed and let go again.</summary>
    public bool WasFed(Key key) => _keyboard.RawHeld((int)key) || _keyboard.PressedSinceSnapshot((int)key);

    /// <summary>Drops the keys, mouse buttons, mouse movement, gamepad and touches fed since the last frame.</summary>
    public void DropFed()
    {
        for (var i = 0; i < KeyCount; i++) _keyboard.Set(i, false);
        _keyboard.ForgetPresses();
        for (var i = 0; i < MouseButtonCount; i++) _mouse.Set(i, false);
        _mouse.ForgetPresses();
        _mouseDeltaRaw = Vector2.Zero;
        _padRaw = default;
        _fedTouches.Clear();
    }
}
