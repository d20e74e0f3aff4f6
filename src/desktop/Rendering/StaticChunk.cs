using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Static geometry of one material merged into one mesh in world space: with a scene's rooms, the
/// parts whose middle lies in one room, drawn while any of the <see cref="Rooms"/> they touch is
/// seen; without rooms, the parts in one cell of space. Once the mesh is on the GPU its vertices
/// are let go (a house's come to tens of megabytes); the box around them stays for culling.
/// </summary>
internal sealed class StaticChunk(MaterialKey material, MeshData mesh)
{
    private MeshData? _mesh = mesh;
    private Bounds _bounds;

    public MaterialKey Material { get; } = material;

    /// <summary>The merged vertices, until <see cref="ReleaseMesh"/>.</summary>
    public MeshData Mesh => _mesh ?? throw new InvalidOperationException("The chunk's vertices were released after their upload.");

    public Bounds Bounds => _mesh?.Bounds ?? _bounds;

    /// <summary>The rooms its parts touch, one bit a room; 0 without rooms.</summary>
    public ulong Rooms { get; set; }

    public void ReleaseMesh()
    {
        _bounds = Bounds;
        _mesh = null;
    }
}
