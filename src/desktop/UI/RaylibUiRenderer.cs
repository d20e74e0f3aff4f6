using System.Numerics;
using FiveDays.Engine;
using Raylib_cs;
using EngineColor = FiveDays.Engine.Color;
using EngineImage = FiveDays.Engine.Image;
using RaylibColor = Raylib_cs.Color;

namespace FiveDays.Desktop;

/// <summary>
/// Draws a world's interface over the 3D view: every canvas's images and texts in draw order at
/// the window's own resolution, then the sliders behaviours drew from code. Make it after the
/// window opens; call <see cref="Draw"/> inside BeginDrawing, after the 3D view, once a frame.
/// </summary>
public sealed class RaylibUiRenderer : IDisposable
{
    private const float LineSpacing = 1.2f;

    private readonly UiFontCache _fonts;
    private readonly UiTextureCache _textures = new();
    private readonly List<Vector2> _polygon = [];
    private long _frame;

    public RaylibUiRenderer(Log log) => _fonts = new UiFontCache(log);

    public void Draw(World world, int screenWidth, int screenHeight)
    {
        _frame++;
        var scale = UISystem.ScaleFor(screenWidth, screenHeight);
        foreach (var (graphic, rect) in world.UI.CollectDrawList(screenWidth, screenHeight))
        {
            switch (graphic)
            {
                case EngineImage image:
                    DrawImage(image, rect);
                    break;
                case Text text:
                    DrawText(text, rect, scale);
                    break;
            }
        }
        foreach (var slider in world.UI.ImmediateSliders) DrawSlider(slider);
        _textures.ForgetUnused(_frame);
        _fonts.ForgetUnused(_frame);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _fonts.Dispose();
    }

    private void DrawImage(EngineImage image, Rect rect)
    {
        var color = ToRaylib(image.DrawColor);
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        FillGeometry.Polygon(image.FillMethod, image.FillOrigin, image.FillAmount, _polygon);
        if (_polygon.Count < 3) return;
        var texture = image.Sprite is { IsRenderTarget: false } sprite
            ? _textures.Get(sprite, _frame).Id
            : Rlgl.GetTextureIdDefault();

        // Raylib batches quads; a quad with a repeated corner is a triangle. Each triangle of the
        // fan from the first point is given backwards, because the polygon runs clockwise on the
        // screen and Raylib keeps only faces that run the other way.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < _polygon.Count; i++)
        {
            Vertex(_polygon[0], rect);
            Vertex(_polygon[i + 1], rect);
            Vertex(_polygon[i + 1], rect);
            Vertex(_polygon[i], rect);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 unit, Rect rect)
    {
        Rlgl.TexCoord2f(unit.X, unit.Y);
        Rlgl.Vertex2f(rect.X + unit.X * rect.Width, rect.Y + unit.Y * rect.Height);
    }

    private void DrawText(Text text, Rect rect, float scale)
    {
        var color = ToRaylib(text.DrawColor);
        if (color.A == 0 || text.Content.Length == 0) return;
        var size = text.FontSize * scale;
        if (size < 1f) return;
        var font = _fonts.At(size, _frame);
        var lines = TextLayout.Lines(text.Content, rect.Width, text.Wrap, line => Raylib.MeasureTextEx(font, line, size, 0f).X);
        var lineHeight = size * LineSpacing;
        var blockHeight = size + (lines.Count - 1) * lineHeight;
        var (column, row) = ((int)text.Alignment % 3, (int)text.Alignment / 3);
        var top = rect.Y + (rect.Height - blockHeight) * row * 0.5f;
        for (var i = 0; i < lines.Count; i++)
        {
            var width = Raylib.MeasureTextEx(font, lines[i], size, 0f).X;
            var left = rect.X + (rect.Width - width) * column * 0.5f;
            // Whole pixels keep the letters sharp.
            var at = new Vector2(MathF.Round(left), MathF.Round(top + i * lineHeight));
            Raylib.DrawTextEx(font, lines[i], at, size, 0f, color);
        }
    }

    private static void DrawSlider(ImmediateSlider slider)
    {
        var rect = slider.Rect;
        var trackHeight = MathF.Max(2f, rect.Height * 0.3f);
        var track = new Rectangle(rect.X, rect.Center.Y - trackHeight * 0.5f, rect.Width, trackHeight);
        Raylib.DrawRectangleRec(track, ToRaylib(UiColors.Track));
        var thumbX = rect.X + (rect.Width - slider.ThumbWidth) * slider.Normalized;
        Raylib.DrawRectangleRec(new Rectangle(thumbX, rect.Y, slider.ThumbWidth, rect.Height), ToRaylib(UiColors.Mark));
    }

    private static RaylibColor ToRaylib(EngineColor c)
    {
        static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return new RaylibColor(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));
    }
}
