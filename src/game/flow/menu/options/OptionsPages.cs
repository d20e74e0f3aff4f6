namespace FiveDays.Game.Options;

/// <summary>The options screen's groups, in the order of their tabs.</summary>
public static class OptionsPages
{
    public static IReadOnlyList<IOptionsPage> All() =>
    [
        new ControlsOptionsPage(),
        new VideoPage(),
        new AudioPage(),
        new AccessibilityPage(),
    ];
}
