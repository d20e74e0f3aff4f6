using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option menu's volume slider, in decibels of the mixer's "Volume" (0 is full loudness). It
/// starts with the house, so the stored "GameVolume" (0 when none is stored) is heard from the
/// first frame (kept to the slider's range), and a move sets the mixer and stores the value.
/// </summary>
public sealed class InGameVolume : Behaviour
{
    public Slider? slider;

    public void SetVolume(float volume)
    {
        World.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, volume);
        Prefs.SetFloat(SettingsKeys.GameVolume, slider?.Value ?? volume);
    }

    protected override void Start()
    {
        if (slider is null) return;
        slider.Value = Settings.VolumeFromStore(Prefs, World.Log);
        World.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, slider.Value);
        slider.OnValueChanged.Add(SetVolume);
    }
}
