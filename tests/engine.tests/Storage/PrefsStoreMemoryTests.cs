/*
 * Pins down how a PrefsStore made by InMemory behaves with no file behind it. Each test builds a
 * store of its own, so no key or dirty flag carries over between tests. Values go in through
 * SetInt and SetFloat and come back through GetInt, GetFloat and HasKey, while IsDirty reports
 * changes until Flush clears it.
 */
namespace FiveDays.Engine.Tests.Storage;

public class PrefsStoreMemoryTests
{
    [Fact]
    public void Absent_keys_read_zero_or_the_given_default()
    {
        var store = PrefsStore.InMemory();

        Assert.Equal(0, store.GetInt("DiffData"));
        Assert.Equal(7, store.GetInt("DiffData", 7));
        Assert.Equal(0f, store.GetFloat("MouseSens"));
        Assert.Equal(2.5f, store.GetFloat("MouseSens", 2.5f));
        Assert.False(store.HasKey("DiffData"));
    }

    [Fact]
    public void A_stored_value_wins_over_the_default()
    {
        var store = PrefsStore.InMemory();
        // Zero is also what an absent key reads as, so the reads below pass 9 as the default:
        // getting 0 back proves that the stored value was found.
        store.SetInt("a", 0);
        store.SetFloat("b", 0f);

        Assert.Equal(0, store.GetInt("a", 9));
        Assert.Equal(0f, store.GetFloat("b", 9f));
    }

    [Fact]
    public void Writes_are_visible_to_the_next_read()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("randomNR", 3);
        Assert.Equal(3, store.GetInt("randomNR"));
        store.SetInt("randomNR", 4);
        Assert.Equal(4, store.GetInt("randomNR"));
        store.SetFloat("GameVolume", -12.5f);
        Assert.Equal(-12.5f, store.GetFloat("GameVolume"));
    }

    [Fact]
    public void Int_and_float_keys_are_separate_name_spaces()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("X", 5);
        // The int 5 under X must stay invisible here: the float read falls back to its own
        // default, 0 or 1, as if X were absent.
        Assert.Equal(0f, store.GetFloat("X"));
        Assert.Equal(1f, store.GetFloat("X", 1f));

        store.SetFloat("X", 0.25f);
        Assert.Equal(5, store.GetInt("X"));
        Assert.Equal(0.25f, store.GetFloat("X"));
    }

    [Fact]
    public void HasKey_sees_either_kind()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("i", 1);
        store.SetFloat("f", 1f);

        Assert.True(store.HasKey("i"));
        Assert.True(store.HasKey("f"));
        Assert.False(store.HasKey("g"));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("doorLock", 1);

        Assert.Equal(0, store.GetInt("doorlock"));
        Assert.False(store.HasKey("DOORLOCK"));
        Assert.Equal(1, store.GetInt("doorLock"));
    }

    [Fact]
    public void Only_a_changed_value_makes_the_store_dirty()
    {
        var store = PrefsStore.InMemory();
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        Assert.True(store.IsDirty);
        // Flush clears the flag even with no file to write, so the next IsDirty answers only for
        // the writes after it.
        store.Flush();
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        store.SetFloat("f", 0f);
        Assert.True(store.IsDirty); // a new key is a change, even when it holds the default
        store.Flush();
        store.SetFloat("f", 0f);
        Assert.False(store.IsDirty);
        store.SetFloat("f", -0f);
        Assert.True(store.IsDirty); // -0 is a different float32 from 0
    }

    [Fact]
    public void NaN_written_again_is_not_a_change()
    {
        var store = PrefsStore.InMemory();
        store.SetFloat("f", float.NaN);
        store.Flush();
        // NaN does not equal itself under ==, so a plain comparison would take this write for a
        // change and make the store dirty again.
        store.SetFloat("f", float.NaN);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void An_in_memory_store_never_touches_the_disk()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("a", 1);
        // The store is dirty at this point, so Flush has a change to deal with and WriteCount
        // would show it if a file were written.
        store.Flush();

        Assert.Null(store.FilePath);
        Assert.Equal(0, store.WriteCount);
    }

    [Fact]
    public void Null_keys_are_refused()
    {
        var store = PrefsStore.InMemory();
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetFloat(null!, 1f));
        Assert.Throws<ArgumentNullException>(() => store.GetInt(null!));
    }
}
