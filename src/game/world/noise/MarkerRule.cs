namespace FiveDays.Game;

/// <summary>What a noise does when it finds no live mark but a stale one left from a hand-over.</summary>
public enum MarkerRule
{
    /// <summary>The stale mark is cleared and none is placed; with no stale mark a new one is placed.</summary>
    ClearStale,

    /// <summary>The stale mark is cleared and a new one is placed either way.</summary>
    Replace,
}
