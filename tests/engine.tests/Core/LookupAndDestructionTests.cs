/*
 * Checks how World finds objects by name and tag, and when destroyed objects and components really
 * go away. Destroy only marks its target: lookups still find it for the rest of the frame, and it
 * is removed at the end of the tick. After that, a reference still held compares equal to null
 * although it points to an object.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class LookupAndDestructionTests
{
    [Fact]
    public void Find_sees_active_objects_only_oldest_first_and_renames_at_once()
    {
        var world = new World();
        var first = world.CreateObject("TempNavObjects(Clone)Old");
        var second = world.CreateObject("TempNavObjects(Clone)Old");
        Assert.Same(first, world.Find("TempNavObjects(Clone)Old"));

        // Switching off the older of two namesakes makes the younger one the result.
        first.SetActive(false);
        Assert.Same(second, world.Find("TempNavObjects(Clone)Old"));

        second.Name = "Teddy";
        Assert.Same(second, world.Find("Teddy"));
        Assert.Null(world.Find("TempNavObjects(Clone)Old"));
        // Names are compared with case, so "teddy" does not find "Teddy".
        Assert.Null(world.Find("teddy"));
    }

    [Fact]
    public void Tags_are_exact_and_a_retag_is_seen_at_once()
    {
        var world = new World();
        var a = world.CreateObject("A");
        var b = world.CreateObject("B");
        a.Tag = "BearTrapActivated";
        b.Tag = "BearTrapActivated";
        Assert.Equal([a, b], world.FindGameObjectsWithTag("BearTrapActivated"));
        Assert.Empty(world.FindGameObjectsWithTag("beartrapactivated"));
        // Going back to Untagged takes the object out of the tag lookup with no tick in between.
        a.Tag = GameObject.Untagged;
        Assert.Same(b, world.FindWithTag("BearTrapActivated"));
    }

    private sealed class Destroyer : Behaviour
    {
        public GameObject? Target;
        public bool FoundAfterDestroy;

        protected internal override void Update()
        {
            if (Target is null) return;
            World.Destroy(Target);
            // Looks the object up in the same frame, right after Destroy, to record whether it can
            // still be found.
            FoundAfterDestroy = World.Find("Marker") is not null;
            // Cleared so that later frames do not destroy the same object again.
            Target = null;
        }
    }

    [Fact]
    public void Destruction_is_deferred_to_the_end_of_the_frame_and_the_reference_then_reads_missing()
    {
        var world = new World();
        var doomed = world.CreateObject("Marker");
        var child = world.CreateObject("Child", doomed).AddComponent<Probe>();
        // The journal is taken while the probe is alive, because the child is destroyed with its
        // parent and its last entries are read afterwards.
        var journal = child.Journal;
        var destroyer = world.CreateObject("D").AddComponent<Destroyer>();
        destroyer.Target = doomed;
        Transform? heldTransform = child.Transform;

        world.Tick(0.02f);
        Assert.True(destroyer.FoundAfterDestroy);
        // Uses == rather than Assert.Null: the variable still holds a reference, and only the
        // type's own operator reports it as missing.
        Assert.True(doomed == null);
        Assert.True(child == null);
        Assert.True(heldTransform == null);
        Assert.True(destroyer.Transform != null);
        Assert.Null(world.Find("Marker"));
        Assert.Equal(["p.disable", "p.destroy"], journal.TakeLast(2));
    }

    [Fact]
    public void A_delayed_destruction_counts_scaled_seconds()
    {
        var world = new World();
        var go = world.CreateObject("Lock");
        world.Destroy(go, 0.5f);
        // 24 frames of 0.02 make 0.48 seconds, just short of the 0.5 second delay.
        for (var i = 0; i < 24; i++) world.Tick(0.02f);
        Assert.False(go == null);
        world.Time.TimeScale = 0f;
        // At time scale 0 these ten frames add nothing to the delay. The single frame after them
        // brings it to 0.5.
        for (var i = 0; i < 10; i++) world.Tick(0.02f);
        Assert.False(go == null);
        world.Time.TimeScale = 1f;
        world.Tick(0.02f);
        Assert.True(go == null);
    }

    [Fact]
    public void Destroying_a_component_removes_only_that_component()
    {
        var world = new World();
        var go = world.CreateObject("Arrow");
        var probe = go.AddComponent<Probe>();
        world.Destroy(probe);
        // A destroyed component, like an object, stays in place until the tick ends.
        Assert.NotNull(go.GetComponent<Probe>());
        world.Tick(0.02f);
        Assert.Null(go.GetComponent<Probe>());
        Assert.False(go == null);
    }
}
