namespace FiveDays.Engine;

/// <summary>
/// Frames a command needs run before the next command may go: a number of frames, or enough
/// frames to cover a number of seconds of unscaled frame time (so a paused game still gets
/// there). Whoever runs the frames counts each one; when the request is done it finishes it,
/// which lets a held key go.
/// </summary>
internal sealed class FrameRequest
{
    private readonly int _frames;
    private readonly double _seconds;
    private readonly Action? _whenDone;
    private int _framesRun;
    private double _secondsRun;

    private FrameRequest(int frames, double seconds, Action? whenDone)
    {
        _frames = frames;
        _seconds = seconds;
        _whenDone = whenDone;
    }

    public static FrameRequest ForFrames(int frames) => new(frames, 0, null);

    public static FrameRequest ForSeconds(double seconds, Action? whenDone = null) => new(0, seconds, whenDone);

    public bool IsDone => _framesRun >= _frames && _secondsRun + Clock.TimeTolerance >= _seconds;

    public void CountFrame(float unscaledDelta)
    {
        _framesRun++;
        _secondsRun += unscaledDelta;
    }

    public void Finish() => _whenDone?.Invoke();
}
