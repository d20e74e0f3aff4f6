using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option menu's music toggle: on stores "musikOnOff" 0 and switches the music holder on, off
/// stores 1 and switches it off. When it starts it shows the stored choice; any other stored
/// value leaves the toggle as it is.
/// </summary>
public sealed class musicOnOffInGame : Behaviour
{
    public Toggle? toggle;
    public GameObject? musicHolder;

    public void ToggleValueChanged(bool isOn)
    {
        Prefs.SetInt(SettingsKeys.MusikOnOff, isOn ? 0 : 1);
        musicHolder?.SetActive(isOn);
    }

    protected override void Start()
    {
        if (toggle is null) return;
        toggle.OnValueChanged.Add(ToggleValueChanged);
        switch (Prefs.GetInt(SettingsKeys.MusikOnOff))
        {
            case 0: toggle.IsOn = true; break;
            case 1: toggle.IsOn = false; break;
        }
    }
}
