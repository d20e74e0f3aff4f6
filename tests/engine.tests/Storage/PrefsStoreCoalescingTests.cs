/*
 * Checks that a value changed every frame is not written to disk every frame, yet reaches the file
 * soon after. World.Tick drives the saving, and OnDisk reads the file back through a separate
 * store. Drag makes the stream of changes; the tests then let the world idle, pause it or change
 * its scene.
 */
namespace FiveDays.Engine.Tests.Storage;

public class PrefsStoreCoalescingTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private const string Key = "GameVolume";

    private readonly TempFolder _folder = new();
    private readonly World _world;

    public PrefsStoreCoalescingTests()
    {
        _world = new World(new WorldOptions { Prefs = PrefsStore.Open(_folder.File("settings.json"), new Log()) });
        _world.Scenes.Register("Other", _ => { });
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A fresh store is opened on each call, so the result comes from the file and not from the
    /// memory of the store under test.
    /// </summary>
    private float OnDisk() => PrefsStore.Open(_folder.File("settings.json"), new Log()).GetFloat(Key);

    /// <summary>A slider dragged one step a frame: -80, -79, ... written to the store each frame.</summary>
    private List<float> Drag(int frames)
    {
        var written = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            var value = -80f + i;
            // With no file OnDisk would give 0, which is not among the early values, so the first
            // frame's value has to be saved at once.
            _world.Prefs.SetFloat(Key, value);
            written.Add(value);
            _world.Tick(Frame);
            // Whenever the game is killed, the file holds a value it wrote; from the first frame on.
            Assert.Contains(OnDisk(), written);
        }
        return written;
    }

    [Fact]
    public void A_hundred_frames_of_dragging_write_the_file_a_few_times_and_then_the_last_value()
    {
        var written = Drag(100);
        Assert.InRange(_world.Prefs.WriteCount, 1, 4);

        for (var i = 0; i < 30; i++) _world.Tick(Frame);

        Assert.Equal(written[^1], OnDisk());
        // At least two writes: one on the first frame and one for the last value, 19, after the
        // drag stops.
        Assert.InRange(_world.Prefs.WriteCount, 2, 5);
    }

    public static TheoryData<string> Endings() => ["pause", "scene change"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void Pausing_or_changing_scene_leaves_the_last_value_on_disk_at_once(string ending)
    {
        var written = Drag(20);
        // After 20 frames the file must still lag behind the last value, -61, or the check after
        // the ending would prove nothing.
        Assert.NotEqual(written[^1], OnDisk());

        if (ending == "pause") _world.Time.TimeScale = 0f;
        else _world.LoadScene("Other");
        // One tick is all the store gets, so the pending value cannot be waiting for its usual
        // delay.
        _world.Tick(Frame);

        Assert.Equal(written[^1], OnDisk());
    }
}
