using System.Collections;
using System.Globalization;
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Values as the console writes and reads them: invariant numbers, <c>true</c>/<c>false</c>, enum
/// names, vectors and colours as comma lists (<c>1,2.5,-3</c>), <c>null</c> for a missing
/// reference, objects by name (quoted when the name would not read back as one word).
/// </summary>
internal static class ConsoleValues
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The value a word stands for; a bare <c>null</c> clears a reference ("null" in quotes is text).</summary>
    /// <exception cref="ConsoleCommandException">The word is not a value of that type.</exception>
    public static object? Parse(ConsoleToken word, Type type, string target)
    {
        var text = word.Text;
        var nullable = Nullable.GetUnderlyingType(type);
        if ((nullable is not null || !type.IsValueType) && word.Is("null")) return null;
        type = nullable ?? type;

        if (type == typeof(string)) return text;
        if (type == typeof(bool) && bool.TryParse(text, out var flag)) return flag;
        if (type.IsEnum) return ParseEnum(text, type, target);
        if (IsInteger(type) && long.TryParse(text, NumberStyles.Integer, Invariant, out var whole))
        {
            try { return Convert.ChangeType(whole, type, Invariant); }
            catch (OverflowException) { throw Wrong(text, type, target); }
        }
        if (IsFloating(type) && TryParseNumber(text, out var number))
        {
            // NaN, infinities and numbers too big for a float (1e39 becomes infinity) reach code
            // that divides, steps or allocates by them and stop or freeze the game.
            var converted = Convert.ChangeType(number, type, Invariant);
            if (!IsFinite(converted)) throw NotFinite(text, type, target);
            return converted;
        }
        if (HasComponents(type)) return ParseComponents(text, type, ComponentCount(type), target);
        throw Wrong(text, type, target);
    }

    public static bool TryParseNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value);

    public static string Format(object? value) => value switch
    {
        null => "null",
        EngineObject { IsDestroyed: true } => "null",
        string s => s,
        bool b => b ? "true" : "false",
        GameObject go => Quote(go.Name),
        Component c => $"{Quote(c.Name)}.{c.GetType().Name}",
        Transform t => $"{Quote(t.GameObject.Name)}.Transform",
        _ when Components(value) is { } parts => string.Join(",", parts.Select(p => p.ToString(Invariant))),
        IFormattable f => f.ToString(null, Invariant),
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Format)) + "]",
        _ => value.ToString() ?? "",
    };

    /// <summary>The float parts of a vector, quaternion or colour; null for any other value.</summary>
    public static float[]? Components(object value) => value switch
    {
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Vector4 v => [v.X, v.Y, v.Z, v.W],
        Quaternion q => [q.X, q.Y, q.Z, q.W],
        Color c => [c.R, c.G, c.B, c.A],
        _ => null,
    };

    /// <summary>True for the types written as comma lists: vectors, quaternions and colours.</summary>
    public static bool HasComponents(Type type) => ComponentCount(type) > 0;

    public static bool IsNumber(Type type) => IsInteger(type) || IsFloating(type);

    public static bool IsFloating(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    public static string FriendlyName(Type type) => type switch
    {
        _ when type == typeof(bool) => "bool (true or false)",
        _ when type == typeof(int) => "int",
        _ when type == typeof(float) => "float",
        _ when type == typeof(double) => "double",
        _ when type == typeof(string) => "string",
        _ when type == typeof(Vector2) => "Vector2 (x,y)",
        _ when type == typeof(Vector3) => "Vector3 (x,y,z)",
        _ when type == typeof(Vector4) => "Vector4 (x,y,z,w)",
        _ when type == typeof(Quaternion) => "Quaternion (x,y,z,w)",
        _ when type == typeof(Color) => "Color (r,g,b or r,g,b,a)",
        _ when type.IsEnum => $"{type.Name} ({string.Join(", ", Enum.GetNames(type))})",
        _ => type.Name,
    };

    private static bool IsInteger(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte)
        || type == typeof(uint) || type == typeof(ulong) || type == typeof(ushort) || type == typeof(sbyte);

    private static int ComponentCount(Type type) => type switch
    {
        _ when type == typeof(Vector2) => 2,
        _ when type == typeof(Vector3) => 3,
        _ when type == typeof(Vector4) || type == typeof(Quaternion) || type == typeof(Color) => 4,
        _ => 0,
    };

    private static object ParseEnum(string text, Type type, string target)
    {
        // Names only: a number would quietly select whatever member has that value.
        if (text.Length == 0 || char.IsDigit(text[0]) || text[0] == '-') throw Wrong(text, type, target);
        if (Enum.TryParse(type, text, ignoreCase: false, out var exact)) return exact!;
        if (Enum.TryParse(type, text, ignoreCase: true, out var loose)) return loose!;
        throw Wrong(text, type, target);
    }

    private static object ParseComponents(string text, Type type, int count, string target)
    {
        var parts = text.Split(',');
        // A colour may leave out its alpha.
        var fits = parts.Length == count || (type == typeof(Color) && parts.Length == 3);
        var numbers = new float[parts.Length];
        for (var i = 0; fits && i < parts.Length; i++)
        {
            fits = float.TryParse(parts[i], NumberStyles.Float, Invariant, out numbers[i]);
        }
        if (!fits) throw Wrong(text, type, target);
        if (!numbers.All(float.IsFinite)) throw NotFinite(text, type, target);
        return type switch
        {
            _ when type == typeof(Vector2) => new Vector2(numbers[0], numbers[1]),
            _ when type == typeof(Vector3) => new Vector3(numbers[0], numbers[1], numbers[2]),
            _ when type == typeof(Vector4) => new Vector4(numbers[0], numbers[1], numbers[2], numbers[3]),
            _ when type == typeof(Quaternion) => new Quaternion(numbers[0], numbers[1], numbers[2], numbers[3]),
            _ => new Color(numbers[0], numbers[1], numbers[2], numbers.Length == 4 ? numbers[3] : 1f),
        };
    }

    private static bool IsFinite(object number) => number switch
    {
        float f => float.IsFinite(f),
        double d => double.IsFinite(d),
        _ => true,
    };

    private static ConsoleCommandException NotFinite(string text, Type type, string target) =>
        new($"\"{text}\" is not a finite {FriendlyName(type)} for {target}; only finite numbers can be set");

    private static ConsoleCommandException Wrong(string text, Type type, string target) =>
        new($"\"{text}\" is not a valid {FriendlyName(type)} for {target}");

    private static string Quote(string name) =>
        name.Length > 0 && !name.Any(c => char.IsWhiteSpace(c) || c is '.' or '/' or '"' or '#') ? name : $"\"{name}\"";
}
