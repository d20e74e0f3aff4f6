/*
 * Runs one set of checks over each texture generator in a table keyed by texture name. The checks
 * cover repeatability by seed, edges that tile, full opacity and limited saturation. ColumnStep
 * and RowStep average the pixel Difference along a line, which lets the seam be judged against the
 * texture's own interior. A generator added to the table is picked up by all three theories.
 */
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art;

public class TextureGeneratorTests
{
    /// <summary>
    /// Computed on each read, after the static fields are set. As an initialised property it would
    /// run before Generators, declared below it, and find null.
    /// </summary>
    public static TheoryData<string> Names => new(Generators.Keys);

    private static readonly Dictionary<string, Func<int, Texture>> Generators = new()
    {
        ["WoodPlanks"] = seed => WoodPlanks.Create(seed),
        ["Wallpaper"] = seed => Wallpaper.Create(seed),
        ["Plaster"] = seed => Plaster.Create(seed),
        ["Tiles"] = seed => Tiles.Create(seed),
        ["Concrete"] = seed => Concrete.Create(seed),
        ["Brick"] = seed => Brick.Create(seed),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_same_seed_paints_the_same_picture_and_another_seed_another(string name)
    {
        var generate = Generators[name];

        Assert.True(generate(5).Pixels.SequenceEqual(generate(5).Pixels));
        Assert.False(generate(5).Pixels.SequenceEqual(generate(6).Pixels));
        Assert.Equal(name, generate(5).Name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Opposite_edges_meet_no_harder_than_neighbouring_pixels_inside_do(string name)
    {
        var texture = Generators[name](1);

        // The harshest step between neighbouring columns sets the limit, so a texture with strong
        // lines of its own is allowed an equally strong seam.
        var hardestColumnStep = Enumerable.Range(0, texture.Width - 1).Max(x => ColumnStep(texture, x, x + 1));
        Assert.True(ColumnStep(texture, texture.Width - 1, 0) <= hardestColumnStep, $"{name}: left and right edges do not meet");
        // Wallpaper covers a wall from floor to ceiling once: its damp bottom is not meant to meet its top.
        if (name == "Wallpaper") return;
        var hardestRowStep = Enumerable.Range(0, texture.Height - 1).Max(y => RowStep(texture, y, y + 1));
        Assert.True(RowStep(texture, texture.Height - 1, 0) <= hardestRowStep, $"{name}: top and bottom edges do not meet");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Pictures_are_opaque_and_muted(string name)
    {
        var pixels = Generators[name](1).Pixels;
        double saturation = 0;
        // Four values per pixel, with alpha last.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            Assert.Equal(255, pixels[i + 3]);
            var max = Math.Max(pixels[i], Math.Max(pixels[i + 1], pixels[i + 2]));
            var min = Math.Min(pixels[i], Math.Min(pixels[i + 1], pixels[i + 2]));
            // Saturation as in HSV: (200, 150, 100) gives 100 / 200 = 0.5. Black counts as 0,
            // which avoids dividing by zero.
            saturation += max == 0 ? 0 : (max - min) / (double)max;
        }
        Assert.InRange(saturation / (pixels.Length / 4), 0.0, 0.6);
    }

    private static double ColumnStep(Texture t, int a, int b)
    {
        double sum = 0;
        for (var y = 0; y < t.Height; y++) sum += Difference(t, a, y, b, y);
        return sum / t.Height;
    }

    private static double RowStep(Texture t, int a, int b)
    {
        double sum = 0;
        for (var x = 0; x < t.Width; x++) sum += Difference(t, x, a, x, b);
        return sum / t.Width;
    }

    private static int Difference(Texture t, int x0, int y0, int x1, int y1)
    {
        var p = t.Pixels;
        var i = (y0 * t.Width + x0) * 4;
        var j = (y1 * t.Width + x1) * 4;
        // Adds the red, green and blue differences, from 0 to 765. Alpha is left out, since the
        // opacity test already holds it at 255.
        return Math.Abs(p[i] - p[j]) + Math.Abs(p[i + 1] - p[j + 1]) + Math.Abs(p[i + 2] - p[j + 2]);
    }
}
