namespace FiveDays.Engine;

/// <summary>
/// A path to a member: <c>Object.Component.member</c>, <c>Object/Child.Component.member</c> or
/// <c>@Component.member</c> (the oldest active object carrying that component). More members may
/// follow (<c>Door.Transform.Position.Y</c>). Besides the object's components, <c>Transform</c>
/// and <c>GameObject</c> name the object's transform and the object itself.
/// </summary>
internal sealed record ConsolePath(string Text, ObjectPath? Object, string Component, IReadOnlyList<string> Members)
{
    private const string TransformName = "Transform";
    private const string GameObjectName = "GameObject";

    public static ConsolePath Parse(ConsoleToken token)
    {
        var raw = token.Raw;
        var byType = raw.StartsWith('@');
        var segments = PathSegments.Split(raw, "./", start: byType ? 1 : 0);
        var firstDot = segments.FindIndex(s => s.Separator == '.');
        var objectSegments = byType ? 0 : firstDot;
        if (firstDot < 0 || segments.Count - objectSegments < 2
            || segments.Skip(objectSegments + 1).Any(s => s.Separator != '.'))
        {
            throw new ConsoleCommandException(
                $"\"{raw}\" is not a path; write Object.Component.member, Object/Child.Component.member or @Component.member");
        }
        var objectPath = byType
            ? null
            : new ObjectPath(segments[0].Name, segments.Take(objectSegments).Skip(1).Select(s => s.Name).ToArray());
        return new ConsolePath(raw, objectPath, segments[objectSegments].Name,
            segments.Skip(objectSegments + 1).Select(s => s.Name).ToArray());
    }

    /// <summary>The component (or transform, or object) the members are read from.</summary>
    /// <exception cref="ConsoleCommandException">The object or component is not there.</exception>
    public object ResolveOwner(World world)
    {
        if (Object is null) return FindOldestCarrier(world);
        var go = Object.Resolve(world);
        if (Component == TransformName) return go.Transform;
        if (Component == GameObjectName) return go;
        return go.Components.FirstOrDefault(c => !c.IsDestroyed && IsOfType(c, Component))
            ?? throw new ConsoleCommandException(
                $"\"{go.Name}\" has no component \"{Component}\" (it has {DescribeComponents(go)})");
    }

    private Component FindOldestCarrier(World world)
    {
        foreach (var go in world.Objects)
        {
            if (!go.ActiveInHierarchy || go.IsDestroyed) continue;
            var match = go.Components.FirstOrDefault(c => !c.IsDestroyed && IsOfType(c, Component));
            if (match is not null) return match;
        }
        throw new ConsoleCommandException($"no active object has a component \"{Component}\"");
    }

    // A component answers to its own type name and to the names of the engine types it derives from.
    private static bool IsOfType(Component component, string typeName)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            if (type.Name == typeName) return true;
        }
        return false;
    }

    private static string DescribeComponents(GameObject go) =>
        string.Join(", ", new[] { TransformName, GameObjectName }.Concat(go.Components.Select(c => c.GetType().Name)));
}
