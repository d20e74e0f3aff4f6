namespace FiveDays.Desktop.Tests.Executable;

/// <summary>
/// Typing into a live game's console and pressing its keys for real. Keys are held a fifth of a
/// second: a key pressed and let go between two frames may be missed by a slow window, and one
/// held longer repeats. Each line's Enter goes in a call of its own, after the typing has ended:
/// sent in the same call it does not arrive.
/// </summary>
public static class WindowConsole
{
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(90);

    /// <summary>Opens the console (the ` key), types the lines, and closes it again; the lines run one after another.</summary>
    public static void Run(LiveGame game, params string[] lines)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Send(["windowfocus", "--sync", game.Window, .. Held("grave")]);
        foreach (var line in lines)
        {
            game.Send("type", "--delay", "40", line);
            game.Send(Held("Return"));
        }
        game.Send(Held("grave"));
    }

    public static void Key(LiveGame game, string key)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Send(["windowfocus", "--sync", game.Window, .. Held(key)]);
    }

    /// <summary>The first line printed after <paramref name="after"/> that holds the text; fails with all the game printed if none comes.</summary>
    public static string Answer(LiveGame game, string text, int after = 0)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.WaitForLine(line => line.Contains(text, StringComparison.Ordinal), AnswerLimit, after)
            ?? throw new Xunit.Sdk.XunitException($"The game printed no \"{text}\".\n{game.OutputSoFar}");
    }

    private static string[] Held(string key) => ["keydown", key, "sleep", "0.2", "keyup", key, "sleep", "0.3"];
}
