using System.Text;

namespace FiveDays.Engine;

/// <summary>Splits a typed path at separators outside quotes; quoted parts are taken literally.</summary>
internal static class PathSegments
{
    /// <summary>Each segment from <paramref name="start"/> on, with the separator before it ('\0' for the first).</summary>
    public static List<(char Separator, string Name)> Split(string raw, string separators, int start = 0)
    {
        var segments = new List<(char, string)>();
        var name = new StringBuilder();
        var separator = '\0';
        var inQuotes = false;
        foreach (var c in raw.AsSpan(start))
        {
            if (c == '"')
            {
                inQuotes = !inQuotes;
                continue;
            }
            if (!inQuotes && separators.Contains(c))
            {
                segments.Add((separator, Checked(name.ToString(), raw)));
                name.Clear();
                separator = c;
                continue;
            }
            name.Append(c);
        }
        segments.Add((separator, Checked(name.ToString(), raw)));
        return segments;
    }

    private static string Checked(string name, string raw) =>
        name.Length > 0 ? name : throw new ConsoleCommandException($"\"{raw}\" has an empty name in it");
}
