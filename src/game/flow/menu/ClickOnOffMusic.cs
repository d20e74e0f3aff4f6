using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The main menu's music toggle: on stores "musikOnOff" 0 and plays the music, off stores 1 and
/// stops it. When it starts it shows the stored choice; any other stored value leaves it as it is.
/// </summary>
public sealed class ClickOnOffMusic : Behaviour
{
    public Toggle? toggle;
    public AudioSource? music;

    public void ToggleValueChanged(bool isOn)
    {
        Prefs.SetInt(SettingsKeys.MusikOnOff, isOn ? 0 : 1);
        if (isOn) music?.Play();
        else music?.Stop();
    }

    protected override void Awake() => toggle?.OnValueChanged.Add(ToggleValueChanged);

    protected override void Start()
    {
        if (toggle is null) return;
        switch (Prefs.GetInt(SettingsKeys.MusikOnOff))
        {
            case 0: toggle.IsOn = true; break;
            case 1: toggle.IsOn = false; break;
        }
    }
}
