namespace FiveDays.Desktop;

/// <summary>Static geometry of one material in one cell of space, merged into one mesh in world space.</summary>
internal sealed record StaticChunk(MaterialKey Material, MeshData Mesh);
