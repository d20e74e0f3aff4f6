namespace FiveDays.Engine;

/// <summary>
/// A console command that cannot be carried out: a line that does not parse, an unknown object,
/// component, field, key or command, or a value of the wrong kind. The message names what was
/// wrong; the session adds the line number.
/// </summary>
public sealed class ConsoleCommandException(string message) : Exception(message);
