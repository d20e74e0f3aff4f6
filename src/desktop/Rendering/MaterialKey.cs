using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Everything about a material that changes how a draw looks, as a value: equal keys may share one
/// merged mesh, and a draw needs nothing else from the material.
/// </summary>
internal readonly record struct MaterialKey(Shader Shader, Texture? Texture, Color Color, Vector2 Tiling, Vector2 Offset, TextureMapping Mapping)
{
    public static MaterialKey Of(Material m) => new(m.Shader, m.MainTexture, m.Color, m.MainTextureScale, m.MainTextureOffset, m.Mapping);

    public bool IsTransparent => Shader.IsTransparent;

    /// <summary>Alpha as drawn: opaque shaders ignore it, transparent ones clamp it to 0…1.</summary>
    public float DrawnAlpha => Shader.IsTransparent ? Math.Clamp(Color.A, 0f, 1f) : 1f;
}
