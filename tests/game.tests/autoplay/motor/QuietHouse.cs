using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Motor;

/// <summary>
/// The real house after the wake-up with both enemies switched off and sent out of the way by
/// the test's own console lines, so the bot's motor walks it alone. Frames are 0.02 s.
/// </summary>
public sealed class QuietHouse
{
    public const float FrameTime = 0.02f;

    private const string WakeUpAlone = """
        scene Scene
        wait 21
        expect active Player
        set VekkaParent.EnemyAIVekka.Enabled false
        tp VekkaParent -1.5 5.5 55
        set GranpaParent.EnemyAIGrandpa.Enabled false
        tp GranpaParent -1.5 5.5 58
        """;

    private readonly List<string> _output = [];

    public QuietHouse()
    {
        World = new World(new WorldOptions { Prefs = PrefsStore.InMemory() });
        GameScenes.RegisterAll(World);
        Run(WakeUpAlone);
    }

    public World World { get; }

    public BotControls Controls { get; } = new();

    public BotMotor Motor { get; } = new();

    /// <summary>Runs console lines on the house (the test's own doing, never the bot's).</summary>
    public void Run(string script)
    {
        var result = new ScriptRunner(World, FrameTime, _output.Add).Run(script);
        Assert.True(result.ExitCode == 0, string.Join("\n", _output));
    }

    /// <summary>
    /// Ticks frames with the bot's controls fed in place of the host's until <paramref name="act"/>
    /// says it is done or the time runs out; the frames it took, or −1.
    /// </summary>
    public int Drive(Func<bool> act, float seconds)
    {
        var frames = (int)(seconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            Controls.Clear();
            if (act()) return i;
            Controls.FeedTo(World);
            World.Tick(FrameTime);
        }
        return -1;
    }
}
