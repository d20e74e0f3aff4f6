using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Merges static renderers: every opaque material slot goes, in world space, into the chunk of its
/// material and of the room its renderer's centre lies in, and the chunk is drawn only while a room
/// one of its parts touches is seen. A scene without rooms groups by the cell of space the centre
/// lies in instead: cells keep chunks small enough to be culled and ordered front to back. A full
/// chunk starts another.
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

    public static List<StaticChunk> Build(IReadOnlyList<MeshRenderer> renderers, VisibilityMap? rooms)
    {
        var open = new Dictionary<(MaterialKey, ulong), StaticChunk>();
        var chunks = new List<StaticChunk>();
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Static) continue;
            var toWorld = r.Transform.LocalToWorld;
            var bounds = r.WorldBounds;
            var group = rooms is null ? CellOf(bounds.Center) : (ulong)HomeRoom(rooms, bounds.Center);
            var touched = rooms is null ? 0ul : RoomMembership.Of(rooms, bounds);
            var mesh = r.Mesh;
            var materials = r.Materials;
            for (var slot = 0; slot < materials.Count; slot++)
            {
                if (!IsMerged(r, slot)) continue;
                var key = MaterialKey.Of(materials[slot]);
                var subMesh = Math.Min(slot, mesh.SubMeshCount - 1);
                var needed = MeshData.VerticesUsed(mesh, subMesh);
                if (!open.TryGetValue((key, group), out var chunk) || !chunk.Mesh.HasRoomFor(needed))
                {
                    chunk = new StaticChunk(key, new MeshData());
                    open[(key, group)] = chunk;
                    chunks.Add(chunk);
                }
                chunk.Rooms |= touched;
                var metric = key.Mapping == TextureMapping.PerMetre ? r.Transform.LossyScale : (Vector3?)null;
                chunk.Mesh.Append(mesh, subMesh, toWorld, metric);
            }
        }
        return chunks;
    }

    private static int HomeRoom(VisibilityMap rooms, Vector3 center) => rooms.IndoorRoomAt(center) is var room and >= 0 ? room : rooms.Outside;

    // The cell's three indices packed 21 bits each.
    private static ulong CellOf(Vector3 point) =>
        Pack(point.X) | Pack(point.Y) << 21 | Pack(point.Z) << 42;

    private static ulong Pack(float coordinate) => (ulong)(int)MathF.Floor(coordinate / CellSize) & 0x1FFFFF;

    private static ulong Mix(ulong hash, ulong value) => (hash ^ value) * 1099511628211ul;
}
