using System.Numerics;

namespace FiveDays.Game.Art;

/// <summary>An RGBA picture being painted, row 0 at the top; colours are 0…1 and clamped on write.</summary>
public sealed class PixelCanvas
{
    private readonly byte[] _rgba;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public void Set(int x, int y, Vector3 colour)
    {
        var i = (y * Width + x) * 4;
        _rgba[i] = ToByte(colour.X);
        _rgba[i + 1] = ToByte(colour.Y);
        _rgba[i + 2] = ToByte(colour.Z);
        _rgba[i + 3] = 255;
    }

    /// <summary>Paints every pixel from a function of its column and row.</summary>
    public PixelCanvas Fill(Func<int, int, Vector3> colourAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) Set(x, y, colourAt(x, y));
        }
        return this;
    }

    public byte[] ToArray() => (byte[])_rgba.Clone();

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
