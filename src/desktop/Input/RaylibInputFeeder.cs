using FiveDays.Engine;
using Raylib_cs;
using EngineMouseButton = FiveDays.Engine.MouseButton;
using RaylibMouseButton = Raylib_cs.MouseButton;

namespace FiveDays.Desktop;

/// <summary>
/// Feeds the window's keyboard, mouse, gamepad, focus and size into a world before each frame, and
/// applies the cursor visibility and lock the game asked for. Call <see cref="Feed"/> once a frame,
/// before <c>world.Tick</c>, on the thread that opened the window. A key or button pressed and let
/// go between two frames reaches the game as one press: keys through <see cref="KeyPresses"/>,
/// mouse buttons through <see cref="MouseClickLatch"/>.
/// </summary>
public sealed class RaylibInputFeeder
{
    // Locking the cursor (or letting it go) jumps the pointer; the next deltas are that jump, not a hand's movement.
    private const int DeltaFramesDroppedAfterCursorChange = 2;

    private static readonly (EngineMouseButton Engine, RaylibMouseButton Raylib)[] MouseButtons =
    [
        (EngineMouseButton.Left, RaylibMouseButton.Left),
        (EngineMouseButton.Right, RaylibMouseButton.Right),
        (EngineMouseButton.Middle, RaylibMouseButton.Middle),
    ];

    private bool _cursorLocked;
    private bool _cursorHidden;
    private int _deltaFramesToDrop = DeltaFramesDroppedAfterCursorChange;

    /// <summary>Starts catching quick clicks on the open window; without it they may be lost (logged).</summary>
    public static void CatchQuickClicks(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!MouseClickLatch.Install(out var whyNot)) log.Warning($"A click shorter than a frame may be lost: {whyNot}.");
    }

    public void Feed(World world, KeyPresses presses)
    {
        ArgumentNullException.ThrowIfNull(presses);
        var input = world.Input;
        ApplyCursor(input);
        world.UI.SetScreenSize(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

        // A press let go again before this frame still reaches the game as one held frame.
        foreach (var (key, raylib) in RaylibKeys.All)
        {
            var down = Raylib.IsKeyDown(raylib);
            if (!down && presses.Pressed(raylib)) input.SetKey(key, true);
            input.SetKey(key, down);
        }
        foreach (var (button, raylib) in MouseButtons)
        {
            var down = Raylib.IsMouseButtonDown(raylib);
            var pressed = MouseClickLatch.TakePress((int)raylib);
            if (!down && (pressed || Raylib.IsMouseButtonPressed(raylib))) input.SetMouseButton(button, true);
            input.SetMouseButton(button, down);
        }
        input.SetWindowFocused(Raylib.IsWindowFocused());

        input.SetPointer(Raylib.GetMousePosition());
        var delta = Raylib.GetMouseDelta();
        if (_deltaFramesToDrop > 0) _deltaFramesToDrop--;
        else input.AddMouseDelta(delta);

        input.SetGamepad(RaylibGamepad.Read());
    }

    private void ApplyCursor(InputState input)
    {
        var lockWanted = input.CursorLock == CursorLock.Locked;
        if (lockWanted != _cursorLocked)
        {
            if (lockWanted) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            _cursorLocked = lockWanted;
            _cursorHidden = lockWanted;
            _deltaFramesToDrop = DeltaFramesDroppedAfterCursorChange;
        }
        if (_cursorLocked) return;
        var hideWanted = !input.CursorVisible;
        if (hideWanted == _cursorHidden) return;
        if (hideWanted) Raylib.HideCursor();
        else Raylib.ShowCursor();
        _cursorHidden = hideWanted;
    }
}
