namespace FiveDays.Engine;

/// <summary>What a world is made with; everything left out gets a headless default.</summary>
public sealed class WorldOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The settings store; an in-memory store when left out.</summary>
    public PrefsStore? Prefs { get; init; }

    public IPlatform? Platform { get; init; }

    public IPublisher? Publisher { get; init; }
}
