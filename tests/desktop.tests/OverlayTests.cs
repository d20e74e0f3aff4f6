using FiveDays.Desktop.Tests.Executable;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// The F1 and F2 debug overlays switched on with real key presses while the demo runs, compared
/// with the same frame of a run left alone.
/// </summary>
[Collection(DesktopCollection.Name)]
public class OverlayTests(DesktopDisplay display)
{
    // At the demo run's frame time this ends 1.2 s in, with the walker near the camera and its
    // path ahead of it across the floor.
    private const int Frames = 600;

    [WindowInputFact]
    public void F1_and_F2_add_collider_cell_and_path_lines_and_change_nothing_else()
    {
        using var folder = new TempFolder();

        var plain = DemoRun.Screenshot(display.Display, folder, "plain.png", Frames);
        var overlaid = DemoRun.Screenshot(display.Display, folder, "overlay.png", Frames, game => game.Send(
            "windowfocus", "--sync", game.Window,
            "keydown", "F1", "sleep", "0.15", "keyup", "F1", "sleep", "0.15",
            "keydown", "F2", "sleep", "0.15", "keyup", "F2", "sleep", "0.15"));

        var colours = new Dictionary<int, string>
        {
            [Packed(PhysicsDebug.StaticColour)] = "static collider",
            [Packed(PhysicsDebug.TriggerColour)] = "trigger",
            [Packed(PhysicsDebug.BodyColour)] = "rigid body",
            [Packed(PhysicsDebug.CharacterColour)] = "character",
            [Packed(NavigationDebug.RegionColour)] = "walkable cells",
            [Packed(NavigationDebug.CarvedColour)] = "carved cell",
            [Packed(NavigationDebug.PathColour)] = "agent path",
        };
        var counts = colours.Values.ToDictionary(name => name, _ => 0);
        int changed = 0, strays = 0;
        for (var y = 0; y < plain.Height; y++)
        {
            for (var x = 0; x < plain.Width; x++)
            {
                var at = (y * plain.Width + x) * 4;
                var after = Packed(overlaid.Rgba, at);
                if (Packed(plain.Rgba, at) == after) continue;
                changed++;
                if (colours.TryGetValue(after, out var name)) counts[name]++;
                else if (!UnderPanel(x, y)) strays++;
            }
        }

        var summary = $"{changed} pixels changed: {string.Join(", ", counts.Select(c => $"{c.Key} {c.Value}"))}; {strays} in other colours";
        Assert.True(counts["static collider"] > 1000, summary);
        Assert.True(counts["walkable cells"] > 500, summary);
        Assert.True(counts["agent path"] > 100, summary);
        // The lines are drawn unlit in their own colours over the very frame the plain run ends on.
        Assert.True(strays == 0, summary);
    }

    [WindowInputFact]
    public void F3_shows_the_frame_time_figures_in_the_top_right_corner_and_changes_nothing_else()
    {
        using var folder = new TempFolder();

        var plain = DemoRun.Screenshot(display.Display, folder, "plain.png", Frames);
        var overlaid = DemoRun.Screenshot(display.Display, folder, "frametimes.png", Frames, game => game.Send(
            "windowfocus", "--sync", game.Window, "keydown", "F3", "sleep", "0.15", "keyup", "F3", "sleep", "0.15"));

        int inside = 0, outside = 0;
        for (var y = 0; y < plain.Height; y++)
        {
            for (var x = 0; x < plain.Width; x++)
            {
                var at = (y * plain.Width + x) * 4;
                if (Packed(plain.Rgba, at) == Packed(overlaid.Rgba, at)) continue;
                if (y < 40 && x > plain.Width / 4) inside++;
                else outside++;
            }
        }

        // The dark box with its line of figures, and not a pixel anywhere else.
        Assert.True(inside > 5000, $"{inside} pixels changed in the corner");
        Assert.True(outside == 0, $"{outside} pixels changed outside it");
    }

    // The demo's interface panel, whose translucent fill blends with the lines behind it.
    private static bool UnderPanel(int x, int y) => x < 460 && y < 310;

    private static int Packed(Color c)
    {
        var (r, g, b) = ColorSpace.ToBytes(c);
        return r << 16 | g << 8 | b;
    }

    private static int Packed(byte[] rgba, int at) => rgba[at] << 16 | rgba[at + 1] << 8 | rgba[at + 2];
}
