using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Run;

/// <summary>
/// Tells from the game's own signals whether a game of the house is over and how: the main door's
/// end scene loading, the car's escape view coming on, the boat's seat taking the player, the
/// game-over ending of the sixth day. It reads the game as a referee would, never for the bot.
/// </summary>
public sealed class GameEnding
{
    private string? _scene;
    private startNewDay? _days;
    private CheckExitDoor? _exit;
    private readonly List<GameObject> _carEscapeViews = [];
    private bool _wasInHouse;

    public GameOutcome Outcome { get; private set; } = GameOutcome.Playing;

    /// <summary>The way out taken, once <see cref="Outcome"/> is <see cref="GameOutcome.Escaped"/>.</summary>
    public AutoplayRoute? EscapedBy { get; private set; }

    /// <summary>The day the game is on (1 to 5); 0 before the house has loaded.</summary>
    public int Day => _days is null ? 0 : Math.Clamp((int)_days.daysCounter, 1, startNewDay.LastDay);

    /// <summary>The item layout the house laid out this game (1 to 5): the one whose holder is on; 0 before it did.</summary>
    public int Layout
    {
        get
        {
            if (_days is null) return 0;
            GameObject?[] holders = [_days.OP1, _days.OP2, _days.OP3, _days.OP4, _days.OP5];
            return Array.FindIndex(holders, h => h is { ActiveSelf: true }) + 1;
        }
    }

    /// <summary>Looks at the world after a frame; returns the outcome so far. Once over, it stays over.</summary>
    public GameOutcome Check(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Outcome != GameOutcome.Playing) return Outcome;
        if (world.ActiveScene != _scene) Resolve(world);
        if (!_wasInHouse) return Outcome;
        if (world.ActiveScene == SceneNames.End) return Escape(AutoplayRoute.Door);
        if (world.ActiveScene != SceneNames.House) return Outcome;
        foreach (var view in _carEscapeViews)
        {
            if (view.ActiveInHierarchy) return Escape(AutoplayRoute.Car);
        }
        if (_exit?.playerInBoat is { ActiveInHierarchy: true }) return Escape(AutoplayRoute.Boat);
        if (_days is { daysCounter: >= startNewDay.GameOverDay }) Outcome = GameOutcome.GameOver;
        return Outcome;
    }

    /// <summary>Ends a game that is still going on from outside: out of time, or a frame that threw.</summary>
    public void Stop(GameOutcome outcome)
    {
        if (Outcome == GameOutcome.Playing) Outcome = outcome;
    }

    private GameOutcome Escape(AutoplayRoute route)
    {
        EscapedBy = route;
        return Outcome = GameOutcome.Escaped;
    }

    // The house's parts are looked up once a scene load, not every frame; some start switched off.
    private void Resolve(World world)
    {
        _scene = world.ActiveScene;
        if (_scene != SceneNames.House) return;
        _wasInHouse = true;
        _days = null;
        _exit = null;
        _carEscapeViews.Clear();
        foreach (var go in world.Objects)
        {
            _days ??= go.GetComponent<startNewDay>();
            _exit ??= go.GetComponent<CheckExitDoor>();
            if (go.GetComponent<theEndCarEscape>() is not null) _carEscapeViews.Add(go);
        }
    }
}
