using Raylib_cs;

namespace FiveDays.Bench;

/// <summary>The share of pixels two frames disagree on by more than a rounding's worth in any channel.</summary>
internal static unsafe class ScreenDiff
{
    private const int Tolerance = 8;

    /// <summary>Reads what has been drawn so far this frame (call before the frame is shown).</summary>
    public static byte[] Grab()
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        return bytes;
    }

    public static double Share(byte[] a, byte[] b)
    {
        if (a.Length != b.Length) return 1;
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (Math.Abs(a[i] - b[i]) > Tolerance || Math.Abs(a[i + 1] - b[i + 1]) > Tolerance || Math.Abs(a[i + 2] - b[i + 2]) > Tolerance)
                differing++;
        }
        return differing / (a.Length / 4.0);
    }
}
