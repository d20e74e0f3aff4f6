using System.Numerics;
using FiveDays.Engine;
using Texture = FiveDays.Engine.Texture;

namespace FiveDays.Desktop;

/// <summary>
/// Which camera feeds are worth drawing this frame: a feed costs a whole pass of the scene, so it
/// is drawn only while a surface showing it lies in what the screen's view sees (with a scene's
/// rooms, in a room the portal walk from the eye reaches, within the part of the screen that room
/// is seen through) and near enough to make out, and then only every <see cref="FramesPerPicture"/> frames, which also gives it the stutter
/// of a cheap camera. The surfaces of each feed are found again only when renderers come or go.
/// </summary>
internal sealed class FeedScreens
{
    /// <summary>Beyond this a monitor's picture is too small to matter (and walls hide it anyway).</summary>
    public const float MaxViewDistance = 15f;

    /// <summary>A feed's picture is renewed once in this many frames (20 a second at 60 fps).</summary>
    public const int FramesPerPicture = 3;

    private readonly Dictionary<Texture, List<MeshRenderer>> _screens = [];
    private readonly Dictionary<Texture, long> _drawnAt = [];
    private int _version = -1;

    /// <summary>
    /// Whether to draw the feed this frame: it is in view and its picture is old. A feed that comes
    /// back into view after a while is drawn at once, so no stale picture shows.
    /// </summary>
    public bool Due(Texture feed, long frame, RenderRegistry registry, ViewCulling view, Vector3 eye)
    {
        if (!InView(feed, registry, view, eye)) return false;
        if (_drawnAt.TryGetValue(feed, out var last) && frame - last < FramesPerPicture) return false;
        _drawnAt[feed] = frame;
        return true;
    }

    public bool InView(Texture feed, RenderRegistry registry, ViewCulling view, Vector3 eye)
    {
        Refresh(registry);
        if (!_screens.TryGetValue(feed, out var screens)) return false;
        foreach (var screen in screens)
        {
            var bounds = screen.WorldBounds;
            if (Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) <= MaxViewDistance && view.Sees(screen)) return true;
        }
        return false;
    }

    private void Refresh(RenderRegistry registry)
    {
        if (registry.RenderersVersion == _version) return;
        _version = registry.RenderersVersion;
        foreach (var list in _screens.Values) list.Clear();
        foreach (var renderer in registry.Renderers)
        {
            foreach (var material in renderer.Materials)
            {
                if (material.MainTexture is not { IsRenderTarget: true } feed) continue;
                if (!_screens.TryGetValue(feed, out var list)) _screens[feed] = list = [];
                list.Add(renderer);
            }
        }
    }
}
