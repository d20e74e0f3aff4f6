/*
 * Keeps the player's controls in one flat table with a cell for each pair of action and slot, and
 * the reads and writes reach a cell through Index. The constructor fills the table from the fixed
 * layout in Default, and Set then changes one cell at a time after checking that the control suits
 * the slot. InputState asks Get for an action's three slots when it takes a frame's snapshot, so a
 * changed binding shows in the held state from the next snapshot on. ConflictsOf only reports
 * sharing; nothing here unbinds a control from one action when another takes it.
 */
namespace FiveDays.Engine;

/// <summary>
/// Which controls hold each action: two keyboard or mouse controls and one gamepad button a
/// action. Starts at <see cref="Default"/>; the game sets what the player chose. A control may be
/// bound to two actions at once (both then follow it); <see cref="ConflictsOf"/> says where.
/// </summary>
public sealed class InputBindings
{
    /// <summary>
    /// Sizes the table by counting enum values, which works as long as InputAction runs from 0
    /// without gaps or repeated values.
    /// </summary>
    private static readonly int ActionCount = Enum.GetValues<InputAction>().Length;
    private static readonly int SlotCount = Enum.GetValues<BindingSlot>().Length;

    /// <summary>
    /// Row by row: an action's slots lie side by side, 15 actions by 3 slots making 45 cells.
    /// </summary>
    private readonly InputControl[] _controls = new InputControl[ActionCount * SlotCount];

    public InputBindings() => ResetToDefaults();

    public static IReadOnlyList<InputAction> Actions { get; } = Enum.GetValues<InputAction>();

    public InputControl Get(InputAction action, BindingSlot slot) => _controls[Index(action, slot)];

    /// <summary>Binds a control; a gamepad button goes only in the gamepad slot and a key or mouse button only in the other two.</summary>
    public void Set(InputAction action, BindingSlot slot, InputControl control)
    {
        // None passes for any slot, which is how a slot is emptied. Otherwise the two tests must
        // agree: a key in the Gamepad slot gives false against true and throws, while a mouse
        // button in Secondary gives false against false and is stored.
        if (control.Kind != InputControlKind.None && control.IsGamepad != (slot == BindingSlot.Gamepad))
            throw new ArgumentException($"{control.DisplayName} does not fit the {slot} slot.", nameof(control));
        _controls[Index(action, slot)] = control;
    }

    public void ResetToDefaults()
    {
        foreach (var action in Actions)
        {
            // Overwrites the whole table, so a slot without a default goes back to None and loses
            // what the player put there.
            foreach (var slot in Enum.GetValues<BindingSlot>()) _controls[Index(action, slot)] = Default(action, slot);
        }
    }

    /// <summary>The other actions that share a control with this slot.</summary>
    public IReadOnlyList<InputAction> ConflictsOf(InputAction action, BindingSlot slot)
    {
        var control = Get(action, slot);
        // Empty slots hold equal values, so without this exit an unbound slot would conflict with
        // each action that has an empty slot, such as Run with its Secondary.
        if (control.Kind == InputControlKind.None) return [];
        var others = new List<InputAction>();
        foreach (var other in Actions)
        {
            // The same control in two slots of one action is not a conflict.
            if (other == action) continue;
            foreach (var otherSlot in Enum.GetValues<BindingSlot>())
            {
                // Compares kind and value together, so a key and a mouse button with the same
                // number stay different.
                if (Get(other, otherSlot) != control) continue;
                others.Add(other);
                // One match is enough; going on could list the same action twice.
                break;
            }
        }
        return others;
    }

    /// <summary>What each action starts bound to: the keys the game always had, and a usual gamepad layout.</summary>
    public static InputControl Default(InputAction action, BindingSlot slot) => (action, slot) switch
    {
        (InputAction.MoveForward, BindingSlot.Primary) => InputControl.Of(Key.W),
        (InputAction.MoveForward, BindingSlot.Secondary) => InputControl.Of(Key.Up),
        (InputAction.MoveForward, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.DPadUp),
        (InputAction.MoveBack, BindingSlot.Primary) => InputControl.Of(Key.S),
        (InputAction.MoveBack, BindingSlot.Secondary) => InputControl.Of(Key.Down),
        (InputAction.MoveBack, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.DPadDown),
        (InputAction.MoveLeft, BindingSlot.Primary) => InputControl.Of(Key.A),
        (InputAction.MoveLeft, BindingSlot.Secondary) => InputControl.Of(Key.Left),
        (InputAction.MoveLeft, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.DPadLeft),
        (InputAction.MoveRight, BindingSlot.Primary) => InputControl.Of(Key.D),
        (InputAction.MoveRight, BindingSlot.Secondary) => InputControl.Of(Key.Right),
        (InputAction.MoveRight, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.DPadRight),
        (InputAction.Run, BindingSlot.Primary) => InputControl.Of(Key.LeftShift),
        (InputAction.Run, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.LeftShoulder),
        (InputAction.Use, BindingSlot.Primary) => InputControl.Of(Key.E),
        (InputAction.Use, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.South),
        (InputAction.Drop, BindingSlot.Primary) => InputControl.Of(Key.Space),
        (InputAction.Drop, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.East),
        (InputAction.Hide, BindingSlot.Primary) => InputControl.Of(Key.R),
        (InputAction.Hide, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.West),
        (InputAction.Crouch, BindingSlot.Primary) => InputControl.Of(Key.C),
        (InputAction.Crouch, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.RightShoulder),
        (InputAction.Climb, BindingSlot.Primary) => InputControl.Of(Key.F),
        (InputAction.Climb, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.North),
        (InputAction.Fire, BindingSlot.Primary) => InputControl.Of(MouseButton.Left),
        (InputAction.Fire, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.RightTrigger),
        (InputAction.Spray, BindingSlot.Primary) => InputControl.Of(Key.Q),
        (InputAction.Spray, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.LeftTrigger),
        (InputAction.Pause, BindingSlot.Primary) => InputControl.Of(Key.Escape),
        (InputAction.Pause, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.Start),
        (InputAction.FreeCursor, BindingSlot.Primary) => InputControl.Of(Key.LeftAlt),
        (InputAction.GetTaserGun, BindingSlot.Primary) => InputControl.Of(Key.G),
        (InputAction.GetTaserGun, BindingSlot.Gamepad) => InputControl.Of(GamepadButtons.Select),
        _ => InputControl.None,
    };

    /// <summary>
    /// MoveBack (1) in Secondary (1) gives 1 * 3 + 1 = 4, and GetTaserGun (14) in Gamepad (2) gives
    /// 44, the last cell. Both arguments must be defined enum values: a slot number of 3 would land
    /// in the next action's row.
    /// </summary>
    private static int Index(InputAction action, BindingSlot slot) => (int)action * SlotCount + (int)slot;
}
