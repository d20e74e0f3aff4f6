using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The audio sources the builders put on sound objects. Boards and ambience are heard alike
/// everywhere; a sound of a thing in the room (the piano, the radio, a clock) is placed in the
/// world, full within a couple of metres and gone across the house, so it can be located.
/// </summary>
public static class SoundSources
{
    public const float NearDistance = 2f;
    public const float FarDistance = 25f;
    public const float MusicVolume = 0.6f;

    /// <summary>A source for one-off sounds played by code: silent until asked.</summary>
    public static AudioSource Board(GameObject holder) => Add(holder, clip: null, loop: false, playOnAwake: false, volume: 1f, spatialBlend: 0f);

    /// <summary>A background loop that a fader brings in from silence.</summary>
    public static AudioSource Ambience(GameObject holder, AudioClip clip) => Add(holder, clip, loop: true, playOnAwake: true, volume: 0f, spatialBlend: 0f);

    /// <summary>Music that plays from the start, the same wherever the listener is, while its object is shown.</summary>
    public static AudioSource Music(GameObject holder, AudioClip clip) => Add(holder, clip, loop: true, playOnAwake: true, volume: MusicVolume, spatialBlend: 0f);

    /// <summary>A sound of a thing in the world, playing while its object is shown.</summary>
    public static AudioSource Placed(GameObject holder, AudioClip? clip, bool loop, float volume = 1f) =>
        Add(holder, clip, loop, playOnAwake: clip is not null, volume, spatialBlend: 1f);

    private static AudioSource Add(GameObject holder, AudioClip? clip, bool loop, bool playOnAwake, float volume, float spatialBlend)
    {
        var source = holder.GetComponent<AudioSource>() ?? holder.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.PlayOnAwake = playOnAwake;
        source.Volume = volume;
        source.SpatialBlend = spatialBlend;
        source.MinDistance = NearDistance;
        source.MaxDistance = FarDistance;
        return source;
    }
}
