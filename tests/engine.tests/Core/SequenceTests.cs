/*
 * Pins down how sequences started on a behaviour advance as the world ticks. The nested Host
 * supplies small iterators that log to Steps, and NewHost puts one into a fresh World. A test
 * starts an iterator, ticks in 0.02 s frames and compares the log, so the frame numbers it expects
 * depend on that frame length and on the time scale.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class SequenceTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Steps = [];
        public bool dayEnding;
        public int endDayRuns;
        public bool pollEveryFrame;

        protected internal override void Update()
        {
            // This starts a new copy each frame, so the guard in EndDay has to hold back the later
            // ones.
            if (pollEveryFrame) StartSequence(EndDay());
        }

        // The guard is test-and-set in the first step, so copies started later stop at once.
        public IEnumerator EndDay()
        {
            if (dayEnding) yield break;
            dayEnding = true;
            endDayRuns++;
            yield return new WaitForSeconds(1f);
            dayEnding = false;
        }

        public IEnumerator Waits(float seconds)
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(seconds);
            // The text includes the float as formatted by the runtime, so expected strings must be
            // built from the same value.
            Steps.Add($"after {seconds}s at frame {Time.FrameCount}");
        }

        public IEnumerator Frames()
        {
            Steps.Add($"frame {Time.FrameCount}");
            yield return null;
            Steps.Add($"frame {Time.FrameCount}");
            yield return null;
            Steps.Add($"frame {Time.FrameCount}");
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer begins");
            // Yielding an enumerator hands control to it, and the line below runs after that
            // enumerator has finished.
            yield return Inner();
            Steps.Add($"outer resumes at frame {Time.FrameCount}");
        }

        private IEnumerator Inner()
        {
            Steps.Add("inner begins");
            yield return new WaitForSeconds(0.1f);
            Steps.Add("inner ends");
        }
    }

    private static Host NewHost(out World world)
    {
        world = new World();
        return world.CreateObject("GameController").AddComponent<Host>();
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_so_a_guard_blocks_copies_started_every_frame()
    {
        var host = NewHost(out var world);
        host.StartSequence(host.Waits(1f));
        // No Tick has happened yet, so "begin" can come only from the StartSequence call.
        Assert.Equal(["begin"], host.Steps);

        host.pollEveryFrame = true;
        // 30 frames of 0.02 s make 0.6 s, less than the 1 s wait in EndDay. The guard is therefore
        // still set throughout; a run past 1 s would clear it and let a second copy count.
        for (var i = 0; i < 30; i++) world.Tick(0.02f);
        Assert.Equal(1, host.endDayRuns);
    }

    [Fact]
    public void Frame_waits_resume_one_frame_later_even_at_time_scale_zero()
    {
        var host = NewHost(out var world);
        world.Time.TimeScale = 0f;
        // This tick brings FrameCount to 1. The first step then logs frame 1 inside StartSequence,
        // and the two ticks below add frames 2 and 3.
        world.Tick(0.02f);
        host.StartSequence(host.Frames());
        world.Tick(0.02f);
        world.Tick(0.02f);
        Assert.Equal(["frame 1", "frame 2", "frame 3"], host.Steps);
    }

    [Theory]
    [InlineData(1f, 0.5f, 50)]    // 0.5 s at 0.02 s frames: the 25th frame reaches it
    [InlineData(0.5f, 0.5f, 100)] // half speed doubles the frames
    public void Second_waits_count_scaled_time_and_resume_on_the_first_frame_past_them(float scale, float seconds, int expectedFrame)
    {
        var host = NewHost(out var world);
        world.Time.TimeScale = scale;
        // The wait is twice the argument: 0.5 gives 1 s, which takes 50 frames of 0.02 s at full
        // speed and 100 at half speed.
        host.StartSequence(host.Waits(seconds * 2));
        // The loop stops once the resume is logged, and the cap of 200 frames keeps a sequence
        // that does not resume from hanging the test.
        for (var i = 0; i < 200 && host.Steps.Count < 2; i++) world.Tick(0.02f);
        Assert.Equal($"after {seconds * 2}s at frame {expectedFrame}", host.Steps[1]);
    }

    [Fact]
    public void Time_scale_zero_freezes_second_waits_and_physics_but_not_frames()
    {
        var host = NewHost(out var world);
        var probe = world.CreateObject("P").AddComponent<Probe>();
        host.StartSequence(host.Waits(0.1f));
        world.Time.TimeScale = 0f;
        // Clearing here leaves just the entries of the 20 ticks below to be counted.
        probe.Journal.Clear();
        for (var i = 0; i < 20; i++) world.Tick(0.02f);
        // The single step is "begin": 20 frames add no scaled time, so even a 0.1 s wait stays
        // pending.
        Assert.Single(host.Steps);
        Assert.DoesNotContain("p.step", probe.Journal);
        Assert.Equal(20, probe.Journal.Count(e => e == "p.frame"));
    }

    [Fact]
    public void A_nested_sequence_is_waited_for()
    {
        var host = NewHost(out var world);
        host.StartSequence(host.Outer());
        Assert.Equal(["outer begins", "inner begins"], host.Steps);
        for (var i = 0; i < 10; i++) world.Tick(0.02f);
        // The inner wait of 0.1 s ends on frame 5, and the outer sequence resumes in that same
        // frame, not one later.
        Assert.Equal(["outer begins", "inner begins", "inner ends", "outer resumes at frame 5"], host.Steps);
    }

    [Fact]
    public void Deactivation_ends_sequences_but_disabling_the_behaviour_does_not()
    {
        var host = NewHost(out var world);
        host.Enabled = false;
        var running = host.StartSequence(host.Waits(0.1f));
        // Six frames make 0.12 s, enough to finish the 0.1 s wait although the behaviour is
        // disabled.
        for (var i = 0; i < 6; i++) world.Tick(0.02f);
        Assert.True(running.IsDone);
        Assert.Equal(2, host.Steps.Count);

        host.Enabled = true;
        var stopped = host.StartSequence(host.Waits(0.1f));
        // Deactivating ends the sequence for good: activating the object again does not resume it.
        // The 0.2 s of ticks below would otherwise have logged a fourth step.
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        for (var i = 0; i < 10; i++) world.Tick(0.02f);
        // IsDone is true for a sequence that was cut short as well as for one that ran to its end.
        Assert.True(stopped.IsDone);
        Assert.Equal(3, host.Steps.Count);
    }

    [Fact]
    public void Starting_on_an_inactive_object_does_nothing()
    {
        var host = NewHost(out _);
        host.GameObject.SetActive(false);
        // The caller still gets a sequence object, already done, and even the first step is
        // skipped.
        var sequence = host.StartSequence(host.Waits(0.1f));
        Assert.True(sequence.IsDone);
        Assert.Empty(host.Steps);
    }
}
