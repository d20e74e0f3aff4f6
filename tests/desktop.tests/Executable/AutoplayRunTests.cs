/*
 * Runs the built-in player in a separate game process and judges it by exit code, printed log and,
 * for the window run, the pixels of a screenshot. The headless test chains two processes: the
 * first plays and writes a recording, the second replays that file. The window test takes its
 * display from the shared DesktopDisplay fixture; the other two pass null, which leaves DISPLAY
 * out of the game's environment.
 */
using System.Text.RegularExpressions;

namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The built-in player on the real executable: headless with a recording, the soak, and in a window with its caption.</summary>
[Collection(DesktopCollection.Name)]
public class AutoplayRunTests(DesktopDisplay display)
{
    // The wake-up takes about 21 s of game time: 1050 frames of 0.02 s.
    private const string PastTheWakeUp = "1400";
    /// <summary>
    /// 1150 frames of 0.02 s make 23 s of game time, 100 frames past the wake-up.
    /// </summary>
    private const string JustUp = "1150";

    [Fact]
    public void A_headless_autoplay_game_logs_what_the_bot_does_and_its_recording_replays_exactly()
    {
        using var folder = new TempFolder();
        var recording = folder.File("bot.replay");

        var played = GameProcess.Run(null, "--headless", "--autoplay", "door", "--frames", PastTheWakeUp, "--dt", "0.02", "--seed", "3",
            "--settings", folder.File("settings.json"), "--log", "-", "--record", recording);
        // Run returns only after the first process has ended, so the recording is finished here.
        // No seed, step or frame count is passed, so the 1400 frames expected below must come from
        // the recording.
        var replayed = GameProcess.Run(null, "--headless", "--replay", recording, "--log", "-");

        Assert.True(played.ExitCode == 0, played.Output + played.Error);
        Assert.Contains("scene Scene, seed 3", played.Output);
        Assert.Contains("Autoplay: the built-in player goes out by door.", played.Output);
        // The lookahead skips the opening announcement, so this passes only if the player also
        // logged something it did after that.
        Assert.Matches(new Regex(@"^\s*\d+ Autoplay: (?!the built-in player)\S", RegexOptions.Multiline), played.Output);
        Assert.Equal(0, replayed.ExitCode);
        Assert.Contains($"matched its recording: {PastTheWakeUp} frames", replayed.Output);
        Assert.DoesNotContain("Autoplay:", replayed.Output);
    }

    [Fact]
    public void A_soak_prints_a_line_a_game_and_the_summary()
    {
        var run = GameProcess.Run(null, "--soak", "2", "--seed", "8", "--frames", "300");

        Assert.True(run.ExitCode == 0, run.Output + run.Error);
        // Layout and the closing quoted text are left open; seed, route, difficulty and outcome
        // are fixed. The second game must use the next seed, 9.
        Assert.Matches(new Regex(@"^seed 8 route door normal both layout [1-5]: unfinished, day 1, 0\.1 min, 0 exceptions(; last ""[^""]+"")?$", RegexOptions.Multiline),
            run.Output);
        Assert.Matches(new Regex(@"^seed 9 route boat easy both layout [1-5]: unfinished, day 1, 0\.1 min, 0 exceptions(; last ""[^""]+"")?$", RegexOptions.Multiline),
            run.Output);
        Assert.Contains("door: 0/1 escaped, mean 1.0 days, 0.1 min", run.Output);
        Assert.Contains("2 games: 0 escaped, 0 game over, 2 unfinished, 0 exceptions", run.Output);
    }

    [DesktopFact]
    public void In_a_window_the_caption_of_what_the_bot_does_shows_small_at_the_bottom()
    {
        using var folder = new TempFolder();
        var shot = folder.File("autoplay.png");

        // A small window: software GL pays by the pixel, and the caption only has to be there.
        var run = GameProcess.Run(display.Display, "--autoplay", "car", "--frames", JustUp, "--dt", "0.02", "--seed", "3", "--no-audio",
            "--size", "640x360", "--screenshot", shot, "--settings", folder.File("settings.json"), "--log", "-");

        Assert.True(run.ExitCode == 0, run.Output + run.Error);
        // Checked before the pixels, so a player that logged no action fails here with the log
        // rather than as a missing caption.
        var caption = new Regex(@"^\s*\d+ Autoplay: (?!the built-in player)(.+)$", RegexOptions.Multiline).Match(run.Output);
        Assert.True(caption.Success, run.Output);
        var image = PngImage.Read(shot);
        // The band's light letters in the bottom strip's middle, where the game itself draws nothing so light.
        var letters = 0;
        // At 640x360 this scans rows 320 to 349 and columns 160 to 479, 9600 pixels, of which more
        // than 40 must be light.
        for (var y = image.Height - 40; y < image.Height - 10; y++)
        {
            for (var x = image.Width / 4; x < image.Width * 3 / 4; x++)
            {
                var i = (y * image.Width + x) * 4;
                if (image.Rgba[i] > 200 && image.Rgba[i + 1] > 200 && image.Rgba[i + 2] > 180) letters++;
            }
        }
        Assert.True(letters > 40, $"{letters} light pixels in the caption's strip");
    }
}
