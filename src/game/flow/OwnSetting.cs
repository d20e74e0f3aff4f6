using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// One of the game's own stored settings (beside the keys the settings file always had): its key,
/// the value it has until the player changes it, and the values it may take. Every one is stored as a
/// float; a whole-numbered one (a choice from a list, a switch) is rounded when read and written.
/// </summary>
public sealed record OwnSetting(string Key, float Default, float Min, float Max, bool Whole = false)
{
    /// <summary>
    /// The stored value kept to the range: nothing stored reads as <see cref="Default"/>, a value
    /// outside the range as the nearer end, NaN or infinity as <see cref="Default"/>; the first such
    /// read of a damaged value says so in <paramref name="log"/>.
    /// </summary>
    public float Read(PrefsStore store, Log log)
    {
        ArgumentNullException.ThrowIfNull(store);
        var value = store.GetFloatInRange(Key, Default, Min, Max, log);
        return Whole ? MathF.Round(value) : value;
    }

    public int ReadWhole(PrefsStore store, Log log) => (int)Read(store, log);

    public bool IsOn(PrefsStore store, Log log) => Read(store, log) != 0f;

    /// <summary>Stores <paramref name="value"/> kept to the range (a NaN stores the default).</summary>
    public void Write(PrefsStore store, float value)
    {
        ArgumentNullException.ThrowIfNull(store);
        var kept = float.IsNaN(value) ? Default : Math.Clamp(value, Min, Max);
        store.SetFloat(Key, Whole ? MathF.Round(kept) : kept);
    }

    public void Write(PrefsStore store, bool on) => Write(store, on ? 1f : 0f);
}
