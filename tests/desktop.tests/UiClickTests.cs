using FiveDays.Desktop.Tests.Executable;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// The demo's controls clicked with the mouse through the X server while the game runs, and each
/// change read back from the game's own screenshot. Positions are the demo panel's at 1280×720.
/// </summary>
[Collection(DesktopCollection.Name)]
public class UiClickTests(DesktopDisplay display)
{
    // At a fixed frame time the game draws as fast as it can (some 50 frames a second in software
    // GL), so this leaves several seconds for six slow clicks; a run that ends first fails saying so.
    private const int Frames = 600;

    [WindowInputFact]
    public void The_button_toggle_slider_and_drop_down_answer_real_mouse_clicks()
    {
        using var folder = new TempFolder();

        var before = DemoRun.Screenshot(display.Display, folder, "before.png", frames: 30);
        var after = DemoRun.Screenshot(display.Display, folder, "after.png", Frames, game => game.Send(
        [
            .. Click(game.Window, 130, 65), .. Click(game.Window, 130, 65),
            .. Click(game.Window, 60, 130),
            .. Click(game.Window, 130, 192),
            .. Click(game.Window, 130, 262), .. Click(game.Window, 130, 394),
        ]));

        // Two clicks on the button: "Clicked 2 times" is a little wider than "Not clicked yet",
        // while "Clicked once" is a sixth narrower than either.
        var (widthBefore, widthAfter) = (InkWidth(before, 232, 45, 452, 85), InkWidth(after, 232, 45, 452, 85));
        Assert.True(widthAfter > widthBefore, $"count text {widthBefore} px wide before, {widthAfter} px after");

        // The toggle: its box fills and the lamp beside it turns warm.
        Assert.True(IsDark(Pixel(before, 60, 130)) && IsLight(Pixel(after, 60, 130)), $"toggle box {Pixel(before, 60, 130)} → {Pixel(after, 60, 130)}");
        Assert.True(IsDark(Pixel(before, 260, 130)) && IsWarm(Pixel(after, 260, 130)), $"lamp {Pixel(before, 260, 130)} → {Pixel(after, 260, 130)}");

        // The slider, pressed at its middle: the thumb moves there and the meter fills half way.
        Assert.True(IsLight(Pixel(before, 50, 192)) && IsLight(Pixel(after, 130, 192)), $"slider thumb {Pixel(before, 50, 192)}, {Pixel(after, 130, 192)}");
        Assert.True(IsDark(Pixel(before, 260, 192)) && IsWarm(Pixel(after, 260, 192)), $"meter start {Pixel(before, 260, 192)} → {Pixel(after, 260, 192)}");
        Assert.True(IsDark(Pixel(after, 370, 192)), $"meter end {Pixel(after, 370, 192)}");

        // The drop-down, opened and its third entry picked: the swatch goes from red to blue.
        var (swatchBefore, swatchAfter) = (Pixel(before, 262, 262), Pixel(after, 262, 262));
        Assert.True(swatchBefore is { R: > 150, G: < 60, B: < 60 }, $"swatch before {swatchBefore}");
        Assert.True(swatchAfter is { R: < 100, B: > 150 }, $"swatch after {swatchAfter}");
    }

    // A press held across several frames: a press and release within one frame go unseen.
    private static string[] Click(string window, int x, int y) =>
        ["mousemove", "--window", window, x.ToString(), y.ToString(), "sleep", "0.1",
         "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "0.15"];

    private static (int R, int G, int B) Pixel(PngImage image, int x, int y)
    {
        var at = (y * image.Width + x) * 4;
        return (image.Rgba[at], image.Rgba[at + 1], image.Rgba[at + 2]);
    }

    private static double Luma((int R, int G, int B) c) => 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;

    private static bool IsDark((int R, int G, int B) c) => Luma(c) < 60;

    private static bool IsLight((int R, int G, int B) c) => Luma(c) > 150;

    private static bool IsWarm((int R, int G, int B) c) => c.R > 200 && c.R - c.B > 80;

    /// <summary>From the leftmost to the rightmost column with light (text) pixels in the box.</summary>
    private static int InkWidth(PngImage image, int left, int top, int right, int bottom)
    {
        int first = int.MaxValue, last = int.MinValue;
        for (var x = left; x < right; x++)
        {
            for (var y = top; y < bottom; y++)
            {
                if (!IsLight(Pixel(image, x, y))) continue;
                first = Math.Min(first, x);
                last = Math.Max(last, x);
            }
        }
        return last < first ? 0 : last - first + 1;
    }
}
