using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What keyboard and pad do to a focused control, the same on every screen: left and right move a
/// slider by a twentieth of its range (at least one step of a whole-numbered one), pick the
/// neighbouring entry of a list and flip a toggle; Enter presses a button, flips a toggle and
/// moves a list on by one.
/// </summary>
public static class KeyedControls
{
    /// <summary>Left and right move a slider by this share of its range.</summary>
    public const float SliderStep = 0.05f;

    /// <summary>Left (−1) or right (+1) on a control; says whether the control took it.</summary>
    public static bool Nudge(Selectable? control, int by)
    {
        switch (control)
        {
            case Slider slider:
                var step = (slider.MaxValue - slider.MinValue) * SliderStep;
                slider.Value += by * (slider.WholeNumbers ? MathF.Max(1f, MathF.Round(step)) : step);
                return true;
            case Dropdown list:
                list.Value = (list.Value + by + list.Options.Count) % list.Options.Count;
                return true;
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Enter on a control.</summary>
    public static void Press(Selectable? control)
    {
        switch (control)
        {
            case Button button:
                button.Click();
                break;
            case Dropdown:
                Nudge(control, 1);
                break;
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                break;
        }
    }
}
