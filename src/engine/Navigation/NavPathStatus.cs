namespace FiveDays.Engine;

public enum NavPathStatus
{
    /// <summary>The path reaches the destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends as near to it as possible.</summary>
    Partial,

    /// <summary>No path: the start or the destination is off the walkable grid.</summary>
    Invalid,
}
