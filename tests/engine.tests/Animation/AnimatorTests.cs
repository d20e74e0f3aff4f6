/*
 * Checks how an Animator moves between its states: the default is entered on activation, Play
 * switches at once, a finished state keeps its last pose, and deactivation clears the current
 * state. Crow builds a world with one animated object and a child named Body, and Run advances
 * that world in steps of 0.02 s. The looping idle moves Body along y and the attack along z, so
 * the axis that changes tells which clip is at work.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

public class AnimatorTests
{
    private static (World World, Animator Animator, Transform Body) Crow()
    {
        var world = new World();
        Animator animator = null!;
        Transform body = null!;
        world.Build(() =>
        {
            var crow = world.CreateObject("Crow");
            body = world.CreateObject("Body", crow).Transform;
            animator = crow.AddComponent<Animator>();
            animator.AddState("CrowIdle", new AnimationClip("Idle", 1f, WrapMode.Loop)
                .Position("Body", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 1f, 0f))));
            animator.AddState("Attack", new AnimationClip("Peck", 0.5f)
                .Position("Body", Interpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 2f))));
            animator.DefaultState = "CrowIdle";
        });
        return (world, animator, body);
    }

    private static void Run(World world, float seconds)
    {
        // Rounded because the float division can land just below a whole number, where a bare cast
        // would lose a tick; 0.5 s gives 25 ticks.
        for (var i = 0; i < (int)MathF.Round(seconds / 0.02f); i++) world.Tick(0.02f);
    }

    [Fact]
    public void Enters_its_default_state_on_activation_and_switches_immediately()
    {
        var (world, animator, body) = Crow();
        Assert.True(animator.IsInState("CrowIdle"));
        Run(world, 0.5f);
        Assert.Equal(0.5f, body.LocalPosition.Y, 3);

        animator.Play("Attack");
        Assert.Equal("Attack", animator.CurrentState);
        Assert.False(animator["CrowIdle"].IsPlaying);
        Run(world, 0.2f);
        // 0.2 s into a 0.5 s clip that travels 2 units: 0.4 × 2 = 0.8.
        Assert.Equal(0.8f, body.LocalPosition.Z, 3);
    }

    [Fact]
    public void Playing_the_current_state_continues_it_and_an_ended_state_holds_its_pose_until_played_again()
    {
        var (world, animator, body) = Crow();
        animator.Play("Attack");
        for (var i = 0; i < 15; i++)
        {
            animator.Play("Attack");
            world.Tick(0.02f);
        }
        // Fifteen ticks of 0.02 s. Had each Play restarted the clip, its time would never have got
        // past one tick.
        Assert.Equal(0.3f, animator["Attack"].Time, 3);

        Run(world, 1f);
        Assert.True(animator.IsInState("Attack"));
        Assert.False(animator["Attack"].IsPlaying);
        Assert.Equal(2f, body.LocalPosition.Z);

        animator.Play("Attack");
        // The first key's pose is applied by Play itself, with no tick in between.
        Assert.Equal(0f, body.LocalPosition.Z);
    }

    [Fact]
    public void Deactivation_leaves_no_state_and_reactivation_enters_the_default_again()
    {
        var (world, animator, _) = Crow();
        animator.Play("Attack");
        animator.GameObject.SetActive(false);
        Assert.Null(animator.CurrentState);
        animator.GameObject.SetActive(true);
        Assert.True(animator.IsInState("CrowIdle"));
        Run(world, 0.1f);
        Assert.True(animator["CrowIdle"].IsPlaying);
    }
}
