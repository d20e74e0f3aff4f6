using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Autoplay.Run;

/// <summary>
/// Plays one game of the house headless with the built-in player, from the wake-up to its
/// ending, at a fixed frame time: a world of its own with its settings in memory, so games on
/// other threads share nothing with it.
/// </summary>
public static class AutoplayRunner
{
    /// <param name="recorder">A tap to see the bot's input (a recorder); the pilot calls it each frame.</param>
    public static AutoplayResult Run(AutoplayGame game, IFrameTap? recorder = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        var world = NewWorld(game);
        return Play(world, game, new AutoplayPilot(game.Route, recorder));
    }

    /// <summary>A world for the game: its seed, its difficulty and mode in a store of its own, every scene registered.</summary>
    public static World NewWorld(AutoplayGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, game.Difficulty);
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, game.Mode);
        var world = new World(new WorldOptions { Seed = game.Seed, Prefs = prefs });
        GameScenes.RegisterAll(world);
        return world;
    }

    /// <summary>Loads the house into <paramref name="world"/> and ticks it with <paramref name="pilot"/> on it until the game is over.</summary>
    public static AutoplayResult Play(World world, AutoplayGame game, AutoplayPilot pilot)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(game);
        var ending = new GameEnding();
        var exceptions = new List<string>();
        var frameLimit = (long)Math.Round(game.MinutesLimit * 60.0 / game.FrameTime);
        long frames = 0;
        try
        {
            world.FrameTap = pilot;
            world.LoadSceneNow(SceneNames.House);
            while (ending.Check(world) == GameOutcome.Playing)
            {
                if (frames == frameLimit)
                {
                    ending.Stop(GameOutcome.Unfinished);
                    break;
                }
                world.Tick(game.FrameTime);
                frames++;
            }
        }
        // A soak runs hundreds of games: one that throws is counted and told, never the end of the others.
        catch (Exception e)
        {
            exceptions.Add($"{e.GetType().Name}: {e.Message} {FirstFrameOf(e)}".TrimEnd());
            ending.Stop(GameOutcome.Crashed);
        }
        return new AutoplayResult(game, ending.Outcome, ending.EscapedBy, ending.Layout, ending.Day, frames * (double)game.FrameTime / 60.0,
            exceptions, pilot.Caption);
    }

    // Where it threw, so a soak's line points at the code without the whole stack.
    private static string FirstFrameOf(Exception e) =>
        e.StackTrace?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
}
