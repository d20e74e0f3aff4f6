namespace FiveDays.Engine;

// Actions: held while any control bound to them is held, or an on-screen button stands for them.
public sealed partial class InputState
{
    private static readonly int ActionCount = Enum.GetValues<InputAction>().Length;

    private readonly ButtonStates _actions = new(ActionCount);

    /// <summary>Which controls hold which action; the game sets the player's choice here.</summary>
    public InputBindings Bindings { get; } = new();

    public bool GetAction(InputAction action) => !Suppressed && _actions.Held((int)action);

    public bool GetActionDown(InputAction action) => !Suppressed && _actions.Down((int)action);

    public bool GetActionUp(InputAction action) => !Suppressed && _actions.Up((int)action);

    internal void ScreenPress(InputAction action) => _actions.ScreenPress((int)action);

    internal void ScreenRelease(InputAction action) => _actions.ScreenRelease((int)action, BoundHeld(action));

    private void SnapshotActions()
    {
        for (var i = 0; i < ActionCount; i++) _actions.Snapshot(i, BoundHeld((InputAction)i));
    }

    private bool BoundHeld(InputAction action) =>
        Holds(Bindings.Get(action, BindingSlot.Primary)) || Holds(Bindings.Get(action, BindingSlot.Secondary))
        || Holds(Bindings.Get(action, BindingSlot.Gamepad));

    // Keys and mouse buttons as snapshot (a tap between frames counts); the gamepad as read.
    private bool Holds(InputControl control) => control.Kind switch
    {
        InputControlKind.Key => _keyboard.Held((int)control.Key),
        InputControlKind.Mouse => _mouse.Held((int)control.MouseButton),
        InputControlKind.Gamepad => (_padRaw.Buttons & control.GamepadButton) != 0,
        _ => false,
    };

    private float ActionAxis(InputAction plus, InputAction minus) =>
        (_actions.Held((int)plus) ? 1f : 0f) - (_actions.Held((int)minus) ? 1f : 0f);
}
