namespace FiveDays.Engine;

/// <summary>
/// One clip on one animation: its playing flag, time, speed, wrap mode and blend weight. Speed and
/// wrap mode persist across play and stop; stopping (or reaching the end) puts the time back to 0.
/// </summary>
public sealed class AnimationState
{
    private float _speed = 1f;
    private float _time;

    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Playback rate; negative runs the clip backwards toward its first frame.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Speed must be a finite number.");
            _speed = value;
        }
    }

    /// <summary>
    /// Seconds into the clip. A playing clip is sampled there at the next animation step; a stopped
    /// one starts from there when played.
    /// </summary>
    public float Time
    {
        get => _time;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Time must be a finite number.");
            _time = value;
        }
    }

    public float NormalizedTime
    {
        get => _time / Length;
        set => Time = value * Length;
    }

    public WrapMode WrapMode { get; set; }

    /// <summary>Share of the pose this clip has while blending; 1 when played alone.</summary>
    public float Weight { get; internal set; }

    public bool IsPlaying { get; internal set; }

    // Cross-fade: the weight moves toward TargetWeight at FadeRate per second.
    internal float TargetWeight { get; set; }
    internal float FadeRate { get; set; }

    /// <summary>Started and not yet stepped.</summary>
    internal bool Fresh { get; set; }

    // What the next pose takes from this state: set by each step, also for a clip that just ended.
    internal float SampleTime { get; set; }
    internal float SampleWeight { get; set; }

    /// <summary>Pose channel of each track of the clip (-1 where the target is missing).</summary>
    internal int[]? Bindings { get; set; }

    public override string ToString() => $"{Name} ({(IsPlaying ? "playing" : "stopped")}, {Time:0.###} s)";
}
