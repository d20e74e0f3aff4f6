using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The conditions derived from the stored settings, computed from the keys exactly. Pure
/// functions of the store: there is no settings object in memory, every caller reads the store at
/// the moment it needs the answer.
/// </summary>
public static class Settings
{
    /// <summary>Value that stands for a never-written "slideData".</summary>
    public const float DefaultSliderValue = 150f;

    /// <summary>Value that stands for a never-written "MouseSens".</summary>
    public const float DefaultMouseSens = 2f;

    /// <summary>Darker mode: "fogOnExtreme" is 1 or "fogOnOff" is 1.</summary>
    public static bool IsDarkerMode(PrefsStore store) =>
        store.GetInt(SettingsKeys.FogOnExtreme) == 1 || store.GetInt(SettingsKeys.FogOnOff) == 1;

    /// <summary>Extra items and locks of the Extreme kind: "DiffData" is 3 or "twoLocksOnOff" is 1.</summary>
    public static bool HasExtremeExtras(PrefsStore store) =>
        store.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Extreme
        || store.GetInt(SettingsKeys.TwoLocksOnOff) == 1;

    /// <summary>Extra second key: "vekkagrampsboth" is 1 or "DiffData" is 4.</summary>
    public static bool HasExtraSecondKey(PrefsStore store) =>
        store.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.VekkaOnly
        || store.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice;

    /// <summary>The look-sensitivity slider value: "slideData", or 150 when it is 0 (never written).</summary>
    public static float SliderValueFromStore(PrefsStore store)
    {
        var stored = store.GetInt(SettingsKeys.SlideData);
        return stored == 0 ? DefaultSliderValue : stored;
    }

    /// <summary>Range of the mouse look sensitivity, in degrees per unit of mouse axis.</summary>
    public const float MouseSensMin = 0.5f;
    public const float MouseSensMax = 10f;

    /// <summary>Range of the volume, in decibels of the mixer's attenuation (0 is full loudness).</summary>
    public const float VolumeMin = AudioMixer.SilentDecibels;
    public const float VolumeMax = 0f;

    /// <summary>
    /// The player's look sensitivity: "MouseSens", or 2 when it is 0 (never written); a stored value
    /// outside the Controls page's wide range is kept to it, and NaN or infinity reads as 2 (<paramref name="log"/>
    /// hears of it once).
    /// </summary>
    public static float MouseSensFromStore(PrefsStore store, Log log) =>
        store.GetFloat(SettingsKeys.MouseSens) == 0f
            ? DefaultMouseSens
            : store.GetFloatInRange(SettingsKeys.MouseSens, DefaultMouseSens, ControlSettings.MouseSensWideMin, ControlSettings.MouseSensWideMax, log);

    /// <summary>
    /// The volume: "GameVolume" (0 when none is stored) kept to the slider's range; NaN or infinity
    /// reads as 0 (<paramref name="log"/> hears of it once).
    /// </summary>
    public static float VolumeFromStore(PrefsStore store, Log log) =>
        store.GetFloatInRange(SettingsKeys.GameVolume, VolumeMax, VolumeMin, VolumeMax, log);
}
