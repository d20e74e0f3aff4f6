namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// The demo scene in a window at a fixed frame time and seed, so that two runs of the same length
/// end on the same picture whatever the machine's speed, and its screenshot of the last frame.
/// </summary>
public static class DemoRun
{
    private const string FrameTime = "0.002";

    /// <param name="drive">Input to send while the game runs; null runs it untouched.</param>
    public static PngImage Screenshot(string? display, TempFolder folder, string name, int frames, Action<LiveGame>? drive = null)
    {
        var shot = folder.File(name);
        string[] arguments = ["--scene", "Demo", "--frames", frames.ToString(), "--dt", FrameTime, "--seed", "1", "--no-audio",
            "--screenshot", shot, "--settings", folder.File("settings.json"), "--log", "-"];
        GameRun run;
        if (drive is null)
        {
            run = GameProcess.Run(display, arguments);
        }
        else
        {
            using var game = LiveGame.Start(display, arguments);
            drive(game);
            run = game.WaitForExit();
        }
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        return PngImage.Read(shot);
    }
}
