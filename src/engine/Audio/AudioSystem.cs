using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// What the world sounds like: every voice its sources play, the listener (pose, global volume,
/// global pause) and the mixer. Headless, playback is tracked in time only: each frame moves every
/// playing voice by the unscaled frame time times its pitch and ends the voices that ran out, so
/// tests can ask what plays; a sound output renders the same voices. The listener and the mixer
/// belong to the world, so they survive scene loads.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Name of the temporary object a sound played at a point lives on.</summary>
    public const string OneShotObjectName = "One shot audio";

    private readonly World _world;
    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioSource> _temporaries = [];
    private Quaternion _listenerRotation = Quaternion.Identity;
    private float _volume = 1f;
    private long _nextVoiceId;

    internal AudioSystem(World world) => _world = world;

    /// <summary>Where the listener hears from; each frame it takes the pose of the camera shown on screen.</summary>
    public Vector3 ListenerPosition { get; set; }

    public Quaternion ListenerRotation
    {
        get => _listenerRotation;
        set => _listenerRotation = Rotation3.Normalised(value);
    }

    /// <summary>The listener's right-hand direction, which spatial sounds pan along.</summary>
    public Vector3 ListenerRight => Vector3.Transform(Vector3.UnitX, _listenerRotation);

    /// <summary>Global volume 0…1 (clamped) over everything.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Freezes every voice where it is; sources still report what they play.</summary>
    public bool Paused { get; set; }

    /// <summary>
    /// True when the host tried to open a sound device and none opened, so nobody hears the game
    /// (a run told to stay silent has not tried). The host sets it.
    /// </summary>
    public bool DeviceMissing { get; set; }

    public AudioMixer Mixer { get; } = new();

    /// <summary>Every voice playing (or paused) in the world, oldest first.</summary>
    public IReadOnlyList<AudioVoice> ActiveVoices => _voices;

    /// <summary>
    /// Plays a clip once at a point on a temporary object of its own ("One shot audio"), fully
    /// spatial, which is removed when the sound ends; the caller may be gone long before that.
    /// </summary>
    public void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _world.Build(() =>
        {
            var go = _world.CreateObject(OneShotObjectName);
            go.Transform.Position = position;
            var source = go.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Volume = volume;
            source.SpatialBlend = 1f;
            _temporaries.Add(source);
        });
    }

    /// <summary>The listener hears from the camera on screen; with none shown it stays where it was.</summary>
    internal void FollowCamera(Camera? camera)
    {
        if (camera is null) return;
        ListenerPosition = camera.Transform.Position;
        ListenerRotation = camera.Transform.Rotation;
    }

    internal AudioVoice StartVoice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale)
    {
        var voice = new AudioVoice(source, clip, isOneShot, volumeScale, ++_nextVoiceId);
        _voices.Add(voice);
        return voice;
    }

    internal void EndVoice(AudioVoice voice, bool finished)
    {
        if (!voice.IsActive) return;
        voice.IsActive = false;
        voice.Finished = finished;
        _voices.Remove(voice);
    }

    internal void Advance(float unscaledDt)
    {
        if (Paused) return;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.IsPaused) continue;
            var frames = voice.Clip.FrameCount;
            var position = voice.Position + (double)unscaledDt * voice.Pitch * voice.Clip.SampleRate;
            var mayEnd = !voice.Fresh;
            voice.Fresh = false;
            if (position < frames)
            {
                voice.Position = position;
            }
            else if (voice.Loop && frames > 0)
            {
                voice.Position = position % frames;
            }
            else if (!mayEnd)
            {
                // A voice plays for at least one frame, so a very short sound is still heard and seen.
                voice.Position = frames;
            }
            else
            {
                voice.Position = frames;
                voice.Source.Forget(voice);
                EndVoice(voice, finished: true);
            }
        }
        RemoveFinishedTemporaries();
    }

    private void RemoveFinishedTemporaries()
    {
        for (var i = _temporaries.Count - 1; i >= 0; i--)
        {
            var source = _temporaries[i];
            if (source.IsDestroyed)
            {
                _temporaries.RemoveAt(i);
            }
            else if (source.HasPlayed && source.Voices.Count == 0)
            {
                _world.Destroy(source.GameObject);
                _temporaries.RemoveAt(i);
            }
        }
    }
}
