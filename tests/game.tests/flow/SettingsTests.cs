/*
 * Checks how Settings turns raw stored integers and floats into the conditions and numbers the
 * game uses. A test fills a fresh in-memory PrefsStore, asks Settings and compares the answer, so
 * no state passes between tests. The tables write their keys as literal strings while the last two
 * tests go through SettingsKeys, so a change to a key's text shows up as a failing table.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow;

public class SettingsTests
{
    /// <summary>
    /// Writes each key it is given, even for 0. A test that needs a key to be absent therefore
    /// starts from PrefsStore.InMemory() itself.
    /// </summary>
    private static PrefsStore Store(params (string Key, int Value)[] ints)
    {
        var store = PrefsStore.InMemory();
        foreach (var (key, value) in ints) store.SetInt(key, value);
        return store;
    }

    /// <summary>
    /// Either key is enough. The rows (2, 0) and (0, -1) rule out looser checks: a nonzero test
    /// would accept both, and a low-bit test would accept -1.
    /// </summary>
    [Theory]
    // fogOnExtreme, fogOnOff → darker mode ("is 1" means exactly 1)
    [InlineData(null, null, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, -1, false)]
    public void Darker_mode(int? fogOnExtreme, int? fogOnOff, bool expected)
    {
        var store = PrefsStore.InMemory();
        // The pattern matches only a value that is not null, so a null row leaves the key absent
        // instead of storing 0.
        if (fogOnExtreme is { } e) store.SetInt("fogOnExtreme", e);
        if (fogOnOff is { } f) store.SetInt("fogOnOff", f);

        Assert.Equal(expected, Settings.IsDarkerMode(store));
    }

    /// <summary>
    /// DiffData has to equal 3, not just reach it: 4 and 5 give false on their own, so a &gt;=
    /// comparison fails here.
    /// </summary>
    [Theory]
    // DiffData, twoLocksOnOff → extra items and locks of the Extreme kind
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(0, 2, false)]
    public void Extreme_extras(int diffData, int twoLocksOnOff, bool expected)
    {
        var store = Store(("DiffData", diffData), ("twoLocksOnOff", twoLocksOnOff));
        Assert.Equal(expected, Settings.HasExtremeExtras(store));
    }

    /// <summary>
    /// The two conditions are joined by "or": (1, 0) and (0, 4) each suffice. A 2 or 3 in the first
    /// column, or a 3 in the second, does not.
    /// </summary>
    [Theory]
    // vekkagrampsboth, DiffData → extra second key
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 4, true)]
    [InlineData(2, 4, true)]
    [InlineData(1, 4, true)]
    [InlineData(0, 3, false)]
    [InlineData(3, 0, false)]
    public void Extra_second_key(int vekkagrampsboth, int diffData, bool expected)
    {
        var store = Store(("vekkagrampsboth", vekkagrampsboth), ("DiffData", diffData));
        Assert.Equal(expected, Settings.HasExtraSecondKey(store));
    }

    /// <summary>
    /// Zero reads like an absent key and gives 150. The other rows come back unchanged and
    /// unclamped, even -5.
    /// </summary>
    [Theory]
    [InlineData(null, 150f)]
    [InlineData(0, 150f)]
    [InlineData(1, 1f)]
    [InlineData(75, 75f)]
    [InlineData(300, 300f)]
    [InlineData(-5, -5f)]
    public void Slider_value_from_the_store(int? slideData, float expected)
    {
        var store = PrefsStore.InMemory();
        if (slideData is { } s) store.SetInt("slideData", s);
        Assert.Equal(expected, Settings.SliderValueFromStore(store));
    }

    /// <summary>
    /// Zero again means "not set" and gives 2. The nonzero rows lie between 0.05 and 40, the limits
    /// StoredFloatRangeTests checks, so they pass through unaltered.
    /// </summary>
    [Theory]
    [InlineData(null, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2.76f, 2.76f)]
    [InlineData(10f, 10f)]
    public void Mouse_sensitivity_from_the_store(float? mouseSens, float expected)
    {
        var store = PrefsStore.InMemory();
        if (mouseSens is { } m) store.SetFloat("MouseSens", m);
        Assert.Equal(expected, Settings.MouseSensFromStore(store, new Log()));
    }

    [Fact]
    public void Negative_zero_sensitivity_counts_as_zero()
    {
        var store = PrefsStore.InMemory();
        // Negative zero equals 0f in a comparison but has a different bit pattern, so a check on
        // the bits would miss the default.
        store.SetFloat("MouseSens", -0f);
        Assert.Equal(2f, Settings.MouseSensFromStore(store, new Log()));
    }

    [Fact]
    public void The_slider_reads_the_integer_key_and_the_sensitivity_the_float_key()
    {
        var store = PrefsStore.InMemory();
        store.SetFloat("slideData", 90f); // a float of the same name is a different key
        store.SetInt("MouseSens", 7);

        // Both answers are the defaults because each reader finds no value of its own type; 90 or
        // 7 would appear here if the types shared a key.
        Assert.Equal(150f, Settings.SliderValueFromStore(store));
        Assert.Equal(2f, Settings.MouseSensFromStore(store, new Log()));
    }

    [Fact]
    public void A_fresh_install_has_the_documented_defaults()
    {
        // Nothing is written, so the constants Normal and Both must match what GetInt returns for
        // an absent key. Renumbering them would change what a new player gets.
        var store = PrefsStore.InMemory();

        Assert.Equal(SettingsKeys.Difficulty.Normal, store.GetInt(SettingsKeys.DiffData));
        Assert.Equal(SettingsKeys.GameMode.Both, store.GetInt(SettingsKeys.VekkaGrampsBoth));
        Assert.Equal(0, store.GetInt(SettingsKeys.MusikOnOff)); // music plays
        Assert.False(Settings.IsDarkerMode(store));
        Assert.False(Settings.HasExtremeExtras(store));
        Assert.False(Settings.HasExtraSecondKey(store));
        Assert.Equal(0, store.GetInt(SettingsKeys.NightMareOnOff));
        Assert.Equal(150f, Settings.SliderValueFromStore(store));
        Assert.Equal(2f, Settings.MouseSensFromStore(store, new Log()));
        Assert.Equal(0f, store.GetFloat(SettingsKeys.GameVolume));
        Assert.Equal(0, store.GetInt(SettingsKeys.GraphSettings)); // quality level 1
        Assert.Equal(0, store.GetInt(SettingsKeys.RandomNR)); // no layout chosen yet
        Assert.Equal(0, store.GetInt(SettingsKeys.DiffGOsceneData));
        Assert.Equal(0, store.GetInt(SettingsKeys.TeddyInPlace));
    }

    [Fact]
    public void Reading_the_derived_conditions_writes_nothing()
    {
        var store = PrefsStore.InMemory();

        Settings.IsDarkerMode(store);
        Settings.HasExtremeExtras(store);
        Settings.HasExtraSecondKey(store);
        Settings.SliderValueFromStore(store);
        Settings.MouseSensFromStore(store, new Log());

        // A default that is handed back must not be saved: the slider read gave 150, yet its key
        // stays absent.
        Assert.False(store.IsDirty);
        Assert.False(store.HasKey(SettingsKeys.SlideData));
    }
}
