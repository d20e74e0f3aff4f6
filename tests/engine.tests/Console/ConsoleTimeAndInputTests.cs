/*
 * Checks the console commands that use up frames or feed input, with scripts run at
 * ConsoleFixture.FrameTime, 0.02 seconds a frame. The evidence is world.Time.FrameCount and the
 * entries KeyLog writes on the fixture's player, one for each frame in which it sees its key held,
 * pressed or released.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleTimeAndInputTests
{
    /// <summary>
    /// A wait is turned into whole frames, rounded up: 1 / 0.02 gives 50, while 0.05 / 0.02 is 2.5
    /// and becomes 3.
    /// </summary>
    [Theory]
    [InlineData("frames 3", 3)]
    [InlineData("frames 0", 0)]
    [InlineData("wait 1", 50)]
    [InlineData("wait 0.05", 3)]
    [InlineData("wait 0", 0)]
    public void Wait_and_frames_run_that_many_frames(string line, int frames)
    {
        var world = ConsoleFixture.Build();
        ConsoleFixture.Run(world, line);
        Assert.Equal(frames, world.Time.FrameCount);
    }

    [Fact]
    public void Wait_counts_unscaled_frame_time_so_a_paused_game_still_advances()
    {
        var world = ConsoleFixture.Build();
        // With scaled time stopped, a wait that counted scaled seconds would never end.
        world.Time.TimeScale = 0f;
        var (result, _) = ConsoleFixture.Run(world, "wait 1\nexpect @Gadget.dayCount == 1");
        Assert.Equal(0, result.ExitCode);
        Assert.Equal(50, world.Time.FrameCount);
        Assert.Equal(0f, world.Time.Time);
        // Compared to 4 decimals because adding 0.02f fifty times gathers rounding error.
        Assert.Equal(1f, world.Time.UnscaledTime, 4);
    }

    [Fact]
    public void Press_is_down_in_the_frame_it_runs_and_up_in_the_next()
    {
        var world = ConsoleFixture.Build();
        // The key name is typed in lower case on purpose: it must still match Key.E.
        ConsoleFixture.Run(world, "press e\nframes 2");
        Assert.Equal(["1: held down", "2: up"], world.Find("Player")!.GetComponent<KeyLog>()!.frames);
    }

    [Fact]
    public void Hold_keeps_the_key_down_for_its_seconds_of_frames_then_lets_go()
    {
        var world = ConsoleFixture.Build();
        // The hold covers frames 1 to 5 (0.1 / 0.02), and the extra frame is the one in which
        // KeyLog can see the release.
        ConsoleFixture.Run(world, "hold E 0.1\nframes 1");
        Assert.Equal(["1: held down", "2: held", "3: held", "4: held", "5: held", "6: up"],
            world.Find("Player")!.GetComponent<KeyLog>()!.frames);
    }

    [Fact]
    public void Scene_loads_at_the_end_of_a_frame_and_the_next_line_sees_it()
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, "scene Menu\nexpect scene == Menu\nexpect not exists Player");
        // Only the two expect lines count as passed; the scene command adds nothing to the tally.
        Assert.Equal(new ScriptResult(2, 0), result);
        Assert.Equal(1, world.Time.FrameCount);
    }

    [Theory]
    [InlineData("wait soon", "\"soon\" is not a number of seconds")]
    [InlineData("wait -1", "\"-1\" is not a number of seconds")]
    [InlineData("frames 2.5", "\"2.5\" is not a number of frames")]
    [InlineData("press Q1", "unknown key \"Q1\" (keys: A, B, C,")]
    [InlineData("hold None 1", "unknown key \"None\"")]
    [InlineData("hold E later", "\"later\" is not a number of seconds")]
    [InlineData("scene Attic", "no scene named \"Attic\" (scenes: Menu, House)")]
    public void Bad_times_keys_and_scenes_are_errors(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, line);
        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith($"ERROR line 1: {message}", output[0]);
        // A bad argument is refused before any frame has run.
        Assert.Equal(0, world.Time.FrameCount);
    }
}
