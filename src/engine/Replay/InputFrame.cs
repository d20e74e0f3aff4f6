using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Everything the host fed a world's input between two frames, as the frame's snapshot will read
/// it: the keys and mouse buttons held at the snapshot, those pressed and let go again since the
/// last one (taps), the pointer, the mouse movement, the window focus, the gamepad, the fingers
/// the screen sizes the interface and the renderer were given, and whether a sound device is
/// missing. Feeding it back into a world
/// (see <see cref="InputState.FeedRecorded"/>) gives that frame the same input exactly.
/// </summary>
public sealed record InputFrame
{
    public IReadOnlyList<Key> KeysHeld { get; init; } = [];
    public IReadOnlyList<Key> KeysTapped { get; init; } = [];
    public IReadOnlyList<MouseButton> ButtonsHeld { get; init; } = [];
    public IReadOnlyList<MouseButton> ButtonsTapped { get; init; } = [];
    public Vector2 Pointer { get; init; }
    public Vector2 MouseDelta { get; init; }
    public bool Focused { get; init; } = true;
    public GamepadState Gamepad { get; init; }
    public IReadOnlyList<TouchFeed> Touches { get; init; } = [];
    public ScreenSizes Screens { get; init; }

    /// <summary>No sound device opened: the game shows captions in place of sound until the player chooses.</summary>
    public bool NoAudioDevice { get; init; }
}
