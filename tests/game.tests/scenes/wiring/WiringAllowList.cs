namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// The allowed-list file read into its three kinds of line: designer references a scene may leave
/// empty, game interfaces no scene implements yet, and component types no scene places.
/// Every line carries the reason it is allowed; a line without one is rejected.
/// </summary>
public sealed class WiringAllowList
{
    public const string FileName = "allowed-wiring.txt";
    public const string AnyName = "*";
    public const string InterfaceKind = "interface";
    public const string ComponentKind = "component";

    public Dictionary<WiringKey, string> References { get; } = [];

    public Dictionary<string, string> Interfaces { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Components { get; } = new(StringComparer.Ordinal);

    public List<string> Malformed { get; } = [];

    public static WiringAllowList Load() =>
        Parse(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scenes", "wiring", FileName)));

    public static WiringAllowList Parse(IEnumerable<string> lines)
    {
        var list = new WiringAllowList();
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var columns = line.Split('|', StringSplitOptions.TrimEntries);
            var reason = columns[^1];
            var added = reason.Length > 0 && columns switch
            {
                [InterfaceKind, var name, _] => list.Interfaces.TryAdd(name, reason),
                [ComponentKind, var name, _] => list.Components.TryAdd(name, reason),
                [var scene, var path, var component, var member, _] =>
                    list.References.TryAdd(new WiringKey(scene, path, component, member), reason),
                _ => false,
            };
            if (!added) list.Malformed.Add(raw);
        }
        return list;
    }

    /// <summary>True if the entry names this reference, directly or through a * column.</summary>
    public static bool Covers(WiringKey entry, WiringKey reference) =>
        (entry.Scene == AnyName || entry.Scene == reference.Scene)
        && (entry.ObjectPath == AnyName || entry.ObjectPath == reference.ObjectPath)
        && entry.Component == reference.Component
        && entry.Member == reference.Member;
}
