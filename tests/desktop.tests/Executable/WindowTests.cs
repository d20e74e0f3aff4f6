/*
 * Runs the executable in a window for a fixed number of frames and judges it by the screenshot
 * file it writes. One test measures the picture's colours and brightness statistically instead of
 * comparing it with a stored image, so small rendering differences do not fail it. The other only
 * checks that the file appears in a folder that did not exist.
 */
namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The real executable in a window on the test display (software GL).</summary>
[Collection(DesktopCollection.Name)]
public class WindowTests(DesktopDisplay display)
{
    [DesktopFact]
    public void After_120_frames_the_screenshot_shows_a_lit_textured_room()
    {
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");

        var run = GameProcess.Run(display.Display, "--scene", "Demo", "--frames", "120", "--screenshot", shot, "--seed", "1",
            "--settings", folder.File("settings.json"), "--log", "-");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<int>();
        double sum = 0, sumOfSquares = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            // Packs the three colour bytes into one integer so that the set counts distinct
            // colours; alpha is left out.
            colours.Add(image.Rgba[i] << 16 | image.Rgba[i + 1] << 8 | image.Rgba[i + 2]);
            var luma = 0.2126 * image.Rgba[i] + 0.7152 * image.Rgba[i + 1] + 0.0722 * image.Rgba[i + 2];
            sum += luma;
            sumOfSquares += luma * luma;
        }
        var pixels = image.Width * image.Height;
        var mean = sum / pixels;
        // Standard deviation from the running sums, without a second pass: lumas 90 and 110 give a
        // mean square of 10100, less 100 squared is 100, so the spread is 10.
        var spread = Math.Sqrt(sumOfSquares / pixels - mean * mean);
        // Textures, lamplight and grain give thousands of colours; a flat or empty frame has a handful.
        Assert.True(colours.Count > 1000, $"only {colours.Count} colours");
        // Rejects a nearly black or nearly white frame, which the colour count alone might let
        // through.
        Assert.InRange(mean, 20, 200);
        Assert.True(spread > 8, $"brightness barely varies (spread {spread:0.0})");
    }

    [DesktopFact]
    public void A_screenshot_into_a_missing_folder_creates_it()
    {
        using var folder = new TempFolder();
        // Two missing levels, so creating only the last folder would not be enough.
        var shot = Path.Combine(folder.Path, "deeper", "still", "shot.png");

        var run = GameProcess.Run(display.Display, "--scene", "Demo", "--frames", "2", "--screenshot", shot, "--dt", "0.02",
            "--settings", folder.File("settings.json"));

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(shot));
    }
}
