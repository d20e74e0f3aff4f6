/*
 * Checks when the events placed on an AnimationClip call the method of the same name on the
 * animated object's behaviours. Each test builds a Rig around one clip, plays it for a set time
 * and counts the calls its StepListener recorded. Crossing an event forwards fires it once per
 * pass, while reversed play stays silent.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

public class ClipEventTests
{
    private static AnimationClip Walk(WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip("Walk", 1f, wrap)
            .Position("Lid", Interpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.One))
            .Event(0.25f, "step");

    [Fact]
    public void Events_fire_once_per_loop_when_playback_crosses_them()
    {
        var rig = new Rig(Walk());
        rig.Animation.Play("Walk");
        rig.Run(3f);
        Assert.Equal(3, rig.Listener.Steps.Count);
        // An event fires in the frame that crosses it, so the recorded times lie just past 0.25,
        // one second apart.
        Assert.Equal([0.26f, 1.26f, 2.26f], rig.Listener.Steps.Select(t => MathF.Round(t, 2)));
    }

    [Fact]
    public void Events_at_the_first_and_last_frame_of_a_clip_each_fire_once()
    {
        // Both ends are edge cases: the start must not be skipped, and the end must not fire again
        // while the run goes on to four times the clip's length.
        var clip = new AnimationClip("Tick", 0.5f).Event(0f, "step").Event(0.5f, "step");
        var rig = new Rig(clip);
        rig.Animation.Play("Tick");
        rig.Run(2f);
        Assert.Equal(2, rig.Listener.Steps.Count);
    }

    [Fact]
    public void Events_do_not_fire_in_reverse_or_rewind()
    {
        var rig = new Rig(Walk(WrapMode.Once));
        // Starting at the end with a negative speed takes playback back across the event at 0.25.
        rig.Animation["Walk"].Time = 1f;
        rig.Animation["Walk"].Speed = -1f;
        rig.Animation.Play("Walk");
        rig.Run(1.5f);
        Assert.False(rig.Animation.IsPlaying("Walk"));
        Assert.Empty(rig.Listener.Steps);

        // At this speed a whole second of clip takes 0.02 s, so very fast reversed play is covered
        // as well.
        rig.Animation["Walk"].Speed = -50f;
        rig.Animation.Play("Walk");
        rig.Run(0.5f);
        Assert.Empty(rig.Listener.Steps);
    }

    /// <summary>
    /// After 0.3 s the clip stands at 0.3 at full speed but only at 0.18 at speed 0.6, short of the
    /// event at 0.25. By 0.5 s the slower one has reached 0.3, so both have fired once.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.6f, 0)]
    public void A_slower_clip_reaches_its_events_later(float speed, int stepsAfterThreeTenths)
    {
        var rig = new Rig(Walk());
        rig.Animation["Walk"].Speed = speed;
        rig.Animation.Play("Walk");
        rig.Run(0.3f);
        Assert.Equal(stepsAfterThreeTenths, rig.Listener.Steps.Count);
        rig.Run(0.2f);
        Assert.Single(rig.Listener.Steps);
    }

    [Fact]
    public void Every_behaviour_of_the_animated_object_with_the_method_hears_the_event_enabled_or_not()
    {
        var rig = new Rig(Walk());
        var second = rig.Root.AddComponent<StepListener>();
        second.Enabled = false;
        rig.Lid.GameObject.AddComponent<StepListener>(); // on a child: not the animated object
        rig.Animation.Play("Walk");
        rig.Run(0.5f);
        Assert.Single(rig.Listener.Steps);
        Assert.Single(second.Steps);
        Assert.Empty(rig.Lid.GameObject.GetComponent<StepListener>()!.Steps);
    }

    [Fact]
    public void An_event_nobody_listens_to_is_reported_once()
    {
        var clip = new AnimationClip("Chime", 0.2f, WrapMode.Loop).Event(0.1f, "ring");
        var rig = new Rig(clip);
        rig.Animation.Play("Chime");
        rig.Run(1f);
        // The loop passes the event five times in one second, yet only one line is logged.
        Assert.Single(rig.World.Log.Lines, l => l.Text.Contains("\"ring\""));
    }

    [Fact]
    public void A_handler_that_switches_the_object_off_ends_the_frame_cleanly()
    {
        // Both events fall at the same time, with hide added first. Once it has switched the
        // object off, the step that follows must not be delivered.
        var clip = new AnimationClip("Fall", 0.1f, WrapMode.Loop).Event(0.05f, "hide").Event(0.05f, "step");
        var rig = new Rig(clip);
        rig.Root.AddComponent<Hider>();
        rig.Animation.Play("Fall");
        rig.Run(0.2f);
        Assert.False(rig.Root.ActiveSelf);
        Assert.False(rig.Animation.IsPlaying("Fall"));
        Assert.Empty(rig.Listener.Steps);
    }

    private sealed class Hider : Behaviour
    {
        /// <summary>
        /// The lower-case name has to match the event's text.
        /// </summary>
        public void hide() => GameObject.SetActive(false);
    }
}
