using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The darker-house toggle. Switching it on stores "fogOnOff" 1 and darkens the menu room, but
/// only while Extreme does not force the darkness already; switching it off always stores 0 and
/// brings the normal light back. Every frame it shows what is stored.
/// </summary>
public sealed class FogOnOff : Behaviour
{
    public Toggle? toggle;
    public GameObject? MainLight;
    public GameObject? DarkerLight;

    public void ToggleValueChanged(bool isOn)
    {
        if (isOn)
        {
            if (Prefs.GetInt(SettingsKeys.FogOnExtreme) != 0) return;
            Prefs.SetInt(SettingsKeys.FogOnOff, 1);
            MenuLighting.Light(MainLight, DarkerLight, darker: true);
        }
        else
        {
            Prefs.SetInt(SettingsKeys.FogOnOff, 0);
            MenuLighting.Light(MainLight, DarkerLight, darker: false);
        }
    }

    protected override void Awake() => toggle?.OnValueChanged.Add(ToggleValueChanged);

    protected override void Start() => MirrorStore();

    protected override void Update() => MirrorStore();

    private void MirrorStore()
    {
        if (toggle is null) return;
        if (Prefs.GetInt(SettingsKeys.FogOnOff) == 1) toggle.IsOn = true;
        else if (Prefs.GetInt(SettingsKeys.FogOnOff) == 0 && Prefs.GetInt(SettingsKeys.FogOnExtreme) == 0) toggle.IsOn = false;
    }
}
