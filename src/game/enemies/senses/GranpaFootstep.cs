using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa's footfalls, called by his walk clip: on gravel outside, else on the house's boards.
/// Silent where he does not play (Practice, or Vekka alone).
/// </summary>
public sealed class GranpaFootstep : SoundBehaviour
{
    public List<AudioClip> footstepGranpa = [];
    public List<AudioClip> footstepGrusGranpa = [];
    public bool walkGrus;

    public void step()
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
            || Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.VekkaOnly) return;
        var clips = walkGrus ? footstepGrusGranpa : footstepGranpa;
        if (clips.Count > 0) PlayOnce(Random.Pick(clips));
    }
}
