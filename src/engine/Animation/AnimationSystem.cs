using System.Reflection;

namespace FiveDays.Engine;

/// <summary>
/// Advances every playing clip of the world's enabled animations once a frame, on scaled time, and
/// samples them onto their transforms. It also remembers, per behaviour type, which method a clip
/// event calls, and per renderer type how to reach its material, so reflection runs once per type.
/// </summary>
public sealed class AnimationSystem
{
    private readonly World _world;
    private readonly List<ClipPlayer> _players = [];
    private readonly Dictionary<(Type, string), MethodInvoker?> _eventMethods = [];
    private readonly Dictionary<Type, MethodInvoker?> _materialGetters = [];
    private readonly HashSet<(AnimationClip, AnimationEvent)> _unheardEvents = [];
    private readonly List<ClipPlayer> _snapshot = [];
    private bool _playersChanged;

    internal AnimationSystem(World world) => _world = world;

    internal void Register(ClipPlayer player)
    {
        _players.Add(player);
        _playersChanged = true;
    }

    internal void Unregister(ClipPlayer player)
    {
        if (_players.Remove(player)) _playersChanged = true;
    }

    internal void Advance(float scaledDt)
    {
        // Event handlers may switch animations on and off; this frame steps those enabled at its start.
        if (_playersChanged)
        {
            _snapshot.Clear();
            _snapshot.AddRange(_players);
            _playersChanged = false;
        }
        foreach (var player in _snapshot)
        {
            if (player.IsLive) player.Advance(scaledDt);
        }
    }

    /// <summary>Calls the event's method on every behaviour of the object that has it.</summary>
    internal void Dispatch(GameObject target, AnimationClip clip, AnimationEvent e)
    {
        var heard = false;
        var components = target.Components;
        var count = components.Count; // behaviours a handler adds hear the next event
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not Behaviour { IsDestroyed: false } behaviour) continue;
            var method = EventMethod(behaviour.GetType(), e.MethodName);
            if (method is null) continue;
            heard = true;
            method.Invoke(behaviour);
        }
        if (!heard && _unheardEvents.Add((clip, e)))
        {
            _world.Log.Warning($"Event \"{e.MethodName}\" of clip \"{clip.Name}\" on \"{target.Name}\" reaches no behaviour with that public method.");
        }
    }

    /// <summary>The first component of the object with a public <c>Material</c> property, and its getter.</summary>
    internal (Component? Holder, MethodInvoker? Getter) FindMaterialHolder(GameObject target)
    {
        foreach (var component in target.Components)
        {
            var type = component.GetType();
            if (!_materialGetters.TryGetValue(type, out var getter))
            {
                var property = type.GetProperty("Material", BindingFlags.Public | BindingFlags.Instance, null, typeof(Material), Type.EmptyTypes, null);
                getter = property?.GetMethod is { } get ? MethodInvoker.Create(get) : null;
                _materialGetters[type] = getter;
            }
            if (getter is not null) return (component, getter);
        }
        return (null, null);
    }

    private MethodInvoker? EventMethod(Type type, string name)
    {
        if (_eventMethods.TryGetValue((type, name), out var invoker)) return invoker;
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        invoker = method is null || method.ContainsGenericParameters ? null : MethodInvoker.Create(method);
        _eventMethods[(type, name)] = invoker;
        return invoker;
    }
}
