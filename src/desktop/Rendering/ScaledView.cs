using System.Numerics;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The 3D view drawn into a smaller picture and stretched over the screen with smooth filtering:
/// on a slow GPU the pixels are the cost, and 75 % of the size is about half of them.
/// </summary>
internal sealed class ScaledView : IDisposable
{
    public const int MinPercent = 50;
    public const int FullPercent = 100;

    private RenderTexture2D _target;

    /// <summary>Where to draw the view at <paramref name="percent"/> of the screen's size in each direction.</summary>
    public RenderTexture2D Target(int screenWidth, int screenHeight, int percent)
    {
        var width = Math.Max(1, screenWidth * percent / FullPercent);
        var height = Math.Max(1, screenHeight * percent / FullPercent);
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return _target;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        return _target;
    }

    // Render textures are stored bottom row first; a negative source height turns them upright.
    public void DrawOver(int screenWidth, int screenHeight) =>
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height),
            new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, Color.White);

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
    }
}
