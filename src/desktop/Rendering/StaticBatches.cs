using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// The merged static geometry on the GPU. Each frame it compares the registry's fingerprint and the
/// scene's rooms with those it was built from and rebuilds only when they differ.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    private readonly List<GpuMesh> _meshes = [];
    private List<StaticChunk> _chunks = [];
    private ulong? _builtFrom;
    private VisibilityMap? _builtFor;

    public IReadOnlyList<StaticChunk> Chunks => _chunks;

    public GpuMesh MeshOf(int chunk) => _meshes[chunk];

    /// <summary>Rebuilds when something static changed; says whether it did.</summary>
    public bool Refresh(RenderRegistry registry, VisibilityMap? rooms)
    {
        var stamp = StaticBatchBuilder.Stamp(registry);
        if (stamp == _builtFrom && ReferenceEquals(rooms, _builtFor)) return false;
        Release();
        _chunks = StaticBatchBuilder.Build(registry.Renderers, rooms);
        foreach (var chunk in _chunks) _meshes.Add(GpuMesh.Upload(chunk.Mesh));
        _builtFrom = stamp;
        _builtFor = rooms;
        return true;
    }

    private void Release()
    {
        foreach (var mesh in _meshes) mesh.Dispose();
        _meshes.Clear();
        _chunks = [];
    }

    public void Dispose() => Release();
}
