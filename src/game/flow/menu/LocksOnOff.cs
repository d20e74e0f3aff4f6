using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The extra-locks toggle. Switching it on stores "twoLocksOnOff" 1 only while Extreme does not
/// force the extra locks already; switching it off always stores 0. Every frame it shows what is
/// stored.
/// </summary>
public sealed class LocksOnOff : Behaviour
{
    public Toggle? toggle;

    public void ToggleValueChanged(bool isOn)
    {
        if (!isOn) Prefs.SetInt(SettingsKeys.TwoLocksOnOff, 0);
        else if (Prefs.GetInt(SettingsKeys.FogOnExtreme) == 0) Prefs.SetInt(SettingsKeys.TwoLocksOnOff, 1);
    }

    protected override void Awake() => toggle?.OnValueChanged.Add(ToggleValueChanged);

    protected override void Start() => MirrorStore();

    protected override void Update() => MirrorStore();

    private void MirrorStore()
    {
        if (toggle is null) return;
        if (Prefs.GetInt(SettingsKeys.TwoLocksOnOff) == 1) toggle.IsOn = true;
        else if (Prefs.GetInt(SettingsKeys.TwoLocksOnOff) == 0 && Prefs.GetInt(SettingsKeys.FogOnExtreme) == 0) toggle.IsOn = false;
    }
}
