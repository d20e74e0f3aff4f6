/*
 * Queues objects and components for removal and tears them down at one point of the frame. Destroy
 * puts a target on an immediate queue or on a timed list. Near the end of a tick, QueueDueDestroys
 * moves expired timers to the queues and FlushDestroys empties them. A scene load also flushes,
 * then passes old root objects straight to DestroyNow. Teardown runs the hooks, marks the targets
 * destroyed and sets a flag that tells CompactCallbacks to prune the world's lists.
 */
namespace FiveDays.Engine;

// Destruction: deferred to the end of the frame, or after a delay in scaled time.
public sealed partial class World
{
    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = [];
    private bool _anyDestroyed;

    /// <summary>
    /// Destroys an object and its children at the end of the frame (or after a delay in scaled
    /// seconds); until then it stays findable and hittable.
    /// </summary>
    public void Destroy(GameObject go, float delay = 0f)
    {
        // Queueing the same object twice is harmless, because DestroyNow checks IsDestroyed again
        // when its turn comes.
        if (go is null || go.IsDestroyed) return;
        // The due time is on the scaled clock: at 10 s, a delay of 2 falls due at 12. A zero or
        // negative delay goes to this frame's queue.
        if (delay > 0f) _delayedDestroys.Add((go, Time.ScaledTime + delay));
        else _destroyQueue.Add(go);
    }

    /// <summary>Removes one component at the end of the frame (or after a delay).</summary>
    public void Destroy(Component component, float delay = 0f)
    {
        if (component is null || component.IsDestroyed) return;
        if (delay > 0f) _delayedDestroys.Add((component, Time.ScaledTime + delay));
        else _componentDestroyQueue.Add(component);
    }

    private void QueueDueDestroys()
    {
        if (_delayedDestroys.Count == 0) return;
        var now = Time.ScaledTime;
        // Walking backwards lets RemoveAt drop an entry without shifting those still to be
        // visited.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (due > now + Clock.TimeTolerance) continue;
            _delayedDestroys.RemoveAt(i);
            if (target is GameObject go) _destroyQueue.Add(go);
            else if (target is Component c) _componentDestroyQueue.Add(c);
        }
    }

    private void FlushDestroys()
    {
        // OnDestroy may destroy more; those go in the same flush.
        for (var i = 0; i < _componentDestroyQueue.Count; i++) DestroyComponentNow(_componentDestroyQueue[i]);
        _componentDestroyQueue.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        CompactCallbacks();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b) Sequences.StopAll(b);
        if (c.IsLive)
        {
            c.IsLive = false;
            c.OnDisable();
        }
        // A component that never woke, such as one on an object that was never active, gets no
        // OnDestroy.
        if (c.IsAwake) c.OnDestroy();
        c.IsDestroyed = true;
        c.GameObject.RemoveComponentInternal(c);
        _anyDestroyed = true;
    }

    private void DestroyNow(GameObject root)
    {
        if (root.IsDestroyed) return;
        var doomed = new List<GameObject>();
        Collect(root, doomed);
        // The whole hierarchy is disabled before the first OnDestroy runs, so that hook finds its
        // relatives disabled but not yet marked destroyed.
        foreach (var go in doomed)
        {
            foreach (var c in go.Components)
            {
                if (c is Behaviour b) Sequences.StopAll(b);
                if (!c.IsLive) continue;
                c.IsLive = false;
                c.OnDisable();
            }
        }
        foreach (var go in doomed)
        {
            foreach (var c in go.Components)
            {
                if (c.IsAwake && !c.IsDestroyed) c.OnDestroy();
                c.IsDestroyed = true;
            }
        }
        // Only the root is unhooked, from a parent that may survive; descendants keep their links
        // to each other.
        root.Transform.DetachForDestroy();
        foreach (var go in doomed)
        {
            go.IsDestroyed = true;
            go.Transform.IsDestroyed = true;
            go.ActiveInHierarchy = false;
            IndexRemove(_byName, go.Name, go);
            IndexRemove(_byTag, go.Tag, go);
        }
        _persistentRoots.Remove(root);
        _anyDestroyed = true;
    }

    /// <summary>
    /// Lists the object before its children, so hooks run from parent to child.
    /// </summary>
    private static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, into);
    }

    private void CompactCallbacks()
    {
        // Skips four full list scans on frames that destroyed nothing.
        if (!_anyDestroyed) return;
        _objects.RemoveAll(static o => o.IsDestroyed);
        _updaters.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdaters.RemoveAll(static b => b.IsDestroyed);
        _lateUpdaters.RemoveAll(static b => b.IsDestroyed);
        _anyDestroyed = false;
    }
}
