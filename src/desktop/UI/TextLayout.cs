/*
 * Splits text at newlines, then packs each paragraph's words greedily into lines, judging width
 * only through the caller's measure function, so its results and maxWidth must share one unit.
 */
namespace FiveDays.Desktop;

/// <summary>Breaks a text into lines: at line breaks, and at spaces where a line would be too wide.</summary>
internal static class TextLayout
{
    public static List<string> Lines(string text, float maxWidth, bool wrap, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap || measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word wider than maxWidth still gets a line of its own and overflows; without
                // the length test, an empty line would be added before it.
                if (line.Length > 0 && measure(candidate) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
