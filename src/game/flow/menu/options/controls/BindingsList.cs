using System.Text;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The binding buttons of the Controls page: each shows its control, red when another action
/// shares it; a click waits for the next control pressed (a pad button for the pad column) and
/// binds it, stored and given to the input at once. The note under the list names every clash.
/// </summary>
public sealed class BindingsList : Behaviour
{
    public const string Waiting = "press…";

    public Text? conflictNote;

    private readonly List<(InputAction Action, BindingSlot Slot, Text Label)> _slots = [];
    private (InputAction Action, BindingSlot Slot)? _capturing;

    public static string ActionName(InputAction action) => action switch
    {
        InputAction.MoveForward => "Forward",
        InputAction.MoveBack => "Back",
        InputAction.MoveLeft => "Left",
        InputAction.MoveRight => "Right",
        InputAction.FreeCursor => "Free cursor",
        InputAction.Spray => "Pepper spray",
        InputAction.GetTaserGun => "Taser gun offer",
        _ => action.ToString(),
    };

    public void Add(InputAction action, BindingSlot slot, Button button, Text label)
    {
        ArgumentNullException.ThrowIfNull(button);
        _slots.Add((action, slot, label));
        button.OnClick.Add(() => Capture(action, slot, label));
    }

    public void ResetToDefaults()
    {
        ControlSettings.ResetBindings(Prefs);
        ControlSettings.ApplyTo(World.Input, Prefs, World.Log);
        Refresh();
    }

    /// <summary>Shows every binding as the input holds it and names the clashes.</summary>
    public void Refresh()
    {
        var bindings = World.Input.Bindings;
        var clashes = new StringBuilder();
        foreach (var (action, slot, label) in _slots)
        {
            var control = bindings.Get(action, slot);
            var others = bindings.ConflictsOf(action, slot);
            label.Content = control.DisplayName;
            label.Color = others.Count > 0 ? ControlsOptionsPage.ConflictColor : UiColors.Text;
            if (others.Count == 0 || others.Any(other => other < action)) continue;
            if (clashes.Length > 0) clashes.Append("; ");
            clashes.Append(control.DisplayName).Append(" does ").Append(ActionName(action));
            foreach (var other in others) clashes.Append(" and ").Append(ActionName(other));
        }
        if (conflictNote is not null) conflictNote.Content = clashes.ToString();
    }

    private void Capture(InputAction action, BindingSlot slot, Text label)
    {
        World.Input.CaptureNextBinding(gamepad: slot == BindingSlot.Gamepad);
        _capturing = (action, slot);
        label.Content = Waiting;
    }

    protected override void Update()
    {
        if (_capturing is not { } target) return;
        var input = World.Input;
        switch (input.BindingCapture)
        {
            case BindingCaptureState.Captured:
                ControlSettings.WriteBinding(Prefs, target.Action, target.Slot, input.CapturedControl);
                ControlSettings.ApplyTo(input, Prefs, World.Log);
                break;
            case BindingCaptureState.Cancelled:
                break;
            default:
                return;
        }
        input.EndBindingCapture();
        _capturing = null;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_capturing is null) return;
        World.Input.EndBindingCapture();
        _capturing = null;
    }
}
