/*
 * Starts the game with one set of arguments per test and checks its exit code, its output and the
 * files it leaves behind. A null display removes DISPLAY from the child process, so these runs
 * cannot depend on the machine's own screen. Three exit codes are told apart: 0 for a run that
 * went well, 1 for a missing display or a failed script expectation, 2 for arguments the game
 * refuses. Runs that name a settings file keep it in a temporary folder of their own.
 */
namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The real executable, run without a window.</summary>
public class CommandLineTests
{
    [Fact]
    public void Help_lists_every_option()
    {
        var run = GameProcess.Run(null, "--help");

        Assert.Equal(0, run.ExitCode);
        // The list is kept by hand: a new option is covered only once it is added here. Contains
        // looks for the text anywhere, so order and layout of the help are free.
        foreach (var option in new[] { "--scene", "--seed", "--size", "--fullscreen", "--frames", "--screenshot",
                     "--settings", "--no-audio", "--headless", "--dt", "--log", "--script", "--record", "--replay", "--autoplay", "--soak", "--help" })
            Assert.Contains(option, run.Output);
    }

    [Fact]
    public void A_headless_run_of_300_frames_exits_cleanly_and_logs_them()
    {
        using var folder = new TempFolder();

        var run = GameProcess.Run(null, "--headless", "--frames", "300", "--seed", "7",
            "--settings", folder.File("settings.json"), "--log", "-");

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("seed 7", run.Output);
        Assert.Contains("Ran 300 frames headless", run.Output);
        // Even a warning on standard error fails this run, although the exit code would still be
        // 0.
        Assert.Equal("", run.Error);
    }

    [Fact]
    public void Without_a_log_option_the_log_goes_beside_the_settings_file()
    {
        using var folder = new TempFolder();

        var run = GameProcess.Run(null, "--headless", "--frames", "2", "--settings", folder.File("settings.json"));

        Assert.Equal(0, run.ExitCode);
        // Only the settings path was given, so finding fivedays.log in that folder shows the log's
        // place is derived from it.
        Assert.Contains("Ran 2 frames headless", File.ReadAllText(folder.File("fivedays.log")));
    }

    // '' stands for an empty argument. Each case ends before the game starts, so the folder the
    // settings would live in stays empty.
    [Theory]
    [InlineData("--size 12", "--size must be WIDTHxHEIGHT in pixels")]
    [InlineData("--size 1280x12", "--size 1280x12: each side must be 160 to 16384 pixels.")]
    [InlineData("--frames 0", "--frames must be a whole number from 1 to 1000000000, not \"0\".")]
    [InlineData("--frames many", "--frames must be a whole number from 1 to 1000000000, not \"many\".")]
    [InlineData("--frames 99999999999", "--frames must be a whole number from 1 to 1000000000, not \"99999999999\".")]
    [InlineData("--dt -0.5", "--dt must be a number of seconds from 0.0001 to 1, not \"-0.5\".")]
    [InlineData("--dt abc", "--dt must be a number of seconds from 0.0001 to 1, not \"abc\".")]
    [InlineData("--dt 1e-30", "--dt must be a number of seconds from 0.0001 to 1, not \"1e-30\".")]
    [InlineData("--dt NaN", "--dt must be a number of seconds from 0.0001 to 1, not \"NaN\".")]
    [InlineData("--seed 1.5", "--seed must be a whole number from -2147483648 to 2147483647, not \"1.5\".")]
    [InlineData("--log ''", "--log needs a value; \"\" is empty.")]
    [InlineData("--headless --screenshot shot.png", "--screenshot needs a window; it cannot be used with --headless.")]
    [InlineData("--sise 1280x720", "--sise")]
    [InlineData("--script missing.script --headless", "--script: there is no file \"missing.script\".")]
    public void A_bad_command_line_says_what_is_wrong_in_a_line_and_exits_with_2(string arguments, string message)
    {
        using var folder = new TempFolder();
        var settings = folder.File("settings.json");

        // Splitting at single spaces means no case can hold an argument with a space in it. The
        // quotes are swapped after the split: "--log ''" becomes "--log" and an empty string,
        // followed by --settings and its path.
        var run = GameProcess.Run(null, [.. arguments.Split(' ').Select(a => a == "''" ? "" : a), "--settings", settings]);

        Assert.Equal(2, run.ExitCode);
        // Trimming the end first drops the final newline; otherwise the last element would be
        // empty and the check on the closing hint would fail.
        var lines = run.Error.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // The reason must be on the first line, but only as a part of it, so a case may give just
        // a fragment, as "--sise" does.
        Assert.Contains(message, lines[0]);
        Assert.Equal("Run fivedays --help for the options.", lines[^1]);
        Assert.DoesNotContain("Usage:", run.Error);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// These cases bring their own --settings or test it, so they cannot go through the theory
    /// above, which appends a valid one.
    /// </summary>
    [Theory]
    [InlineData("--settings ''", "--settings needs a value; \"\" is empty.")]
    [InlineData("--scene Nowhere --headless --settings {folder}/settings.json", "there is no scene \"Nowhere\"")]
    public void A_bad_settings_path_or_scene_is_refused_with_2(string arguments, string message)
    {
        using var folder = new TempFolder();

        // {folder} is filled in here because attribute arguments must be constants and the folder
        // exists only at run time. It is replaced before the split, so the temporary path must
        // contain no space.
        var run = GameProcess.Run(null, [.. arguments.Replace("{folder}", folder.Path).Split(' ').Select(a => a == "''" ? "" : a),
            "--log", folder.File("run.log")]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error);
        Assert.DoesNotContain("Usage:", run.Error);
    }

    /// <summary>
    /// No display is needed here, so this is a plain theory that runs on machines where the window
    /// tests are skipped. Null and an unanswered name must give different reasons.
    /// </summary>
    [Theory]
    [InlineData(null, "no display (DISPLAY is not set)")]
    [InlineData(":9999", "no display (DISPLAY \":9999\" does not answer)")]
    [InlineData("not-a-display", "no display (DISPLAY \"not-a-display\" does not answer)")]
    public void Without_a_display_a_window_run_says_what_is_missing_and_exits_with_1(string? display, string missing)
    {
        using var folder = new TempFolder();

        var run = GameProcess.Run(display, "--frames", "2", "--no-audio", "--settings", folder.File("settings.json"), "--log", folder.File("run.log"));

        Assert.Equal(1, run.ExitCode);
        Assert.Equal($"fivedays: cannot open a window: {missing}; --headless runs without one.", run.Error.Trim());
        // Either file may be there or not, and an empty folder passes too; a file with another
        // name fails.
        Assert.All(Directory.EnumerateFileSystemEntries(folder.Path), entry => Assert.Contains(Path.GetFileName(entry), new[] { "run.log", "settings.json" }));
    }

    [Fact]
    public void A_log_on_a_full_disk_leaves_the_exit_code_to_the_game()
    {
        using var folder = new TempFolder();

        // On Linux, /dev/full can be opened but every write to it fails with "no space left",
        // which imitates a full disk without filling one.
        var run = GameProcess.Run(null, "--headless", "--frames", "2", "--settings", folder.File("settings.json"), "--log", "/dev/full");

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("fivedays: cannot write the log to /dev/full any more", run.Error);
        // The failure has to be reported once, not again for each further log line.
        Assert.Single(run.Error.Trim().Split('\n'));
    }

    /// <summary>
    /// The same value is compared with 60 and with 61, so one case must pass and the other fail,
    /// which shows that the expectation is really evaluated.
    /// </summary>
    [Theory]
    [InlineData("expect Demo Camera.Camera.FieldOfView == 60", 0, "script: 1 passed, 0 failed")]
    [InlineData("expect Demo Camera.Camera.FieldOfView == 61", 1, "script: 0 passed, 1 failed")]
    public void A_script_runs_headless_and_its_expectations_decide_the_exit_code(string line, int exitCode, string summary)
    {
        using var folder = new TempFolder();
        // The object's name contains a space, so it is put in quotes in the script: expect "Demo
        // Camera".Camera.FieldOfView == 60.
        File.WriteAllText(folder.File("check.script"), $"frames 2\n{line.Replace("Demo Camera", "\"Demo Camera\"")}\n");

        var run = GameProcess.Run(null, "--headless", "--scene", "Demo", "--script", folder.File("check.script"),
            "--settings", folder.File("settings.json"), "--log", "-");

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(summary, run.Output);
    }
}
