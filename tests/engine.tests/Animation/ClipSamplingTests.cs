/*
 * Checks the poses a clip gives at chosen times: interpolation between keys, rotations, scale,
 * material colour and missing targets. Most tests play a clip on a Rig, set the state's Time and
 * call SampleInPlace, so the expected values come from exact times rather than from accumulated
 * ticks. The missing-target and time-scale tests use Run instead, because they depend on playback
 * over many frames.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

public class ClipSamplingTests
{
    /// <summary>
    /// Builds a fresh rig on each call, so one sample can't influence the next. It reads only the
    /// Lid's position, so the clip needs a position track for that child.
    /// </summary>
    private static Vector3 SampleAt(AnimationClip clip, float time)
    {
        var rig = new Rig(clip);
        rig.Animation.Play(clip.Name);
        rig.Animation[clip.Name].Time = time;
        rig.SampleInPlace();
        return rig.Lid.LocalPosition;
    }

    /// <summary>
    /// The times cover each key and the middle of each segment. At 1.5 the pose is halfway from
    /// (10, 0) to (10, 10), so x holds still while y reaches 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 5f, 0f)]
    [InlineData(1f, 10f, 0f)]
    [InlineData(1.5f, 10f, 5f)]
    [InlineData(2f, 10f, 10f)]
    public void Linear_keys_interpolate_straight_between_neighbours(float time, float x, float y)
    {
        var clip = new AnimationClip("Path", 2f)
            .Position("Lid", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)), (2f, new Vector3(10f, 10f, 0f)));
        var p = SampleAt(clip, time);
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
    }

    [Theory]
    [InlineData(0.25f, 1.5625f)] // two keys ease in and out: 10 × smoothstep(0.25)
    [InlineData(0.5f, 5f)]
    [InlineData(0.75f, 8.4375f)]
    public void Smooth_keys_ease_in_and_out(float time, float x)
    {
        var clip = new AnimationClip("Swing", 1f)
            .Position("Lid", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)));
        Assert.Equal(x, SampleAt(clip, time).X, 4);
    }

    [Fact]
    public void Smooth_keys_keep_speed_through_an_inner_key_and_never_overshoot_a_turning_point()
    {
        var rising = new AnimationClip("Rise", 2f)
            .Position("Lid", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)), (2f, new Vector3(20f, 0f, 0f)));
        // The inner key keeps a slope of 10 units a second and the last key has none. Halfway
        // between them the cubic gives 5 + 0.125 × 10 + 10 = 16.25, where a curve that paused at
        // the inner key would give 15.
        Assert.Equal(16.25f, SampleAt(rising, 1.5f).X, 4);

        var bump = new AnimationClip("Bump", 2f)
            .Position("Lid", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)), (2f, Vector3.Zero));
        Assert.Equal(10f, SampleAt(bump, 1f).X, 4);
        // At a turning point the slope is zero, so the curve is at about 9.72 here. The upper
        // limit of 10 is what catches an overshoot, and the next line checks the way down.
        Assert.InRange(SampleAt(bump, 0.9f).X, 9f, 10f);
        Assert.InRange(SampleAt(bump, 1.1f).X, 9f, 10f);
    }

    [Theory]
    [InlineData(0.25f, 22.5f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    public void Rotations_turn_at_a_steady_rate_between_euler_keys(float time, float yaw)
    {
        var rig = new Rig(new AnimationClip("Open", 1f)
            .Rotation("Lid", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f))));
        rig.Animation.Play("Open");
        rig.Animation["Open"].Time = time;
        rig.SampleInPlace();
        // Compares the angle between the two rotations rather than their components, because a
        // quaternion and its negation describe the same rotation.
        Assert.True(Rotation3.Angle(Rotation3.Euler(0f, yaw, 0f), rig.Lid.LocalRotation) < 0.05f);
    }

    [Fact]
    public void Quaternion_keys_take_the_short_way_round()
    {
        // 350° of yaw is the same as -10°: the halfway pose is -5°, not 175°.
        var rig = new Rig(new AnimationClip("Nudge", 1f)
            .Rotation("Lid", Interpolation.Linear, (0f, Quaternion.Identity), (1f, Rotation3.Euler(0f, 350f, 0f))));
        rig.Animation.Play("Nudge");
        rig.Animation["Nudge"].Time = 0.5f;
        rig.SampleInPlace();
        Assert.True(Rotation3.Angle(Rotation3.Euler(0f, -5f, 0f), rig.Lid.LocalRotation) < 0.05f);
    }

    [Fact]
    public void Scale_and_the_object_itself_are_animated_by_an_empty_path()
    {
        var rig = new Rig(new AnimationClip("Grow", 1f)
            .Scale("", Interpolation.Linear, (0f, Vector3.One), (1f, new Vector3(3f, 3f, 3f))));
        rig.Animation.Play("Grow");
        rig.Animation["Grow"].Time = 0.5f;
        rig.SampleInPlace();
        // Halfway between scales 1 and 3, read from the root and not from the Lid.
        Assert.Equal(new Vector3(2f, 2f, 2f), rig.Root.Transform.LocalScale);
    }

    [Fact]
    public void A_colour_track_animates_the_material_of_the_targets_renderer_alpha_included()
    {
        var rig = new Rig(new AnimationClip("Fade", 1f)
            .MaterialColor("Lid", Interpolation.Linear, (0f, Color.Black), (1f, new Color(1f, 1f, 1f, -1f))));
        var renderer = rig.Lid.GameObject.AddComponent<MeshRenderer>();
        rig.Animation.Play("Fade");
        rig.Animation["Fade"].Time = 0.5f;
        rig.SampleInPlace();
        // Alpha runs from 1 down to -1 and so passes 0 halfway. The later sample at the end
        // expects -1 itself, which means colour values must not be clamped.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0f), renderer.Material.Color);

        // The renderer's material is read at each sample, so one swapped in is the one animated.
        renderer.Material = new Material(Shader.TransparentDiffuse);
        rig.Animation["Fade"].Time = 1f;
        rig.SampleInPlace();
        Assert.Equal(new Color(1f, 1f, 1f, -1f), renderer.Material.Color);
    }

    [Fact]
    public void A_track_whose_child_is_missing_is_reported_once_and_the_rest_of_the_clip_still_plays()
    {
        // The track with no target comes first, so if it stopped the clip the Lid would stay at 0
        // instead of reaching 5.
        var rig = new Rig(new AnimationClip("Broken", 1f)
            .Position("Hinge", Interpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.One))
            .Position("Lid", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f))));
        rig.Animation.Play("Broken");
        rig.Run(0.5f);
        Assert.Equal(5f, rig.LidX, 3);
        // The missing child is met throughout half a second of playback but logged only once.
        Assert.Single(rig.World.Log.Lines, l => l.Text.Contains("\"Hinge\""));
    }

    /// <summary>
    /// The run always lasts 0.5 s and the Lid slides 10 units per second of clip time. At half
    /// scale the clip advances 0.25 s and the Lid 2.5 units; at zero it stays at its start.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(0f, 0f)]
    public void Clips_run_on_scaled_time(float timeScale, float x)
    {
        var rig = new Rig(Rig.Slide("Open"));
        rig.Animation.Play("Open");
        rig.World.Time.TimeScale = timeScale;
        rig.Run(0.5f);
        Assert.Equal(x, rig.LidX, 3);
    }
}
