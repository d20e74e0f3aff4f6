namespace FiveDays.Desktop.Tests.Executable;

/// <summary>A test that drives a window with real input: skipped, with the reason, where it cannot.</summary>
public sealed class WindowInputFactAttribute : FactAttribute
{
    public WindowInputFactAttribute()
    {
        if ((DesktopDisplay.WhyUnavailable ?? Xdotool.WhyUnavailable) is { } reason) Skip = reason;
    }
}
