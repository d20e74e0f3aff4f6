using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The interface's typeface, rasterised at the pixel sizes texts are drawn at, so letters stay
/// crisp at any window size. Sizes are rounded to a few steps and drawn scaled by the small
/// remainder; a size unused for a while is let go.
/// </summary>
internal sealed class UiFontCache : IDisposable
{
    public const string FontPath = "Assets/Fonts/DejaVuSans.ttf";

    private const int LargestSize = 128;
    private const int FramesKeptUnused = 600;

    private readonly byte[]? _fontFile;
    private readonly int[] _codepoints;
    private readonly Dictionary<int, (Font Font, long LastUsed)> _fonts = [];

    public UiFontCache(Log log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FontPath);
        if (File.Exists(path)) _fontFile = File.ReadAllBytes(path);
        else log.Warning($"The interface font is missing ({path}); texts use Raylib's small built-in font.");
        _codepoints = Codepoints();
    }

    /// <summary>A font rasterised near <paramref name="pixelSize"/>.</summary>
    public Font At(float pixelSize, long frame)
    {
        if (_fontFile is null) return Raylib.GetFontDefault();
        var size = Step(pixelSize);
        if (!_fonts.TryGetValue(size, out var entry))
        {
            var font = Raylib.LoadFontFromMemory(".ttf", _fontFile, size, _codepoints, _codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            entry = (font, frame);
        }
        _fonts[size] = entry with { LastUsed = frame };
        return entry.Font;
    }

    public void ForgetUnused(long frame)
    {
        foreach (var (size, entry) in _fonts)
        {
            if (frame - entry.LastUsed <= FramesKeptUnused) continue;
            Raylib.UnloadFont(entry.Font);
            _fonts.Remove(size);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _fonts.Values) Raylib.UnloadFont(entry.Font);
        _fonts.Clear();
    }

    // Exact up to 24 px, then in steps of 2, 4 and 8: few atlases, each drawn within a few per cent of its size.
    private static int Step(float pixelSize)
    {
        var size = Math.Clamp((int)MathF.Round(pixelSize), 6, LargestSize);
        var step = size <= 24 ? 1 : size <= 48 ? 2 : size <= 96 ? 4 : 8;
        return (size + step / 2) / step * step;
    }

    // Printable ASCII and Latin-1 (the accented letters of the western European languages), and the
    // punctuation and marks the interface uses: dashes, quotes, ellipsis, bullet, euro, arrows, ▲▼, ✓.
    private static int[] Codepoints()
    {
        var codepoints = new List<int>();
        codepoints.AddRange(Enumerable.Range(32, 95));
        codepoints.AddRange(Enumerable.Range(0xA0, 0x100 - 0xA0));
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        codepoints.AddRange([0x2190, 0x2191, 0x2192, 0x2193, 0x25B2, 0x25BC, 0x2713]);
        return [.. codepoints];
    }
}
