using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// The merged static geometry on the GPU. Each frame it compares the registry's fingerprint and the
/// scene's rooms with those it was built from and rebuilds only when they differ. The merged
/// vertices are let go once uploaded; the benchmark's export, the one reader of them, builds them again.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    private readonly List<GpuMesh> _meshes = [];
    private List<StaticChunk> _chunks = [];
    private ulong? _builtFrom;
    private VisibilityMap? _builtFor;
    private RenderRegistry? _registry;

    public IReadOnlyList<StaticChunk> Chunks => _chunks;

    public GpuMesh MeshOf(int chunk) => _meshes[chunk];

    /// <summary>Rebuilds when something static changed; says whether it did.</summary>
    public bool Refresh(RenderRegistry registry, VisibilityMap? rooms)
    {
        var stamp = StaticBatchBuilder.Stamp(registry);
        if (stamp == _builtFrom && ReferenceEquals(rooms, _builtFor) && ReferenceEquals(registry, _registry)) return false;
        Release();
        _chunks = StaticBatchBuilder.Build(registry.Renderers, rooms);
        foreach (var chunk in _chunks)
        {
            _meshes.Add(GpuMesh.Upload(chunk.Mesh));
            chunk.ReleaseMesh();
        }
        _builtFrom = stamp;
        _builtFor = rooms;
        _registry = registry;
        return true;
    }

    /// <summary>Every chunk's vertices again, in the order of <see cref="Chunks"/> (the same build gives the same chunks).</summary>
    public List<StaticChunk> Rebuilt() => _registry is null ? [] : StaticBatchBuilder.Build(_registry.Renderers, _builtFor);

    private void Release()
    {
        foreach (var mesh in _meshes) mesh.Dispose();
        _meshes.Clear();
        _chunks = [];
    }

    public void Dispose() => Release();
}
