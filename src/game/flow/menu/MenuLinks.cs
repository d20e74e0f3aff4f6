namespace FiveDays.Game;

/// <summary>
/// The pages the menu's links open in the browser. They are fixed here, never built from input,
/// so a link can only ever open one of these.
/// </summary>
public static class MenuLinks
{
    public const string Video = "https://fivedays.example/video";
    public const string MoreGames = "https://fivedays.example/games";
    public const string MoreInfo = "https://fivedays.example/info";
}
