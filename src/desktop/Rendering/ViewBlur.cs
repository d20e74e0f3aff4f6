using System.Numerics;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The depth-of-field look of the menu: the view is drawn at half size, halved twice more with
/// smooth filtering (each step averages four pixels) and stretched back over the screen, which
/// blurs it softly for the price of a small picture.
/// </summary>
internal sealed class ViewBlur : IDisposable
{
    private readonly RenderTexture2D[] _steps = new RenderTexture2D[3];

    /// <summary>Where to draw the view; its size follows the screen.</summary>
    public RenderTexture2D Target(int screenWidth, int screenHeight)
    {
        for (var i = 0; i < _steps.Length; i++)
        {
            var width = Math.Max(1, screenWidth >> (i + 1));
            var height = Math.Max(1, screenHeight >> (i + 1));
            if (_steps[i].Texture.Width == width && _steps[i].Texture.Height == height) continue;
            if (_steps[i].Id != 0) Raylib.UnloadRenderTexture(_steps[i]);
            _steps[i] = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_steps[i].Texture, TextureFilter.Bilinear);
        }
        return _steps[0];
    }

    /// <summary>Shrinks what was drawn into <see cref="Target"/> and covers the screen with it.</summary>
    public void DrawOver(int screenWidth, int screenHeight)
    {
        for (var i = 1; i < _steps.Length; i++)
        {
            Raylib.BeginTextureMode(_steps[i]);
            Stretch(_steps[i - 1].Texture, _steps[i].Texture.Width, _steps[i].Texture.Height);
            Raylib.EndTextureMode();
        }
        Stretch(_steps[^1].Texture, screenWidth, screenHeight);
    }

    // Render textures are stored bottom row first; a negative source height turns them upright.
    private static void Stretch(Texture2D source, int width, int height) =>
        Raylib.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), new Rectangle(0, 0, width, height),
            Vector2.Zero, 0f, Color.White);

    public void Dispose()
    {
        foreach (var step in _steps)
        {
            if (step.Id != 0) Raylib.UnloadRenderTexture(step);
        }
    }
}
