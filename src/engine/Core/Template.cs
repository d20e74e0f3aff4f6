namespace FiveDays.Engine;

/// <summary>
/// A named builder of a hierarchy. Creating from it yields a root named <c>Name + "(Clone)"</c>; the
/// builder fills that root with children, components and their references, so every reference it
/// makes points into the new copy.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    internal Action<GameObject> Build { get; } = build;

    public override string ToString() => $"Template {Name}";
}
