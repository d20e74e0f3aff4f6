using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What the bot hears of the figures: a step or a voice of theirs playing within hearing range of
/// the listener, heard from where it plays; and whether the chase music plays.
/// </summary>
public static class ThreatEars
{
    /// <summary>Part of a placed sound's reach within which it stands out of the house's noises.</summary>
    public const float HearingShare = 0.8f;

    public const float AudibleVolume = 0.02f;

    /// <summary>
    /// Notes in <paramref name="memory"/> every figure heard this frame (index-matched to
    /// <paramref name="figures"/>); true when the chase music is heard.
    /// </summary>
    public static bool Listen(World world, IReadOnlyList<EnemyFigure> figures, EnemyMemory[] memory, float now)
    {
        var audio = world.Audio;
        var listener = audio.ListenerPosition;
        var chase = false;
        var voices = audio.ActiveVoices;
        for (var v = 0; v < voices.Count; v++)
        {
            var voice = voices[v];
            if (voice.IsPaused || voice.Volume < AudibleVolume) continue;
            var source = voice.Source.GameObject;
            if (source.Name == HouseNames.VekkaHuntMusic)
            {
                chase = true;
                continue;
            }
            if (voice.SpatialBlend < 0.5f) continue;
            var place = voice.WorldPosition;
            if (System.Numerics.Vector3.Distance(place, listener) > voice.MaxDistance * HearingShare) continue;
            for (var f = 0; f < figures.Count; f++)
            {
                if (!figures[f].Owns(source)) continue;
                memory[f].Heard(place, now);
                break;
            }
        }
        return chase;
    }
}
