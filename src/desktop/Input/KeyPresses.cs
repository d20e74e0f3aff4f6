using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// This frame's key presses, read once for everyone who asks (the console, the game's input):
/// Raylib's queue of pressed keys keeps a key pressed and let go again within one slow frame,
/// which its per-key state forgets, but it can be read only once.
/// </summary>
public sealed class KeyPresses
{
    private readonly HashSet<KeyboardKey> _queued = [];

    /// <summary>Takes this frame's queue; call once a frame, after the window's events were polled.</summary>
    public void Collect()
    {
        _queued.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) _queued.Add((KeyboardKey)key);
    }

    public bool Pressed(KeyboardKey key) => _queued.Contains(key) || Raylib.IsKeyPressed(key);
}
