/*
 * Checks what becomes of entries in the settings file that the store cannot use, such as an
 * unknown section or a value of the wrong type. They are named in one warning and left out of the
 * values, while the good entries beside them load as usual. A later save must write them back
 * unchanged, unless the game has since set a value under the same name.
 */
using System.Text.Json;

namespace FiveDays.Engine.Tests.Storage;

/// <summary>Entries the store does not know cost nothing: the rest is read, and they survive saves.</summary>
public class PrefsStoreKeptEntriesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string SettingsPath => _folder.File("settings.json");

    /// <summary>
    /// The int cases fail for different reasons: 1.5 has a fraction, 3000000000 is above
    /// int.MaxValue (2147483647) and "3" is a string.
    /// </summary>
    [Theory]
    // file content, the entry the warning names, where it sits in the rewritten file, its raw value
    [InlineData("{\"ints\": {\"DiffData\": 3}, \"floats\": {\"MouseSens\": 2.5}, \"strings\": {\"a\": \"b\"}}", "\"strings\"", "strings", "{\"a\":\"b\"}")]
    [InlineData("{\"ints\": {\"DiffData\": 3, \"half\": 1.5}, \"floats\": {\"MouseSens\": 2.5}}", "ints \"half\"", "ints.half", "1.5")]
    [InlineData("{\"ints\": {\"DiffData\": 3, \"big\": 3000000000}, \"floats\": {\"MouseSens\": 2.5}}", "ints \"big\"", "ints.big", "3000000000")]
    [InlineData("{\"ints\": {\"DiffData\": 3, \"text\": \"3\"}, \"floats\": {\"MouseSens\": 2.5}}", "ints \"text\"", "ints.text", "\"3\"")]
    [InlineData("{\"ints\": {\"DiffData\": 3}, \"floats\": {\"MouseSens\": 2.5, \"speed\": \"fast\"}}", "floats \"speed\"", "floats.speed", "\"fast\"")]
    [InlineData("{\"ints\": {\"DiffData\": 3}, \"floats\": {\"MouseSens\": 2.5, \"none\": null}}", "floats \"none\"", "floats.none", "null")]
    public void An_unknown_entry_is_ignored_and_kept_and_every_other_value_is_read(string content, string named, string where, string raw)
    {
        File.WriteAllText(SettingsPath, content);

        var store = PrefsStore.Open(SettingsPath, _log);

        Assert.Equal(3, store.GetInt("DiffData"));
        Assert.Equal(2.5f, store.GetFloat("MouseSens"));
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(named, warning.Text);
        Assert.Contains("ignored and kept", warning.Text);
        // An unusable entry is not damage: the file stays in place and no aside copy appears.
        Assert.Equal(["settings.json"], _folder.Entries());

        // The value must differ from the loaded 3, or Flush would find nothing to write and the
        // file would keep its entry untouched.
        store.SetInt("DiffData", 2);
        store.Flush();

        using var saved = JsonDocument.Parse(File.ReadAllText(SettingsPath));
        // Walks down one property per part: "ints.half" goes to ints and then to half, while
        // "strings" takes a single step. A missing property throws and fails the test.
        var element = where.Split('.').Aggregate(saved.RootElement, (e, name) => e.GetProperty(name));
        // Serializing again gives compact JSON, so the indentation of the saved file does not
        // affect the comparison.
        Assert.Equal(raw, JsonSerializer.Serialize(element));
        Assert.Equal(2, saved.RootElement.GetProperty("ints").GetProperty("DiffData").GetInt32());
    }

    [Fact]
    public void A_value_the_game_sets_replaces_the_kept_entry_of_that_name()
    {
        File.WriteAllText(SettingsPath, "{\"ints\": {\"DiffData\": \"hard\"}}");
        var store = PrefsStore.Open(SettingsPath, _log);
        // The text "hard" is no int, so the key reads as 0 although the file has an entry for it.
        Assert.Equal(0, store.GetInt("DiffData"));

        store.SetInt("DiffData", 3);
        store.Flush();

        Assert.Equal(3, PrefsStore.Open(SettingsPath, new Log()).GetInt("DiffData"));
        // The kept text must be dropped here; writing both would put the same name into the
        // section twice.
        Assert.DoesNotContain("hard", File.ReadAllText(SettingsPath));
    }
}
