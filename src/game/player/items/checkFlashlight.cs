using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's light, every frame: in the darker mode the torch shines once it has been found;
/// otherwise the dim start light is all there is, found torch or not.
/// </summary>
public sealed class checkFlashlight : Behaviour
{
    public GameObject? CheckFlashlight;
    public GameObject? flashlightPlayer;
    public GameObject? startlightPlayer;

    protected override void Update()
    {
        var darker = Prefs.GetInt(SettingsKeys.FogOnExtreme) == 1 || Prefs.GetInt(SettingsKeys.FogOnOff) == 1;
        if (darker)
        {
            flashlightPlayer?.SetActive(CheckFlashlight?.GetComponent<CheckExitDoor>() is { playerHaveFlashlight: true });
            return;
        }
        flashlightPlayer?.SetActive(false);
        startlightPlayer?.SetActive(true);
    }
}
