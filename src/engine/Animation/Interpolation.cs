namespace FiveDays.Engine;

/// <summary>How a track moves between its key frames.</summary>
public enum Interpolation
{
    /// <summary>Straight from key to key (rotations turn at a steady rate).</summary>
    Linear,

    /// <summary>
    /// A curve through the keys that starts and ends at rest, eases through turning points and keeps
    /// its speed through the keys in between, so a two-key door swing eases in and out.
    /// </summary>
    Smooth,
}
