namespace FiveDays.Desktop;

/// <summary>
/// Static geometry of one material merged into one mesh in world space: with a scene's rooms, the
/// parts whose middle lies in one room, drawn while any of the <see cref="Rooms"/> they touch is
/// seen; without rooms, the parts in one cell of space.
/// </summary>
internal sealed class StaticChunk(MaterialKey material, MeshData mesh)
{
    public MaterialKey Material { get; } = material;

    public MeshData Mesh { get; } = mesh;

    /// <summary>The rooms its parts touch, one bit a room; 0 without rooms.</summary>
    public ulong Rooms { get; set; }
}
