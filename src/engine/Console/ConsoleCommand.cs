namespace FiveDays.Engine;

/// <summary>One parsed console line: the command word and its arguments.</summary>
public sealed record ConsoleCommand(int Line, string Name, IReadOnlyList<ConsoleToken> Arguments);
