/*
 * Checks that a generated texture makes its pixels lazily and can drop and remake them, and that a
 * render target refuses to give any. The runs counters show when the generator is really called.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void Pixels_are_generated_once_on_first_use()
    {
        var runs = 0;
        var texture = Texture.Generated("Red", 2, 1, () =>
        {
            runs++;
            // Two pixels of four bytes each give the length of 8 checked below.
            return [255, 0, 0, 255, 255, 0, 0, 255];
        });
        Assert.Equal(0, runs);

        Assert.Equal(255, texture.Pixels[0]);
        Assert.Equal(8, texture.Pixels.Length);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Released_pixels_are_generated_again_the_same_when_next_read()
    {
        var runs = 0;
        var texture = Texture.Generated("Red", 1, 1, () =>
        {
            runs++;
            return [255, 0, 0, 255];
        });
        var first = texture.Pixels.ToArray();

        texture.ReleasePixels();
        // A second release in a row must do no harm, and neither one may run the generator.
        texture.ReleasePixels();

        Assert.Equal(1, runs);
        Assert.Equal(first, texture.Pixels.ToArray());
        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_generator_that_makes_the_wrong_number_of_bytes_is_named_in_the_error()
    {
        // A 2 by 2 texture needs 16 bytes. Creating it with a bad generator succeeds; the error
        // comes at the first read.
        var texture = Texture.Generated("Short", 2, 2, () => new byte[4]);

        var error = Assert.Throws<InvalidOperationException>(() => texture.Pixels.Length);
        Assert.Contains("Short", error.Message);
    }

    [Fact]
    public void A_render_target_has_a_size_but_no_pixels_of_its_own()
    {
        var target = Texture.RenderTarget("Monitor", 320, 240);

        Assert.True(target.IsRenderTarget);
        Assert.Equal((320, 240), (target.Width, target.Height));
        Assert.Throws<InvalidOperationException>(() => target.Pixels.Length);
    }
}
