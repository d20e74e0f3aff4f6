using FiveDays.Game.Autoplay;

namespace FiveDays.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Seed">Null: pick one from the clock (the log says which).</param>
/// <param name="Frames">Null: run until the game quits or the window closes.</param>
/// <param name="FixedDt">Null: real frame time in a window, 1/60 s headless.</param>
/// <param name="SettingsPath">Null: the settings file in the user's configuration folder.</param>
/// <param name="LogPath">"-" for standard output; null: a log file beside the settings file.</param>
/// <param name="ScriptPath">Console commands to run from the start; the run ends with the script.</param>
/// <param name="RecordPath">Write the game to this replay file as it is played.</param>
/// <param name="ReplayPath">Play this replay file back instead of the player's input; it gives the seed, scene and settings.</param>
/// <param name="Autoplay">The built-in player plays the house, going out this way.</param>
/// <param name="Soak">Play this many headless games with the built-in player and sum them up.</param>
internal sealed record HostOptions(
    string Scene,
    int? Seed,
    WindowSize Size,
    bool Fullscreen,
    int? Frames,
    string? ScreenshotPath,
    string? SettingsPath,
    bool NoAudio,
    bool Headless,
    float? FixedDt,
    string? LogPath,
    string? ScriptPath,
    string? RecordPath = null,
    string? ReplayPath = null,
    AutoplayRoute? Autoplay = null,
    int? Soak = null)
{
    public const string StandardOutput = "-";
    public const float HeadlessDt = 1f / 60f;
}
