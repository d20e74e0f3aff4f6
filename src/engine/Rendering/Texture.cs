namespace FiveDays.Engine;

/// <summary>
/// A picture made in code: RGBA bytes (sRGB colour, straight alpha), row 0 at the top. Its pixels
/// come from a generator that runs once, the first time they are asked for. A render target
/// instead receives what a camera sees (the security monitor); it has no pixels of its own.
/// Textures repeat when tiled and are filtered smoothly.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<byte[]>? _pixels;

    private Texture(string name, int width, int height, Func<byte[]>? generate)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture \"{name}\" must be at least 1×1, not {width}×{height}.");
        Name = name;
        Width = width;
        Height = height;
        if (generate is not null) _pixels = new Lazy<byte[]>(() => Checked(generate()));
    }

    /// <summary>A texture whose pixels <paramref name="generate"/> makes (width × height × 4 bytes).</summary>
    public static Texture Generated(string name, int width, int height, Func<byte[]> generate)
    {
        ArgumentNullException.ThrowIfNull(generate);
        return new Texture(name, width, height, generate);
    }

    /// <summary>A texture a camera draws into; see <see cref="Camera.TargetTexture"/>.</summary>
    public static Texture RenderTarget(string name, int width, int height) => new(name, width, height, null);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsRenderTarget => _pixels is null;

    /// <summary>The RGBA bytes, generated on first use.</summary>
    public ReadOnlySpan<byte> Pixels =>
        _pixels?.Value ?? throw new InvalidOperationException($"Render target \"{Name}\" has no pixels of its own.");

    private byte[] Checked(byte[] pixels)
    {
        if (pixels is null || pixels.Length != Width * Height * 4)
            throw new InvalidOperationException(
                $"Texture \"{Name}\": the generator made {pixels?.Length ?? 0} bytes, not {Width}×{Height}×4.");
        return pixels;
    }

    public override string ToString() => $"Texture \"{Name}\" ({Width}×{Height})";
}
