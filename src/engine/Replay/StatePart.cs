namespace FiveDays.Engine;

/// <summary>One named piece of the game's state ("player", "objects", …) as a hash.</summary>
public readonly record struct StatePart(string Name, ulong Hash);
