namespace FiveDays.Desktop;

/// <summary>
/// Picks the render scale from the first frames of a run: it times a stretch of frames once the
/// start-up's long frames are past and, when they are slower than the display's rate, shrinks the
/// view so its pixels (the cost on a slow GPU) fit that rate, down to 50 %. It decides once.
/// </summary>
internal sealed class RenderScaleProbe(double targetFrameMs)
{
    private const int SkippedFrames = 30;
    private const int MeasuredFrames = 60;
    private const int Step = 5;

    private readonly double[] _frames = new double[MeasuredFrames];
    private int _seen;

    public bool IsDone => _seen >= SkippedFrames + MeasuredFrames;

    /// <summary>Takes one frame's time; returns the scale in per cent once it has seen enough, otherwise null.</summary>
    public int? Observe(double frameMs)
    {
        if (IsDone) return null;
        if (_seen >= SkippedFrames) _frames[_seen - SkippedFrames] = frameMs;
        _seen++;
        if (!IsDone) return null;
        Array.Sort(_frames);
        return ScaleFor(_frames[MeasuredFrames / 2], targetFrameMs);
    }

    /// <summary>The scale whose pixel count brings <paramref name="medianMs"/> to the target, in steps of 5 %.</summary>
    public static int ScaleFor(double medianMs, double targetFrameMs)
    {
        // A tenth of slack: a frame that just makes the rate should not lose sharpness to jitter.
        if (!(medianMs > targetFrameMs * 1.1)) return ScaledView.FullPercent;
        var side = Math.Sqrt(targetFrameMs / medianMs) * ScaledView.FullPercent;
        return Math.Clamp((int)(side / Step) * Step, ScaledView.MinPercent, ScaledView.FullPercent);
    }
}
