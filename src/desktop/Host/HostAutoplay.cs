using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Desktop;

/// <summary>
/// The built-in player in this run: with --autoplay it plays the house from the wake-up, its
/// outcome is logged and the run ends once the game is back at the menu. Whoever started the bot
/// (--autoplay or the menu's "Watch a game"), what it is doing is logged each time it changes.
/// </summary>
internal sealed class HostAutoplay(GameEnding? ending)
{
    public const string CaptionPrefix = "Autoplay: ";

    private string _caption = "";

    /// <summary>Puts the bot on the world when the options ask for it, in front of the recorder if there is one.</summary>
    public static HostAutoplay Start(World world, HostOptions options)
    {
        if (options.Autoplay is not { } route) return new HostAutoplay(null);
        world.FrameTap = new AutoplayWatch(route, world.FrameTap, handsBackOnAKey: false);
        world.Log.Info($"{CaptionPrefix}the built-in player goes out by {AutoplayResult.Name(route)}.");
        return new HostAutoplay(new GameEnding());
    }

    /// <summary>After each frame: logs a new caption and the outcome; true once an --autoplay game is over and back at the menu.</summary>
    /// <remarks>The lines go to the world's log, stamped with the frame they were written in.</remarks>
    public bool FrameEnded(World world)
    {
        var log = world.Log;
        var caption = AutoplayWatch.On(world)?.Pilot.Caption ?? "";
        if (caption != _caption)
        {
            if (caption.Length > 0) log.Info(CaptionPrefix + caption);
            _caption = caption;
        }
        if (ending is null) return false;
        var before = ending.Outcome;
        var outcome = ending.Check(world);
        if (outcome != before) log.Info($"{CaptionPrefix}{Told(ending)} on day {ending.Day}, {world.Time.UnscaledTime / 60f:0.0} min in.");
        return outcome != GameOutcome.Playing && world.ActiveScene == SceneNames.Menu;
    }

    private static string Told(GameEnding ending) =>
        ending.EscapedBy is { } way ? $"escaped by {AutoplayResult.Name(way)}" : "game over";
}
