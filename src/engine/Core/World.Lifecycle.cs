/*
 * Decides when components wake, enable, disable and become ready to start. AttachComponent either
 * wakes a component at once or, while a builder runs, parks it until the outermost EndBuild
 * releases the batch. Changes of activity or parent recompute ActiveInHierarchy down the tree and
 * refresh the objects that flipped. These paths meet in RefreshComponent, which calls the enable
 * hooks and queues behaviours for FlushStarts. The frame loop flushes before each physics step,
 * before updates and before late updates.
 */
using System.Reflection;

namespace FiveDays.Engine;

// Lifecycle: builders, attaching components, activation and enabling.
public sealed partial class World
{
    private readonly List<Component> _pending = [];
    private readonly List<Behaviour> _pendingStarts = [];
    private readonly Dictionary<Type, Callbacks> _callbacksByType = [];
    private readonly ListPool<GameObject> _objectLists = new();
    private readonly ListPool<Component> _componentLists = new();
    /// <summary>
    /// Counts nested builds. An Instantiate inside a scene builder takes it from 1 to 2 and back to
    /// 1, so only the outer EndBuild releases the pending components.
    /// </summary>
    private int _buildDepth;

    [Flags]
    private enum Callbacks { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4 }

    private void BeginBuild() => _buildDepth++;

    private void EndBuild()
    {
        if (--_buildDepth > 0 || _pending.Count == 0) return;
        // The batch is copied and the list cleared first because an Awake may start a build of its
        // own, which fills and empties the same list.
        var batch = _pending.ToArray();
        _pending.Clear();
        // Cleared for the whole batch up front, since RefreshComponent ignores a component that is
        // still pending.
        foreach (var c in batch) c.IsPending = false;
        // Every component of the batch wakes before any of them is enabled, so references made by
        // the builder are all in place when the first OnEnable runs.
        foreach (var c in batch)
        {
            // IsAwake is checked because an earlier Awake in this batch may have activated this
            // object and woken it already.
            if (!c.IsDestroyed && !c.IsAwake && c.GameObject.ActiveInHierarchy) RunAwake(c);
        }
        foreach (var c in batch) RefreshComponent(c);
    }

    internal void AttachComponent(GameObject go, Component component)
    {
        if (go.IsDestroyed) throw new InvalidOperationException($"{go} is destroyed.");
        // Objects and components draw from one counter, so their order numbers share a single
        // creation sequence.
        component.Attach(go, _nextOrder++);
        go.AddComponentInternal(component);
        if (component is Behaviour behaviour) RegisterCallbacks(behaviour);
        if (_buildDepth > 0)
        {
            component.IsPending = true;
            _pending.Add(component);
            return;
        }
        // On an inactive object the component stays asleep until activation reaches it through
        // RefreshChanged.
        if (go.ActiveInHierarchy) RunAwake(component);
        RefreshComponent(component);
    }

    private static void RunAwake(Component c)
    {
        // Set before the hook, so a refresh triggered from inside Awake does not wake the
        // component again.
        c.IsAwake = true;
        c.Awake();
    }

    /// <summary>Brings a component's enabled state in line with its flag and its object.</summary>
    internal void RefreshComponent(Component c)
    {
        if (c.IsPending || c.IsDestroyed) return;
        var active = c.GameObject.ActiveInHierarchy;
        if (active && !c.IsAwake) RunAwake(c);
        var live = active && c.Enabled && c.IsAwake && !c.GameObject.IsDestroyed;
        if (live == c.IsLive) return;
        // Stored before the hook runs, so a nested refresh that reaches the same result returns at
        // the comparison above.
        c.IsLive = live;
        if (live)
        {
            c.OnEnable();
            if (c is Behaviour { IsStarted: false } b) _pendingStarts.Add(b);
        }
        else
        {
            c.OnDisable();
        }
    }

    internal void OnActiveChanged(GameObject go) => UpdateHierarchyActivity(go);

    internal void OnParentChanged(GameObject go) => UpdateHierarchyActivity(go);

    private void UpdateHierarchyActivity(GameObject go)
    {
        // Enable and disable hooks may switch other objects, which re-enters here: the lists are rented.
        var changed = _objectLists.Rent();
        // A root has no parent and counts as being under an active one.
        var parentActive = go.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        CollectActivityChanges(go, parentActive, changed);
        if (changed.Count > 0) RefreshChanged(go, changed);
        _objectLists.Return(changed);
    }

    private void RefreshChanged(GameObject go, List<GameObject> changed)
    {
        var components = _componentLists.Rent();
        if (go.ActiveInHierarchy)
        {
            // As in EndBuild, everything wakes before anything is enabled, so an OnEnable can rely
            // on its neighbours being awake.
            foreach (var o in changed)
            {
                // Iterates over a copy because hooks may add or remove components on this object.
                o.Components.CopyTo(components);
                foreach (var c in components)
                {
                    if (!c.IsPending && !c.IsAwake && !c.IsDestroyed && o.ActiveInHierarchy) RunAwake(c);
                }
                components.Clear();
            }
        }
        foreach (var o in changed)
        {
            o.Components.CopyTo(components);
            foreach (var c in components)
            {
                // Deactivating the object stops its behaviours' sequences even if they were
                // already disabled. RefreshComponent alone does not stop them.
                if (!o.ActiveInHierarchy && c is Behaviour b) Sequences.StopAll(b);
                RefreshComponent(c);
            }
            components.Clear();
        }
        _componentLists.Return(components);
    }

    private static void CollectActivityChanges(GameObject go, bool parentActive, List<GameObject> changed)
    {
        // With the parent off, a child whose own flag is on becomes inactive. With the parent on
        // again, a child whose own flag is off stays inactive and is not recorded.
        var now = parentActive && go.ActiveSelf;
        if (now != go.ActiveInHierarchy)
        {
            go.ActiveInHierarchy = now;
            changed.Add(go);
        }
        foreach (var child in go.Transform.Children) CollectActivityChanges(child.GameObject, now, changed);
    }

    private void FlushStarts()
    {
        // Count is read on each pass, so a behaviour enabled by another's start is started in this
        // same flush.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var b = _pendingStarts[i];
            // One disabled before its start is dropped here; RefreshComponent queues it again when
            // it is next enabled.
            if (b.IsLive && !b.IsStarted && !b.IsDestroyed) b.RunStart();
        }
        _pendingStarts.Clear();
    }

    private void RegisterCallbacks(Behaviour b)
    {
        var type = b.GetType();
        // Reflection runs once per concrete type, and later instances reuse the cached flags.
        if (!_callbacksByType.TryGetValue(type, out var callbacks))
        {
            callbacks = Overrides(type, nameof(Behaviour.Update), Callbacks.Update)
                | Overrides(type, nameof(Behaviour.FixedUpdate), Callbacks.FixedUpdate)
                | Overrides(type, nameof(Behaviour.LateUpdate), Callbacks.LateUpdate);
            _callbacksByType[type] = callbacks;
        }
        // Registration ignores whether the behaviour is enabled; Run skips those that are not live
        // or not started.
        if ((callbacks & Callbacks.Update) != 0) _updaters.Add(b);
        if ((callbacks & Callbacks.FixedUpdate) != 0) _fixedUpdaters.Add(b);
        if ((callbacks & Callbacks.LateUpdate) != 0) _lateUpdaters.Add(b);
    }

    private static Callbacks Overrides(Type type, string method, Callbacks flag)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A lookup that ends at Behaviour means no override. An override inherited from an
        // intermediate base class still counts.
        return m is not null && m.DeclaringType != typeof(Behaviour) ? flag : Callbacks.None;
    }
}
