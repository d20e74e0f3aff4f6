namespace FiveDays.Engine;

/// <summary>How a material lays its texture on a surface.</summary>
public enum TextureMapping
{
    /// <summary>By the mesh's own texture coordinates (pictures, notes, screens).</summary>
    MeshUv,

    /// <summary>
    /// One repeat per metre of surface (times the material's tiling), measured on the object's own
    /// axes from its lowest corner, so a wall shows as many repeats as it is long and a texture's
    /// bottom edge sits at the bottom of the object. Moving or turning the object carries the
    /// texture with it; scaling it adds repeats instead of stretching them.
    /// </summary>
    PerMetre,
}
