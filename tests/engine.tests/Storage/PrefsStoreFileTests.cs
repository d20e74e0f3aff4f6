/*
 * Checks the normal life of the settings file: values set in one store must be found by another
 * opened on the same path. A change marks the store dirty, and Flush writes a temporary file,
 * calls BeforeReplace and then moves it over the target. The tests use that hook to look at the
 * folder or to throw at the riskiest moment. After a failure the store keeps its values in memory
 * and tries again once RetryInterval has passed on its clock, which ManualClock controls.
 */
using System.Text;
using System.Text.Json;

namespace FiveDays.Engine.Tests.Storage;

public class PrefsStoreFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string SettingsPath => _folder.File("settings.json");

    /// <summary>
    /// Builds a new store each time, so reads through it show what reached the disk.
    /// </summary>
    private PrefsStore Reopen() => PrefsStore.Open(SettingsPath, _log);

    [Fact]
    public void A_missing_file_is_a_fresh_install_without_warnings()
    {
        var store = Reopen();

        Assert.Equal(0, store.GetInt("DiffData"));
        Assert.Equal(0f, store.GetFloat("MouseSens"));
        Assert.Empty(_log.Lines);
        Assert.Empty(_folder.Entries()); // nothing is written until there is something to write
    }

    [Fact]
    public void Values_survive_a_restart()
    {
        var store = Reopen();
        store.SetInt("DiffData", 3);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("MouseSens", 2.76f);
        // The same key is used as an int and as a float; the two kinds are kept apart, so neither
        // overwrites the other.
        store.SetInt("X", 1);
        store.SetFloat("X", 1.8f);
        store.Flush();

        var again = Reopen();
        Assert.Equal(3, again.GetInt("DiffData"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal(2.76f, again.GetFloat("MouseSens"));
        Assert.Equal(1, again.GetInt("X"));
        Assert.Equal(1.8f, again.GetFloat("X"));
        // Loading must not count as a change, or every start would cause a needless write.
        Assert.False(again.IsDirty);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Floats_round_trip_bit_for_bit_through_the_file()
    {
        var random = new Random(1234);
        var values = new List<float>
        {
            0.1f, 2.76f, 1.8f, 1f / 3f, -0f, 0f, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
            1e-40f, 16777216f, 123456.79f, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        };
        while (values.Count < 2000)
        {
            // Next() leaves the sign bit clear and the shifted 0 or 1 sets it half the time, so
            // the candidates cover negative floats and very small ones too.
            var candidate = BitConverter.Int32BitsToSingle(random.Next() ^ (random.Next(2) << 31));
            // Random NaN and infinity patterns are skipped; the fixed list already has one of
            // each.
            if (float.IsFinite(candidate)) values.Add(candidate);
        }

        var store = Reopen();
        for (var i = 0; i < values.Count; i++) store.SetFloat($"f{i}", values[i]);
        store.Flush();

        var again = Reopen();
        for (var i = 0; i < values.Count; i++)
        {
            var read = again.GetFloat($"f{i}");
            // Comparing bits tells -0 from 0, which == would treat as equal. Any NaN is accepted
            // for a NaN, since its exact bits are not kept in text.
            Assert.True(
                BitConverter.SingleToInt32Bits(values[i]) == BitConverter.SingleToInt32Bits(read) || float.IsNaN(values[i]) && float.IsNaN(read),
                $"f{i}: wrote {values[i]:R}, read {read:R}");
        }
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Unusual_keys_round_trip()
    {
        string[] keys = ["", "a\"b", "back\\slash", "ключ", "新的一天", "with space", "<tag>&amp;"];
        var store = Reopen();
        // Values start at 1 because a lost key reads as 0 and would otherwise pass for the first
        // one.
        for (var i = 0; i < keys.Length; i++) store.SetInt(keys[i], i + 1);
        store.Flush();

        var again = Reopen();
        for (var i = 0; i < keys.Length; i++) Assert.Equal(i + 1, again.GetInt(keys[i]));
    }

    [Fact]
    public void The_file_is_a_readable_json_object_of_ints_and_floats()
    {
        var store = Reopen();
        store.SetInt("DiffData", 3);
        store.SetFloat("MouseSens", 0.1f);
        store.Flush();

        var text = File.ReadAllText(SettingsPath);
        Assert.Contains("\n", text);
        Assert.Contains("0.1", text);
        // 0.1f widened to a double prints as 0.10000000149..., so this fails if floats are not
        // written in their own shortest form.
        Assert.DoesNotContain("0.100000001", text);
        using var json = JsonDocument.Parse(text);
        Assert.Equal(3, json.RootElement.GetProperty("ints").GetProperty("DiffData").GetInt32());
        Assert.Equal(0.1f, json.RootElement.GetProperty("floats").GetProperty("MouseSens").GetSingle());
    }

    [Fact]
    public void Flush_writes_only_when_a_value_changed()
    {
        var store = Reopen();
        store.Flush();
        Assert.Equal(0, store.WriteCount);
        Assert.False(File.Exists(SettingsPath));

        store.SetInt("musikOnOff", 1);
        store.Flush();
        Assert.Equal(1, store.WriteCount);

        // A component writing the same value every frame costs nothing.
        File.Delete(SettingsPath);
        for (var frame = 0; frame < 100; frame++)
        {
            store.SetInt("musikOnOff", 1);
            store.Flush();
        }
        Assert.Equal(1, store.WriteCount);
        Assert.False(File.Exists(SettingsPath));

        // The store compares each new value with the one in memory, not with the file, so going to
        // 0 and back to 1 leaves it dirty.
        store.SetInt("musikOnOff", 0);
        store.SetInt("musikOnOff", 1); // changed and changed back: still one write, harmless
        store.Flush();
        Assert.Equal(2, store.WriteCount);
        Assert.Equal(1, Reopen().GetInt("musikOnOff"));
    }

    [Fact]
    public void The_folder_is_created_when_missing()
    {
        var path = _folder.File("deep", "er", "settings.json");
        var store = PrefsStore.Open(path, _log);
        store.SetInt("a", 1);
        store.Flush();

        Assert.Equal(1, PrefsStore.Open(path, _log).GetInt("a"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void No_temporary_file_remains_after_a_write()
    {
        var store = Reopen();
        for (var i = 0; i < 5; i++)
        {
            // Each round sets a different value; a repeated one would make Flush skip the write,
            // and the test would check less.
            store.SetInt("randomNR", i + 1);
            store.Flush();
        }

        Assert.Equal(["settings.json"], _folder.Entries());
    }

    [Fact]
    public void The_new_content_goes_to_a_temporary_file_beside_the_target_first()
    {
        var store = Reopen();
        store.SetInt("DiffData", 1);
        store.Flush();
        var before = File.ReadAllBytes(SettingsPath);

        string[]? entriesAtRename = null;
        byte[]? targetAtRename = null;
        // Set only after the first flush, because the callback reads the target file and needs it
        // to exist.
        store.BeforeReplace = () =>
        {
            entriesAtRename = _folder.Entries();
            targetAtRename = File.ReadAllBytes(SettingsPath);
        };
        store.SetInt("DiffData", 2);
        store.Flush();

        // At the moment of the rename the old file is still whole: a crash there loses nothing.
        Assert.Equal(before, targetAtRename);
        // The temporary file lies in the target's own folder, so the final move is a rename within
        // one volume and not a copy.
        var temp = Assert.Single(entriesAtRename!, e => e != "settings.json");
        Assert.StartsWith(".settings.json.", temp);
        Assert.EndsWith(".tmp", temp);
        Assert.Equal(2, Reopen().GetInt("DiffData"));
    }

    [Fact]
    public void A_failure_between_write_and_rename_keeps_the_old_file_and_removes_the_temporary_one()
    {
        var store = Reopen();
        store.SetInt("DiffData", 1);
        store.Flush();
        var before = File.ReadAllBytes(SettingsPath);

        // The exception leaves the hook after the temporary file is written and before the target
        // is touched, so Flush has to clean up and swallow it.
        store.BeforeReplace = () => throw new IOException("simulated crash");
        store.SetInt("DiffData", 2);
        store.Flush(); // does not throw

        Assert.Equal(before, File.ReadAllBytes(SettingsPath));
        Assert.Equal(["settings.json"], _folder.Entries());
        Assert.Equal(2, store.GetInt("DiffData")); // still running from memory
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("simulated crash"));
    }

    [Fact]
    public void An_unwritable_folder_logs_one_warning_and_keeps_running_from_memory()
    {
        // A regular file where the folder should be: no account, not even root, can create it.
        File.WriteAllText(_folder.File("blocker"), "not a folder");
        var path = _folder.File("blocker", "fivedays", "settings.json");
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var log = new Log();
        var store = PrefsStore.Open(path, log, clock);

        // These are 300 frames of 1/60 s, five seconds on the manual clock, with a new value in
        // each. Further failures in that time must not add warnings.
        for (var frame = 0; frame < 300; frame++)
        {
            store.SetInt("randomNR", frame + 1);
            store.Flush();
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }

        Assert.Equal(300, store.GetInt("randomNR"));
        Assert.True(store.IsDirty); // not saved, and still wanting to be
        Assert.Equal(0, store.WriteCount);
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(path, warning.Text);
    }

    [Fact]
    public void A_failed_write_is_retried_after_the_retry_interval_not_every_frame()
    {
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var store = PrefsStore.Open(SettingsPath, _log, clock);
        var attempts = 0;
        // Counts how often a write gets as far as the rename, then makes it fail.
        store.BeforeReplace = () =>
        {
            attempts++;
            throw new IOException("disk full");
        };

        store.SetInt("a", 1);
        store.Flush();
        // The clock stands still during these 60 frames, so new changes and repeated flushes alone
        // must not start another attempt.
        for (var frame = 0; frame < 60; frame++)
        {
            store.SetInt("a", frame);
            store.Flush();
        }
        Assert.Equal(1, attempts);

        // The clock moves by exactly the interval, so a retry is due as soon as the interval is
        // reached, not only after it.
        clock.Advance(PrefsStore.RetryInterval);
        store.Flush();
        Assert.Equal(2, attempts);
        Assert.Single(_log.Lines); // still one warning for the whole failing stretch
    }

    [Fact]
    public void A_store_that_can_write_again_saves_what_it_kept_and_says_so()
    {
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var store = PrefsStore.Open(SettingsPath, _log, clock);
        store.BeforeReplace = () => throw new IOException("disk full");
        store.SetInt("a", 1);
        store.Flush();
        store.BeforeReplace = null;

        // Without this step the flush would still fall within the retry interval and write
        // nothing, even though the cause is gone.
        clock.Advance(PrefsStore.RetryInterval);
        store.Flush(); // no new change needed: the unsaved value is written now

        Assert.False(store.IsDirty);
        // One warning marks the start of the failure and one info line its end; the successful
        // retry must report exactly once.
        Assert.Equal(2, _log.Lines.Count);
        Assert.Equal(LogLevel.Warning, _log.Lines.First().Level);
        Assert.Equal(LogLevel.Info, _log.Lines.Last().Level);
        Assert.Equal(1, Reopen().GetInt("a"));
    }
}
