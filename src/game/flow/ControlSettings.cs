using System.Globalization;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The game's own settings of the controls, beside <see cref="OwnSettings"/>: look sensitivity of
/// the stick, inversions, the stick's dead zone, the on-screen controls, pausing on focus loss,
/// and one binding for every action and slot ("fd.bind.use.primary" holds the control's code, see
/// <see cref="InputControl.Code"/>). The mouse's sensitivity stays the older "MouseSens", whose
/// range is widened here; the pause menu's slider shows the middle of it.
/// </summary>
public static class ControlSettings
{
    /// <summary>The widest look sensitivity a stored "MouseSens" may hold.</summary>
    public const float MouseSensWideMin = 0.05f;
    public const float MouseSensWideMax = 40f;

    /// <summary>Percent of the stick's usual look speed.</summary>
    public static readonly OwnSetting StickSensitivity = new("fd.stickSensitivity", 100f, 10f, 500f, Whole: true);

    /// <summary>Percent of the stick's travel that reads as rest.</summary>
    public static readonly OwnSetting StickDeadZone = new("fd.stickDeadZone", InputState.DefaultStickDeadZone * 100f, 0f, 90f, Whole: true);

    public static readonly OwnSetting InvertMouseX = new("fd.invertMouseX", 0f, 0f, 1f, Whole: true);
    public static readonly OwnSetting InvertMouseY = new("fd.invertMouseY", 0f, 0f, 1f, Whole: true);
    public static readonly OwnSetting InvertStickX = new("fd.invertStickX", 0f, 0f, 1f, Whole: true);
    public static readonly OwnSetting InvertStickY = new("fd.invertStickY", 0f, 0f, 1f, Whole: true);

    /// <summary>1: the touch controls show even without a touch screen.</summary>
    public static readonly OwnSetting OnScreenControls = new("fd.onScreenControls", 0f, 0f, 1f, Whole: true);

    /// <summary>1: the game pauses when its window loses the focus.</summary>
    public static readonly OwnSetting PauseOnFocusLoss = new("fd.pauseOnFocusLoss", 1f, 0f, 1f, Whole: true);

    public static IReadOnlyList<OwnSetting> Tuning { get; } =
        [StickSensitivity, StickDeadZone, InvertMouseX, InvertMouseY, InvertStickX, InvertStickY, OnScreenControls, PauseOnFocusLoss];

    public static IReadOnlyList<OwnSetting> Bindings { get; } =
        [.. InputBindings.Actions.SelectMany(action => Enum.GetValues<BindingSlot>().Select(slot => Binding(action, slot)))];

    public static IReadOnlyList<OwnSetting> All { get; } = [.. Tuning, .. Bindings];

    public static OwnSetting Binding(InputAction action, BindingSlot slot) =>
        new($"fd.bind.{Lower(action)}.{Lower(slot)}", InputBindings.Default(action, slot).Code, 0f, InputControl.MaxCode, Whole: true);

    /// <summary>
    /// Gives the input what the store holds. A binding code no control of its slot has is logged
    /// and replaced by the default in the store too, so it is logged once.
    /// </summary>
    public static void ApplyTo(InputState input, PrefsStore store, Log log)
    {
        ArgumentNullException.ThrowIfNull(input);
        foreach (var action in InputBindings.Actions)
        {
            foreach (var slot in Enum.GetValues<BindingSlot>()) input.Bindings.Set(action, slot, ReadBinding(action, slot, store, log));
        }
        input.StickLookSpeed = InputState.DefaultStickLookSpeed * StickSensitivity.Read(store, log) / 100f;
        input.StickDeadZone = StickDeadZone.Read(store, log) / 100f;
        input.InvertMouseX = InvertMouseX.IsOn(store, log);
        input.InvertMouseY = InvertMouseY.IsOn(store, log);
        input.InvertStickX = InvertStickX.IsOn(store, log);
        input.InvertStickY = InvertStickY.IsOn(store, log);
    }

    public static void WriteBinding(PrefsStore store, InputAction action, BindingSlot slot, InputControl control) =>
        Binding(action, slot).Write(store, control.Code);

    /// <summary>Every binding back to its default, in the store.</summary>
    public static void ResetBindings(PrefsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        foreach (var setting in Bindings) setting.Write(store, setting.Default);
    }

    private static InputControl ReadBinding(InputAction action, BindingSlot slot, PrefsStore store, Log log)
    {
        var setting = Binding(action, slot);
        var code = setting.ReadWhole(store, log);
        if (InputControl.FromCode(code) is { } control && (control.Kind == InputControlKind.None || control.IsGamepad == (slot == BindingSlot.Gamepad)))
            return control;
        log.Warning($"Setting \"{setting.Key}\" holds {code.ToString(CultureInfo.InvariantCulture)}, which is no control of its slot; using its default.");
        setting.Write(store, setting.Default);
        return InputBindings.Default(action, slot);
    }

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
