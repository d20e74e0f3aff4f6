namespace FiveDays.Engine;

/// <summary>Whether a command checked something, and how that went.</summary>
internal enum Expectation { None, Passed, Failed }
