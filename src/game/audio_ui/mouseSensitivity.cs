using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option menu's mouse sensitivity slider: it starts at the stored "MouseSens" (2 when none is
/// stored), and a move writes the value into the player controller's <c>mouseSens</c> and the
/// store. The controller reads the store at its next physics step.
/// </summary>
public sealed class mouseSensitivity : Behaviour
{
    public Slider? slider;

    /// <summary>The player, whose controller keeps the last value chosen.</summary>
    public GameObject? player;

    public void MouseSens(float value)
    {
        var controller = player?.GetComponent<FirstPersonController_Egen>();
        if (controller is not null) controller.mouseSens = value;
        Prefs.SetFloat(SettingsKeys.MouseSens, value);
    }

    protected override void Start()
    {
        if (slider is null) return;
        slider.Value = Settings.MouseSensFromStore(Prefs, World.Log);
        slider.OnValueChanged.Add(MouseSens);
    }
}
