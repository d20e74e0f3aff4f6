namespace FiveDays.Engine;

/// <summary>
/// What there is to draw: the renderers, lights and cameras that are enabled on active objects.
/// Components enter when enabled and leave when disabled; the host reads these lists after each
/// frame and changes nothing.
/// </summary>
public sealed class RenderRegistry
{
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<Light> _lights = [];
    private readonly List<Camera> _cameras = [];

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Bumped whenever a renderer enters or leaves.</summary>
    public int RenderersVersion { get; private set; }

    /// <summary>The camera shown on screen: the highest depth among those without a target texture, the newest on a tie.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in _cameras)
            {
                if (camera.TargetTexture is not null) continue;
                if (best is null || camera.Depth > best.Depth || (camera.Depth == best.Depth && camera.Order > best.Order))
                    best = camera;
            }
            return best;
        }
    }

    internal void Add(MeshRenderer renderer)
    {
        _renderers.Add(renderer);
        RenderersVersion++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        _renderers.Remove(renderer);
        RenderersVersion++;
    }

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);
}
