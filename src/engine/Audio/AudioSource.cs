using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Plays sounds at its object: its own <see cref="Clip"/> (restarted by <see cref="Play"/>) and any
/// number of one-shots mixed over it. Each time the object becomes active the clip plays if
/// <see cref="PlayOnAwake"/> is set; deactivation stops everything. A source that is not active
/// and enabled plays nothing, and a source starts at most <see cref="MaxStartsPerFrame"/> sounds a
/// frame. Playback runs in unscaled time and only the listener pauses it all.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// Most sounds one source starts in one frame. An animation run absurdly fast fires its sound
    /// events hundreds of times a frame; past this many the extra starts are dropped, since nobody
    /// could hear them apart anyway.
    /// </summary>
    public const int MaxStartsPerFrame = 8;

    private readonly List<AudioVoice> _voices = [];
    private long _startFrame = -1;
    private int _startsThisFrame;
    private AudioClip? _clip;
    private AudioVoice? _main;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;

    /// <summary>The source's own clip; changing it stops the clip that was playing (not the one-shots).</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (_main is not null) End(_main, finished: false);
            _clip = value;
        }
    }

    /// <summary>0 to 1; values outside are clamped when set, and read back clamped.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate: 2 plays an octave higher and twice as fast.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Pitch is zero or more.");
            _pitch = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>0 plays everywhere alike (music); 1 is heard from the object's place (clamped to 0…1).</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Within this distance a spatial sound is at full volume.</summary>
    public float MinDistance
    {
        get => _minDistance;
        set => _minDistance = CheckDistance(value);
    }

    /// <summary>At this distance and beyond a spatial sound is silent.</summary>
    public float MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = CheckDistance(value);
    }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while the clip or a one-shot plays and the source is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsPaused) return true;
            }
            return false;
        }
    }

    /// <summary>
    /// How loud the listener hears the source's own clip, 0…1: nothing unless it plays, else its
    /// volume, lowered by distance as far as the source is spatial (before the global volume).
    /// </summary>
    public float ListenerVolume
    {
        get
        {
            if (_main is null || _main.IsPaused) return 0f;
            var distance = Vector3.Distance(Transform.Position, World.Audio.ListenerPosition);
            var spatial = AudioRenderer.DistanceGain(distance, _minDistance, _maxDistance);
            return _volume * (1f + (spatial - 1f) * _spatialBlend);
        }
    }

    /// <summary>Seconds into the source's own clip; 0 when it is not playing.</summary>
    public float Time => _main?.Time ?? 0f;

    /// <summary>Every sound the source plays, its clip first if it plays.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Set once the source has played something; temporary sources are removed after that.</summary>
    internal bool HasPlayed { get; private set; }

    /// <summary>Plays the clip from its start, replacing what the clip was playing; one-shots go on.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled || !TakeStart()) return;
        if (_main is not null) End(_main, finished: false);
        _main = Start(_clip, isOneShot: false, volumeScale: 1f);
    }

    /// <summary>Plays a clip once over whatever the source plays; volume scale 0…1.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled || !TakeStart()) return;
        Start(clip, isOneShot: true, volumeScale: float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 1f));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        for (var i = _voices.Count - 1; i >= 0; i--) End(_voices[i], finished: false);
    }

    public void Pause()
    {
        foreach (var voice in _voices) voice.IsPaused = true;
    }

    public void UnPause()
    {
        foreach (var voice in _voices) voice.IsPaused = false;
    }

    /// <summary>Called by the audio system when a voice of this source reaches its end.</summary>
    internal void Forget(AudioVoice voice)
    {
        _voices.Remove(voice);
        if (_main == voice) _main = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    // Counts a start against this frame's allowance; false once it is used up.
    private bool TakeStart()
    {
        var frame = World.Time.FrameCount;
        if (frame != _startFrame)
        {
            _startFrame = frame;
            _startsThisFrame = 0;
        }
        if (_startsThisFrame >= MaxStartsPerFrame) return false;
        _startsThisFrame++;
        return true;
    }

    private AudioVoice Start(AudioClip clip, bool isOneShot, float volumeScale)
    {
        var voice = World.Audio.StartVoice(this, clip, isOneShot, volumeScale);
        _voices.Add(voice);
        HasPlayed = true;
        return voice;
    }

    private void End(AudioVoice voice, bool finished)
    {
        Forget(voice);
        World.Audio.EndVoice(voice, finished);
    }

    private static float CheckDistance(float value)
    {
        if (!(value >= 0f) || float.IsNaN(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Distances are zero or more.");
        return value;
    }
}
