using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Vekka's footfalls, called by her walk clip: on gravel outside, else on the house's boards.
/// Silent where she does not play (Practice, or Grandpa alone).
/// </summary>
public sealed class VekkaFootstep : SoundBehaviour
{
    public List<AudioClip> footstepVekka = [];
    public List<AudioClip> footstepGrusVekka = [];
    public bool walkGrus;

    public void step()
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
            || Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.GrandpaOnly) return;
        var clips = walkGrus ? footstepGrusVekka : footstepVekka;
        if (clips.Count > 0) PlayOnce(Random.Pick(clips));
    }
}
