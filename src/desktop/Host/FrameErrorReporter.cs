using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Says in the console and the log what a frame in the window threw, so the game goes on instead of
/// closing. An error that repeats every frame is said once, and again only after a different one.
/// </summary>
internal sealed class FrameErrorReporter(ConsoleSession console, Log log)
{
    private string? _last;

    public void Report(Exception e)
    {
        var key = $"{e.GetType().FullName}: {e.Message}\n{e.StackTrace}";
        if (key == _last) return;
        _last = key;
        log.Error($"A frame threw; the game goes on: {e}");
        console.ReportFrameError(e);
    }
}
