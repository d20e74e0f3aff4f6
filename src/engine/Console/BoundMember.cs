namespace FiveDays.Engine;

/// <summary>
/// A path resolved against the live world: the chain of holders down to the last member. Values
/// met on the way are kept, so setting a member of a struct (<c>Transform.Position.Y</c>) writes
/// the changed copy back into whatever held it.
/// </summary>
internal sealed class BoundMember
{
    private readonly List<object> _holders;
    private readonly List<MemberAccessor> _members;
    private readonly string _text;

    private BoundMember(string text, List<object> holders, List<MemberAccessor> members)
    {
        _text = text;
        _holders = holders;
        _members = members;
    }

    public Type Type => _members[^1].Type;

    /// <exception cref="ConsoleCommandException">A member is unknown or a value on the way is null.</exception>
    public static BoundMember Resolve(ConsolePath path, World world) =>
        Resolve(path.Text, path.ResolveOwner(world), path.Members);

    public static BoundMember Resolve(string text, object owner, IReadOnlyList<string> names)
    {
        var holders = new List<object> { owner };
        var members = new List<MemberAccessor>();
        foreach (var name in names)
        {
            var holder = holders[^1];
            var member = MemberAccessor.Find(holder.GetType(), name)
                ?? throw new ConsoleCommandException(
                    $"{Describe(holder)} has no public field or property \"{name}\" "
                    + $"(it has {string.Join(", ", MemberAccessor.NamesOn(holder.GetType()))})");
            members.Add(member);
            if (members.Count == names.Count) break;
            var value = member.Get(holder);
            if (value is null || value is EngineObject { IsDestroyed: true })
                throw new ConsoleCommandException($"{member.Name} in {text} is null");
            holders.Add(value);
        }
        return new BoundMember(text, holders, members);
    }

    public object? Get() => _members[^1].Get(_holders[^1]);

    /// <exception cref="ConsoleCommandException">The member, or a struct holding it, cannot be written.</exception>
    public void Set(object? value)
    {
        var last = _members.Count - 1;
        if (!_members[last].CanWrite) throw new ConsoleCommandException($"{_text} is read-only");
        for (var i = last; i >= 1 && _holders[i].GetType().IsValueType; i--)
        {
            if (!_members[i - 1].CanWrite)
                throw new ConsoleCommandException($"{_text} is read-only ({_members[i - 1].Name} hands out a copy)");
        }

        _members[last].Set(_holders[last], value);
        // Holders after the first that are structs are boxed copies; write each back up the chain.
        for (var i = last; i >= 1 && _holders[i].GetType().IsValueType; i--)
            _members[i - 1].Set(_holders[i - 1], _holders[i]);
    }

    private static string Describe(object holder) => holder switch
    {
        Component c => $"{c.GetType().Name} on \"{c.Name}\"",
        Transform t => $"the transform of \"{t.GameObject.Name}\"",
        GameObject go => $"object \"{go.Name}\"",
        _ => holder.GetType().Name,
    };
}
