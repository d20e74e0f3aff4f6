/*
 * Checks how World.Tick divides frame time into fixed physics steps, and how GameRandom draws
 * whole numbers. StepClock records the delta it sees in each FixedUpdate, so the length of its
 * list is the number of steps taken.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class FrameAndTimeTests
{
    private sealed class StepClock : Behaviour
    {
        public readonly List<float> StepDeltas = [];
        protected internal override void FixedUpdate() => StepDeltas.Add(Time.DeltaTime);
    }

    /// <summary>
    /// Steps follow scaled time at 0.02 seconds each: 60 frames of 1/60 make 1 second and 50 steps,
    /// while 10 frames of 0.02 at half scale make 0.1 seconds and 5 steps.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(1f / 60f, 1f, 60, 50)]
    [InlineData(0.5f, 1f, 1, 5)]      // clamped to 0.1 s, at most five steps
    [InlineData(0.02f, 0.5f, 10, 5)]
    [InlineData(0.02f, 0f, 10, 0)]
    public void Physics_steps_are_fixed_and_capped(float frame, float scale, int frames, int expectedSteps)
    {
        var world = new World();
        var clock = world.CreateObject("C").AddComponent<StepClock>();
        world.Time.TimeScale = scale;
        for (var i = 0; i < frames; i++) world.Tick(frame);
        Assert.Equal(expectedSteps, clock.StepDeltas.Count);
        // Inside a step DeltaTime is the fixed step, whatever the frame length or time scale.
        Assert.All(clock.StepDeltas, d => Assert.Equal(Clock.FixedStep, d));
    }

    [Fact]
    public void Negative_time_scale_is_refused()
    {
        var world = new World();
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Time.TimeScale = -1f);
    }

    [Fact]
    public void Random_whole_number_ranges_include_both_ends_and_repeat_for_a_seed()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        var seen = new HashSet<int>();
        // With 2000 draws over 32 values, missing one is next to impossible, and the fixed seed
        // makes the outcome repeatable.
        for (var i = 0; i < 2000; i++)
        {
            var value = a.RangeInclusive(1, 32);
            Assert.Equal(value, b.RangeInclusive(1, 32));
            seen.Add(value);
        }
        Assert.Equal(Enumerable.Range(1, 32), seen.Order());
        Assert.Equal(5, a.RangeInclusive(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => a.RangeInclusive(3, 2));
    }
}
