using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Image = Raylib_cs.Image;
using Mesh = FiveDays.Engine.Mesh;
using Texture = FiveDays.Engine.Texture;

namespace FiveDays.Desktop;

/// <summary>
/// What the GPU holds for the world's data: textures, render targets and the meshes of renderers
/// drawn one by one (per sub-mesh, and per scale when their texture is laid on in metres). Each is
/// made on first use and let go once it has gone unused for <see cref="UnusedFramesKept"/> frames,
/// so a new scene's pictures replace the last one's without any scene bookkeeping.
/// </summary>
internal sealed unsafe class GpuResources : IDisposable
{
    public const int UnusedFramesKept = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<Texture, (Texture2D Value, long LastUsed)> _textures = [];
    private readonly Dictionary<Texture, (RenderTexture2D Value, long LastUsed)> _targets = [];
    private readonly Dictionary<(Mesh Mesh, int SubMesh, Vector3? MetricScale), (GpuMesh Value, long LastUsed)> _meshes = [];
    private readonly Texture2D _white;
    private long _frame;

    public GpuResources()
    {
        var pixel = stackalloc byte[] { 255, 255, 255, 255 };
        _white = Upload(pixel, 1, 1);
    }

    /// <summary>Starts a frame; now and then lets go of what recent frames did not use.</summary>
    public void BeginFrame(long frame)
    {
        _frame = frame;
        if (frame % FramesBetweenSweeps != 0) return;
        foreach (var (key, entry) in _textures)
        {
            if (frame - entry.LastUsed <= UnusedFramesKept) continue;
            Raylib.UnloadTexture(entry.Value);
            _textures.Remove(key);
        }
        foreach (var (key, entry) in _targets)
        {
            if (frame - entry.LastUsed <= UnusedFramesKept) continue;
            Raylib.UnloadRenderTexture(entry.Value);
            _targets.Remove(key);
        }
        foreach (var (key, entry) in _meshes)
        {
            if (frame - entry.LastUsed <= UnusedFramesKept) continue;
            entry.Value.Dispose();
            _meshes.Remove(key);
        }
    }

    /// <summary>The texture a material samples: its picture, the feed of a render target, or plain white.</summary>
    public Texture2D TextureFor(Texture? texture)
    {
        if (texture is null) return _white;
        if (texture.IsRenderTarget) return RenderTargetFor(texture).Texture;
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, texture);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastUsed = _frame;
            return entry.Value;
        }
        Texture2D uploaded;
        fixed (byte* pixels = texture.Pixels)
        {
            uploaded = Upload(pixels, texture.Width, texture.Height);
        }
        texture.ReleasePixels();
        Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Repeat);
        _textures[texture] = (uploaded, _frame);
        return uploaded;
    }

    public RenderTexture2D RenderTargetFor(Texture texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_targets, texture);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastUsed = _frame;
            return entry.Value;
        }
        var target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = (target, _frame);
        return target;
    }

    /// <summary>The GPU copy of one sub-mesh; metric texture coordinates need the object's scale.</summary>
    public GpuMesh MeshFor(Mesh mesh, int subMesh, Vector3? metricScale)
    {
        var key = (mesh, subMesh, metricScale);
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_meshes, key);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastUsed = _frame;
            return entry.Value;
        }
        var uploaded = GpuMesh.Upload(MeshData.FromSubMesh(mesh, subMesh, metricScale));
        _meshes[key] = (uploaded, _frame);
        return uploaded;
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Value);
        foreach (var entry in _targets.Values) Raylib.UnloadRenderTexture(entry.Value);
        foreach (var entry in _meshes.Values) entry.Value.Dispose();
        Raylib.UnloadTexture(_white);
    }

    private static Texture2D Upload(byte* pixels, int width, int height)
    {
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return Raylib.LoadTextureFromImage(image);
    }
}
