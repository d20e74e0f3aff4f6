using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;
using FiveDays.Game.Autoplay.Threat;
using FiveDays.Game.Tests.Autoplay.Motor;

namespace FiveDays.Game.Tests.Autoplay.Threat;

/// <summary>
/// The motor's quiet house with Vekka switched on again, and the bot's threat sense on it. What
/// she does is up to each test: its own console lines stand her somewhere, switch her off or
/// set her hunting. Grandpa stays off and out of the way. Frames are 0.02 s.
/// </summary>
public sealed class ThreatHouse
{
    private readonly QuietHouse _house = new();

    public ThreatHouse(int nightmare = 0)
    {
        // She reads the game's settings as she goes, so the test may change them after the load.
        World.Prefs.SetInt(SettingsKeys.NightMareOnOff, nightmare);
        Run("set VekkaParent.EnemyAIVekka.Enabled true");
    }

    public World World => _house.World;

    public BotControls Controls => _house.Controls;

    public BotMotor Motor => _house.Motor;

    public BotThreat Threat { get; } = new();

    /// <summary>Runs console lines on the house (the test's own doing, never the bot's).</summary>
    public void Run(string script) => _house.Run(script);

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
    public int Drive(Func<bool> done, float seconds, Action? otherwise = null) =>
        _house.Drive(() =>
        {
            if (!Threat.Act(World, Motor, Controls)) otherwise?.Invoke();
            return done();
        }, seconds);
}
