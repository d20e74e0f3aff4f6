/*
 * Runs the game executable headless to check that a recording made with --record plays back under
 * --replay, and that unusable replay requests end with exit code 2. The first test records a run,
 * replays it, then replays a shortened copy, so each step needs the file left by the one before.
 * The second pairs --replay with one conflicting option at a time. Each test works in its own
 * temporary folder.
 */
namespace FiveDays.Desktop.Tests.Executable;

/// <summary>--record and --replay on the real executable, headless.</summary>
public class ReplayCommandLineTests
{
    [Fact]
    public void A_recorded_headless_run_replays_matching_and_a_cut_short_copy_is_refused_before_it_plays()
    {
        using var folder = new TempFolder();
        var recording = folder.File("game.replay");

        var recorded = GameProcess.Run(null, "--headless", "--scene", "Demo", "--frames", "300", "--seed", "9",
            "--settings", folder.File("settings.json"), "--log", "-", "--record", recording);
        var replayed = GameProcess.Run(null, "--headless", "--replay", recording, "--log", "-");
        var lines = File.ReadAllLines(recording);
        var cut = folder.File("cut.replay");
        File.WriteAllLines(cut, lines[..^5]);
        var refused = GameProcess.Run(null, "--headless", "--replay", cut, "--log", "-");

        Assert.Equal(0, recorded.ExitCode);
        Assert.Contains($"Recorded 300 frames to {recording}", recorded.Output);
        Assert.Equal(0, replayed.ExitCode);
        Assert.Contains("seed 9", replayed.Output);
        Assert.Contains("matched its recording: 300 frames", replayed.Output);
        Assert.Equal(2, refused.ExitCode);
        Assert.Equal($"fivedays: {cut} cannot be replayed: it is cut short: it ends at line {lines.Length - 5} without its closing \"end\" line.", refused.Error.Trim());
        // With the log sent to standard output, an empty output shows that nothing was logged
        // before the refusal.
        Assert.Equal("", refused.Output);
    }

    [Theory]
    [InlineData("--seed 4")]
    [InlineData("--scene Demo")]
    [InlineData("--settings s.json")]
    [InlineData("--dt 0.02")]
    [InlineData("--record other.replay")]
    public void What_a_replay_brings_itself_cannot_be_given_beside_it(string arguments)
    {
        using var folder = new TempFolder();
        var recording = folder.File("game.replay");
        // The recording is empty, yet the expected message is about the option, not the file's
        // content.
        File.WriteAllText(recording, "");

        var run = GameProcess.Run(null, ["--headless", "--replay", recording, .. arguments.Split(' ')]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"{arguments.Split(' ')[0]} cannot be given with --replay: the recording brings its seed, scene, settings, frame times and input.", run.Error);
    }
}
