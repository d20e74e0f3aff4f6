using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// What keyboard and pad asked of the options screen this frame. The pad's d-pad, A and B already
/// arrive as the arrow keys, Enter and Escape; the shoulder buttons, which stand for no key in
/// menus, are read from the pad itself.
/// </summary>
public sealed class OptionsKeys(InputState input)
{
    private GamepadButtons _padBefore;

    public bool Back { get; private set; }
    public bool Confirm { get; private set; }

    /// <summary>−1 up, +1 down, 0 neither.</summary>
    public int Vertical { get; private set; }

    /// <summary>−1 left, +1 right, 0 neither.</summary>
    public int Horizontal { get; private set; }

    /// <summary>−1 previous group, +1 next, 0 stay.</summary>
    public int NextGroup { get; private set; }

    public void Read()
    {
        var pad = input.Gamepad.Buttons;
        var padDown = pad & ~_padBefore;
        _padBefore = pad;
        Back = input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Backspace);
        Confirm = input.GetKeyDown(Key.Enter);
        Vertical = Direction(input.GetKeyDown(Key.Up), input.GetKeyDown(Key.Down));
        Horizontal = Direction(input.GetKeyDown(Key.Left), input.GetKeyDown(Key.Right));
        var shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        NextGroup = Direction(
            (padDown & GamepadButtons.LeftShoulder) != 0 || (input.GetKeyDown(Key.Tab) && shift),
            (padDown & GamepadButtons.RightShoulder) != 0 || (input.GetKeyDown(Key.Tab) && !shift));
    }

    private static int Direction(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
