namespace FiveDays.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Stops at the end (or at the start, played backwards) and holds that pose.</summary>
    Once,

    /// <summary>Starts over from the other end.</summary>
    Loop,

    /// <summary>Holds the end pose and keeps playing until stopped.</summary>
    ClampForever,
}
