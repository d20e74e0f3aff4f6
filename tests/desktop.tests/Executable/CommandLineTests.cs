namespace FiveDays.Desktop.Tests.Executable;

/// <summary>The real executable, run without a window.</summary>
public class CommandLineTests
{
    [Fact]
    public void Help_lists_every_option()
    {
        var run = GameProcess.Run(null, "--help");

        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--scene", "--seed", "--size", "--fullscreen", "--frames", "--screenshot",
                     "--settings", "--no-audio", "--headless", "--dt", "--log", "--script", "--help" })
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
        Assert.Equal("", run.Error);
    }

    [Fact]
    public void Without_a_log_option_the_log_goes_beside_the_settings_file()
    {
        using var folder = new TempFolder();

        var run = GameProcess.Run(null, "--headless", "--frames", "2", "--settings", folder.File("settings.json"));

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Ran 2 frames headless", File.ReadAllText(folder.File("fivedays.log")));
    }

    [Theory]
    [InlineData("--size 12", "--size")]
    [InlineData("--size 1280x12", "--size")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames many", "--frames")]
    [InlineData("--dt -0.5", "--dt")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--headless --screenshot shot.png", "--screenshot")]
    [InlineData("--scene Nowhere --headless", "Nowhere")]
    [InlineData("--sise 1280x720", "--sise")]
    [InlineData("--script missing.script --headless", "missing.script")]
    public void A_bad_command_line_fails_and_says_what_is_wrong(string arguments, string named)
    {
        using var folder = new TempFolder();

        var run = GameProcess.Run(null, [.. arguments.Split(' '), "--settings", folder.File("settings.json")]);

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(named, run.Error);
    }

    [Theory]
    [InlineData("expect Demo Camera.Camera.FieldOfView == 60", 0, "script: 1 passed, 0 failed")]
    [InlineData("expect Demo Camera.Camera.FieldOfView == 61", 1, "script: 0 passed, 1 failed")]
    public void A_script_runs_headless_and_its_expectations_decide_the_exit_code(string line, int exitCode, string summary)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("check.script"), $"frames 2\n{line.Replace("Demo Camera", "\"Demo Camera\"")}\n");

        var run = GameProcess.Run(null, "--headless", "--scene", "Demo", "--script", folder.File("check.script"),
            "--settings", folder.File("settings.json"), "--log", "-");

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(summary, run.Output);
    }
}
