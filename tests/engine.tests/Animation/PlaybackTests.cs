/*
 * Plays clips on a Rig (a root object with a Lid child) or a hand-built World and checks pose,
 * clip time, weight and playing flag after known amounts of time. Slide clips take the lid's X
 * from 0 to 10 over their length, so LidX is ten times the fraction of the clip that was sampled.
 * Rig.Run moves the world in 0.02 s frames unless another frame is given; checks made without a
 * tick in between test what the call itself did. Starter and Poller work as a pair in one world,
 * one playing a very short clip and the other recording what it sees on each update.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

public class PlaybackTests
{
    [Fact]
    public void Play_stops_the_other_clips_and_their_pose_stays_where_it_was()
    {
        // Open moves only the lid and Bob only the root, so Bob cannot overwrite the lid's pose
        // and hide a change made by stopping Open.
        var lidClip = Rig.Slide("Open");
        var rootClip = new AnimationClip("Bob", 1f, WrapMode.Loop)
            .Position("", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 1f, 0f)));
        var rig = new Rig(lidClip, rootClip);
        rig.Animation.Play("Open");
        rig.Run(0.5f);
        rig.Animation.Play("Bob");
        Assert.False(rig.Animation.IsPlaying("Open"));
        Assert.Equal(0f, rig.Animation["Open"].Time);
        rig.Run(0.2f);
        Assert.Equal(5f, rig.LidX, 3);
        Assert.Equal(0.2f, rig.Root.Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_or_cross_fading_to_a_clip_that_already_plays_continues_it(bool crossFade)
    {
        var rig = new Rig(Rig.Slide("Walk", length: 2f, wrap: WrapMode.Loop));
        rig.Animation.Play("Walk");
        // 50 frames of 0.02 s make 1 s, half of the 2 s clip, so the lid is at 5. If a repeated
        // call restarted the clip, its time would stay near zero.
        for (var i = 0; i < 50; i++)
        {
            if (crossFade) rig.Animation.CrossFade("Walk");
            else rig.Animation.Play("Walk");
            rig.World.Tick(0.02f);
        }
        Assert.Equal(1f, rig.Animation["Walk"].Time, 3);
        Assert.Equal(5f, rig.LidX, 3);
    }

    [Fact]
    public void A_clip_that_ends_holds_its_last_pose_is_not_playing_and_starts_over_when_played_again()
    {
        var rig = new Rig(Rig.Slide("Open"));
        rig.Animation.Play("Open");
        rig.Run(1.5f);
        Assert.False(rig.Animation.IsPlaying("Open"));
        Assert.Equal(10f, rig.LidX);
        // The time goes back to 0 while the lid stays at 10, so after the end the time no longer
        // tells which pose is shown.
        Assert.Equal(0f, rig.Animation["Open"].Time);

        rig.Animation.Play("Open");
        // No tick has run since Play, so Play itself must have sampled the first frame.
        Assert.Equal(0f, rig.LidX);
        rig.Run(0.3f);
        Assert.Equal(3f, rig.LidX, 3);
    }

    [Fact]
    public void Stop_rewinds_the_clip_but_keeps_the_pose()
    {
        var rig = new Rig(Rig.Slide("Open"));
        rig.Animation.Play("Open");
        rig.Run(0.4f);
        rig.Animation.Stop("Open");
        rig.Run(0.2f);
        Assert.False(rig.Animation.IsPlaying("Open"));
        Assert.Equal(0f, rig.Animation["Open"].Time);
        Assert.Equal(4f, rig.LidX, 3);
    }

    /// <summary>
    /// Each case runs a 1 s clip for 1.5 s. Loop wraps to 0.5 s and X 5, ClampForever stays at the
    /// end and still counts as playing, and Once ends at 10.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, true, 5f)]
    [InlineData(WrapMode.ClampForever, true, 10f)]
    [InlineData(WrapMode.Once, false, 10f)]
    public void Wrap_modes_decide_what_happens_past_the_end(WrapMode wrap, bool playing, float x)
    {
        var rig = new Rig(Rig.Slide("Clip", wrap: wrap));
        rig.Animation.Play("Clip");
        rig.Run(1.5f);
        Assert.Equal(playing, rig.Animation.IsPlaying("Clip"));
        Assert.Equal(x, rig.LidX, 3);
    }

    [Fact]
    public void Negative_speed_runs_back_from_where_the_clip_is()
    {
        var rig = new Rig(Rig.Slide("Open"));
        rig.Animation.Play("Open");
        rig.Run(0.8f);
        rig.Animation["Open"].Speed = -1f;
        // 0.8 s less 0.3 s leaves 0.5 s, so X is 5. The further second runs past the start, which
        // ends a Once clip just as passing its end does, and the negative speed is kept.
        rig.Run(0.3f);
        Assert.Equal(5f, rig.LidX, 3);
        rig.Run(1f);
        Assert.False(rig.Animation.IsPlaying("Open"));
        Assert.Equal(0f, rig.LidX);
        Assert.Equal(-1f, rig.Animation["Open"].Speed);
    }

    public enum Before { Playing, EndedLongAgo, NeverPlayed }

    [Theory]
    [InlineData(Before.Playing)]
    [InlineData(Before.EndedLongAgo)]
    [InlineData(Before.NeverPlayed)]
    public void A_play_at_speed_minus_50_returns_the_clip_to_its_first_frame_from_any_state(Before before)
    {
        var rig = new Rig(Rig.Slide("PlayerDie"));
        // The 7 differs from the clip's first frame, so in the NeverPlayed case X reads 0 only if
        // Play wrote the pose.
        rig.Lid.LocalPosition = new Vector3(7f, 0f, 0f); // some pose left by other code
        if (before != Before.NeverPlayed)
        {
            rig.Animation.Play("PlayerDie");
            rig.Run(before == Before.Playing ? 0.6f : 5f);
        }

        rig.Animation["PlayerDie"].Speed = -50f;
        rig.Animation.Play("PlayerDie");
        // Play continues a clip that is already playing, so an immediate jump to the first frame
        // is expected only from the other two states.
        if (before != Before.Playing) Assert.Equal(0f, rig.LidX);
        Assert.True(rig.Animation.IsPlaying("PlayerDie"));

        // One tick moves the clip by 0.02 × -50 = -1 s, its whole length, so it reaches the first
        // frame even from 0.6 s.
        rig.World.Tick(0.02f);
        Assert.Equal(0f, rig.LidX);
        rig.Run(0.1f);
        Assert.False(rig.Animation.IsPlaying("PlayerDie"));
        Assert.Equal(0f, rig.LidX);
    }

    [Fact]
    public void Two_rewinds_on_one_animation_in_one_step_each_reach_their_first_frame()
    {
        var die = Rig.Slide("PlayerDie");
        var die2 = new AnimationClip("PlayerDie2", 1f)
            .Position("", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 4f, 0f)));
        var rig = new Rig(die, die2);
        rig.Animation.Play("PlayerDie");
        rig.Run(2f);
        rig.Animation.Play("PlayerDie2");
        rig.Run(2f);

        rig.Animation["PlayerDie"].Speed = -50f;
        rig.Animation["PlayerDie2"].Speed = -50f;
        // The second Play stops PlayerDie before any tick, so PlayerDie's first frame has to be
        // written inside its own Play call.
        rig.Animation.Play("PlayerDie");
        rig.Animation.Play("PlayerDie2");

        Assert.Equal(0f, rig.LidX);
        Assert.Equal(0f, rig.Root.Transform.LocalPosition.Y);
        Assert.False(rig.Animation.IsPlaying("PlayerDie"));
        Assert.True(rig.Animation.IsPlaying("PlayerDie2"));
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_seen_playing_by_code_that_polls_each_frame()
    {
        var world = new World();
        var poller = world.CreateObject("Poller").AddComponent<Poller>();
        var door = world.CreateObject("Door");
        var animation = door.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Blink", 0.001f).Position("", Interpolation.Linear, (0f, Vector3.Zero)));
        var starter = door.AddComponent<Starter>();
        poller.Target = animation;
        world.Tick(0.02f);

        starter.Go = true;
        for (var i = 0; i < 4; i++) world.Tick(0.02f);
        // One entry per tick. The poller runs before Starter, so the tick that plays the clip
        // still reads false; the next reads true although 0.001 s is far less than a frame, and
        // then the clip has ended.
        Assert.Equal([false, false, true, false, false], poller.Seen);
    }

    [Fact]
    public void Cross_fade_blends_weights_over_the_fade_then_stops_the_old_clip()
    {
        var rig = new Rig(Rig.Hold("Idle", 0f), Rig.Hold("Walk", 10f));
        rig.Animation.Play("Idle");
        rig.World.Tick(0.05f);

        rig.Animation.CrossFade("Walk");
        // Three frames of 0.05 s bring both weights to 0.5, so the fade used when none is given
        // lasts 0.3 s. The lid is at 0.5 × 0 + 0.5 × 10 = 5.
        rig.Run(0.15f, frame: 0.05f);
        Assert.Equal(0.5f, rig.Animation["Idle"].Weight, 3);
        Assert.Equal(0.5f, rig.Animation["Walk"].Weight, 3);
        Assert.Equal(5f, rig.LidX, 3);

        rig.Run(0.15f, frame: 0.05f);
        Assert.False(rig.Animation.IsPlaying("Idle"));
        Assert.Equal(1f, rig.Animation["Walk"].Weight, 3);
        Assert.Equal(10f, rig.LidX, 3);
    }

    [Fact]
    public void Cross_fade_length_can_be_given()
    {
        var rig = new Rig(Rig.Hold("Idle", 0f), Rig.Hold("Walk", 10f));
        rig.Animation.Play("Idle");
        rig.Animation.CrossFade("Walk", 1f);
        // 0.25 s of a 1 s fade gives Walk a weight of 0.25, and X is 0.75 × 0 + 0.25 × 10 = 2.5.
        rig.Run(0.25f, frame: 0.05f);
        Assert.Equal(0.25f, rig.Animation["Walk"].Weight, 3);
        Assert.Equal(2.5f, rig.LidX, 3);
    }

    [Fact]
    public void The_default_clip_plays_each_time_the_object_becomes_active_and_a_redundant_show_does_not_restart_it()
    {
        var rig = new Rig(animation =>
        {
            // Setting DefaultClip also makes the clip reachable by name, which the next line
            // relies on to set its speed before the object wakes.
            animation.DefaultClip = Rig.Slide("Spin", length: 2f, wrap: WrapMode.Loop);
            animation["Spin"].Speed = 0.5f;
        });
        rig.Run(1f);
        Assert.Equal(0.5f, rig.Animation["Spin"].Time, 3);

        rig.Root.SetActive(true);
        rig.Run(1f);
        Assert.Equal(1f, rig.Animation["Spin"].Time, 3);

        rig.Root.SetActive(false);
        Assert.False(rig.Animation.IsPlaying("Spin"));
        rig.Root.SetActive(true);
        Assert.True(rig.Animation.IsPlaying("Spin"));
        Assert.Equal(0f, rig.Animation["Spin"].Time);
        Assert.Equal(0.5f, rig.Animation["Spin"].Speed);
    }

    [Fact]
    public void Calls_on_an_inactive_animation_do_nothing_but_unknown_clips_are_refused()
    {
        var rig = new Rig(Rig.Slide("Open"));
        rig.Root.SetActive(false);
        rig.Animation.Play("Open");
        Assert.False(rig.Animation.IsPlaying("Open"));
        Assert.False(rig.Animation.IsPlaying("Nothing"));
        // Play checks the name even while the object is inactive, whereas IsPlaying just answers
        // false. "Opne" does not contain "Open", so the message must name the clips that exist.
        var error = Assert.Throws<KeyNotFoundException>(() => rig.Animation.Play("Opne"));
        Assert.Contains("Open", error.Message);
    }

    private sealed class Poller : Behaviour
    {
        public Animation Target { get; set; } = null!;
        public List<bool> Seen { get; } = [];
        protected internal override void Update() => Seen.Add(Target.IsPlaying("Blink"));
    }

    private sealed class Starter : Behaviour
    {
        public bool Go { get; set; }
        protected internal override void Update()
        {
            if (!Go) return;
            // Cleared so that each request plays the clip once; playing it on every update would
            // keep it alive and spoil the poller's list.
            Go = false;
            GetComponent<Animation>()!.Play("Blink");
        }
    }
}
