using System.Globalization;

namespace FiveDays.Game.Autoplay.Run;

/// <summary>How one headless game went.</summary>
/// <param name="EscapedBy">The way out taken when the bot escaped, else null.</param>
/// <param name="Layout">The item layout the house laid out (1 to 5), for reading a soak's figures; the bot never sees it.</param>
/// <param name="Days">The day the game ended on (1 to 5).</param>
/// <param name="Minutes">Simulated minutes from the start of the wake-up to the end.</param>
/// <param name="Exceptions">What the frames threw (the run stops at the first).</param>
/// <param name="LastCaption">What the bot said it was doing when the game ended: where a lost game went wrong.</param>
public sealed record AutoplayResult(
    AutoplayGame Game,
    GameOutcome Outcome,
    AutoplayRoute? EscapedBy,
    int Layout,
    int Days,
    double Minutes,
    IReadOnlyList<string> Exceptions,
    string LastCaption = "")
{
    /// <summary>True when the bot got out by the way it went for ("any" takes every way).</summary>
    public bool EscapedAsAsked => EscapedBy is { } way && (Game.Route == AutoplayRoute.Any || Game.Route == way);

    /// <summary>One line: seed, route, game, outcome, days, minutes, exceptions, and for a game not won what the bot was last doing.</summary>
    public override string ToString()
    {
        var outcome = Outcome == GameOutcome.Escaped ? $"escaped by {Name(EscapedBy!.Value)}" : OutcomeName(Outcome);
        var minutes = Minutes.ToString("0.0", CultureInfo.InvariantCulture);
        var line = $"seed {Game.Seed} route {Name(Game.Route)} {DifficultyName(Game.Difficulty)} {ModeName(Game.Mode)} layout {Layout}: " +
                   $"{outcome}, day {Days}, {minutes} min, {Exceptions.Count} exceptions";
        if (Exceptions.Count > 0) line = $"{line}: {Exceptions[0]}";
        return EscapedAsAsked || LastCaption.Length == 0 ? line : $"{line}; last \"{LastCaption}\"";
    }

    public static string Name(AutoplayRoute route) => route.ToString().ToLowerInvariant();

    private static string OutcomeName(GameOutcome outcome) => outcome switch
    {
        GameOutcome.GameOver => "game over",
        _ => outcome.ToString().ToLowerInvariant(),
    };

    public static string DifficultyName(int difficulty) => difficulty switch
    {
        SettingsKeys.Difficulty.Normal => "normal",
        SettingsKeys.Difficulty.Easy => "easy",
        SettingsKeys.Difficulty.Hard => "hard",
        SettingsKeys.Difficulty.Extreme => "extreme",
        SettingsKeys.Difficulty.Practice => "practice",
        _ => $"difficulty{difficulty}",
    };

    public static string ModeName(int mode) => mode switch
    {
        SettingsKeys.GameMode.Both => "both",
        SettingsKeys.GameMode.VekkaOnly => "vekka",
        SettingsKeys.GameMode.GrandpaOnly => "grandpa",
        _ => $"mode{mode}",
    };
}
