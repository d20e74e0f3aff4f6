namespace FiveDays.Desktop.Tests.Executable;

/// <summary>A test that needs a window: skipped, with the reason, where there is no way to show one.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        if (DesktopDisplay.WhyUnavailable is { } reason) Skip = reason;
    }
}
