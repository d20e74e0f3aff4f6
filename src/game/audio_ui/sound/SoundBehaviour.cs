using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A behaviour that plays through the audio source on its own object: every sound board, fader
/// and small sound component. A clip slot the designer left empty plays nothing, as does a
/// source on a hidden object.
/// </summary>
public abstract class SoundBehaviour : Behaviour
{
    private AudioSource? _source;

    /// <summary>The board's own source, looked up on first use so a builder may add it in any order.</summary>
    protected AudioSource Source =>
        _source ??= GetComponent<AudioSource>() ?? throw new InvalidOperationException($"{GetType().Name} on \"{Name}\" needs an audio source on its object.");

    /// <summary>Plays a clip once at full volume, mixed over whatever the source already plays.</summary>
    protected void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) Source.PlayOneShot(clip);
    }

    /// <summary>Puts a clip into the source and starts it, cutting off what the source played.</summary>
    protected void PlayInstead(AudioClip? clip)
    {
        Source.Clip = clip;
        Source.Play();
    }

    /// <summary>Plays a clip as a free sound where the board stands; it lives on without the board.</summary>
    protected void PlayHere(AudioClip? clip)
    {
        if (clip is not null) World.Audio.PlayClipAtPoint(clip, Transform.Position);
    }
}
