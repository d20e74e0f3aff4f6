/*
 * Feeds PrefsStore.Open files that are broken, too large or merely unusual, and checks which it
 * rejects. A rejected file is moved to a time-stamped name beside the original, one warning is
 * logged and the store starts empty. An accepted file stays in place and logs nothing. Each test
 * writes the settings file first and then calls Open, which uses a fixed clock so that the aside
 * name is known beforehand.
 */
using System.Text;

namespace FiveDays.Engine.Tests.Storage;

public class PrefsStoreDamageTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 12, 22, 19, 19, 0, TimeSpan.Zero);
    /// <summary>
    /// The suffix is Now written as year, month, day, a dash, then hour, minute and second; change
    /// the two together.
    /// </summary>
    private const string AsideName = "settings.json.damaged-20261222-191900";

    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string SettingsPath => _folder.File("settings.json");

    private PrefsStore Open() => PrefsStore.Open(SettingsPath, _log, new ManualClock(Now));

    /// <summary>
    /// Some cases are valid JSON and are still damage, because the root or one of the store's own
    /// sections is not an object.
    /// </summary>
    public static TheoryData<string> DamagedContents => new()
    {
        "{\"ints\": {\"DiffData\": 3",               // cut short
        "",                                         // empty file
        "not json at all",
        "[1, 2, 3]",                                // not an object
        "42",
        "{\"ints\": [1, 2]}",                       // the store's own section in a shape the next save would lose
        "{\"floats\": 3}",
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var store = Open();

        // In the cut-short case DiffData can be made out in the text, but nothing from a damaged
        // file may be taken over.
        Assert.False(store.HasKey("DiffData"));
        Assert.False(store.HasKey("MouseSens"));
        Assert.Equal(0, store.GetInt("DiffData"));
        // The file is moved, not copied, so its old path is free for the next save.
        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(content, File.ReadAllText(_folder.File(AsideName)));
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(SettingsPath, warning.Text);
        Assert.Contains(_folder.File(AsideName), warning.Text);
        Assert.Contains("default settings", warning.Text);
    }

    [Fact]
    public void A_file_over_a_megabyte_is_damage_and_is_not_parsed()
    {
        // The JSON is valid, so only its size can reject it. The 60,000 entries with five-digit
        // numbers take 19 characters each, 1,140,000 in all, which already exceeds 1,048,576
        // bytes.
        var content = "{\"ints\": {" + string.Join(", ", Enumerable.Range(0, 70_000).Select(i => $"\"key{i}\": {i}")) + "}}";
        File.WriteAllText(SettingsPath, content);
        Assert.True(new FileInfo(SettingsPath).Length > PrefsStore.MaxFileBytes);

        var store = Open();

        Assert.False(store.HasKey("key1"));
        Assert.Equal(content, File.ReadAllText(_folder.File(AsideName)));
        Assert.Contains("larger than 1024 KiB", Assert.Single(_log.Lines).Text);
    }

    [Fact]
    public void Bytes_that_are_not_utf8_count_as_damage()
    {
        // 0xFF and 0xFE never occur in UTF-8. They sit inside a key name while the JSON around
        // them is complete, so the encoding alone is at fault.
        byte[] bytes = [.. "{\"ints\": {\"a"u8, 0xFF, 0xFE, .. "\": 1}}"u8];
        File.WriteAllBytes(SettingsPath, bytes);

        var store = Open();

        Assert.False(store.HasKey("a"));
        // Compared as bytes, since reading as text would replace the invalid ones and hide a
        // change.
        Assert.Equal(bytes, File.ReadAllBytes(_folder.File(AsideName)));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log.Lines).Level);
    }

    [Fact]
    public void After_the_damage_the_store_writes_a_fresh_file_and_the_aside_copy_stays()
    {
        File.WriteAllText(SettingsPath, "garbage");
        var store = Open();
        store.SetInt("DiffData", 2);
        store.Flush();

        // This second Open must accept the new file; the same clock would otherwise give it an
        // aside name as well.
        Assert.Equal(2, Open().GetInt("DiffData"));
        Assert.Equal("garbage", File.ReadAllText(_folder.File(AsideName)));
        Assert.Equal(["settings.json", AsideName], _folder.Entries());
    }

    [Fact]
    public void An_aside_name_in_use_is_never_overwritten()
    {
        // With the plain name and -2 both taken, the search for a free name has to go on to -3.
        File.WriteAllText(_folder.File(AsideName), "older damage");
        File.WriteAllText(_folder.File(AsideName + "-2"), "even older damage");
        File.WriteAllText(SettingsPath, "new damage");

        Open();

        Assert.Equal("older damage", File.ReadAllText(_folder.File(AsideName)));
        Assert.Equal("even older damage", File.ReadAllText(_folder.File(AsideName + "-2")));
        Assert.Equal("new damage", File.ReadAllText(_folder.File(AsideName + "-3")));
        Assert.Contains(AsideName + "-3", Assert.Single(_log.Lines).Text);
    }

    [Fact]
    public void Comments_and_missing_sections_are_tolerated()
    {
        // The text has a comment, trailing commas, no ints section and a whole number as a float;
        // none of these counts as damage.
        File.WriteAllText(SettingsPath, "// edited by hand\n{ \"floats\": { \"MouseSens\": 3, }, }\n");

        var store = Open();

        Assert.Equal(3f, store.GetFloat("MouseSens"));
        Assert.Empty(_log.Lines);
        Assert.True(File.Exists(SettingsPath));
    }

    [Fact]
    public void An_empty_object_is_a_valid_empty_store()
    {
        // Unlike a file of zero length, which is damage, an empty object is accepted and left
        // where it is.
        File.WriteAllText(SettingsPath, "{}");

        Open();

        Assert.Empty(_log.Lines);
        Assert.Equal(["settings.json"], _folder.Entries());
    }

    [Fact]
    public void A_byte_order_mark_from_a_windows_editor_is_accepted()
    {
        // The first three bytes are the UTF-8 byte order mark, which a JSON parser given the raw
        // bytes would reject.
        byte[] bytes = [0xEF, 0xBB, 0xBF, .. "{\"ints\": {\"DiffData\": 2}}"u8];
        File.WriteAllBytes(SettingsPath, bytes);

        Assert.Equal(2, Open().GetInt("DiffData"));
        Assert.Empty(_log.Lines);
    }
}
