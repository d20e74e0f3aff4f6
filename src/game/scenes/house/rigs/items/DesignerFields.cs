using System.Reflection;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Fills a component's designer references by their field names, the way the house names its
/// objects after the fields that take them. Only references still empty are filled, so a builder
/// sets the odd ones by hand first and lets the names do the rest.
/// </summary>
public static class DesignerFields
{
    public static void Fill<T>(Component component, Func<string, T?> find) where T : class
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(find);
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType != typeof(T) || field.GetValue(component) is not null) continue;
            if (find(field.Name) is { } value) field.SetValue(component, value);
        }
    }

    /// <summary>The names of the component's references of that type that are still empty.</summary>
    public static IEnumerable<string> Empty<T>(Component component) where T : class
    {
        ArgumentNullException.ThrowIfNull(component);
        return component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(T) && f.GetValue(component) is null).Select(f => f.Name);
    }
}
