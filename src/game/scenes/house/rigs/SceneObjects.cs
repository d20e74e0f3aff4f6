using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The objects of a scene under construction by name, hidden ones included, for wiring designer
/// references after the builders have placed them. Where several share a name the oldest wins, as
/// in the world's own lookups.
/// </summary>
public sealed class SceneObjects
{
    private readonly Dictionary<string, GameObject> _byName = new(StringComparer.Ordinal);

    public SceneObjects(World world)
    {
        World = world;
        foreach (var go in world.Objects) _byName.TryAdd(go.Name, go);
    }

    public World World { get; }

    public GameObject? Named(string name) => _byName.GetValueOrDefault(name);

    public Transform? Point(string name) => Named(name)?.Transform;

    public T? Component<T>(string name) where T : class => Named(name)?.GetComponent<T>();

    /// <summary>The component already on the object, or a new one.</summary>
    public static T Ensure<T>(GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();
}
