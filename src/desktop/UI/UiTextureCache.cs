/*
 * Uploads a texture's pixels on the first Get and returns the same GPU copy on later calls,
 * stamping it with the caller's frame number. ForgetUnused compares those stamps with the current
 * frame, so both methods need the same rising counter.
 */
using FiveDays.Engine;
using Raylib_cs;
using RaylibImage = Raylib_cs.Image;

namespace FiveDays.Desktop;

/// <summary>GPU copies of the pictures images show, made on first use and let go when unused for a while.</summary>
internal sealed class UiTextureCache : IDisposable
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<Texture, (Texture2D Gpu, long LastUsed)> _textures = [];

    public unsafe Texture2D Get(Texture texture, long frame)
    {
        if (!_textures.TryGetValue(texture, out var entry))
        {
            fixed (byte* pixels = texture.Pixels)
            {
                var image = new RaylibImage
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                var gpu = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
                entry = (gpu, frame);
            }
            // Runs only after the upload has read the pixels and the pin has ended.
            texture.ReleasePixels();
        }
        _textures[texture] = entry with { LastUsed = frame };
        return entry.Gpu;
    }

    public void ForgetUnused(long frame)
    {
        foreach (var (texture, entry) in _textures)
        {
            // A copy last used at frame 100 survives frame 700 and is unloaded at 701. Removing
            // entries while enumerating a Dictionary is allowed in modern .NET.
            if (frame - entry.LastUsed <= FramesKeptUnused) continue;
            Raylib.UnloadTexture(entry.Gpu);
            _textures.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Gpu);
        _textures.Clear();
    }
}
