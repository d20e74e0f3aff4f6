using System.Reflection;

namespace FiveDays.Engine;

/// <summary>
/// Hashes of a world's state for checking a replay against its recording: what the game names
/// (the player, the enemies, the day) first, then the engine's own view of everything — the random
/// source, every object's place, activity and tag, and the public fields of every behaviour
/// (where the game keeps its flags). A part names what went wrong when a replay stops.
/// </summary>
public sealed class WorldState
{
    private readonly Func<World, IEnumerable<StatePart>> _gameParts;
    // Public fields of plain values, per behaviour type, in declaration order.
    private readonly Dictionary<Type, FieldInfo[]> _fields = [];

    /// <param name="gameParts">The parts the game names; they come before the engine's.</param>
    public WorldState(Func<World, IEnumerable<StatePart>> gameParts)
    {
        ArgumentNullException.ThrowIfNull(gameParts);
        _gameParts = gameParts;
    }

    public StateCheckpoint Take(World world, long frame)
    {
        ArgumentNullException.ThrowIfNull(world);
        var parts = new List<StatePart>(_gameParts(world));
        parts.Add(new StatePart("random", new StateHasher().Add(world.Random.Draws).Value));
        parts.Add(new StatePart("objects", HashObjects(world)));
        parts.Add(new StatePart("behaviours", HashBehaviours(world)));
        return new StateCheckpoint(frame, parts);
    }

    private static ulong HashObjects(World world)
    {
        var hash = new StateHasher().Add(world.ActiveScene);
        foreach (var go in world.Objects)
        {
            hash.Add(go.Name).Add(go.Tag).Add(go.ActiveInHierarchy);
            if (go.ActiveInHierarchy) hash.Add(go.Transform.Position).Add(go.Transform.Rotation);
        }
        return hash.Value;
    }

    private ulong HashBehaviours(World world)
    {
        var hash = new StateHasher();
        foreach (var go in world.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            foreach (var component in go.Components)
            {
                hash.Add(component.Enabled);
                if (component is not Behaviour behaviour) continue;
                foreach (var field in FieldsOf(behaviour.GetType())) AddValue(hash, field.GetValue(behaviour));
            }
        }
        return hash.Value;
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (_fields.TryGetValue(type, out var known)) return known;
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => IsPlain(f.FieldType))
            .OrderBy(f => f.MetadataToken)
            .ToArray();
        _fields[type] = fields;
        return fields;
    }

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(System.Numerics.Vector3);

    private static void AddValue(StateHasher hash, object? value)
    {
        switch (value)
        {
            case bool b: hash.Add(b); break;
            case float f: hash.Add(f); break;
            case double d: hash.Add(d); break;
            case string s: hash.Add(s); break;
            case System.Numerics.Vector3 v: hash.Add(v); break;
            case Enum e: hash.Add(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture)); break;
            case IConvertible c: hash.Add(c.ToInt64(System.Globalization.CultureInfo.InvariantCulture)); break;
            default: hash.Add(-1L); break;
        }
    }
}
