using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Boat;

/// <summary>
/// The real house with the built-in player on it, on Normal, in the item layout asked for. With
/// <c>enemies: false</c> the test sends Vekka and Grandpa away before the bot starts: that is the
/// test's doing, the bot only ever plays through its keys and mouse.
/// </summary>
public sealed class BotHouseGame
{
    public const float FrameTime = 0.02f;
    private const float WakeUpSeconds = 21f;

    public BotHouseGame(AutoplayRoute route, int layout, bool enemies, int seed = 1)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, layout);
        prefs.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Normal);
        World = new World(new WorldOptions { Prefs = prefs, Seed = seed });
        GameScenes.RegisterAll(World);
        World.LoadSceneNow(SceneNames.House);
        Pilot = new AutoplayPilot(route);
        World.FrameTap = Pilot;
        if (!enemies) SendEnemiesAway();
    }

    public World World { get; }

    public AutoplayPilot Pilot { get; }

    /// <summary>The captions the bot showed, in order, each once when it changed.</summary>
    public List<string> Captions { get; } = [];

    public float Seconds { get; private set; }

    private string? _caption;

    /// <summary>Ticks until <paramref name="done"/> holds or <paramref name="seconds"/> of game time have gone; true when it held.</summary>
    public bool RunUntil(Func<World, bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameTime)
        {
            World.Tick(FrameTime);
            Seconds += FrameTime;
            if (_caption != Pilot.Caption)
            {
                _caption = Pilot.Caption;
                Captions.Add($"{Seconds:0}s {_caption} {World.Find(HouseNames.Player)?.Transform.Position}");
            }
            if (done(World)) return true;
        }
        return false;
    }

    /// <summary>Runs console lines on the house: the test's own doing, never the bot's.</summary>
    public void Run(string script)
    {
        var output = new List<string>();
        var result = new ScriptRunner(World, FrameTime, output.Add).Run(script);
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    /// <summary>What happened, for a failing test's message.</summary>
    public string Story() =>
        $"after {Seconds:0} s at {World.Find(HouseNames.Player)?.Transform.Position}: {string.Join(" | ", Captions.TakeLast(400))}";

    private void SendEnemiesAway()
    {
        // The wake-up runs first so the day start has switched the enemies on before they go.
        RunUntil(_ => false, WakeUpSeconds);
        foreach (var vekka in World.FindObjectsOfType<EnemyAIVekka>()) vekka.Enabled = false;
        foreach (var granpa in World.FindObjectsOfType<EnemyAIGrandpa>()) granpa.Enabled = false;
        Away("VekkaParent", new System.Numerics.Vector3(-1.5f, 5.5f, 55f));
        Away("GranpaParent", new System.Numerics.Vector3(-1.5f, 5.5f, 58f));
    }

    // Its legs stopped too: a switched-off AI leaves the agent walking the path it last set.
    private void Away(string name, System.Numerics.Vector3 to)
    {
        if (World.Find(name) is not { } enemy) return;
        enemy.GetComponent<NavMeshAgent>()?.Enabled = false;
        enemy.Transform.Position = to;
    }
}
