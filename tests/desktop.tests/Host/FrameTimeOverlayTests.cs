/*
 * Drives FrameTimeOverlay through TryRun, the way a console line reaches it, with no window or
 * renderer. The return value says whether the overlay took the line; answers to the user go to the
 * print callback and figures go to the log, so the tests collect the two separately.
 */
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Host;

public class FrameTimeOverlayTests
{
    [Fact]
    public void The_console_command_toggles_the_overlay_and_logs_the_figures_on_request()
    {
        var overlay = new FrameTimeOverlay();
        var log = new Log();
        var logged = new List<string>();
        log.Written += line => logged.Add(line.Text);
        var printed = new List<string>();

        Assert.True(overlay.TryRun("frametimes", new RenderStats(), printed.Add, log));
        Assert.True(overlay.IsShown);
        Assert.True(overlay.TryRun("frametimes log", new RenderStats(), printed.Add, log));
        // The overlay is hidden after this second toggle only because "frametimes log" in between
        // left its state alone.
        Assert.True(overlay.TryRun("frametimes", new RenderStats(), printed.Add, log));

        Assert.False(overlay.IsShown);
        // A fresh RenderStats has counted nothing, hence the zeros.
        Assert.Contains(logged, line => line.Contains("draws 0") && line.Contains("triangles 0") && line.Contains("lights 0") && line.Contains("rooms 0"));
        Assert.Empty(printed);
    }

    [Theory]
    [InlineData("get Player.Transform.Position", false)]
    [InlineData("frametimes now", true)]
    public void Other_lines_go_to_the_game_and_a_wrong_argument_gets_the_usage(string line, bool handled)
    {
        var printed = new List<string>();

        Assert.Equal(handled, new FrameTimeOverlay().TryRun(line, new RenderStats(), printed.Add, new Log()));
        // A handled line here is a wrong argument and prints the usage once; an unhandled one must
        // print none.
        Assert.Equal(handled ? 1 : 0, printed.Count(p => p.StartsWith("usage: frametimes", StringComparison.Ordinal)));
    }
}
