using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One sound a source is playing: its clip, or one of the one-shots mixed over it. The engine moves
/// its position in unscaled time; a sound output reads the rest (volume, pitch, place) live from
/// the source, so a fader or a moving source is heard as it changes.
/// </summary>
public sealed class AudioVoice
{
    private readonly float _volumeScale;

    internal AudioVoice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, long id)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        _volumeScale = volumeScale;
        Id = id;
    }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>True for a sound played once over the source's own clip.</summary>
    public bool IsOneShot { get; }

    /// <summary>Position in frames of the clip (samples per channel), with a fraction when pitched.</summary>
    public double Position { get; internal set; }

    /// <summary>Position in seconds of the clip.</summary>
    public float Time => (float)(Position / Clip.SampleRate);

    public float Volume => IsOneShot ? Source.Volume * _volumeScale : Source.Volume;

    public float Pitch => Source.Pitch;

    public bool Loop => !IsOneShot && Source.Loop;

    public float SpatialBlend => Source.SpatialBlend;

    public float MinDistance => Source.MinDistance;

    public float MaxDistance => Source.MaxDistance;

    public Vector3 WorldPosition => Source.Transform.Position;

    public bool IsPaused { get; internal set; }

    /// <summary>False once the voice has ended or was stopped.</summary>
    public bool IsActive { get; internal set; } = true;

    /// <summary>Ended by reaching the end of its clip, rather than being stopped.</summary>
    internal bool Finished { get; set; }

    /// <summary>Rises with every voice started in the world; outputs use it to spot new voices.</summary>
    internal long Id { get; }

    /// <summary>Started and not yet advanced: the first advance never ends a voice.</summary>
    internal bool Fresh { get; set; } = true;

    public override string ToString() => $"{Clip.Name} on \"{Source.Name}\" at {Time:0.###} s{(IsPaused ? " (paused)" : "")}";
}
