using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Plans;

/// <summary>
/// A whole game of the real house played by the bot from the wake-up, in a stored item layout
/// and difficulty, with both enemies (and the baby in its yard) switched off by the test's own console lines when asked.
/// Switched off, the enemies are stood far outside, where the bot cannot see them and keep away.
/// It ticks 0.02 s frames until the house is left (an ending scene) or the time runs out, and
/// keeps the bot's captions as they change, to show what it was doing when a check fails.
/// </summary>
public sealed class EscapeGame
{
    public const float FrameTime = 0.02f;

    private const string EnemiesAway = """
        set VekkaParent.EnemyAIVekka.Enabled false
        tp VekkaParent -60 5.5 -60
        set GranpaParent.EnemyAIGrandpa.Enabled false
        tp GranpaParent -64 5.5 -60
        set PalloraBaby.EnemyAIBaby.Enabled false
        """;

    private readonly List<string> _captions = [];
    private readonly AutoplayPilot _pilot;
    private string? _caption;
    private string _trouble = "";

    public EscapeGame(AutoplayRoute route, int layout, int difficulty = SettingsKeys.Difficulty.Normal)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, layout);
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        World = new World(new WorldOptions { Prefs = prefs });
        GameScenes.RegisterAll(World);
        _pilot = new AutoplayPilot(route);
        World.LoadSceneNow(SceneNames.House);
        World.FrameTap = _pilot;
    }

    public World World { get; }

    /// <summary>What the bot did, one line per caption change with the game time.</summary>
    public string Story => string.Join("\n", _captions);

    /// <summary>Switches both enemies off once the wake-up is over (the test's doing, not the bot's).</summary>
    public void WithoutEnemies()
    {
        RunUntil(() => World.Find("Player") is { ActiveInHierarchy: true }, 40f);
        Run(EnemiesAway);
    }

    /// <summary>Runs console lines on the house (the test's own doing, never the bot's).</summary>
    public void Run(string script)
    {
        var output = new List<string>();
        var result = new ScriptRunner(World, FrameTime, output.Add).Run(script);
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    /// <summary>Plays until the scene is one of the endings' or the game time runs out; true when it left the house.</summary>
    public bool PlayOut(float seconds) => RunUntil(() => World.ActiveScene != SceneNames.House, seconds);

    /// <summary>Plays on for that long.</summary>
    public void Play(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Plays until <paramref name="done"/> holds or the time runs out; true when it held.</summary>
    public bool PlayUntil(Func<bool> done, float seconds) => RunUntil(done, seconds);

    /// <summary>Whether the hand holds that item, as the screen shows it.</summary>
    public bool Holds(ItemKind kind) => World.Find("GameController")?.GetComponent<InventoryController>()?.Held() is { } held && ItemTags.Of(held) == kind.Tag;

    private bool RunUntil(Func<bool> done, float seconds)
    {
        var frames = (int)(seconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (done()) return true;
            World.Tick(FrameTime);
            if (_pilot.Planner.Trouble != _trouble)
            {
                _trouble = _pilot.Planner.Trouble;
                _captions.Add($"{World.Time.Time,7:F1}   failed: {_trouble}");
            }
            if (_pilot.Caption == _caption) continue;
            _caption = _pilot.Caption;
            var at = World.Find("Player")?.Transform.Position;
            _captions.Add($"{World.Time.Time,7:F1} {_caption} {(at is { } p ? $"({p.X:F1} {p.Y:F1} {p.Z:F1})" : "")}");
        }
        return done();
    }
}
