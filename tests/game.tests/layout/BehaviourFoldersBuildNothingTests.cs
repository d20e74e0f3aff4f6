using System.Reflection;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Layout;

/// <summary>
/// Behaviours and their helpers (namespace <c>FiveDays.Game</c>) never build a scene: no method of
/// theirs reaches, directly or through any other game method, the calls that create objects, add
/// components, build UI or register scenes, nor any code of the scenes themselves. Building is the
/// rigs' job. Read from the compiled code, so a helper in between or a lambda does not hide a call.
/// </summary>
public class BehaviourFoldersBuildNothingTests
{
    private static readonly Assembly Game = typeof(SettingsKeys).Assembly;

    private const string ScenesNamespace = "FiveDays.Game.Scenes";

    private static bool IsConstruction(MethodBase method) => method.DeclaringType switch
    {
        { Namespace: { } space } when space == ScenesNamespace || space.StartsWith(ScenesNamespace + ".", StringComparison.Ordinal) => true,
        var t when t == typeof(UiFactory) => true,
        var t when t == typeof(Template) => method.IsConstructor,
        var t when t == typeof(GameObject) => method.Name == nameof(GameObject.AddComponent),
        var t when t == typeof(SceneRegistry) => method.Name == nameof(SceneRegistry.Register),
        var t when t == typeof(World) => method.Name is nameof(World.CreateObject) or nameof(World.Build) or nameof(World.GetOrCreatePersistent),
        _ => false,
    };

    [Fact]
    public void No_behaviour_reaches_the_construction_calls()
    {
        var behaviours = Game.GetTypes().Where(t => t.Namespace == "FiveDays.Game").ToList();
        Assert.Contains(typeof(endDay), behaviours);
        var builds = new Dictionary<MethodBase, string?>();
        var offenders = behaviours
            .SelectMany(t => t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared)))
            .Select(m => (Method: m, Path: ConstructionPath(m, builds)))
            .Where(x => x.Path is not null)
            .Select(x => $"{x.Method.DeclaringType}.{x.Method.Name}: {x.Path}")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(offenders.Count == 0, "Behaviours that build:\n" + string.Join("\n", offenders));
    }

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The chain of calls from the method to a construction call, or null if it reaches none.
    private static string? ConstructionPath(MethodBase method, Dictionary<MethodBase, string?> known)
    {
        var key = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method;
        if (known.TryGetValue(key, out var path)) return path;
        known[key] = null;
        foreach (var callee in MethodCalls.Of(method))
        {
            var named = $"{callee.DeclaringType?.Name}.{callee.Name}";
            if (IsConstruction(callee)) return known[key] = named;
            if (callee.Module.Assembly != Game) continue;
            if (ConstructionPath(callee, known) is { } deeper) return known[key] = $"{named} → {deeper}";
        }
        return null;
    }
}
