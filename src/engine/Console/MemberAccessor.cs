using System.Reflection;

namespace FiveDays.Engine;

/// <summary>A public instance field or property, read and written by reflection.</summary>
internal sealed class MemberAccessor
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private MemberAccessor(FieldInfo? field, PropertyInfo? property)
    {
        _field = field;
        _property = property;
    }

    public string Name => _field?.Name ?? _property!.Name;

    public Type Type => _field?.FieldType ?? _property!.PropertyType;

    public bool CanWrite => _field is not null
        ? !_field.IsInitOnly && !_field.IsLiteral
        : _property!.SetMethod is { IsPublic: true };

    /// <summary>The member of that exact name, the most derived one when a subclass hides another.</summary>
    public static MemberAccessor? Find(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(name, Declared);
            if (field is not null) return new MemberAccessor(field, null);
            var property = t.GetProperty(name, Declared);
            if (property is not null && property.GetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                return new MemberAccessor(null, property);
        }
        return null;
    }

    /// <summary>Names of the public fields and properties a path can reach on the type, sorted.</summary>
    public static IEnumerable<string> NamesOn(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name)
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.GetIndexParameters().Length == 0 && p.GetMethod is { IsPublic: true })
                .Select(p => p.Name))
            .Distinct()
            .Order(StringComparer.Ordinal);

    public object? Get(object target) =>
        Invoke("reading", () => _field is not null ? _field.GetValue(target) : _property!.GetValue(target));

    public void Set(object target, object? value) => Invoke("setting", () =>
    {
        if (_field is not null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
        return null;
    });

    // A property that throws (a layer out of range, say) is the game turning the command down: say why.
    private object? Invoke(string doing, Func<object?> access)
    {
        try
        {
            return access();
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            throw new ConsoleCommandException($"{doing} {Name} threw {e.InnerException.GetType().Name}: {e.InnerException.Message}");
        }
    }
}
