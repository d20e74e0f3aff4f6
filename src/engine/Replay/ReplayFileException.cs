namespace FiveDays.Engine;

/// <summary>A replay file that cannot be played: another version, cut short, or damaged. The message says which and where.</summary>
public sealed class ReplayFileException(string message) : Exception(message);
