/*
 * Maps scene names to builder delegates: Register stores one, Contains and Names query the keys,
 * and Get hands the delegate back for its caller to run on a world.
 */
namespace FiveDays.Engine;

/// <summary>Scenes by name, each a builder that fills an empty world.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<World>> _builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _builders.Keys;

    public void Register(string name, Action<World> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // Registering a name again replaces its earlier builder without an error.
        _builders[name] = build;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// An unknown name throws, with the registered names listed in the message; check Contains
    /// first to avoid that.
    /// </summary>
    internal Action<World> Get(string name) =>
        _builders.TryGetValue(name, out var build)
            ? build
            : throw new ArgumentException(
                $"No scene named \"{name}\". Known scenes: {string.Join(", ", _builders.Keys)}.", nameof(name));
}
