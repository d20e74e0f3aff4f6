using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// What one real scene holds once its builder has run and its active objects have woken, before the
/// first frame (so before any start-up): every designer slot, filled or empty, and every component
/// type placed in it, inactive objects included.
/// Templates the scene's components hold are made once afterwards, so the types only their copies
/// carry count as used too; their copies' slots are not wiring of the scene.
/// </summary>
public sealed class SceneWiring
{
    private SceneWiring(string scene) => Scene = scene;

    public string Scene { get; }

    /// <summary>Every designer slot of the scene, keyed as the allowed list keys it.</summary>
    public HashSet<WiringKey> Slots { get; } = [];

    /// <summary>Slots that hold nothing (null or destroyed) on at least one object with that key.</summary>
    public HashSet<WiringKey> Empty { get; } = [];

    public HashSet<Type> ComponentTypes { get; } = [];

    /// <summary>Component types on copies made from the templates the scene holds.</summary>
    public HashSet<Type> TemplateComponentTypes { get; } = [];

    /// <summary>Loads the variant's scene under its settings and walks it.</summary>
    public static SceneWiring Build(SceneVariant variant)
    {
        var world = new World();
        GameScenes.RegisterAll(world);
        variant.Settle(world.Prefs);
        world.LoadSceneNow(variant.Scene);
        var scene = variant.Label;
        var wiring = new SceneWiring(scene);
        var templates = new HashSet<Template>();
        foreach (var go in world.Objects)
        {
            var path = PathOf(go);
            foreach (var component in go.Components)
            {
                var type = component.GetType();
                wiring.ComponentTypes.Add(type);
                foreach (var (member, value) in DesignerReferences.Of(component))
                {
                    var key = new WiringKey(scene, path, type.Name, member);
                    wiring.Slots.Add(key);
                    if (DesignerReferences.IsMissing(value)) wiring.Empty.Add(key);
                    if (value is Template template) templates.Add(template);
                }
            }
        }
        wiring.CollectTemplateTypes(world, templates);
        return wiring;
    }

    private void CollectTemplateTypes(World world, HashSet<Template> templates)
    {
        var waiting = new Queue<Template>(templates);
        while (waiting.TryDequeue(out var template))
        {
            var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity);
            foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
            {
                TemplateComponentTypes.Add(component.GetType());
                foreach (var (_, value) in DesignerReferences.Of(component))
                {
                    if (value is Template inner && templates.Add(inner)) waiting.Enqueue(inner);
                }
            }
        }
    }

    private static string PathOf(GameObject go)
    {
        var names = new Stack<string>();
        for (var t = go.Transform; t is not null; t = t.Parent) names.Push(t.GameObject.Name);
        return string.Join('/', names);
    }
}
