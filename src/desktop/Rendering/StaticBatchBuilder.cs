using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Merges static renderers: every opaque material slot goes, in world space, into the chunk of its
/// material and of the cell of space its renderer's centre lies in. Cells keep chunks small enough
/// to be culled and ordered front to back; a full chunk starts another.
/// </summary>
internal static class StaticBatchBuilder
{
    public const float CellSize = 8f;

    /// <summary>Slots of static renderers with an opaque material are merged; everything else is drawn one by one.</summary>
    public static bool IsMerged(MeshRenderer renderer, int slot) => renderer.Static && !renderer.Materials[slot].IsTransparent;

    /// <summary>
    /// A fingerprint of everything merged geometry depends on: which renderers are registered, and
    /// each static one's pose, mesh, materials and flags. Any change gives another value.
    /// </summary>
    public static ulong Stamp(RenderRegistry registry)
    {
        var hash = Mix(14695981039346656037ul, (ulong)registry.RenderersVersion);
        var renderers = registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Static) continue;
            hash = Mix(hash, (ulong)i);
            hash = Mix(hash, (ulong)r.Version);
            hash = Mix(hash, (ulong)r.Transform.Version);
            var materials = r.Materials;
            for (var m = 0; m < materials.Count; m++) hash = Mix(hash, (ulong)materials[m].Version);
        }
        return hash;
    }

    public static List<StaticChunk> Build(IReadOnlyList<MeshRenderer> renderers)
    {
        var open = new Dictionary<(MaterialKey, (int, int, int)), StaticChunk>();
        var chunks = new List<StaticChunk>();
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Static) continue;
            var toWorld = r.Transform.LocalToWorld;
            var cell = CellOf(r.WorldBounds.Center);
            var mesh = r.Mesh;
            var materials = r.Materials;
            for (var slot = 0; slot < materials.Count; slot++)
            {
                if (!IsMerged(r, slot)) continue;
                var key = MaterialKey.Of(materials[slot]);
                var subMesh = Math.Min(slot, mesh.SubMeshCount - 1);
                var needed = MeshData.VerticesUsed(mesh, subMesh);
                if (!open.TryGetValue((key, cell), out var chunk) || !chunk.Mesh.HasRoomFor(needed))
                {
                    chunk = new StaticChunk(key, new MeshData());
                    open[(key, cell)] = chunk;
                    chunks.Add(chunk);
                }
                var metric = key.Mapping == TextureMapping.PerMetre ? r.Transform.LossyScale : (Vector3?)null;
                chunk.Mesh.Append(mesh, subMesh, toWorld, metric);
            }
        }
        return chunks;
    }

    private static (int, int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static ulong Mix(ulong hash, ulong value) => (hash ^ value) * 1099511628211ul;
}
