using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;
using FiveDays.Game.Autoplay.Threat;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Threat;

/// <summary>
/// The real house after the wake-up, Grandpa switched off and sent out of the way by the test's
/// own console lines, and the bot's threat sense and motor on it. What Vekka does is up to each
/// test: its own lines stand her somewhere, switch her off or set her hunting. Frames are 0.02 s.
/// </summary>
public sealed class ThreatHouse
{
    public const float FrameTime = 0.02f;

    private const string WakeUp = """
        scene Scene
        wait 21
        expect active Player
        set GranpaParent.EnemyAIGrandpa.Enabled false
        tp GranpaParent -1.5 5.5 58
        """;

    private readonly List<string> _output = [];

    public ThreatHouse(Action<PrefsStore>? settings = null)
    {
        var prefs = PrefsStore.InMemory();
        settings?.Invoke(prefs);
        World = new World(new WorldOptions { Prefs = prefs });
        GameScenes.RegisterAll(World);
        Run(WakeUp);
    }

    public World World { get; }

    public BotControls Controls { get; } = new();

    public BotMotor Motor { get; } = new();

    public BotThreat Threat { get; } = new();

    /// <summary>Runs console lines on the house (the test's own doing, never the bot's).</summary>
    public void Run(string script)
    {
        var result = new ScriptRunner(World, FrameTime, _output.Add).Run(script);
        Assert.True(result.ExitCode == 0, string.Join("\n", _output));
    }

    /// <summary>What the bot remembers of the figure of that kind.</summary>
    public EnemyMemory Memory(ThreatKind kind)
    {
        for (var i = 0; i < Threat.Figures.Count; i++)
        {
            if (Threat.Figures[i].Kind == kind) return Threat.Memory[i];
        }
        throw new InvalidOperationException($"No {kind} in the house.");
    }

    /// <summary>
    /// Ticks frames with the threat sense acting (and <paramref name="otherwise"/> driving while it
    /// does not) and its controls fed in place of the host's, until <paramref name="done"/> or the
    /// time runs out; the frames it took, or −1.
    /// </summary>
    public int Drive(Func<bool> done, float seconds, Action? otherwise = null)
    {
        var frames = (int)(seconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            Controls.Clear();
            if (!Threat.Act(World, Motor, Controls)) otherwise?.Invoke();
            if (done()) return i;
            Controls.FeedTo(World);
            World.Tick(FrameTime);
        }
        return -1;
    }
}
