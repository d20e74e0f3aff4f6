/*
 * Checks that a clip made from a delegate knows its name before any samples exist, and that eight
 * concurrent Prepare calls and a later Length read share one render.
 */
namespace FiveDays.Engine.Tests.Audio;

public class DeferredClipTests
{
    [Fact]
    public void A_deferred_clip_renders_once_when_first_needed_even_from_several_threads()
    {
        var renders = 0;
        var clip = new AudioClip("drip", () =>
        {
            Interlocked.Increment(ref renders);
            return new AudioClip("drip", new float[4410], 1, 44100);
        });
        Assert.Equal("drip", clip.Name);
        Assert.Equal(0, renders);

        Parallel.For(0, 8, _ => clip.Prepare());
        Assert.Equal(0.1f, clip.Length, 1e-6f);
        Assert.Equal(1, renders);
    }
}
