namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The house in a window: the security monitor shows what its camera sees.</summary>
[Collection(DesktopCollection.Name)]
public class MonitorWindowTests(DesktopDisplay display)
{
    // Where the middle monitor's picture and its dark neighbour on the left lie in the 1280×720
    // frame, seen from where tests/scenarios/views/monitor.script stands the player.
    private static readonly (int X0, int Y0, int X1, int Y1) CameraPicture = (580, 565, 700, 650);
    private static readonly (int X0, int Y0, int X1, int Y1) DarkMonitor = (270, 565, 370, 650);

    [DesktopFact]
    public void The_monitor_on_screen_shows_the_camera_view_and_the_others_stay_dark()
    {
        using var folder = new TempFolder();
        var shot = folder.File("monitor.png");

        var run = GameProcess.Run(display.Display, "--scene", "Scene", "--script", Repository.Find("tests/scenarios/views/monitor.script"),
            "--dt", "0.1", "--seed", "1", "--no-audio", "--size", "1280x720", "--screenshot", shot,
            "--settings", folder.File("settings.json"), "--log", "-");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        var image = PngImage.Read(shot);
        var pictureSpread = LumaSpread(image, CameraPicture);
        var darkSpread = LumaSpread(image, DarkMonitor);
        // A room drawn into the picture varies from pixel to pixel; an unlit glass is one flat shade.
        Assert.True(pictureSpread > 12, $"the picture barely varies (spread {pictureSpread:0.0})");
        Assert.True(darkSpread < 4, $"the dark monitor varies (spread {darkSpread:0.0})");
    }

    private static double LumaSpread(PngImage image, (int X0, int Y0, int X1, int Y1) area)
    {
        double sum = 0, sumOfSquares = 0;
        var count = 0;
        for (var y = area.Y0; y < area.Y1; y++)
        {
            for (var x = area.X0; x < area.X1; x++)
            {
                var i = (y * image.Width + x) * 4;
                var luma = 0.2126 * image.Rgba[i] + 0.7152 * image.Rgba[i + 1] + 0.0722 * image.Rgba[i + 2];
                sum += luma;
                sumOfSquares += luma * luma;
                count++;
            }
        }
        var mean = sum / count;
        return Math.Sqrt(Math.Max(0, sumOfSquares / count - mean * mean));
    }
}
