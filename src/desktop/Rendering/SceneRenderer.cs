using System.Numerics;
using FiveDays.Engine;
using Raylib_cs;
using Camera = FiveDays.Engine.Camera;
using Color = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using Texture = FiveDays.Engine.Texture;

namespace FiveDays.Desktop;

/// <summary>
/// Draws the world's cameras: each camera with a target texture into that texture, then the active
/// camera onto the screen (through <see cref="ViewBlur"/> when depth of field is on). It reads
/// the world and changes nothing in it.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    // Lights per view (the sun counted), and per draw among those, at quality levels 0, 1 and 2.
    private static readonly int[] LightsPerQuality = [4, 6, 8];
    private static readonly int[] LightsPerDrawPerQuality = [2, 4, 8];

    private readonly LightingShaders? _shaders;
    private readonly GpuResources _gpu = new();
    private readonly StaticBatches _static = new();
    private readonly Frustum _frustum = new();
    private readonly ViewCulling _culling = new();
    private readonly Frustum _screenView = new();
    private readonly ViewCulling _screenCulling = new();
    private readonly FeedScreens _feeds = new();
    private readonly LightPicker _lights = new();
    private readonly DrawQueue _queue = new();
    private readonly ViewBlur _blur = new();
    private readonly ScaledView _scaled = new();
    private readonly int[] _chosenLights = new int[LightPicker.Capacity];
    private RlMaterial _material;
    private readonly PickedLight[] _viewLights = new PickedLight[LightPicker.Capacity];
    private int _viewLightCount;
    private int _lightsPerDraw;
    private int _renderScale = ScaledView.FullPercent;

    public SceneRenderer(Log log)
    {
        _shaders = LightingShaders.Load(log);
        _material = Raylib.LoadMaterialDefault();
    }

    public RenderStats Stats { get; } = new();

    /// <summary>The 3D view's size as a share of the screen's, 50–100 % (the blurred menu view is small already).</summary>
    public int RenderScalePercent
    {
        get => _renderScale;
        set => _renderScale = Math.Clamp(value, ScaledView.MinPercent, ScaledView.FullPercent);
    }

    /// <summary>
    /// Off draws every object whatever the view (lit by the same lamps): the benchmark's way to show
    /// culling changes no pixel.
    /// </summary>
    public bool Culling { get; set; } = true;

    /// <summary>The last view's draws as world-space meshes merged per material (for the benchmark's reference).</summary>
    public List<(MaterialKey Material, MeshData Mesh)> ExportLastView() => VisibleMeshes.Export(_queue, _static);

    /// <summary>Brings the GPU copies up to date with the world after its frame.</summary>
    public void Prepare(World world, long frame)
    {
        _gpu.BeginFrame(frame);
        Stats.BeginFrame();
        _static.Refresh(world.Rendering.Registry, world.Rendering.Visibility);
    }

    /// <summary>
    /// Renders into its target texture every camera whose picture is on a surface the screen's
    /// camera can see (through the rooms' portals), at the feeds' own reduced rate; each feed's view
    /// then walks the portals from its own camera's room. Call before drawing to the screen.
    /// </summary>
    public void DrawFeeds(World world, int width, int height, long frame)
    {
        var registry = world.Rendering.Registry;
        var screen = registry.ActiveCamera;
        if (screen is null) return;
        var transform = screen.Transform;
        var view = ViewProjection.For(transform.Position, transform.Rotation, screen.FieldOfView, width / (float)height,
            screen.NearClipPlane, screen.FarClipPlane);
        _screenView.Set(view.ViewProjectionMatrix);
        _screenCulling.Set(_screenView, world.Rendering.Visibility, view.ViewProjectionMatrix, view.Eye);
        var cameras = registry.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not { IsRenderTarget: true } target) continue;
            if (!_feeds.Due(target, frame, registry, _screenCulling, view.Eye)) continue;
            Raylib.BeginTextureMode(_gpu.RenderTargetFor(target));
            DrawView(world, cameras[i], target.Width, target.Height, target, frame, []);
            Raylib.EndTextureMode();
        }
    }

    /// <summary>The active camera's view over the whole screen, with debug lines drawn into it.</summary>
    public void DrawScreen(World world, int width, int height, long frame, IReadOnlyList<DebugLine> lines)
    {
        var camera = world.Rendering.Registry.ActiveCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }
        if (!world.Rendering.DepthOfField && _renderScale == ScaledView.FullPercent)
        {
            DrawView(world, camera, width, height, null, frame, lines);
            return;
        }
        if (!world.Rendering.DepthOfField)
        {
            var scaled = _scaled.Target(width, height, _renderScale);
            Raylib.BeginTextureMode(scaled);
            DrawView(world, camera, scaled.Texture.Width, scaled.Texture.Height, null, frame, lines);
            Raylib.EndTextureMode();
            _scaled.DrawOver(width, height);
            return;
        }
        var target = _blur.Target(width, height);
        Raylib.BeginTextureMode(target);
        DrawView(world, camera, target.Texture.Width, target.Texture.Height, null, frame, lines);
        Raylib.EndTextureMode();
        _blur.DrawOver(width, height);
    }

    private void DrawView(World world, Camera camera, int width, int height, Texture? renderingInto, long frame, IReadOnlyList<DebugLine> lines)
    {
        var settings = world.Rendering;
        var background = ColorSpace.ToBytes(settings.FogEnabled ? settings.FogColor : camera.BackgroundColor);
        Raylib.ClearBackground(new Color(background.R, background.G, background.B, (byte)255));
        if (_shaders is null) return;

        var transform = camera.Transform;
        var view = ViewProjection.For(transform.Position, transform.Rotation, camera.FieldOfView, width / (float)height,
            camera.NearClipPlane, camera.FarClipPlane);
        _frustum.Set(view.ViewProjectionMatrix);
        _culling.Set(_frustum, settings.Visibility, view.ViewProjectionMatrix, view.Eye);
        var registry = settings.Registry;
        var lights = _lights.Pick(registry.Lights, _culling, view.Eye, LightsPerQuality[settings.QualityLevel]);
        lights.CopyTo(_viewLights);
        _viewLightCount = lights.Length;
        var sun = _lights.Sun;
        _lightsPerDraw = LightsPerDrawPerQuality[settings.QualityLevel] - (sun is null ? 0 : 1);
        Stats.CountView(lights.Length + (sun is null ? 0 : 1));
        _shaders.SetView(settings, view.Eye, width, height, frame, sun);
        if (renderingInto is null) Stats.SeeRooms(settings.Visibility, _culling.Visible);
        _queue.Collect(registry.Renderers, _static.Chunks, Culling ? _culling : null, view.Eye);

        BeginView(view);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        foreach (var item in _queue.Opaque) Draw(item, renderingInto);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var item in _queue.Transparent) Draw(item, renderingInto);
        Rlgl.EnableDepthMask();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            Raylib.DrawLine3D(line.From, line.To, ToBytes(line.Color));
        }
        Raylib.EndMode3D();
    }

    // What BeginMode3D does, with our own matrices (raylib takes them transposed).
    internal static void BeginView(ViewProjection view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        Rlgl.EnableDepthTest();
    }

    private void Draw(DrawItem item, Texture? renderingInto)
    {
        MaterialKey material;
        GpuMesh mesh;
        Matrix4x4 model;
        Bounds bounds;
        if (item.Renderer is null)
        {
            var chunk = _static.Chunks[item.Index];
            material = chunk.Material;
            mesh = _static.MeshOf(item.Index);
            model = Matrix4x4.Identity;
            bounds = chunk.Bounds;
        }
        else
        {
            var renderer = item.Renderer;
            material = MaterialKey.Of(renderer.Materials[item.Index]);
            var subMesh = Math.Min(item.Index, renderer.Mesh.SubMeshCount - 1);
            var metric = material.Mapping == TextureMapping.PerMetre ? renderer.Transform.LossyScale : (Vector3?)null;
            mesh = _gpu.MeshFor(renderer.Mesh, subMesh, metric);
            model = renderer.Transform.LocalToWorld;
            bounds = renderer.WorldBounds;
        }
        // A camera cannot sample the picture it is drawing; that surface shows plain white meanwhile.
        var texture = material.Texture is not null && material.Texture == renderingInto ? null : material.Texture;
        var viewLights = _viewLights.AsSpan(0, _viewLightCount);
        var chosen = _chosenLights.AsSpan(0, DrawLights.Choose(viewLights, bounds, _lightsPerDraw, _chosenLights));
        var shader = _shaders!.ForDraw(viewLights, chosen);
        shader.SetMaterial(material, texture?.IsRenderTarget == true);
        _material.Shader = shader.Shader;
        Stats.CountDraw(mesh.TriangleCount, shader.LightCount);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _gpu.TextureFor(texture);
        var mirrored = model.GetDeterminant() < 0f;
        if (mirrored) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh.Mesh, _material, Matrix4x4.Transpose(model));
        if (mirrored) Rlgl.EnableBackfaceCulling();
    }

    private static Color ToBytes(FiveDays.Engine.Color c)
    {
        var (r, g, b) = ColorSpace.ToBytes(c);
        return new Color(r, g, b, (byte)Math.Clamp((int)MathF.Round(c.A * 255f), 0, 255));
    }

    public void Dispose()
    {
        _blur.Dispose();
        _scaled.Dispose();
        _static.Dispose();
        _gpu.Dispose();
        // The maps array is ours to free; the shader and textures in it are released by their owners.
        Raylib.MemFree(_material.Maps);
        _shaders?.Dispose();
    }
}
