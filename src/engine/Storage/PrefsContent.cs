namespace FiveDays.Engine;

/// <summary>
/// What a settings file holds: the values the store understands, and the entries it does not
/// (another section, a value of the wrong kind) as their raw JSON, so that a rewrite keeps them.
/// </summary>
internal sealed class PrefsContent
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptSections = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptInts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptFloats = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Ints => _ints;
    public IReadOnlyDictionary<string, float> Floats => _floats;

    /// <summary>Top-level entries other than the two sections, by name.</summary>
    public IReadOnlyDictionary<string, string> KeptSections => _keptSections;

    /// <summary>Entries of the "ints" section whose value is not a 32-bit integer.</summary>
    public IReadOnlyDictionary<string, string> KeptInts => _keptInts;

    /// <summary>Entries of the "floats" section whose value is not a float.</summary>
    public IReadOnlyDictionary<string, string> KeptFloats => _keptFloats;

    /// <summary>A value the game set (or the file held) replaces whatever raw entry had its name.</summary>
    public void SetInt(string key, int value)
    {
        _ints[key] = value;
        _keptInts.Remove(key);
    }

    public void SetFloat(string key, float value)
    {
        _floats[key] = value;
        _keptFloats.Remove(key);
    }

    public void KeepSection(string name, string rawJson) => _keptSections[name] = rawJson;

    public void KeepInt(string key, string rawJson)
    {
        _keptInts[key] = rawJson;
        _ints.Remove(key);
    }

    public void KeepFloat(string key, string rawJson)
    {
        _keptFloats[key] = rawJson;
        _floats.Remove(key);
    }

    public bool HasKept => _keptSections.Count + _keptInts.Count + _keptFloats.Count > 0;

    /// <summary>How the kept entries are named in a message: "strings", ints "DiffData", ….</summary>
    public IEnumerable<string> KeptNames =>
        KeptSections.Keys.Order(StringComparer.Ordinal).Select(n => $"\"{n}\"")
            .Concat(KeptInts.Keys.Order(StringComparer.Ordinal).Select(n => $"ints \"{n}\""))
            .Concat(KeptFloats.Keys.Order(StringComparer.Ordinal).Select(n => $"floats \"{n}\""));
}
