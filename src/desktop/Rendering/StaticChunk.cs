namespace FiveDays.Desktop;

/// <summary>
/// Static geometry of one material merged into one mesh in world space: with a scene's rooms, the
/// parts that belong to the same <see cref="Rooms"/>; without them, those in one cell of space.
/// </summary>
internal sealed record StaticChunk(MaterialKey Material, MeshData Mesh, ulong Rooms);
