/*
 * Pins down the order and number of the callbacks a Behaviour receives, using Probe components
 * that append entries such as "p.awake" to a journal. Inside world.Build, waking and enabling are
 * held back until the delegate returns; outside it they happen within AddComponent. Start waits
 * for the first tick. Several tests clear the journal midway so that only the later entries are
 * compared.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Nothing_runs_before_the_builder_finishes_then_all_wake_before_any_enables()
    {
        var world = new World();
        var journal = new List<string>();
        world.Build(() =>
        {
            var a = world.CreateObject("A").AddComponent<Probe>();
            // The probe can still be given its journal and label here because it has not woken
            // yet; set any later, they would miss the awake entry.
            a.Journal = journal; a.Label = "a";
            var b = world.CreateObject("B").AddComponent<Probe>();
            b.Journal = journal; b.Label = "b";
            Assert.Empty(journal);
        });
        // Both awakes come before either enable, so code in an enable callback can count on its
        // neighbours having woken.
        Assert.Equal(["a.awake", "b.awake", "a.enable", "b.enable"], journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_step_and_frame_then_callbacks_follow_the_frame_order()
    {
        var world = new World();
        var probe = world.CreateObject("A").AddComponent<Probe>();
        // Awake and enable were already logged by AddComponent, so they are cleared to leave only
        // what the ticks cause.
        probe.Journal.Clear();
        world.Tick(0.02f);
        world.Tick(0.02f);
        // A 0.02 second frame holds exactly one physics step, so each tick logs step, frame and
        // late once, with start ahead of the first step.
        Assert.Equal(["p.start", "p.step", "p.frame", "p.late", "p.step", "p.frame", "p.late"], probe.Journal);
    }

    [Fact]
    public void An_object_inactive_at_load_gets_nothing_until_activated_and_start_never_reruns()
    {
        var world = new World();
        Probe probe = null!;
        world.Build(() =>
        {
            var go = world.CreateObject("Player");
            probe = go.AddComponent<Probe>();
            // Switched off before the builder finishes, so even awake is withheld until the first
            // activation.
            go.SetActive(false);
        });
        world.Tick(0.02f);
        Assert.Empty(probe.Journal);

        probe.GameObject.SetActive(true);
        world.Tick(0.02f);
        probe.GameObject.SetActive(false);
        probe.GameObject.SetActive(true);
        world.Tick(0.02f);
        Assert.Equal(1, probe.Journal.Count(e => e == "p.start"));
        Assert.Equal(1, probe.Journal.Count(e => e == "p.awake"));
        // The object is activated twice, which enables it twice, but awake and start stay at one
        // each.
        Assert.Equal(2, probe.Journal.Count(e => e == "p.enable"));
        Assert.Equal(["p.awake", "p.enable", "p.start"], probe.Journal.Take(3));
    }

    [Fact]
    public void Setting_the_active_flag_it_already_has_is_a_no_op()
    {
        var world = new World();
        var probe = world.CreateObject("A").AddComponent<Probe>();
        probe.Journal.Clear();
        probe.GameObject.SetActive(true);
        probe.Enabled = true;
        Assert.Empty(probe.Journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_a_disabled_behaviour_gets_no_frames()
    {
        var world = new World();
        var parent = world.CreateObject("Parent");
        var child = world.CreateObject("Child", parent).AddComponent<Probe>();
        world.Tick(0.02f);
        child.Journal.Clear();

        parent.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        // ActiveSelf is the object's own flag and stays true; ActiveInHierarchy also depends on
        // the parent.
        Assert.True(child.GameObject.ActiveSelf);
        world.Tick(0.02f);
        Assert.Equal(["p.disable"], child.Journal);

        parent.SetActive(true);
        child.Enabled = false;
        // Cleared after Enabled is set, since re-enabling the parent and disabling the child may
        // log entries of their own.
        child.Journal.Clear();
        world.Tick(0.02f);
        Assert.Empty(child.Journal);
    }

    [Fact]
    public void An_instantiated_copy_wakes_and_enables_inside_the_call_and_is_named_as_a_clone()
    {
        var world = new World();
        var journal = new List<string>();
        var template = new Template("Teddy", root =>
        {
            var probe = root.AddComponent<Probe>();
            // The template's callback runs before the copy wakes, so its awake and enable entries
            // already go to this journal.
            probe.Journal = journal;
            world.CreateObject("Ear", root);
        });
        var clone = world.Instantiate(template, new(1, 2, 3), System.Numerics.Quaternion.Identity);
        Assert.Equal("Teddy(Clone)", clone.Name);
        Assert.Equal(["p.awake", "p.enable"], journal);
        Assert.Same(clone, world.Find("Teddy(Clone)"));
        Assert.NotNull(clone.Transform.Find("Ear"));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), clone.Transform.Position);

        // The suffix is added even when the template's name already ends in "(Clone)".
        var again = world.Instantiate(new Template(clone.Name, _ => { }), default, System.Numerics.Quaternion.Identity);
        Assert.Equal("Teddy(Clone)(Clone)", again.Name);
    }
}
