using FiveDays.Game;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The house in a window: the field of view from the options widens the player's picture.</summary>
[Collection(DesktopCollection.Name)]
public class FieldOfViewWindowTests(DesktopDisplay display)
{
    [DesktopFact]
    public void A_wider_field_of_view_shows_more_of_the_hall_and_the_middle_smaller()
    {
        using var folder = new TempFolder();
        var narrow = Shot(folder, 60f);
        var wide = Shot(folder, 100f);

        Assert.Equal((narrow.Width, narrow.Height), (wide.Width, wide.Height));
        var difference = MeanDifference(narrow, wide);
        Assert.True(difference > 8.0, $"the pictures at 60° and 100° barely differ (mean difference {difference:0.0})");
        // The middle of the wide picture is the narrow picture shrunk: the wide middle third, scaled
        // up, lies closer to the narrow picture than the wide picture does unscaled.
        Assert.True(MeanDifferenceShrunk(narrow, wide, Math.Tan(30.0 * Math.PI / 180.0) / Math.Tan(50.0 * Math.PI / 180.0)) < difference,
            "the wide picture is not the narrow one seen from further out");
    }

    private PngImage Shot(TempFolder folder, float degrees)
    {
        var settings = folder.File($"settings{degrees}.json");
        File.WriteAllText(settings, $$$"""{"ints": {}, "floats": {"{{{OwnSettings.FieldOfView.Key}}}": {{{degrees}}}}}""");
        var shot = folder.File($"view{degrees}.png");
        var run = GameProcess.Run(display.Display, "--scene", "Scene", "--script", Repository.Find("tests/scenarios/views/hall.script"),
            "--dt", "0.1", "--seed", "1", "--no-audio", "--size", "1280x720", "--screenshot", shot, "--settings", settings, "--log", "-");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        return PngImage.Read(shot);
    }

    private static double MeanDifference(PngImage a, PngImage b)
    {
        double sum = 0;
        for (var i = 0; i < a.Rgba.Length; i += 4) sum += Math.Abs(Luma(a, i) - Luma(b, i));
        return sum / (a.Rgba.Length / 4);
    }

    // Compares the narrow picture with the wide one's middle, stretched by 1 / share about the centre.
    private static double MeanDifferenceShrunk(PngImage narrow, PngImage wide, double share)
    {
        double sum = 0;
        var count = 0;
        for (var y = 0; y < narrow.Height; y += 2)
        {
            for (var x = 0; x < narrow.Width; x += 2)
            {
                var wx = (int)(narrow.Width / 2.0 + (x - narrow.Width / 2.0) * share);
                var wy = (int)(narrow.Height / 2.0 + (y - narrow.Height / 2.0) * share);
                sum += Math.Abs(Luma(narrow, (y * narrow.Width + x) * 4) - Luma(wide, (wy * wide.Width + wx) * 4));
                count++;
            }
        }
        return sum / count;
    }

    private static double Luma(PngImage image, int i) =>
        0.2126 * image.Rgba[i] + 0.7152 * image.Rgba[i + 1] + 0.0722 * image.Rgba[i + 2];
}
