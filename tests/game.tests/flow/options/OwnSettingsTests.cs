/*
 * Checks the rules for reading and writing the game's own settings against in-memory stores. The
 * first tests run over every key in OwnSettings.All, so a setting added there is covered without a
 * new case. The rest pin down what single settings do with damaged values, and how several combine
 * into one result, such as reduce motion with head bob. Each case makes its own store and log, so
 * nothing carries over.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Options;

public class OwnSettingsTests
{
    public static TheoryData<string> Keys() => new(OwnSettings.All.Select(s => s.Key));

    /// <summary>
    /// Single throws when a key is missing or used twice, so a wrong key fails the test instead of
    /// picking some setting.
    /// </summary>
    private static OwnSetting Setting(string key) => OwnSettings.All.Single(s => s.Key == key);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_setting_reads_its_default_until_written_and_reads_back_what_was_written(string key)
    {
        var setting = Setting(key);
        var store = PrefsStore.InMemory();
        var log = new Log();
        Assert.Equal(setting.Default, setting.Read(store, log));

        setting.Write(store, setting.Max);
        Assert.Equal(setting.Max, setting.Read(store, log));
        setting.Write(store, setting.Min);
        Assert.Equal(setting.Min, setting.Read(store, log));
        // Both ends of the range count as valid, so reading them back must log nothing.
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Writes_are_kept_to_the_range(string key)
    {
        var setting = Setting(key);
        var store = PrefsStore.InMemory();
        setting.Write(store, setting.Max + 1000f);
        // The raw store is read here, which shows that the value was limited on writing and not
        // only on reading.
        Assert.Equal(setting.Max, store.GetFloat(key));
        setting.Write(store, setting.Min - 1000f);
        Assert.Equal(setting.Min, store.GetFloat(key));
        // NaN lies nearer to neither end, so the default is written.
        setting.Write(store, float.NaN);
        Assert.Equal(setting.Default, store.GetFloat(key));
    }

    /// <summary>
    /// Infinity reads as the default 60, not as the upper end 100, because it is not finite. 75.4
    /// is only rounded to 75 and does not count as damage.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 60f)]
    [InlineData(float.PositiveInfinity, 60f)]
    [InlineData(500f, 100f)]
    [InlineData(-3f, 60f)]
    [InlineData(75.4f, 75f)]
    public void A_damaged_stored_value_reads_as_the_default_or_the_nearer_end_and_is_logged_once(float stored, float read)
    {
        var store = PrefsStore.InMemory();
        // SetFloat goes round the limits that Write applies, which is how a damaged value gets
        // into the store.
        store.SetFloat(OwnSettings.FieldOfView.Key, stored);
        var log = new Log();

        Assert.Equal(read, OwnSettings.FieldOfView.Read(store, log));
        Assert.Equal(read, OwnSettings.FieldOfView.Read(store, log));
        var damaged = !float.IsFinite(stored) || stored is < 60f or > 100f;
        Assert.Equal(damaged ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void Our_keys_never_meet_the_older_keys()
    {
        // Reflection collects the public string constants of SettingsKeys, so a key added there is
        // compared too.
        var older = typeof(SettingsKeys).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        Assert.Empty(OwnSettings.All.Select(s => s.Key).Intersect(older));
        Assert.Equal(OwnSettings.All.Count, OwnSettings.All.Select(s => s.Key).Distinct().Count());
    }

    [Theory]
    [InlineData(false, 100f, 100f, 1f, 1f)]
    [InlineData(false, 0f, 40f, 0f, 0.4f)]
    [InlineData(true, 100f, 100f, 0f, 0f)]
    public void Reduce_motion_overrides_bob_and_shake(bool reduce, float bob, float shake, float bobShare, float shakeShare)
    {
        var store = PrefsStore.InMemory();
        var log = new Log();
        OwnSettings.ReduceMotion.Write(store, reduce);
        OwnSettings.HeadBob.Write(store, bob);
        OwnSettings.CameraShake.Write(store, shake);
        Assert.Equal(bobShare, OwnSettings.HeadBobShare(store, log), 3);
        Assert.Equal(shakeShare, OwnSettings.CameraShakeShare(store, log), 3);
    }

    /// <summary>
    /// Null means the player has chosen nothing, and only then does the missing device decide. A
    /// stored choice wins either way: false with no device still hides captions.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Captions_default_on_only_when_no_audio_device_opened(bool? chosen, bool deviceMissing, bool shown)
    {
        var store = PrefsStore.InMemory();
        if (chosen is { } on) OwnSettings.Captions.Write(store, on);
        Assert.Equal(shown, OwnSettings.CaptionsShown(store, new Log(), deviceMissing));
    }
}
