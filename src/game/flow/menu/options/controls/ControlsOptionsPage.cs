/*
 * Lays out the Controls page once, in Build, and hooks up the callbacks that keep it in step with
 * the stored settings. The left side is a grid of binding buttons handed to a BindingsList, which
 * does the capturing, storing and clash colouring itself. The right side is a stack of sliders and
 * toggles made by the private helpers here. Controls are created without their current values; the
 * callbacks given to page.OnShown read those in. A change by the player on the right goes through
 * Changed, which writes the store and then has the input reload from it.
 */
using System.Globalization;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The Controls group: on the left every action with its two keyboard or mouse controls and its
/// pad button (click one, then press the new control; Escape keeps the old one), a reset to the
/// defaults and a line naming any control bound twice; on the right the look sensitivities of
/// the mouse and the stick, the stick's dead zone, the four inversions, the on-screen controls and
/// the pause on focus loss. Every change is stored and given to the input at once.
/// </summary>
public sealed class ControlsOptionsPage : IOptionsPage
{
    // Every action's row, the reset and the clash note fit above the screen's Back button.
    public const float RowHeight = 24f;
    public const float ActionWidth = 150f;
    public const float SlotWidth = 120f;
    public const float SlotGap = 6f;
    /// <summary>
    /// Must stay right of the binding grid: three slots end at 150 + 3 × 120 + 2 × 6 = 522, which
    /// leaves 34 units before this column. Widening a slot or adding one means moving it.
    /// </summary>
    public const float RightColumn = 556f;

    private const float FontSize = 17f;
    private const float RightRowHeight = 40f;
    private const float RightLabelWidth = 200f;
    private const float RightControlWidth = 150f;

    public string Group => "Controls";

    public void Build(OptionsPage page)
    {
        ArgumentNullException.ThrowIfNull(page);
        // The list sits on the page's root, so disabling that root runs its OnDisable and ends a
        // capture still waiting for a control.
        var list = page.Root.AddComponent<BindingsList>();
        Header(page.Root);
        // Row 0 holds the headings, so action i goes at 24 × (i + 1): the first at 24, the second
        // at 48.
        for (var i = 0; i < InputBindings.Actions.Count; i++) BindingRow(page, list, InputBindings.Actions[i], RowHeight * (i + 1));
        var bottom = RowHeight * (InputBindings.Actions.Count + 1) + 6f;
        var reset = UiFactory.Button(page.Root, "ResetBindingsButton", "Reset to defaults", UiAnchor.TopLeft, new Vector2(0f, bottom),
            new Vector2(ActionWidth + SlotWidth, RowHeight));
        reset.OnClick.Add(list.ResetToDefaults);
        page.AddFocusable(reset);
        // Starts at 150 + 120 + 12 = 282 and is 268 wide, so it ends at 550, 6 short of the right
        // column. Longer clash lists wrap onto its second row.
        list.conflictNote = Label(page.Root, "ConflictNote", "", new Vector2(ActionWidth + SlotWidth + SlotGap * 2f, bottom),
            new Vector2(RightColumn - ActionWidth - SlotWidth - SlotGap * 3f, RowHeight * 2f));
        list.conflictNote.Color = ConflictColor;
        list.conflictNote.Wrap = true;
        page.OnShown(list.Refresh);

        var store = page.World.Prefs;
        var log = page.World.Log;
        var row = 0;
        // The slider moves in powers of two, so equal distances multiply the sensitivity equally
        // and one unit doubles it. The store keeps the plain value: position 1.5 gives 2.828,
        // stored as 2.83. Reading takes the logarithm again, so both directions must change
        // together.
        Slider(page, row++, "Mouse sensitivity", MathF.Log2(ControlSettings.MouseSensWideMin), MathF.Log2(ControlSettings.MouseSensWideMax),
            () => MathF.Log2(Settings.MouseSensFromStore(store, log)), v => store.SetFloat(SettingsKeys.MouseSens, MathF.Round(MathF.Pow(2f, v), 2)),
            v => MathF.Pow(2f, v).ToString("0.00", CultureInfo.InvariantCulture));
        Slider(page, row++, "Stick sensitivity", ControlSettings.StickSensitivity, "%");
        Slider(page, row++, "Stick dead zone", ControlSettings.StickDeadZone, "%");
        Toggle(page, row++, "Invert mouse X", ControlSettings.InvertMouseX);
        Toggle(page, row++, "Invert mouse Y", ControlSettings.InvertMouseY);
        Toggle(page, row++, "Invert stick X", ControlSettings.InvertStickX);
        Toggle(page, row++, "Invert stick Y", ControlSettings.InvertStickY);
        Toggle(page, row++, "On-screen controls", ControlSettings.OnScreenControls);
        Toggle(page, row, "Pause on focus loss", ControlSettings.PauseOnFocusLoss);
    }

    /// <summary>Text of a binding that shares its control with another action.</summary>
    public static readonly Color ConflictColor = new(0.95f, 0.45f, 0.35f);

    private static void Header(GameObject root)
    {
        var x = ActionWidth;
        // These titles must follow the order in which BindingRow walks the BindingSlot values,
        // since only position ties a heading to its column.
        foreach (var title in new[] { "Key", "Other key", "Pad" })
        {
            Label(root, title + "Heading", title, new Vector2(x, 0f), new Vector2(SlotWidth, RowHeight)).Color = UiColors.Mark;
            x += SlotWidth + SlotGap;
        }
    }

    private static void BindingRow(OptionsPage page, BindingsList list, InputAction action, float top)
    {
        Label(page.Root, action + "Label", BindingsList.ActionName(action), new Vector2(0f, top), new Vector2(ActionWidth, RowHeight));
        var x = ActionWidth;
        foreach (var slot in Enum.GetValues<BindingSlot>())
        {
            // One unit is left free above and below, so buttons in neighbouring rows stand 2
            // apart.
            var button = UiFactory.Button(page.Root, $"{action}{slot}Binding", "", UiAnchor.TopLeft, new Vector2(x, top + 1f),
                new Vector2(SlotWidth, RowHeight - 2f));
            // Relies on the factory giving the button a child named "Label" with a Text; without
            // it this fails while the page is being built. The text stays empty until the list's
            // Refresh fills it in.
            var label = button.GameObject.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
            label.FontSize = FontSize;
            list.Add(action, slot, button, label);
            page.AddFocusable(button);
            x += SlotWidth + SlotGap;
        }
    }

    /// <summary>
    /// For settings stored in whole steps: range, reading and writing come from the setting, and
    /// the overload below does the rest.
    /// </summary>
    private static void Slider(OptionsPage page, int row, string label, OwnSetting setting, string unit)
    {
        var store = page.World.Prefs;
        var log = page.World.Log;
        Slider(page, row, label, setting.Min, setting.Max, () => setting.Read(store, log), v => setting.Write(store, v),
            v => MathF.Round(v).ToString(CultureInfo.InvariantCulture) + " " + unit).WholeNumbers = true;
    }

    private static Slider Slider(OptionsPage page, int row, string label, float min, float max, Func<float> read, Action<float> write,
        Func<float, string> words)
    {
        var top = row * RightRowHeight;
        Label(page.Root, label, label, new Vector2(RightColumn, top), new Vector2(RightLabelWidth, RightRowHeight));
        var slider = UiFactory.Slider(page.Root, label + "Slider", min, max, UiAnchor.TopLeft,
            new Vector2(RightColumn + RightLabelWidth, top + RightRowHeight * 0.5f - 8f), new Vector2(RightControlWidth, 16f));
        var value = Label(page.Root, label + "Value", "", new Vector2(RightColumn + RightLabelWidth + RightControlWidth + 10f, top),
            new Vector2(OptionsPage.Width - RightColumn - RightLabelWidth - RightControlWidth - 10f, RightRowHeight));
        // True only while the stored value is being put into the slider. Without it, showing the
        // page could count as a change by the player and write the value back, rounded by the
        // slider's conversion.
        var showing = false;
        slider.OnValueChanged.Add(v =>
        {
            if (!showing) Changed(page.World, () => write(v));
            value.Content = words(slider.Value);
        });
        page.OnShown(() =>
        {
            showing = true;
            slider.Value = read();
            showing = false;
            // Set here as well, so the text is right even if the assignment above raises no
            // change.
            value.Content = words(slider.Value);
        });
        page.AddFocusable(slider);
        return slider;
    }

    private static void Toggle(OptionsPage page, int row, string label, OwnSetting setting)
    {
        var top = row * RightRowHeight;
        var store = page.World.Prefs;
        var log = page.World.Log;
        Label(page.Root, label, label, new Vector2(RightColumn, top), new Vector2(RightLabelWidth, RightRowHeight));
        var toggle = UiFactory.Toggle(page.Root, label + "Toggle", "", UiAnchor.TopLeft,
            new Vector2(RightColumn + RightLabelWidth, top + 5f), new Vector2(30f, 30f));
        // Same guard as the slider's: loading the stored state must not be stored again as a
        // choice.
        var showing = false;
        toggle.OnValueChanged.Add(on =>
        {
            if (!showing) Changed(page.World, () => setting.Write(store, on));
        });
        page.OnShown(() =>
        {
            showing = true;
            toggle.IsOn = setting.IsOn(store, log);
            showing = false;
        });
        page.AddFocusable(toggle);
    }

    // Stored first, then given to the input, so play feels the change at once.
    private static void Changed(World world, Action store)
    {
        store();
        // Receives the prefs and not the new value, so calling it before the write would apply the
        // old setting.
        ControlSettings.ApplyTo(world.Input, world.Prefs, world.Log);
    }

    private static Text Label(GameObject root, string name, string content, Vector2 position, Vector2 size) =>
        UiFactory.Text(root, name, content, FontSize, TextAnchor.MiddleLeft, UiAnchor.TopLeft, position, size);
}
