/*
 * Drives ConsoleSession the way a host window does, passing it one line at a time and running the
 * frames itself. Execute carries a line out at once unless an earlier one is still waiting for
 * frames, in which case the line queues. The host must call AfterFrame after each world.Tick so
 * that the waiting command can finish and the queue can move on. A frame that throws is handed
 * over through ReportFrameError.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>The console as the window drives it: lines typed one by one, frames run by the host.</summary>
public class ConsoleSessionTests
{
    [Fact]
    public void A_typed_line_runs_at_once_and_prints_its_answer()
    {
        var world = ConsoleFixture.Build();
        var output = new List<string>();
        var session = new ConsoleSession(world, output.Add);
        session.Execute("set @Gadget.label \"at once\"");
        session.Execute("get @Gadget.label");
        Assert.Equal(["@Gadget.label = at once"], output);
        Assert.True(session.IsIdle);
    }

    [Fact]
    public void Lines_typed_behind_a_command_that_needs_frames_wait_for_the_hosts_frames()
    {
        var world = ConsoleFixture.Build();
        var output = new List<string>();
        var session = new ConsoleSession(world, output.Add);
        // At 0.02 seconds a frame, 0.1 seconds takes 5 frames, so the get typed next has to queue.
        session.Execute("hold E 0.1");
        session.Execute("get Player.KeyLog.frames.Count");
        Assert.True(session.IsAdvancing);
        Assert.Empty(output);

        for (var frame = 1; frame <= 5; frame++)
        {
            // Checked before each of the five ticks, so a hold that ended early would fail here.
            Assert.True(session.IsAdvancing);
            world.Tick(ConsoleFixture.FrameTime);
            session.AfterFrame();
        }
        Assert.True(session.IsIdle);
        // KeyLog noted the key in all 5 frames, and the queued get was answered inside the fifth
        // AfterFrame.
        Assert.Equal(["Player.KeyLog.frames.Count = 5"], output);
        // The release becomes visible one frame after the hold ends, hence the extra tick.
        world.Tick(ConsoleFixture.FrameTime);
        Assert.True(world.Input.GetKeyUp(Key.E));
    }

    [Fact]
    public void Typed_lines_are_numbered_in_the_order_they_came()
    {
        var world = ConsoleFixture.Build();
        var output = new List<string>();
        var session = new ConsoleSession(world, output.Add);
        session.Execute("# a note");
        session.Execute("get Ghost.Gadget.armed");
        session.Execute("fly");
        Assert.Equal(
        [
            "ERROR line 2: no object named \"Ghost\"",
            "ERROR line 3: unknown command \"fly\" (commands: scene, wait, frames, press, hold, click, set, get, expect, tp, call, tag, pref)",
        ], output);
        Assert.Equal(2, session.Failed);
    }

    [Theory]
    [InlineData(false, "ERROR: a frame threw InvalidOperationException: tripped")]
    [InlineData(true, "ERROR line 1: a frame threw InvalidOperationException: tripped")]
    public void A_frame_error_in_the_window_is_said_in_one_line_and_fails_only_a_command_waiting_for_frames(
        bool waiting, string said)
    {
        var world = ConsoleFixture.Build();
        var output = new List<string>();
        var session = new ConsoleSession(world, output.Add);
        if (waiting)
        {
            // The wait needs frames, so the get behind it stays queued until the error arrives.
            session.Execute("wait 1");
            session.Execute("get @Gadget.speed");
        }

        session.ReportFrameError(new InvalidOperationException("tripped"));
        session.Execute("get @Gadget.dayCount");

        Assert.Equal(said, output[0]);
        Assert.Equal(waiting ? 1 : 0, session.Failed);
        Assert.True(session.IsIdle);
        Assert.Contains("@Gadget.dayCount = 1", output);
        // The queued line is dropped with the command that failed, while a line typed afterwards
        // runs as usual.
        Assert.DoesNotContain("@Gadget.speed = 1.5", output);
    }
}
