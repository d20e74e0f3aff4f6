using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Shows or hides the play controls the option menu covers (sticks, buttons, car controls).</summary>
public static class PlayControls
{
    public static void Show(bool show, params ReadOnlySpan<GameObject?> controls)
    {
        foreach (var control in controls) control?.SetActive(show);
    }
}
