using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// The draws of one view after culling: opaque ones nearest first, so the depth test spares the
/// shading of what is hidden behind, and transparent ones farthest first (their key is minus the
/// distance), so they blend correctly.
/// The arrays grow to the largest view seen and are reused, so a frame allocates nothing.
/// </summary>
internal sealed class DrawQueue
{
    private DrawItem[] _opaque = new DrawItem[256];
    private DrawItem[] _transparent = new DrawItem[64];

    public int OpaqueCount { get; private set; }

    public int TransparentCount { get; private set; }

    public ReadOnlySpan<DrawItem> Opaque => _opaque.AsSpan(0, OpaqueCount);

    public ReadOnlySpan<DrawItem> Transparent => _transparent.AsSpan(0, TransparentCount);

    /// <param name="culling">What the view may see, or null to keep everything (to compare a culled frame with a full one).</param>
    public void Collect(IReadOnlyList<MeshRenderer> renderers, IReadOnlyList<StaticChunk> chunks, ViewCulling? culling, Vector3 eye)
    {
        OpaqueCount = 0;
        TransparentCount = 0;
        for (var i = 0; i < chunks.Count; i++)
        {
            var bounds = chunks[i].Bounds;
            if (culling?.Sees(bounds, chunks[i].Rooms) != false) Add(ref _opaque, OpaqueCount++, new DrawItem(null, i, NearestDistance(bounds, eye)));
        }
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!DrawsOnItsOwn(renderer)) continue;
            if (culling?.Sees(renderer) == false) continue;
            var bounds = renderer.WorldBounds;
            var materials = renderer.Materials;
            for (var slot = 0; slot < materials.Count; slot++)
            {
                if (StaticBatchBuilder.IsMerged(renderer, slot)) continue;
                var material = materials[slot];
                if (!material.IsTransparent)
                    Add(ref _opaque, OpaqueCount++, new DrawItem(renderer, slot, NearestDistance(bounds, eye)));
                else if (MaterialKey.Of(material).DrawnAlpha > 0f)
                    Add(ref _transparent, TransparentCount++, new DrawItem(renderer, slot, -Vector3.Distance(bounds.Center, eye)));
            }
        }
        Array.Sort(_opaque, 0, OpaqueCount);
        Array.Sort(_transparent, 0, TransparentCount);
    }

    private static bool DrawsOnItsOwn(MeshRenderer renderer)
    {
        var materials = renderer.Materials;
        for (var slot = 0; slot < materials.Count; slot++)
        {
            if (!StaticBatchBuilder.IsMerged(renderer, slot)) return true;
        }
        return false;
    }

    private static void Add(ref DrawItem[] items, int at, DrawItem item)
    {
        if (at == items.Length) Array.Resize(ref items, items.Length * 2);
        items[at] = item;
    }

    // Zero from inside the box; what an opaque draw could first cover.
    private static float NearestDistance(Bounds box, Vector3 eye) => Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye);
}
