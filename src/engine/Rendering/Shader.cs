namespace FiveDays.Engine;

/// <summary>
/// How a material is drawn, looked up by name. A shader is an immutable value: the same name always
/// finds the same one. Opaque shaders ignore alpha; transparent ones blend by the material's alpha
/// (clamped to 0…1 only when drawn) and are drawn after everything opaque, farthest first. Lit
/// shaders take ambient light, lamps and fog; an unlit one shows its colour and texture as they are
/// (a glowing bulb, the night sky behind a window), fog still applies.
/// </summary>
public sealed class Shader
{
    private Shader(string name, bool isTransparent, bool isLit)
    {
        Name = name;
        IsTransparent = isTransparent;
        IsLit = isLit;
    }

    public static Shader Standard { get; } = new("Standard", isTransparent: false, isLit: true);
    public static Shader TransparentVertexColor { get; } = new("Mobile/Transparent/Vertex Color", isTransparent: true, isLit: true);
    public static Shader TransparentVertexLit { get; } = new("Legacy Shaders/Transparent/VertexLit", isTransparent: true, isLit: true);
    public static Shader TransparentDiffuse { get; } = new("Legacy Shaders/Transparent/Diffuse", isTransparent: true, isLit: true);
    public static Shader Unlit { get; } = new("Unlit/Texture", isTransparent: false, isLit: false);

    public string Name { get; }

    public bool IsTransparent { get; }

    public bool IsLit { get; }

    /// <summary>The shader of that exact name, or null when there is none.</summary>
    public static Shader? Find(string name) => name switch
    {
        "Standard" => Standard,
        "Mobile/Transparent/Vertex Color" => TransparentVertexColor,
        "Legacy Shaders/Transparent/VertexLit" => TransparentVertexLit,
        "Legacy Shaders/Transparent/Diffuse" => TransparentDiffuse,
        "Unlit/Texture" => Unlit,
        _ => null,
    };

    public override string ToString() => $"Shader \"{Name}\"";
}
