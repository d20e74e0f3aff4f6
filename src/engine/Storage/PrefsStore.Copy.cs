using System.Text;

namespace FiveDays.Engine;

// The settings as text, for a recording that must start a replay from the same settings without
// touching the player's own file.
public sealed partial class PrefsStore
{
    /// <summary>The settings as the file would hold them now.</summary>
    public string ToText() => Encoding.UTF8.GetString(PrefsFile.Serialize(_content));

    /// <summary>A store in memory only that starts with settings written by <see cref="ToText"/>.</summary>
    /// <exception cref="FormatException">The text is not a settings file.</exception>
    public static PrefsStore InMemory(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var store = InMemory();
        try
        {
            store._content = PrefsFile.Parse(Encoding.UTF8.GetBytes(text));
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new FormatException($"The settings are not valid JSON: {e.Message}", e);
        }
        return store;
    }
}
