/*
 * Checks ScriptRunner as a whole: parsing, stopping on errors, the closing tally and the exit
 * code. A script is parsed completely first, then run line by line, and the closing line comes
 * last even when the run is cut short. A failed expect is counted and the script goes on, whereas
 * a command that cannot be carried out ends it.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ScriptRunnerTests
{
    /// <summary>
    /// An empty script counts as a success. In the third row the second expect still passes after
    /// the first has failed, giving 1 passed and 1 failed.
    /// </summary>
    [Theory]
    [InlineData("", "script: 0 passed, 0 failed", 0)]
    [InlineData("expect @Gadget.armed == false\nexpect exists Player", "script: 2 passed, 0 failed", 0)]
    [InlineData("expect @Gadget.armed == true\nexpect exists Player", "script: 1 passed, 1 failed", 1)]
    [InlineData("get Ghost.Gadget.armed", "script: 0 passed, 1 failed", 1)]
    public void A_run_ends_with_the_closing_line_and_fails_on_any_failure(string script, string closing, int exitCode)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, script);
        Assert.Equal(closing, output[^1]);
        Assert.Equal(exitCode, result.ExitCode);
    }

    [Fact]
    public void A_command_that_cannot_be_carried_out_stops_the_script()
    {
        var world = ConsoleFixture.Build();
        var (_, output) = ConsoleFixture.Run(world, "set @Gadget.dayCount 2\nset Ghost.Gadget.dayCount 3\nset @Gadget.dayCount 5");
        Assert.Equal(2, ConsoleFixture.Box(world).dayCount);
        Assert.Equal(["ERROR line 2: no object named \"Ghost\"", "script: 0 passed, 1 failed"], output);
    }

    [Fact]
    public void Every_line_is_parsed_before_anything_runs()
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, "frames 2\njump\r\n\nhold E\nset @Gadget.dayCount 5");
        Assert.Equal(0, world.Time.FrameCount);
        Assert.Equal(1, ConsoleFixture.Box(world).dayCount);
        Assert.Equal(
        [
            "ERROR line 2: unknown command \"jump\" (commands: scene, wait, frames, press, hold, click, set, get, expect, tp, call, tag, pref)",
            "ERROR line 4: usage: hold KEY SECONDS",
            "script: 0 passed, 2 failed",
        ], output);
        Assert.Equal(1, result.ExitCode);
    }

    [Fact]
    public void A_frame_that_throws_is_reported_against_the_line_that_ran_it()
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, "set @Tripwire.armed true\nframes 3\nset @Gadget.dayCount 5");
        Assert.StartsWith("ERROR line 2: a frame threw System.InvalidOperationException: tripped", output[0]);
        Assert.Equal("script: 0 passed, 1 failed", output[^1]);
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(1, ConsoleFixture.Box(world).dayCount);
    }

    [Fact]
    public void A_script_file_runs_like_its_text()
    {
        var world = ConsoleFixture.Build();
        // The random name keeps test runs that share the temp folder from overwriting each other's
        // script.
        var path = Path.Combine(Path.GetTempPath(), $"console-{Guid.NewGuid():N}.script");
        File.WriteAllText(path, "set @Gadget.dayCount 3\nexpect @Gadget.dayCount == 3\n");
        try
        {
            var output = new List<string>();
            var result = new ScriptRunner(world, ConsoleFixture.FrameTime, output.Add).RunFile(path);
            // The newline at the end of the file adds neither a pass nor a failure.
            Assert.Equal(new ScriptResult(1, 0), result);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(float.NaN)]
    public void A_runner_needs_frames_that_take_time(float frameTime)
    {
        // The constructor itself must throw, as Run is never called. NaN has its own row because
        // every ordering comparison with it is false, so a plain "frameTime <= 0" test would let
        // it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ScriptRunner(new World(), frameTime, _ => { }));
    }
}
