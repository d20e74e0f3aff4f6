using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The Audio group: the master volume, which is the settings file's "GameVolume" as the pause
/// menu's slider writes it, and the share of it each sound category gets.
/// </summary>
public sealed class AudioPage : IOptionsPage
{
    public string Group => "Audio";

    public void Build(OptionsPage page)
    {
        var world = page.World;
        page.Slider("Master volume", Settings.VolumeMin, Settings.VolumeMax, () => Settings.VolumeFromStore(world.Prefs, world.Log),
            decibels =>
            {
                world.Prefs.SetFloat(SettingsKeys.GameVolume, decibels);
                world.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, decibels);
            },
            decibels => decibels <= Settings.VolumeMin ? "Off" : $"{decibels:0} dB");
        foreach (var category in SoundCategories.All)
            page.Slider(category.Label, category.Volume, OwnSettingRows.Percent, share => SoundCategories.Apply(world));
    }
}
