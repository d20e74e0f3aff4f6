using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// What one view drew, as plain meshes in world space merged per material: the input of the
/// render benchmark's plain reference renderer, which draws the same pixels' worth of geometry in
/// the fewest draws the engine's shader-free path allows.
/// </summary>
internal static class VisibleMeshes
{
    public static List<(MaterialKey Material, MeshData Mesh)> Export(DrawQueue queue, StaticBatches batches)
    {
        var merged = new List<(MaterialKey Material, MeshData Mesh)>();
        var open = new Dictionary<MaterialKey, MeshData>();
        var chunks = batches.Rebuilt();
        foreach (var item in queue.Opaque) Add(item);
        foreach (var item in queue.Transparent) Add(item);
        return merged;

        void Add(DrawItem item)
        {
            MaterialKey key;
            MeshData part;
            if (item.Renderer is null)
            {
                var chunk = chunks[item.Index];
                (key, part) = (chunk.Material, chunk.Mesh);
            }
            else
            {
                var renderer = item.Renderer;
                key = MaterialKey.Of(renderer.Materials[item.Index]);
                var subMesh = Math.Min(item.Index, renderer.Mesh.SubMeshCount - 1);
                var metric = key.Mapping == TextureMapping.PerMetre ? renderer.Transform.LossyScale : (Vector3?)null;
                part = new MeshData();
                part.Append(renderer.Mesh, subMesh, renderer.Transform.LocalToWorld, metric);
            }
            if (!open.TryGetValue(key, out var mesh) || !mesh.HasRoomFor(part.VertexCount))
            {
                mesh = new MeshData();
                open[key] = mesh;
                merged.Add((key, mesh));
            }
            mesh.Append(part);
        }
    }
}
