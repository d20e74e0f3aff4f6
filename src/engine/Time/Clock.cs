namespace FiveDays.Engine;

/// <summary>
/// The world's clock. Frame time is the frame's real time scaled by <see cref="TimeScale"/>; inside
/// a physics-step callback <see cref="DeltaTime"/> reads the fixed step instead.
/// </summary>
public sealed class Clock
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame the world will simulate; a slower frame is treated as this long.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>Physics steps run in one frame at most; any further backlog is dropped.</summary>
    public const int MaxStepsPerFrame = 5;

    /// <summary>
    /// Slack when comparing times: frame times arrive as floats, so 50 frames of 0.02 s add up to a
    /// hair under 1 s, and a one-second wait must still end on the 50th frame.
    /// </summary>
    internal const double TimeTolerance = 1e-5;

    private float _timeScale = 1f;
    private float _frameDelta;

    /// <summary>Scaled frame time, or the physics step inside a physics-step callback.</summary>
    public float DeltaTime => InFixedStep ? FixedStep : _frameDelta;

    public float FixedDeltaTime => FixedStep;

    /// <summary>The frame's real time, unaffected by the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Global time scale: 0 freezes waits, physics and animation; frame callbacks still run.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be zero or positive.");
            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds since the world began.</summary>
    public float Time => (float)ScaledTime;

    public float UnscaledTime => (float)UnscaledTimeExact;

    /// <summary>Frames run so far; the first frame is frame 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Physics steps run so far.</summary>
    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal double ScaledTime { get; private set; }

    internal double UnscaledTimeExact { get; private set; }

    private double _accumulator;

    /// <summary>Starts a frame; returns how many physics steps it runs.</summary>
    internal int BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        var delta = MathF.Min(realDelta, MaxFrameTime);
        FrameCount++;
        UnscaledDeltaTime = delta;
        UnscaledTimeExact += delta;
        _frameDelta = delta * _timeScale;
        ScaledTime += _frameDelta;

        _accumulator += _frameDelta;
        // A tiny tolerance keeps a frame of exactly one step from missing it by rounding.
        var steps = (int)Math.Floor((_accumulator + 1e-7) / FixedStep);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulator = 0;
        }
        else
        {
            _accumulator = Math.Max(0, _accumulator - steps * (double)FixedStep);
        }
        return steps;
    }

    internal void CountFixedStep() => FixedStepCount++;
}
