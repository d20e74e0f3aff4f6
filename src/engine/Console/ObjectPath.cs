namespace FiveDays.Engine;

/// <summary>
/// An object named in a command: <c>Name</c> or <c>Name/Child/Grandchild</c>. The first name is
/// looked up as find-by-name does (the oldest active object); children by name under it.
/// </summary>
internal sealed record ObjectPath(string Name, IReadOnlyList<string> Children)
{
    public static ObjectPath Parse(ConsoleToken token)
    {
        var segments = PathSegments.Split(token.Raw, "/");
        return new ObjectPath(segments[0].Name, segments.Skip(1).Select(s => s.Name).ToArray());
    }

    /// <summary>The object, found as find-by-name finds it.</summary>
    /// <exception cref="ConsoleCommandException">No active object has the name, or a child is missing.</exception>
    public GameObject Resolve(World world)
    {
        var root = world.Find(Name);
        if (root is null)
        {
            var inactive = FindAny(world.Objects, Name) is not null;
            throw new ConsoleCommandException(inactive
                ? $"object \"{Name}\" is inactive (only active objects can be found by name)"
                : $"no object named \"{Name}\"");
        }
        return Descend(root, throwIfMissing: true)!;
    }

    /// <summary>The object if it is there and active in the hierarchy, else null.</summary>
    public GameObject? FindActive(World world)
    {
        var root = world.Find(Name);
        var found = root is null ? null : Descend(root, throwIfMissing: false);
        return found is { ActiveInHierarchy: true } ? found : null;
    }

    /// <summary>The object if it exists at all, active or not, else null.</summary>
    public GameObject? FindExisting(World world)
    {
        var root = FindAny(world.Objects, Name);
        return root is null ? null : Descend(root, throwIfMissing: false);
    }

    private GameObject? Descend(GameObject root, bool throwIfMissing)
    {
        var current = root;
        foreach (var childName in Children)
        {
            var next = current.Transform.Children.FirstOrDefault(t => t.GameObject.Name == childName)?.GameObject;
            if (next is null)
            {
                if (!throwIfMissing) return null;
                throw new ConsoleCommandException($"\"{current.Name}\" has no child \"{childName}\"");
            }
            current = next;
        }
        return current;
    }

    private static GameObject? FindAny(IReadOnlyList<GameObject> objects, string name) =>
        objects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed);
}
