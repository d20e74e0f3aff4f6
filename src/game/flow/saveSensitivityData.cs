using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Holds the look-sensitivity slider value for the whole run of the application: its object is
/// kept across scene loads, and the option menus read and write <see cref="sliderValue"/>.
/// Closing the in-game options and confirming the return to the menu store its whole part back.
/// </summary>
public sealed class saveSensitivityData : Behaviour
{
    public float sliderValue;

    protected override void Awake()
    {
        World.DontDestroyOnLoad(GameObject);
        sliderValue = Settings.SliderValueFromStore(Prefs);
    }

    /// <summary>Stores the integer part of the slider value (123.9 is stored as 123).</summary>
    public void StoreSliderValue() => Prefs.SetInt(SettingsKeys.SlideData, (int)sliderValue);
}
