using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The nightmare toggle: stores "NightMareOnOff" and shows its warning while it is on. Every frame
/// it follows the store, any value other than 0 counting as on.
/// </summary>
public sealed class nightmareOnOff : Behaviour
{
    public Toggle? toggle;
    public GameObject? extraScaryText;

    public void ToggleValueChanged(bool isOn)
    {
        Prefs.SetInt(SettingsKeys.NightMareOnOff, isOn ? 1 : 0);
        extraScaryText?.SetActive(isOn);
    }

    protected override void Awake() => toggle?.OnValueChanged.Add(ToggleValueChanged);

    protected override void Start()
    {
        switch (Prefs.GetInt(SettingsKeys.NightMareOnOff))
        {
            case 0: Show(false); break;
            case 1: Show(true); break;
        }
    }

    protected override void Update() => Show(Prefs.GetInt(SettingsKeys.NightMareOnOff) != 0);

    private void Show(bool on)
    {
        if (toggle is not null) toggle.IsOn = on;
        extraScaryText?.SetActive(on);
    }
}
