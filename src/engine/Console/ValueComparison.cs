namespace FiveDays.Engine;

/// <summary>
/// How <c>expect</c> compares a live value with the text of a script. Numbers compare as numbers;
/// floats and vectors within a small tolerance, since a value built from frame times is rarely
/// exact. Everything else takes <c>==</c> and <c>!=</c> only: booleans, enums and strings by
/// value, references and other values by their printed form (<c>null</c>, an object's name).
/// </summary>
internal static class ValueComparison
{
    /// <summary>Smallest difference that counts; large values get a relative allowance instead.</summary>
    public const double AbsoluteTolerance = 1e-4;
    public const double RelativeTolerance = 1e-5;

    public static CompareOp ParseOp(ConsoleToken token) => token.Raw switch
    {
        "==" => CompareOp.Equal,
        "!=" => CompareOp.NotEqual,
        "<" => CompareOp.Less,
        "<=" => CompareOp.LessOrEqual,
        ">" => CompareOp.Greater,
        ">=" => CompareOp.GreaterOrEqual,
        _ => throw new ConsoleCommandException($"\"{token.Text}\" is not a comparison (use == != < <= > >=)"),
    };

    public static string Symbol(CompareOp op) => op switch
    {
        CompareOp.Equal => "==",
        CompareOp.NotEqual => "!=",
        CompareOp.Less => "<",
        CompareOp.LessOrEqual => "<=",
        CompareOp.Greater => ">",
        _ => ">=",
    };

    /// <exception cref="ConsoleCommandException">The expected text does not fit the value's type or the comparison.</exception>
    /// <remarks>
    /// A printed form is compared with quotes left out on both sides, as the typed word loses its
    /// quotes: a name printed as <c>"Main Camera"</c> matches a typed <c>"Main Camera"</c>.
    /// </remarks>
    public static bool Holds(object? actual, Type type, CompareOp op, ConsoleToken expectedWord, string target)
    {
        var expected = expectedWord.Text;
        var canBeNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        var isNull = actual is null or EngineObject { IsDestroyed: true };
        if (canBeNull && expectedWord.Is("null")) return Equality(isNull, op, target, "a reference");
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (ConsoleValues.IsNumber(type))
        {
            if (!ConsoleValues.TryParseNumber(expected, out var number))
                throw new ConsoleCommandException($"{target} is a number; \"{expected}\" is not");
            if (isNull) return op == CompareOp.NotEqual;
            return Holds(Convert.ToDouble(actual), op, number, ConsoleValues.IsFloating(type));
        }
        if (isNull) return Equality(false, op, target, ConsoleValues.FriendlyName(type));

        var parsed = IsParsed(type) ? ConsoleValues.Parse(expectedWord, type, target) : null;
        var same = parsed switch
        {
            null => ConsoleValues.Format(actual).Replace("\"", "") == expected,
            _ when ConsoleValues.Components(parsed) is { } want => ComponentsEqual(ConsoleValues.Components(actual!)!, want),
            _ => parsed.Equals(actual),
        };
        return Equality(same, op, target, ConsoleValues.FriendlyName(type));
    }

    public static bool Holds(double actual, CompareOp op, double expected, bool approximate)
    {
        var equal = approximate ? NearlyEqual(actual, expected) : actual == expected;
        return op switch
        {
            CompareOp.Equal => equal,
            CompareOp.NotEqual => !equal,
            CompareOp.Less => actual < expected && !equal,
            CompareOp.LessOrEqual => actual < expected || equal,
            CompareOp.Greater => actual > expected && !equal,
            _ => actual > expected || equal,
        };
    }

    public static bool NearlyEqual(double a, double b) =>
        Math.Abs(a - b) <= Math.Max(AbsoluteTolerance, RelativeTolerance * Math.Max(Math.Abs(a), Math.Abs(b)));

    private static bool IsParsed(Type type) =>
        type == typeof(string) || type == typeof(bool) || type.IsEnum || ConsoleValues.HasComponents(type);

    private static bool ComponentsEqual(float[] actual, float[] expected) =>
        actual.Length == expected.Length && actual.Zip(expected).All(p => NearlyEqual(p.First, p.Second));

    private static bool Equality(bool same, CompareOp op, string target, string kind) => op switch
    {
        CompareOp.Equal => same,
        CompareOp.NotEqual => !same,
        _ => throw new ConsoleCommandException($"{target} is {Article(kind)}; compare it with == or !=, not {Symbol(op)}"),
    };

    private static string Article(string kind) => kind.StartsWith("a ") ? kind : $"a {kind}";
}
