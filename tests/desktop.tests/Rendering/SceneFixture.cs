using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

/// <summary>A world to put renderers, lights and cameras in; builds run at once.</summary>
internal sealed class SceneFixture
{
    public World World { get; } = new();

    public RenderRegistry Registry => World.Rendering.Registry;

    public MeshRenderer Renderer(Vector3 position, Material? material = null, bool isStatic = false, Vector3? scale = null, Mesh? mesh = null)
    {
        var go = World.CreateObject("Renderer");
        go.Transform.Position = position;
        go.Transform.LocalScale = scale ?? Vector3.One;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh ?? Mesh.Cube;
        if (material is not null) renderer.Material = material;
        renderer.Static = isStatic;
        return renderer;
    }

    public Light Light(LightType type, Vector3 position, float intensity = 1f, float range = 10f)
    {
        var light = World.CreateObject("Light").AddComponent<Light>();
        light.Transform.Position = position;
        light.Type = type;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }

    /// <summary>The view of a 60° camera at the origin looking along +Z, 16:9.</summary>
    public static ViewProjection ForwardView() =>
        ViewProjection.For(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f, 0.1f, 100f);

    /// <summary>Culling by the view alone, as in a scene without rooms.</summary>
    public static ViewCulling CullingOf(ViewProjection view)
    {
        var culling = new ViewCulling();
        culling.Set(FrustumOf(view), null, view.ViewProjectionMatrix, view.Eye);
        return culling;
    }

    public static Frustum FrustumOf(ViewProjection view)
    {
        var frustum = new Frustum();
        frustum.Set(view.ViewProjectionMatrix);
        return frustum;
    }
}
