/*
 * Starts the game in a real window with different settings files and compares the screenshots it
 * leaves. Shot writes the settings, runs 60 frames and returns the picture with the printed log;
 * MeanLuma reduces a picture to one brightness figure. Both runs share the seed, frame time and
 * scene, so the stored video options are what differs between them.
 */
using FiveDays.Game;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The window follows the Video options stored in the settings file.</summary>
[Collection(DesktopCollection.Name)]
public class VideoSettingsWindowTests(DesktopDisplay display)
{
    [DesktopFact]
    public void A_stored_resolution_resizes_the_window_and_a_lower_brightness_darkens_the_picture()
    {
        using var folder = new TempFolder();
        var normal = Shot(folder, "normal", "");
        var chosen = Shot(folder, "chosen",
            $$$"""
            "{{{OwnSettings.ResolutionWidth.Key}}}": 1024, "{{{OwnSettings.ResolutionHeight.Key}}}": 576, "{{{OwnSettings.Brightness.Key}}}": 0.5
            """);

        Assert.Equal((1280, 720), (normal.Image.Width, normal.Image.Height));
        // Both runs are also given --size 1280x720, so this shows the stored resolution winning
        // over the command line.
        Assert.Equal((1024, 576), (chosen.Image.Width, chosen.Image.Height));
        Assert.Contains("Video: windowed 1024×576", chosen.Log);
        // The limit is relative because the scene sets the absolute level: a normal mean of 60
        // requires the darker picture to stay below 42.
        Assert.True(MeanLuma(chosen.Image) < MeanLuma(normal.Image) * 0.7,
            $"brightness 0.5 left the picture at {MeanLuma(chosen.Image):0.0} against {MeanLuma(normal.Image):0.0}");
    }

    private (PngImage Image, string Log) Shot(TempFolder folder, string name, string floats)
    {
        var settings = folder.File($"{name}.json");
        // The caller passes only the inside of the "floats" object; an empty string leaves it
        // without entries, so no video option is stored.
        File.WriteAllText(settings, "{\"ints\": {}, \"floats\": {" + floats.Trim() + "}}");
        var shot = folder.File($"{name}.png");
        var run = GameProcess.Run(display.Display, "--scene", "Demo", "--frames", "60", "--screenshot", shot, "--seed", "1",
            "--dt", "0.02", "--no-audio", "--size", "1280x720", "--settings", settings, "--log", "-");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        return (PngImage.Read(shot), run.Output);
    }

    private static double MeanLuma(PngImage image)
    {
        double sum = 0;
        // Four bytes make a pixel and the alpha byte is skipped. The weights add up to 1, so the
        // mean stays within 0 to 255.
        for (var i = 0; i < image.Rgba.Length; i += 4) sum += 0.2126 * image.Rgba[i] + 0.7152 * image.Rgba[i + 1] + 0.0722 * image.Rgba[i + 2];
        return sum / (image.Rgba.Length / 4);
    }
}
