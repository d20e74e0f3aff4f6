namespace FiveDays.Engine;

/// <summary>What a recorded game started from: the world's seed, the scene and the settings file's content.</summary>
public sealed record ReplayHeader(int Seed, string Scene, string Settings);
