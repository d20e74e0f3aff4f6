using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// The look of a surface: a shader, a colour (its alpha kept exactly as set, even below 0 or above
/// 1), a main texture with tiling and offset, and how the texture is laid on. Each renderer owns its
/// materials: assigning a material to a renderer copies it, so editing one renderer's material never
/// changes another's.
/// </summary>
public sealed class Material
{
    /// <summary>The name under which <see cref="GetColor"/> and <see cref="SetColor"/> reach <see cref="Color"/>.</summary>
    public const string ColorProperty = "_Color";

    private Shader _shader;
    private Color _color = Color.White;
    private Texture? _mainTexture;
    private Vector2 _mainTextureOffset;
    private Vector2 _mainTextureScale = Vector2.One;
    private TextureMapping _mapping;

    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        _shader = shader;
    }

    /// <summary>A copy of another material.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _shader = source._shader;
        _color = source._color;
        _mainTexture = source._mainTexture;
        _mainTextureOffset = source._mainTextureOffset;
        _mainTextureScale = source._mainTextureScale;
        _mapping = source._mapping;
    }

    /// <summary>Bumped on every change; the host compares it to know when merged geometry is stale.</summary>
    public int Version { get; private set; }

    public Shader Shader
    {
        get => _shader;
        set { ArgumentNullException.ThrowIfNull(value); Set(ref _shader, value); }
    }

    /// <summary>Multiplies the texture; picked as seen (sRGB), alpha stored unclamped.</summary>
    public Color Color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    public Texture? MainTexture
    {
        get => _mainTexture;
        set => Set(ref _mainTexture, value);
    }

    /// <summary>Added to texture coordinates after tiling; scrolling water changes it every frame.</summary>
    public Vector2 MainTextureOffset
    {
        get => _mainTextureOffset;
        set => Set(ref _mainTextureOffset, value);
    }

    /// <summary>Repeats of the texture across the mesh (or per metre, with <see cref="TextureMapping.PerMetre"/>).</summary>
    public Vector2 MainTextureScale
    {
        get => _mainTextureScale;
        set => Set(ref _mainTextureScale, value);
    }

    public TextureMapping Mapping
    {
        get => _mapping;
        set => Set(ref _mapping, value);
    }

    public bool IsTransparent => _shader.IsTransparent;

    public Color GetColor(string name)
    {
        CheckColorName(name);
        return _color;
    }

    public void SetColor(string name, Color value)
    {
        CheckColorName(name);
        Color = value;
    }

    private static void CheckColorName(string name)
    {
        if (name != ColorProperty)
            throw new ArgumentException($"Materials have one colour, \"{ColorProperty}\"; there is no \"{name}\".", nameof(name));
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    public override string ToString() => $"Material ({_shader.Name}, {_mainTexture?.Name ?? "no texture"})";
}
