using System.Collections.Concurrent;
using System.Collections;
using System.Reflection;
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// The slots of a component that a scene builder fills by hand: public fields and publicly settable
/// properties holding objects, components, transforms, clips, materials, meshes, textures, shaders,
/// templates or one of the game's own interfaces, and lists of those element by element. Numbers,
/// texts, structs and the world's services are not wiring.
/// </summary>
public static class DesignerReferences
{
    private static readonly Type[] AssetTypes =
    [
        typeof(EngineObject), typeof(Transform), typeof(AnimationClip), typeof(AudioClip), typeof(AudioMixer),
        typeof(Material), typeof(Mesh), typeof(Shader), typeof(Texture), typeof(Template),
    ];

    private static readonly Assembly GameAssembly = typeof(GameScenes).Assembly;

    private static readonly ConcurrentDictionary<Type, Slot[]> SlotsByType = new();

    /// <summary>Every designer slot of the component with its current value, lists opened up.</summary>
    public static IEnumerable<(string Member, object? Value)> Of(Component component)
    {
        foreach (var slot in SlotsByType.GetOrAdd(component.GetType(), FindSlots))
        {
            var value = slot.Read(component);
            if (!slot.IsList || value is null)
            {
                yield return (slot.Name, value);
                continue;
            }
            var index = 0;
            foreach (var element in (IEnumerable)value) yield return ($"{slot.Name}[{index++}]", element);
            // A list nobody filled is as unwired as an unset field.
            if (index == 0) yield return ($"{slot.Name}[]", null);
        }
    }

    /// <summary>Null, or a destroyed object (a transform is destroyed with its object).</summary>
    public static bool IsMissing(object? value) => value switch
    {
        null => true,
        EngineObject engineObject => engineObject.IsDestroyed,
        _ => false,
    };

    private static Slot[] FindSlots(Type type)
    {
        var slots = new List<Slot>();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly && !IsList(field.FieldType)) continue;
            AddIfWiring(slots, field.Name, field.FieldType, field.GetValue);
        }
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.GetMethod?.IsPublic != true) continue;
            if (property.SetMethod?.IsPublic != true) continue;
            AddIfWiring(slots, property.Name, property.PropertyType, property.GetValue);
        }
        return [.. slots];
    }

    private static void AddIfWiring(List<Slot> slots, string name, Type type, Func<object?, object?> read)
    {
        if (IsWiring(type)) slots.Add(new Slot(name, IsList: false, read));
        else if (IsList(type)) slots.Add(new Slot(name, IsList: true, read));
    }

    private static bool IsList(Type type) =>
        type != typeof(string) && ElementType(type) is { } element && IsWiring(element);

    private static Type? ElementType(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        var enumerable = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>)
            ? type
            : type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return enumerable?.GetGenericArguments()[0];
    }

    private static bool IsWiring(Type type) =>
        AssetTypes.Any(asset => asset.IsAssignableFrom(type)) || (type.IsInterface && type.Assembly == GameAssembly);

    private sealed record Slot(string Name, bool IsList, Func<object?, object?> Read);
}
