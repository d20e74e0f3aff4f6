using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The bot's hands for one frame: the actions it holds, those it taps, and how far it moves the
/// mouse. <see cref="FeedTo"/> turns them into the keys the player's bindings give those actions
/// and feeds them to the world in place of the host's input, as a keyboard and mouse would. The
/// host keeps the window's focus and the pointer, and a pause key it fed still pauses, so a person
/// watching can stop the game.
/// </summary>
public sealed class BotControls
{
    private static readonly int ActionCount = InputBindings.Actions.Count;

    private readonly bool[] _held = new bool[ActionCount];
    private readonly bool[] _tapped = new bool[ActionCount];
    private Vector2 _mouse;

    /// <summary>Forgets the last frame's keys and mouse movement.</summary>
    public void Clear()
    {
        Array.Clear(_held);
        Array.Clear(_tapped);
        _mouse = Vector2.Zero;
    }

    public void Hold(InputAction action) => _held[(int)action] = true;

    /// <summary>Presses and lets go before the frame: one frame held, one press edge.</summary>
    public void Tap(InputAction action) => _tapped[(int)action] = true;

    /// <summary>Moves the mouse by this many pixels this frame.</summary>
    public void MoveMouse(Vector2 pixels) => _mouse += pixels;

    public void FeedTo(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var input = world.Input;
        var pause = Control(input.Bindings, InputAction.Pause);
        var watcherPaused = pause.Kind == InputControlKind.Key && input.WasFed(pause.Key);
        input.DropFed();
        if (watcherPaused) Tap(input, pause);
        for (var i = 0; i < ActionCount; i++)
        {
            var control = Control(input.Bindings, (InputAction)i);
            if (_tapped[i]) Tap(input, control);
            if (_held[i]) Set(input, control, true);
        }
        input.AddMouseDelta(_mouse);
    }

    // The keyboard-and-mouse slot the player filled: the primary one, or else the secondary.
    private static InputControl Control(InputBindings bindings, InputAction action)
    {
        var primary = bindings.Get(action, BindingSlot.Primary);
        return primary.Kind != InputControlKind.None ? primary : bindings.Get(action, BindingSlot.Secondary);
    }

    private static void Tap(InputState input, InputControl control)
    {
        Set(input, control, true);
        Set(input, control, false);
    }

    private static void Set(InputState input, InputControl control, bool down)
    {
        switch (control.Kind)
        {
            case InputControlKind.Key: input.SetKey(control.Key, down); break;
            case InputControlKind.Mouse: input.SetMouseButton(control.MouseButton, down); break;
        }
    }
}
