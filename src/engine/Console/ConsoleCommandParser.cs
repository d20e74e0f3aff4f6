using System.Text;

namespace FiveDays.Engine;

/// <summary>
/// Reads console lines: one command a line, words split by white space, double quotes around a
/// name with spaces (or with dots and slashes that are part of the name), <c>#</c> outside quotes
/// starts a comment. The parser checks the command word and the number of its arguments; what the
/// arguments mean is checked when the command runs, against the world it runs in.
/// </summary>
public static class ConsoleCommandParser
{
    public const string KnownCommands =
        "scene, wait, frames, press, hold, click, set, get, expect, tp, call, tag, pref";

    /// <summary>The command on a line, or null for a blank or comment-only line.</summary>
    /// <exception cref="ConsoleCommandException">The line does not parse.</exception>
    public static ConsoleCommand? ParseLine(string line, int lineNumber)
    {
        var tokens = Tokenise(line);
        if (tokens.Count == 0) return null;
        var name = tokens[0].Raw;
        var arguments = tokens.Skip(1).ToArray();
        var (known, fits, usage) = Signature(name, arguments.Length);
        if (!known) throw new ConsoleCommandException($"unknown command \"{tokens[0].Text}\" (commands: {KnownCommands})");
        if (!fits) throw new ConsoleCommandException($"usage: {usage}");
        return new ConsoleCommand(lineNumber, name, arguments);
    }

    /// <summary>Splits a line into words; quotes may open and close anywhere inside a word.</summary>
    /// <exception cref="ConsoleCommandException">A quote is not closed.</exception>
    public static List<ConsoleToken> Tokenise(string line)
    {
        var tokens = new List<ConsoleToken>();
        var text = new StringBuilder();
        var raw = new StringBuilder();
        var inQuotes = false;
        foreach (var c in line)
        {
            if (inQuotes)
            {
                raw.Append(c);
                if (c == '"') inQuotes = false;
                else text.Append(c);
                continue;
            }
            if (c == '#') break;
            if (char.IsWhiteSpace(c))
            {
                EndToken(tokens, text, raw);
                continue;
            }
            raw.Append(c);
            if (c == '"') inQuotes = true;
            else text.Append(c);
        }
        if (inQuotes) throw new ConsoleCommandException("a quote is not closed");
        EndToken(tokens, text, raw);
        return tokens;
    }

    private static void EndToken(List<ConsoleToken> tokens, StringBuilder text, StringBuilder raw)
    {
        if (raw.Length == 0) return;
        tokens.Add(new ConsoleToken(text.ToString(), raw.ToString()));
        text.Clear();
        raw.Clear();
    }

    private static (bool Known, bool Fits, string Usage) Signature(string name, int count) => name switch
    {
        "scene" => (true, count == 1, "scene NAME"),
        "wait" => (true, count == 1, "wait SECONDS"),
        "frames" => (true, count == 1, "frames N"),
        "press" => (true, count == 1, "press KEY"),
        "hold" => (true, count == 2, "hold KEY SECONDS"),
        "click" => (true, count == 1, "click \"TEXT\""),
        "set" => (true, count == 2, "set PATH VALUE"),
        "get" => (true, count == 1, "get PATH"),
        "expect" => (true, count is >= 2 and <= 4,
            "expect PATH OP VALUE | expect scene OP NAME | expect [not] exists|active NAME | expect pref KEY OP VALUE"),
        "tp" => (true, count is 2 or 4, "tp OBJECT x y z | tp OBJECT OTHER"),
        "call" => (true, count == 1, "call PATH"),
        "tag" => (true, count == 1, "tag OBJECT"),
        "hide" => (true, count == 1, "hide OBJECT"),
        "pref" => (true, count is 1 or 2, "pref KEY [VALUE]"),
        _ => (false, false, ""),
    };
}
