using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Writes an action's key into a control's label ("{key}" in <see cref="format"/> stands for it),
/// so the hint under an on-screen button or on a car button stays true after the player rebinds it.
/// </summary>
public sealed class ActionKeyHint : Behaviour
{
    public const string KeyMark = "{key}";

    public Text? text;
    public InputAction action;
    public string format = KeyMark;

    private InputControl? _shown;

    protected override void Update()
    {
        var control = World.Input.Bindings.Get(action, BindingSlot.Primary);
        if (text is null || control == _shown) return;
        _shown = control;
        text.Content = format.Replace(KeyMark, control.DisplayName, StringComparison.Ordinal);
    }
}
